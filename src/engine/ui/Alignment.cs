using System.Numerics;

namespace Vromble.Engine;

/// <summary>Where text or a block of children sits inside a rectangle.</summary>
public enum Alignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

public static class AlignmentExtensions
{
    /// <summary>The alignment as fractions from the left (x) and from the top (y): 0, 0.5 or 1.</summary>
    public static Vector2 FromTopLeft(this Alignment a) => new((int)a % 3 * 0.5f, (int)a / 3 * 0.5f);
}

/// <summary>Space kept free inside a rectangle's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vromble.Engine;

/// <summary>Conversions between our vectors and degrees and the physics library's vectors and radians.</summary>
internal static class Conv
{
    public static AVector2 ToA(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToN(this AVector2 v) => new(v.X, v.Y);
    public static float Rad(float degrees) => degrees * Mathx.Deg2Rad;
    public static float Deg(float radians) => radians * Mathx.Rad2Deg;

    /// <summary>The 2D frame of a transform: its world (x, y) and the angle of its right axis in radians.</summary>
    public static (Vector2 Position, float Angle) FrameOf(Transform t)
    {
        var p = t.Position;
        var r = t.Right;
        return (new Vector2(p.X, p.Y), MathF.Atan2(r.Y, r.X));
    }

    public static Vector2 Rotate(Vector2 v, float radians)
    {
        var (s, c) = MathF.SinCos(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}

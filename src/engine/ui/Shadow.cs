using System.Numerics;

namespace Vromble.Engine;

/// <summary>A soft drop shadow under the image or label on the same object; switch it with <see cref="Component.Enabled"/>.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = new(0.1f, 0.12f, 0.25f, 0.35f);
    /// <summary>How far the shadow falls, in canvas units (x right, y up).</summary>
    public Vector2 Distance { get; set; } = new(4f, -6f);
}

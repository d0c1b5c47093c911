using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// A line (or lines) of text on a canvas: its text, colour, size in canvas units and where it sits in its rectangle.
/// The window draws it with a rounded system font when it finds one, else its own; text too wide for its rectangle
/// is drawn smaller so that it fits. Labels let pointers through unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>A friendly dark ink that reads well on bright buttons.</summary>
    public static readonly Color Ink = new(0.16f, 0.18f, 0.3f);

    public Label()
    {
        Color = Ink;
        RaycastTarget = false;
    }

    public string Text { get; set; } = "";
    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 48f;
    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    /// <summary>A rough size of the text in canvas units (the window measures exactly with its font).</summary>
    public Vector2 MeasureRough()
    {
        if (string.IsNullOrEmpty(Text)) return Vector2.Zero;
        var lines = Text.Split('\n');
        var longest = lines.Max(l => l.Length);
        return new Vector2(longest * FontSize * 0.55f, lines.Length * FontSize * 1.2f);
    }
}

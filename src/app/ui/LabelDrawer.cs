using System.Numerics;
using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>Lays a label's lines out in its rectangle by its alignment, shrinking text that would not fit, and draws them.</summary>
internal static class LabelDrawer
{
    const float LineSpacing = 1.1f;
    const int KeptTexts = 256;

    // The lines of the texts drawn lately, so a label that keeps its text is split once, not every frame.
    static readonly Dictionary<string, string[]> Split = new();

    public static void Draw(Label label, UiDrawItem item, DrawContext draw)
    {
        if (string.IsNullOrEmpty(label.Text) || label.FontSize <= 0) return;
        var rect = label.RectTransform.Rect;
        var lines = LinesOf(label.Text);
        var size = label.FontSize;
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, draw.MeasureText(line, size).X);
        var height = lines.Length * size * LineSpacing;
        var fit = MathF.Min(widest > rect.Width && widest > 0 ? rect.Width / widest : 1f, height > rect.Height && height > 0 ? rect.Height / height : 1f);
        if (fit < 1f) { size *= fit; height *= fit; }

        var align = label.Alignment.FromTopLeft();
        var top = rect.YMax - (rect.Height - height) * align.Y;

        // The element's space, as the text is drawn in it: moved, turned and scaled into the canvas's world.
        var o = item.Point(Vector2.Zero);
        var ex = item.Point(Vector2.UnitX) - o;
        var ey = item.Point(Vector2.UnitY) - o;
        var mirrored = ex.X * ey.Y - ex.Y * ey.X < 0;
        Rlgl.PushMatrix();
        Rlgl.Translatef(o.X, o.Y, o.Z);
        Rlgl.Rotatef(MathF.Atan2(ex.Y, ex.X) * Mathx.Rad2Deg, 0, 0, 1);
        Rlgl.Scalef(ex.Length(), mirrored ? -ey.Length() : ey.Length(), 1);
        foreach (var line in lines)
        {
            var w = draw.MeasureText(line, size).X;
            var x = rect.XMin + (rect.Width - w) * align.X;
            draw.DrawText(line, new Vector2(x, top), size, item.Color);
            top -= size * LineSpacing;
        }
        Rlgl.PopMatrix();
    }

    static string[] LinesOf(string text)
    {
        if (Split.TryGetValue(text, out var lines)) return lines;
        if (Split.Count >= KeptTexts) Split.Clear();
        return Split[text] = text.Replace("\r", "").Split('\n');
    }
}

using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>What a decoration is made of: a base that sits on the car and, for some, a moving part drawn apart.</summary>
public enum DecorationKind { Crown, Bow, Flag, StarWand, Heart, Flower, Propeller, Siren, Antenna, Balloon, SpringStar, Fin, Rocket, Ears }

/// <summary>
/// The decorations a child puts on the car: crowns, bows, flags, propellers, sirens, bobbing antennae and balloons,
/// fins, rockets and ears, each in four colours. The moving parts (a propeller's blade, a siren's light, a flag's
/// cloth, the bobbing top of the springy ones and their stalk) are pictures of their own.
/// </summary>
public static class DecorationArt
{
    public const int Size = 180;
    public static readonly Color[] Colours = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Purple];
    public static int KindCount => Enum.GetValues<DecorationKind>().Length;

    /// <summary>The part that sits on the car; its pivot is at the bottom middle, where it touches the car.</summary>
    public static Sprite Base(DecorationKind kind, Color colour) =>
        ArtCache.Get(("decoration", kind, colour), () =>
        {
            using var art = new ArtCanvas(Size, Size);
            DrawBase(art.Canvas, kind, colour.ToSk(), Size / 2f, Size);
            return art.ToSprite($"decoration:{kind}:{Array.IndexOf(Colours, colour)}", new Vector2(0.5f, PivotY(kind)));
        });

    /// <summary>The moving part: a blade, a light, a cloth, or the top of a springy one; centred.</summary>
    public static Sprite Part(DecorationKind kind, Color colour) =>
        ArtCache.Get(("decoration-part", kind, colour), () =>
        {
            var size = Size / 2;
            using var art = new ArtCanvas(size, size);
            DrawPart(art.Canvas, kind, colour.ToSk(), size / 2f, size / 2f, size * 0.42f);
            return art.ToSprite($"decoration-part:{kind}:{Array.IndexOf(Colours, colour)}");
        });

    /// <summary>The stalk of a springy decoration, pivot at its foot: it leans toward its bobbing top.</summary>
    public static Sprite Stalk() =>
        ArtCache.Get("decoration-stalk", () =>
        {
            using var art = new ArtCanvas(24, 110);
            using var stalk = Paths.RoundRect(8, 4, 8, 104, 4);
            Toon.Shape(art.Canvas, stalk, Ink.Hex(0x9AA3B5), 2.5f);
            return art.ToSprite("decoration-stalk", new Vector2(0.5f, 0.02f));
        });

    /// <summary>Where the pivot sits up the base picture: springy ones rest lower in their tray, so their picture stands higher over it.</summary>
    public static float PivotY(DecorationKind kind) => IsSpringy(kind) ? 0.1f - SpringyLift * 100f / Size : 0.1f;

    /// <summary>How far (picture units) a springy decoration's picture stands above its pivot, against the others.</summary>
    public const float SpringyLift = 87f / 78f;

    public static bool IsSpringy(DecorationKind kind) => kind is DecorationKind.Antenna or DecorationKind.Balloon or DecorationKind.SpringStar;

    /// <summary>Whether the kind has a part of its own that moves.</summary>
    public static bool HasPart(DecorationKind kind) => IsSpringy(kind) || IsAnimated(kind);

    public static bool IsAnimated(DecorationKind kind) => kind is DecorationKind.Propeller or DecorationKind.Siren or DecorationKind.Flag;

    static void DrawBase(SKCanvas c, DecorationKind kind, SKColor fill, float cx, float s)
    {
        var line = s * 0.025f;
        var foot = s * 0.9f;   // the canvas's y grows downward: the foot is near the bottom
        switch (kind)
        {
            case DecorationKind.Crown:
                Shape(c, Paths.Poly(s * 0.04f, cx - 60, foot, cx + 60, foot, cx + 66, foot - 80, cx + 33, foot - 45, cx, foot - 95, cx - 33, foot - 45, cx - 66, foot - 80), Ink.Hex(0xFFD23F), line);
                foreach (var x in new[] { -33f, 0f, 33f }) Toon.Shape(c, Paths.Circle(cx + x, foot - 22, 9), fill, line * 0.7f);
                break;
            case DecorationKind.Bow:
                Shape(c, Paths.Union(Paths.Ellipse(cx - 38, foot - 45, 40, 30), Paths.Ellipse(cx + 38, foot - 45, 40, 30)), fill, line);
                Toon.Shape(c, Paths.Circle(cx, foot - 45, 18), fill.Darker(0.15f), line);
                break;
            case DecorationKind.Flag:
            case DecorationKind.Propeller:
            case DecorationKind.Siren:
            case DecorationKind.Antenna:
            case DecorationKind.Balloon:
            case DecorationKind.SpringStar:
                // A little pedestal; the part that moves is drawn on its own.
                Shape(c, Paths.RoundRect(cx - 30, foot - 26, 60, 26, 10), kind == DecorationKind.Flag ? Ink.Hex(0x9AA3B5) : fill, line);
                if (kind == DecorationKind.Flag) Toon.Shape(c, Paths.RoundRect(cx - 5, foot - 150, 10, 130, 5), Ink.Hex(0x9AA3B5), line * 0.8f);
                if (kind == DecorationKind.Propeller) Toon.Shape(c, Paths.RoundRect(cx - 6, foot - 70, 12, 48, 5), Ink.Hex(0x9AA3B5), line * 0.8f);
                if (kind == DecorationKind.Siren) Toon.Shape(c, Paths.RoundRect(cx - 36, foot - 40, 72, 18, 8), Ink.Hex(0x9AA3B5), line * 0.8f);
                break;
            case DecorationKind.StarWand:
                Toon.Shape(c, Paths.RoundRect(cx - 5, foot - 90, 10, 90, 5), Ink.Hex(0xFFFFFF), line * 0.8f, false, Ink.Line);
                Shape(c, Paths.Star(cx, foot - 110, 50), fill, line);
                break;
            case DecorationKind.Heart:
                Shape(c, Paths.Heart(cx, foot - 55, 110), fill, line);
                break;
            case DecorationKind.Flower:
                var petals = Enumerable.Range(0, 6).Select(k =>
                {
                    var a = MathF.PI * k / 3;
                    return Paths.Circle(cx + MathF.Cos(a) * 30, foot - 60 + MathF.Sin(a) * 30, 24);
                }).ToArray();
                Toon.Shape(c, Paths.RoundRect(cx - 4, foot - 40, 8, 40, 4), Ink.Hex(0x3DBB5A), line * 0.8f);
                Shape(c, Paths.Union(petals), fill, line);
                Toon.Shape(c, Paths.Circle(cx, foot - 60, 18), Ink.Hex(0xFFD23F), line * 0.8f);
                break;
            case DecorationKind.Fin:
                Shape(c, Paths.Poly(s * 0.05f, cx - 55, foot, cx + 55, foot, cx + 30, foot - 30, cx - 20, foot - 120), fill, line);
                break;
            case DecorationKind.Rocket:
                Shape(c, Paths.Union(Paths.Ellipse(cx, foot - 70, 28, 62), Paths.Poly(s * 0.02f, cx - 45, foot - 5, cx - 20, foot - 50, cx + 20, foot - 50, cx + 45, foot - 5)), fill, line);
                Toon.Shape(c, Paths.Circle(cx, foot - 85, 13), Ink.Hex(0xBFEAFF), line * 0.7f);
                Toon.Shape(c, Paths.Flame(cx, foot + 2, 40), Ink.Hex(0xFF8A2B), line * 0.6f);
                break;
            case DecorationKind.Ears:
                Shape(c, Paths.Union(StickerArt.Up(cx - 40, foot - 40, 80), StickerArt.Up(cx + 40, foot - 40, 80)), fill, line);
                Toon.Flat(c, Paths.Union(StickerArt.Up(cx - 40, foot - 34, 40), StickerArt.Up(cx + 40, foot - 34, 40)), Ink.Hex(0xFF9CC8));
                break;
        }
    }

    static void DrawPart(SKCanvas c, DecorationKind kind, SKColor fill, float cx, float cy, float r)
    {
        var line = r * 0.09f;
        switch (kind)
        {
            case DecorationKind.Propeller:
                Shape(c, Paths.Union(Paths.Ellipse(cx - r * 0.5f, cy, r * 0.5f, r * 0.16f), Paths.Ellipse(cx + r * 0.5f, cy, r * 0.5f, r * 0.16f)), fill, line);
                Toon.Shape(c, Paths.Circle(cx, cy, r * 0.16f), Ink.Hex(0xFFD23F), line);
                break;
            case DecorationKind.Siren:
                Toon.Glow(c, Paths.Circle(cx, cy, r * 0.8f), fill.WithAlpha(120), r * 0.15f);
                Shape(c, Paths.Ellipse(cx, cy + r * 0.1f, r * 0.55f, r * 0.5f), fill, line);
                break;
            case DecorationKind.Flag:
                Shape(c, Paths.Poly(r * 0.08f, cx - r * 0.9f, cy - r * 0.6f, cx + r * 0.9f, cy - r * 0.35f, cx + r * 0.6f, cy, cx + r * 0.9f, cy + r * 0.35f, cx - r * 0.9f, cy + r * 0.6f), fill, line);
                break;
            case DecorationKind.Balloon:
                Shape(c, Paths.Ellipse(cx, cy - r * 0.05f, r * 0.75f, r * 0.9f), fill, line);
                break;
            case DecorationKind.SpringStar:
                Shape(c, Paths.Star(cx, cy, r * 0.95f), fill, line);
                Faces.Pupil(c, cx - r * 0.22f, cy, r * 0.11f);
                Faces.Pupil(c, cx + r * 0.22f, cy, r * 0.11f);
                break;
            default:
                Shape(c, Paths.Circle(cx, cy, r * 0.7f), fill, line);
                break;
        }
    }

    static void Shape(SKCanvas c, SKPath path, SKColor fill, float line)
    {
        using (path)
        {
            Toon.Shadow(c, path, line, line, 50);
            Toon.Shape(c, path, fill, line);
        }
    }
}

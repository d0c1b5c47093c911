/*
 * Builds the track prop sprites by drawing them in code. Get asks Frame for the picture's size and
 * pivot, works out an outline width, lets Draw pick the painter and turns the canvas into a sprite
 * under a key that holds the prop. The painters place their shapes mostly as fractions of the
 * width and height they are given, with y running downwards, and keep no state between calls.
 * Later shapes cover earlier ones, so the order of calls inside a painter is its layering: parts
 * with hidden roots come first, faces and trimmings last.
 */
using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>The pictures of the track props, each standing on its bottom edge unless it floats or lies flat.</summary>
public enum TrackProp
{
    /// <summary>
    /// A new prop also needs an arm in Frame and a case in Draw; without them it gets the 128 by
    /// 128 default frame and nothing is drawn on it.
    /// </summary>
    Crate, Gift, Puddle, Mud, Booster, BeachBall, Volcano, Rocket, RocketFlame, Goat, Rooster,
    Dino, DinoRoar, Signpost, PadBase, PadPlate, RideWheel, RideStand, BridgePost, CloudStrip,
}

/// <summary>
/// The track props in the house style: round, bright, outlined, with soft shadows. Sizes are in pixels at 100 a
/// world unit; <see cref="CloudStrip"/> tiles sideways for the scrolling sky.
/// </summary>
public static class TrackPropArt
{
    /// <summary>
    /// Read once from the enum in the order of its values, so a new member turns up here by itself.
    /// </summary>
    public static IReadOnlyList<TrackProp> All { get; } = Enum.GetValues<TrackProp>();

    public static Sprite Get(TrackProp prop) =>
        ArtCache.Get(("track-prop", prop), () =>
        {
            var (w, h, pivot) = Frame(prop);
            // The canvas is disposed when this factory returns, so ToSprite has to run inside it
            // and after Draw.
            using var art = new ArtCanvas(w, h);
            // The outline is 4% of the shorter side but at least 2 pixels, so flat props keep a
            // visible edge: the crate gets 110 * 0.04 = 4.4, while the 34 pixel high pad plate
            // would get 1.36 and is raised to 2.
            Draw(art.Canvas, prop, w, h, Math.Max(2f, Math.Min(w, h) * 0.04f));
            // Repeat lets the cloud strip tile; the other props clamp, so filtering at a border
            // does not pull in pixels from the opposite edge.
            return art.ToSprite($"track-prop:{prop}", pivot, prop == TrackProp.CloudStrip ? WrapMode.Repeat : WrapMode.Clamp);
        });

    /// <summary>
    /// Pivots are fractions of the picture with y running upwards, the opposite of the drawing
    /// coordinates: y = 0 here is the row the painters reach at h.
    /// </summary>
    static readonly Vector2 Bottom = new(0.5f, 0f), Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Crate, gift, beach ball and ride wheel are painted from the width alone, so their frames
    /// must stay square. The flame's pivot is the middle of its top edge, which makes it hang down
    /// from the point it is placed at. Dino and DinoRoar share one arm, so swapping one picture for
    /// the other neither moves nor resizes the animal.
    /// </summary>
    static (int W, int H, Vector2 Pivot) Frame(TrackProp prop) => prop switch
    {
        TrackProp.Crate or TrackProp.Gift => (110, 110, Centre),
        TrackProp.Puddle or TrackProp.Mud => (240, 60, Bottom),
        TrackProp.Booster => (240, 50, Bottom),
        TrackProp.BeachBall => (100, 100, Centre),
        TrackProp.Volcano => (150, 130, Centre),
        TrackProp.Rocket => (90, 200, Bottom),
        TrackProp.RocketFlame => (60, 90, new Vector2(0.5f, 1f)),
        TrackProp.Goat or TrackProp.Rooster => (140, 130, Bottom),
        TrackProp.Dino or TrackProp.DinoRoar => (220, 200, Bottom),
        TrackProp.Signpost => (120, 190, Bottom),
        TrackProp.PadBase => (220, 60, Bottom),
        TrackProp.PadPlate => (230, 34, Bottom),
        TrackProp.RideWheel => (420, 420, Centre),
        TrackProp.RideStand => (440, 300, Bottom),
        TrackProp.BridgePost => (40, 150, Bottom),
        TrackProp.CloudStrip => (1024, 256, Centre),
        _ => (128, 128, Centre),
    };

    /// <summary>
    /// Two painters serve two props each: Puddle and Mud differ in colour, Dino and DinoRoar in the
    /// mouth. The line width passed in is the full one; painters scale it down for small details.
    /// </summary>
    static void Draw(SKCanvas c, TrackProp prop, float w, float h, float line)
    {
        switch (prop)
        {
            case TrackProp.Crate: Crate(c, w, line); break;
            case TrackProp.Gift: Gift(c, w, line); break;
            case TrackProp.Puddle: Puddle(c, w, h, Ink.Hex(0x4CC4F5), line); break;
            case TrackProp.Mud: Puddle(c, w, h, Ink.Hex(0x8A5A34), line); break;
            case TrackProp.Booster: Booster(c, w, h, line); break;
            case TrackProp.BeachBall: BeachBall(c, w, line); break;
            case TrackProp.Volcano: Volcano(c, w, h, line); break;
            case TrackProp.Rocket: Rocket(c, w, h, line); break;
            case TrackProp.RocketFlame: Flame(c, w, h, line); break;
            case TrackProp.Goat: Goat(c, w, h, line); break;
            case TrackProp.Rooster: Rooster(c, w, h, line); break;
            case TrackProp.Dino: Dino(c, w, h, line, false); break;
            case TrackProp.DinoRoar: Dino(c, w, h, line, true); break;
            case TrackProp.Signpost: Signpost(c, w, h, line); break;
            case TrackProp.PadBase: PadBase(c, w, h, line); break;
            case TrackProp.PadPlate: PadPlate(c, w, h, line); break;
            case TrackProp.RideWheel: RideWheel(c, w, line); break;
            case TrackProp.RideStand: RideStand(c, w, h, line); break;
            case TrackProp.BridgePost: BridgePost(c, w, h, line); break;
            case TrackProp.CloudStrip: CloudStrip(c, w, h, line); break;
        }
    }

    static void Crate(SKCanvas c, float s, float line)
    {
        var wood = Ink.Hex(0xD9953F);
        using var box = Paths.RoundRect(s * 0.08f, s * 0.08f, s * 0.84f, s * 0.84f, s * 0.1f);
        // The shadow goes down before the shape, which then covers all of it but the rim that
        // sticks out below; the other way round it would darken the wood.
        Toon.Shadow(c, box, s * 0.03f, s * 0.03f);
        Toon.Shape(c, box, wood, line);
        var dark = Ink.OutlineOf(wood);
        // The seams split the box's 0.84 into three planks of 0.28, falling at 0.36 and 0.64 of
        // the size.
        for (var i = 1; i < 3; i++) Toon.Line(c, s * 0.14f, s * (0.08f + 0.28f * i), s * 0.86f, s * (0.08f + 0.28f * i), dark, line * 0.6f);
        Toon.Line(c, s * 0.2f, s * 0.2f, s * 0.8f, s * 0.8f, dark, line * 0.9f);
        Toon.Line(c, s * 0.8f, s * 0.2f, s * 0.2f, s * 0.8f, dark, line * 0.9f);
    }

    static void Gift(SKCanvas c, float s, float line)
    {
        var paper = Ink.Hex(0xFF6FB5);
        using var box = Paths.RoundRect(s * 0.12f, s * 0.32f, s * 0.76f, s * 0.6f, s * 0.08f);
        // The lid spans 0.22 to 0.42 and the box starts at 0.32, so the lid overlaps it and hides
        // its top edge.
        using var lid = Paths.RoundRect(s * 0.06f, s * 0.22f, s * 0.88f, s * 0.2f, s * 0.07f);
        Toon.Shadow(c, box, s * 0.03f, s * 0.03f);
        Toon.Shape(c, box, paper, line);
        Toon.Shape(c, lid, paper.Lighter(0.12f), line);
        // The ribbon runs from the lid's top at 0.22 to the box's bottom at 0.92; move it along if
        // either of them changes.
        using var band = Paths.RoundRect(s * 0.43f, s * 0.22f, s * 0.14f, s * 0.7f, 2);
        Toon.Shape(c, band, Ink.Hex(0xFFD23F), line * 0.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The loops are centred at 0.34 and 0.66 with a half width of 0.16, so they just touch
            // at 0.5, where the knot drawn afterwards covers the join.
            using var loop = Paths.Ellipse(s * (0.5f + side * 0.16f), s * 0.14f, s * 0.16f, s * 0.1f);
            Toon.Shape(c, loop, Ink.Hex(0xFFD23F), line * 0.7f);
        }
        using var knot = Paths.Circle(s * 0.5f, s * 0.17f, s * 0.07f);
        Toon.Shape(c, knot, Ink.Hex(0xFFC21F), line * 0.6f);
    }

    static void Puddle(SKCanvas c, float w, float h, SKColor colour, float line)
    {
        using var pool = Paths.Ellipse(w / 2, h * 0.55f, w * 0.46f, h * 0.36f);
        // Gloss is off because the two translucent white ellipses below serve as the highlight.
        Toon.Shape(c, pool, colour, line * 0.7f, false);
        using var shine = Paths.Ellipse(w * 0.36f, h * 0.45f, w * 0.14f, h * 0.08f);
        Toon.Flat(c, shine, SKColors.White.WithAlpha(150));
        using var glint = Paths.Ellipse(w * 0.62f, h * 0.62f, w * 0.06f, h * 0.05f);
        Toon.Flat(c, glint, SKColors.White.WithAlpha(110));
    }

    static void Booster(SKCanvas c, float w, float h, float line)
    {
        using var pad = Paths.RoundRect(w * 0.03f, h * 0.2f, w * 0.94f, h * 0.7f, h * 0.3f);
        Toon.Shape(c, pad, Ink.Hex(0x3A7BEA), line);
        for (var i = 0; i < 3; i++)
        {
            // The chevrons start at 0.22, 0.46 and 0.70 of the width and are 0.2 wide, leaving
            // gaps of 0.04 and ending at 0.90, within the pad's right edge at 0.97. Their points
            // face right.
            var x = w * (0.22f + i * 0.24f);
            using var chevron = Paths.Poly(3, x, h * 0.3f, x + w * 0.1f, h * 0.3f, x + w * 0.2f, h * 0.55f, x + w * 0.1f, h * 0.8f, x, h * 0.8f, x + w * 0.1f, h * 0.55f);
            Toon.Shape(c, chevron, Ink.Hex(0xFFD23F), line * 0.5f);
        }
    }

    static void BeachBall(SKCanvas c, float s, float line)
    {
        using var ball = Paths.Circle(s / 2, s / 2, s * 0.44f);
        Toon.Shadow(c, ball, s * 0.03f, s * 0.03f);
        Toon.Fill(c, ball, SKColors.White, false);
        c.Save();
        // The stripes are longer than the ball, 0.5 against a radius of 0.44, so that they reach
        // the rim; this clip trims them to its curve.
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        SKColor[] stripes = [Ink.Hex(0xF2434B), Ink.Hex(0xFFD23F), Ink.Hex(0x3A7BEA)];
        for (var i = 0; i < 3; i++)
        {
            using var stripe = Paths.Ellipse(s / 2, s / 2, s * 0.16f, s * 0.5f);
            // Each stripe passes through the centre, so turns of 0, 60 and 120 degrees give six
            // coloured arms with white wedges between them.
            stripe.Transform(SKMatrix.CreateRotationDegrees(i * 60f, s / 2, s / 2));
            Toon.Fill(c, stripe, stripes[i], false);
        }
        // The clip must end before the outline is stroked, or the outer half of that line would be
        // cut away. The gloss waits too, so that it lies over the stripes.
        c.Restore();
        Toon.Gloss(c, ball);
        Toon.Stroke(c, ball, Ink.Line, line);
        // Covers the middle, where the three stripes overlap.
        using var cap = Paths.Circle(s / 2, s / 2, s * 0.07f);
        Toon.Shape(c, cap, SKColors.White, line * 0.5f, false);
    }

    static void Volcano(SKCanvas c, float w, float h, float line)
    {
        using var hill = Paths.Poly(h * 0.08f, w * 0.06f, h * 0.94f, w * 0.36f, h * 0.3f, w * 0.64f, h * 0.3f, w * 0.94f, h * 0.94f);
        Toon.Shadow(c, hill, w * 0.03f, w * 0.03f);
        Toon.Shape(c, hill, Ink.Hex(0xA8693A), line);
        // The lava starts just under the crater's edge at 0.3 of the height and is a little wider
        // than the crater, so it spills over the sides. Its longest drip ends at 0.6, above the
        // eyes at 0.68.
        using var lava = Paths.PolyR(w * 0.34f, h * 0.31f, 4, w * 0.66f, h * 0.31f, 4, w * 0.62f, h * 0.52f, 8, w * 0.54f, h * 0.42f, 6, w * 0.46f, h * 0.6f, 8, w * 0.4f, h * 0.44f, 6);
        Toon.Shape(c, lava, Ink.Hex(0xFF7A1F), line * 0.7f);
        foreach (var (x, y, r) in new[] { (0.42f, 0.16f, 0.07f), (0.56f, 0.1f, 0.06f), (0.5f, 0.2f, 0.05f) })
        {
            // The radius comes from the width alone, which keeps the puffs round in a frame that
            // is wider than it is high.
            using var puff = Paths.Circle(w * x, h * y, w * r);
            Toon.Shape(c, puff, Ink.Hex(0xDCE3EE), line * 0.5f, false);
        }
        Faces.Pupil(c, w * 0.42f, h * 0.68f, w * 0.04f);
        Faces.Pupil(c, w * 0.58f, h * 0.68f, w * 0.04f);
        Faces.Smile(c, w * 0.5f, h * 0.78f, w * 0.14f, false, Ink.Hex(0x5A3012), line * 0.7f);
    }

    static void Rocket(SKCanvas c, float w, float h, float line)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // side mirrors the fin about the middle. Its inner edge lies 0.12 of the width from
            // the centre, under the body drawn next, so only the outer part shows.
            var x = w / 2 + side * w * 0.3f;
            using var fin = Paths.Poly(4, w / 2 + side * w * 0.12f, h * 0.6f, x + side * w * 0.12f, h * 0.86f, x + side * w * 0.1f, h * 0.97f, w / 2 + side * w * 0.12f, h * 0.88f);
            Toon.Shape(c, fin, Ink.Hex(0xF2434B), line);
        }
        using var body = Paths.PolyR(w * 0.5f, h * 0.02f, 40, w * 0.8f, h * 0.4f, 30, w * 0.74f, h * 0.92f, 10, w * 0.26f, h * 0.92f, 10, w * 0.2f, h * 0.4f, 30);
        Toon.Shadow(c, body, w * 0.04f, w * 0.03f);
        Toon.Shape(c, body, Ink.Hex(0xF4F6FB), line);
        using var nose = Paths.Ellipse(w * 0.5f, h * 0.12f, w * 0.16f, h * 0.09f);
        Toon.Shape(c, nose, Ink.Hex(0xF2434B), line * 0.7f);
        using var window = Paths.Circle(w * 0.5f, h * 0.42f, w * 0.16f);
        // The rim colour is given here, so the window gets a grey frame instead of an outline
        // derived from its blue.
        Toon.Shape(c, window, Ink.Hex(0x4CC4F5), line * 0.8f, true, Ink.Hex(0x9AA3B5));
        using var band = Paths.RoundRect(w * 0.24f, h * 0.7f, w * 0.52f, h * 0.07f, 3);
        Toon.Shape(c, band, Ink.Hex(0x3A7BEA), line * 0.5f);
    }

    static void Flame(SKCanvas c, float w, float h, float line)
    {
        using var outer = Paths.Flame(w / 2, h * 0.5f, h * 0.9f);
        // A scale of -1 mirrors the path top to bottom about y = h * 0.5, so it turns over in
        // place: at a height of 90, a point at y = 10 moves to 80. The inner flame is mirrored
        // about its own centre line at 0.45.
        outer.Transform(SKMatrix.CreateScale(1, -1, w / 2, h * 0.5f));
        Toon.Glow(c, outer, Ink.Hex(0xFFB347).WithAlpha(160), w * 0.1f);
        Toon.Shape(c, outer, Ink.Hex(0xFF8A2B), line * 0.6f);
        using var inner = Paths.Flame(w / 2, h * 0.45f, h * 0.5f);
        inner.Transform(SKMatrix.CreateScale(1, -1, w / 2, h * 0.45f));
        Toon.Flat(c, inner, Ink.Hex(0xFFE36E));
    }

    /// <summary>
    /// X is the middle of a leg, Top and Bottom are y values with Bottom the larger. Callers draw
    /// the legs before the body, which then covers their upper ends.
    /// </summary>
    static void Legs(SKCanvas c, float line, float width, SKColor colour, params (float X, float Top, float Bottom)[] legs)
    {
        foreach (var (x, top, bottom) in legs)
        {
            using var leg = Paths.RoundRect(x - width / 2, top, width, bottom - top, width / 2);
            Toon.Shape(c, leg, colour, line * 0.7f, false);
        }
    }

    static void Goat(SKCanvas c, float w, float h, float line)
    {
        var fur = Ink.Hex(0xF4F1EA);
        Legs(c, line, w * 0.06f, Ink.Hex(0x6E6A78), (w * 0.3f, h * 0.6f, h * 0.98f), (w * 0.44f, h * 0.6f, h * 0.98f), (w * 0.6f, h * 0.6f, h * 0.98f), (w * 0.72f, h * 0.6f, h * 0.98f));
        using var body = Paths.Cloud(w * 0.5f, h * 0.55f, w * 0.66f);
        Toon.Shadow(c, body, w * 0.03f, w * 0.02f);
        Toon.Shape(c, body, fur, line);
        // Built here but drawn after the horns, so that the head hides their lower ends.
        using var head = Paths.Ellipse(w * 0.2f, h * 0.36f, w * 0.13f, h * 0.14f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var horn = Paths.Ellipse(w * (0.2f + side * 0.06f), h * 0.2f, w * 0.03f, h * 0.08f);
            // Positive angles turn clockwise on the canvas, so the right horn leans right and the
            // left one left, 20 degrees each about its own centre.
            horn.Transform(SKMatrix.CreateRotationDegrees(side * 20, w * (0.2f + side * 0.06f), h * 0.2f));
            Toon.Shape(c, horn, Ink.Hex(0xC8A27A), line * 0.6f, false);
        }
        Toon.Shape(c, head, fur, line);
        using var beard = Paths.Poly(2, w * 0.16f, h * 0.46f, w * 0.24f, h * 0.46f, w * 0.2f, h * 0.58f);
        Toon.Shape(c, beard, Ink.Hex(0xE0D8C8), line * 0.6f, false);
        Faces.Eye(c, w * 0.17f, h * 0.34f, w * 0.035f);
        Faces.Eye(c, w * 0.25f, h * 0.34f, w * 0.035f);
        Faces.Cheek(c, w * 0.27f, h * 0.42f, w * 0.025f);
    }

    static void Rooster(SKCanvas c, float w, float h, float line)
    {
        Legs(c, line, w * 0.05f, Ink.Hex(0xFFB020), (w * 0.42f, h * 0.66f, h * 0.98f), (w * 0.56f, h * 0.66f, h * 0.98f));
        foreach (var (colour, angle) in new[] { (Ink.Hex(0x3DBB5A), -30f), (Ink.Hex(0x3A7BEA), -5f), (Ink.Hex(0x8E5AE8), 20f) })
        {
            using var feather = Paths.Ellipse(w * 0.8f, h * 0.36f, w * 0.08f, h * 0.22f);
            // The feathers start as the same ellipse and are fanned out by -10, 15 and 40 degrees
            // about a point inside the body's rear edge. The bird is drawn later and covers where
            // they meet.
            feather.Transform(SKMatrix.CreateRotationDegrees(angle + 20, w * 0.74f, h * 0.56f));
            Toon.Shape(c, feather, colour, line * 0.7f);
        }
        using var body = Paths.Ellipse(w * 0.5f, h * 0.56f, w * 0.28f, h * 0.18f);
        using var neck = Paths.Ellipse(w * 0.34f, h * 0.36f, w * 0.13f, h * 0.2f);
        // Joining the two parts gives a single silhouette, so the outline and shadow run around
        // the whole bird with no seam at the neck. Union receives copies, while body and neck stay
        // with their own using declarations.
        using var bird = Paths.Union(new SKPath(body), new SKPath(neck));
        Toon.Shadow(c, bird, w * 0.03f, w * 0.02f);
        Toon.Shape(c, bird, Ink.Hex(0xFFF4DC), line);
        using var comb = Paths.PolyR(w * 0.26f, h * 0.2f, 6, w * 0.3f, h * 0.08f, 6, w * 0.35f, h * 0.16f, 4, w * 0.4f, h * 0.07f, 6, w * 0.43f, h * 0.2f, 5);
        Toon.Shape(c, comb, Ink.Hex(0xF2434B), line * 0.7f);
        using var beak = Paths.Poly(2, w * 0.22f, h * 0.3f, w * 0.22f, h * 0.38f, w * 0.12f, h * 0.34f);
        Toon.Shape(c, beak, Ink.Hex(0xFFB020), line * 0.6f, false);
        using var wattle = Paths.Ellipse(w * 0.25f, h * 0.43f, w * 0.03f, h * 0.05f);
        Toon.Shape(c, wattle, Ink.Hex(0xF2434B), line * 0.5f, false);
        Faces.Eye(c, w * 0.32f, h * 0.3f, w * 0.035f);
        using var wing = Paths.Ellipse(w * 0.54f, h * 0.56f, w * 0.13f, h * 0.09f);
        Toon.Shape(c, wing, Ink.Hex(0xFFD9A0), line * 0.6f, false);
    }

    static void Dino(SKCanvas c, float w, float h, float line, bool roar)
    {
        var skin = Ink.Hex(0x7BD66A);
        Legs(c, line, w * 0.1f, skin.Darker(0.1f), (w * 0.38f, h * 0.6f, h * 0.98f), (w * 0.56f, h * 0.6f, h * 0.98f));
        using var tail = Paths.Poly(h * 0.06f, w * 0.6f, h * 0.5f, w * 0.98f, h * 0.78f, w * 0.62f, h * 0.76f);
        using var body = Paths.Ellipse(w * 0.48f, h * 0.6f, w * 0.24f, h * 0.2f);
        using var neck = Paths.RoundRect(w * 0.22f, h * 0.28f, w * 0.2f, h * 0.38f, w * 0.1f);
        using var head = Paths.Ellipse(w * 0.24f, h * 0.26f, w * 0.17f, h * 0.13f);
        using var dino = Paths.Union(new SKPath(tail), new SKPath(body), new SKPath(neck), new SKPath(head));
        for (var i = 0; i < 5; i++)
        {
            var x = w * (0.36f + i * 0.09f);
            // The drop grows with the square of i, so the spikes follow the back as it curves down
            // to the tail: 0.42, 0.432, 0.468, 0.528 and 0.612 of the height. They are drawn
            // before the dino, which hides their bases.
            var y = h * (0.42f + i * 0.012f * i);
            using var spike = Paths.Poly(3, x - w * 0.04f, y + h * 0.04f, x, y - h * 0.06f, x + w * 0.04f, y + h * 0.04f);
            Toon.Shape(c, spike, Ink.Hex(0xFF8A2B), line * 0.6f, false);
        }
        Toon.Shadow(c, dino, w * 0.03f, w * 0.02f);
        Toon.Shape(c, dino, skin, line);
        using var belly = Paths.Ellipse(w * 0.46f, h * 0.66f, w * 0.14f, h * 0.1f);
        Toon.Flat(c, belly, Ink.Hex(0xD8F5B0));
        Faces.Eye(c, w * 0.2f, h * 0.22f, w * 0.035f, -0.3f);
        // The mouth is the sole difference between the two dino pictures; the rest has to stay
        // common to both for them to swap cleanly.
        if (roar)
        {
            using var mouth = Paths.Ellipse(w * 0.14f, h * 0.31f, w * 0.07f, h * 0.05f);
            Toon.Shape(c, mouth, Ink.Hex(0x8A2A3A), line * 0.7f, false);
        }
        else Faces.Smile(c, w * 0.15f, h * 0.3f, w * 0.08f, false, Ink.Line, line * 0.7f);
        Faces.Cheek(c, w * 0.27f, h * 0.3f, w * 0.025f);
    }

    static void Signpost(SKCanvas c, float w, float h, float line)
    {
        // The pole runs down to the very bottom row, where the pivot is, and its top ends behind
        // the board.
        using var pole = Paths.RoundRect(w * 0.44f, h * 0.3f, w * 0.12f, h * 0.7f, w * 0.05f);
        Toon.Shape(c, pole, Ink.Hex(0xC8A27A), line);
        using var board = Paths.RoundRect(w * 0.06f, h * 0.06f, w * 0.88f, h * 0.36f, w * 0.12f);
        Toon.Shadow(c, board, w * 0.03f, w * 0.03f);
        Toon.Shape(c, board, Ink.Hex(0xFFD23F), line);
        // Centred on the board, whose middle is at 0.06 + 0.36 / 2 = 0.24 of the height.
        using var star = Paths.Star(w * 0.5f, h * 0.24f, h * 0.14f);
        Toon.Shape(c, star, Ink.Hex(0xFF8A2B), line * 0.7f);
    }

    static void PadBase(SKCanvas c, float w, float h, float line)
    {
        using var foot = Paths.RoundRect(w * 0.03f, h * 0.5f, w * 0.94f, h * 0.46f, h * 0.2f);
        Toon.Shape(c, foot, Ink.Hex(0x9AA3B5), line);
        for (var i = 0; i < 4; i++)
        {
            var x = w * (0.2f + i * 0.2f);
            using var coil = new SKPathBuilder();
            coil.MoveTo(x, h * 0.55f);
            // Zigzags upwards from inside the foot: odd steps go right and even ones left by 0.04
            // of the width, each rising 0.12 of the height. For the first spring, at x = 44, the
            // points are (52.8, 25.8), (35.2, 18.6), (52.8, 11.4) and (35.2, 4.2).
            for (var k = 1; k <= 4; k++) coil.LineTo(x + (k % 2 == 0 ? -1 : 1) * w * 0.04f, h * (0.55f - k * 0.12f));
            using var spring = coil.Detach();
            Toon.Stroke(c, spring, Ink.Hex(0x5A6172), line * 1.1f);
        }
    }

    static void PadPlate(SKCanvas c, float w, float h, float line)
    {
        // The corner radius is half the plate's height, which makes the ends full half circles.
        using var plate = Paths.RoundRect(w * 0.02f, h * 0.1f, w * 0.96f, h * 0.8f, h * 0.4f);
        Toon.Shape(c, plate, Ink.Hex(0xF2434B), line * 0.8f);
        for (var i = 0; i < 5; i++)
        {
            // The dots sit at 0.14, 0.32, 0.5, 0.68 and 0.86 of the width, evenly about the
            // middle.
            using var dot = Paths.Circle(w * (0.14f + i * 0.18f), h * 0.5f, h * 0.16f);
            Toon.Flat(c, dot, Ink.Hex(0xFFD23F));
        }
    }

    static void RideWheel(SKCanvas c, float s, float line)
    {
        var mid = s / 2;
        using var rim = Paths.Circle(mid, mid, s * 0.42f);
        // A wide dark ring under a narrower pink one gives an outline on both sides, (3.2 - 2) / 2
        // = 0.6 of the line width each.
        Toon.Stroke(c, rim, Ink.Line, line * 3.2f);
        Toon.Stroke(c, rim, Ink.Hex(0xFF6FB5), line * 2f);
        SKColor[] cabins = [Ink.Hex(0xF2434B), Ink.Hex(0xFFD23F), Ink.Hex(0x3DBB5A), Ink.Hex(0x3A7BEA), Ink.Hex(0x8E5AE8), Ink.Hex(0xFF8A2B)];
        // The count must match the cabins array, which is indexed by i. The first cabin is at the
        // right and the others follow clockwise, 60 degrees apart.
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6;
            var (x, y) = (mid + MathF.Cos(a) * s * 0.42f, mid + MathF.Sin(a) * s * 0.42f);
            Toon.Line(c, mid, mid, x, y, Ink.Hex(0x9AA3B5), line * 1.2f);
            // Rim and cabin radius add up to 0.48 of the size, 201.6 pixels, and half the cabin's
            // outline brings that to about 208 of the 210 available; a bigger cabin or rim would
            // be cut off at the edge.
            using var cabin = Paths.Circle(x, y, s * 0.06f);
            Toon.Shape(c, cabin, cabins[i], line * 0.8f);
        }
        // Drawn after the spokes to cover the point where they meet. It sits on the centre pivot,
        // so the wheel can turn about it.
        using var hub = Paths.Circle(mid, mid, s * 0.07f);
        Toon.Shape(c, hub, Ink.Hex(0xFFD23F), line);
        using var star = Paths.Star(mid, mid, s * 0.045f);
        Toon.Flat(c, star, Ink.Hex(0xFF8A2B));
    }

    static void RideStand(SKCanvas c, float w, float h, float line)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Both legs share the same top at the centre and spread to 0.3 of the width either
            // side. Their feet end at 0.9 of the height, behind the floor that starts at 0.86.
            using var leg = Paths.Poly(6, w / 2 - w * 0.03f, h * 0.02f, w / 2 + w * 0.03f, h * 0.02f, w / 2 + side * w * 0.3f + w * 0.04f, h * 0.9f, w / 2 + side * w * 0.3f - w * 0.04f, h * 0.9f);
            Toon.Shape(c, leg, Ink.Hex(0x3A7BEA), line);
        }
        using var floor = Paths.RoundRect(w * 0.04f, h * 0.86f, w * 0.92f, h * 0.13f, h * 0.05f);
        Toon.Shadow(c, floor, w * 0.02f, w * 0.02f);
        Toon.Shape(c, floor, Ink.Hex(0xFFD23F), line);
        for (var i = 0; i < 6; i++)
        {
            // Six bulbs from 0.12 to 0.88 of the width, at 0.925 of the height, the middle of the
            // floor slab.
            using var bulb = Paths.Circle(w * (0.12f + i * 0.152f), h * 0.925f, h * 0.025f);
            Toon.Flat(c, bulb, i % 2 == 0 ? Ink.Hex(0xF2434B) : SKColors.White);
        }
    }

    /// <summary>
    /// The post is only 40 pixels wide, so the minimum outline of 2 applies here instead of 1.6.
    /// </summary>
    static void BridgePost(SKCanvas c, float w, float h, float line)
    {
        using var post = Paths.RoundRect(w * 0.15f, h * 0.06f, w * 0.7f, h * 0.92f, w * 0.3f);
        Toon.Shape(c, post, Ink.Hex(0xA8693A), line);
        using var cap = Paths.Circle(w / 2, h * 0.08f, w * 0.38f);
        Toon.Shape(c, cap, Ink.Hex(0xC98A4F), line);
    }

    /// <summary>
    /// A band of soft clouds on a clear sky that joins up with itself at both ends; the puffs keep clear of the top
    /// and bottom rows, since the strip repeats and a cut puff would bleed a line along the band's lower edge.
    /// </summary>
    static void CloudStrip(SKCanvas c, float w, float h, float line)
    {
        var puffs = new (float X, float Y, float W)[] { (0.1f, 0.45f, 0.22f), (0.38f, 0.42f, 0.3f), (0.66f, 0.55f, 0.2f), (0.88f, 0.35f, 0.24f) };
        foreach (var (x, y, width) in puffs)
            foreach (var shift in new[] { -w, 0f, w })
            {
                using var cloud = Paths.Cloud(x * w + shift, y * h, width * w);
                Toon.Shape(c, cloud, Ink.Hex(0xFFFFFF), line * 0.8f, false, Ink.Hex(0xBFD8F0));
            }
    }
}

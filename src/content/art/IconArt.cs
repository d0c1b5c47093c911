/*
 * Builds icons from vector paths and paints them, either into a sprite of their own through Get or
 * straight onto a caller's canvas through Draw. Draw asks Parts for the filled pieces, paints
 * their shadows, then the pieces in list order, and lets Details add marks on top. Shapes are
 * given as fractions of the box's half-size around its centre, so an icon scales to any size.
 * Parts hands over ownership of its paths, and Draw disposes them once painted. Geometry in Parts
 * and Details must agree, as ribs, ticks and drops are placed without looking at the pieces below.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Chunky icons in the house style, on their own or on buttons.</summary>
public static class IconArt
{
    /// <summary>An icon as a square sprite of size pixels; null colour gives the icon its own colours.</summary>
    public static Sprite Get(Icon icon, int size = 128, Color? color = null) =>
        ArtCache.Get(("icon", icon, size, color), () =>
        {
            // Icon, size and colour are all in the cache key because each changes the pixels; a
            // null colour is a key of its own.
            using var art = new ArtCanvas(size, size);
            var fill = color?.ToSk();
            // The icon's box is 80% of the sprite, which leaves a margin for outline and shadow:
            // at size 128 the box is 102.4 and 12.8 pixels stay free on either side.
            Draw(art.Canvas, icon, size / 2f, size / 2f, size * 0.8f, fill ?? OwnColour(icon), fill == null ? null : Ink.OutlineOf(fill.Value), true);
            return art.ToSprite($"icon:{icon}");
        });

    /// <summary>The colour an icon has when it stands alone.</summary>
    internal static SKColor OwnColour(Icon icon) => icon switch
    {
        Icon.Star or Icon.Trophy or Icon.Coin or Icon.Sticker => Ink.Hex(0xFFC93C),
        Icon.Heart or Icon.Close or Icon.Brake or Icon.Fuel => Ink.Hex(0xF2434B),
        Icon.Check or Icon.Gas or Icon.Play => Ink.Hex(0x3DBB5A),
        Icon.Brush or Icon.Spray or Icon.Bucket => Ink.Hex(0x8E5AE8),
        Icon.Pencil or Icon.Sponge => Ink.Hex(0xFF8A2B),
        Icon.Tyre => Ink.Hex(0x4A4858),
        _ => Ink.Hex(0x3A7BEA),
    };

    /// <summary>Draws an icon in a box of size s centred on (cx, cy). Line null means the fill's darker outline.</summary>
    internal static void Draw(SKCanvas c, Icon icon, float cx, float cy, float s, SKColor fill, SKColor? line, bool shadow)
    {
        // This ink outlines the pieces that take the fill colour and is also passed to Details.
        var ink = line ?? Ink.OutlineOf(fill);
        // Outline width is 7% of the box but at least 2 pixels, so small icons keep a visible
        // edge: a box of 100 gets 7, a box of 20 gets 2 instead of 1.4.
        var w = Math.Max(2f, s * 0.07f);
        var parts = Parts(icon, cx, cy, s);
        // Shadows get a pass of their own before any piece is filled; in a single loop the shadow
        // of a later piece would fall on an earlier one.
        if (shadow)
            foreach (var (path, _) in parts) Toon.Shadow(c, path, s * 0.03f, s * 0.04f, 60);
        // List order is paint order, so pieces that Parts adds later cover earlier ones.
        foreach (var (path, own) in parts)
        {
            var f = own ?? fill;
            // A piece with its own colour gets an outline derived from that colour, not the
            // caller's line colour, so it looks the same whatever fill the icon has.
            Toon.Shape(c, path, f, w, true, own == null ? ink : Ink.OutlineOf(f));
            // Parts created the path for this call alone, and nothing uses it after this point.
            // The shadow pass must therefore stay ahead of this loop.
            path.Dispose();
        }
        Details(c, icon, cx, cy, s, fill, ink, w);
    }

    /// <summary>The filled pieces of an icon; a piece with its own colour keeps it on any button.</summary>
    static List<(SKPath Path, SKColor? Own)> Parts(Icon icon, float cx, float cy, float s)
    {
        // Offsets below are multiples of h from the centre, with y growing downwards: cy - h is
        // the top edge of the box and cy + h the bottom.
        var h = s / 2;
        // Paths put in this list are disposed by Draw, so they must not be held by a using here;
        // helper paths that are not added do need one.
        var list = new List<(SKPath, SKColor?)>();
        void Add(SKPath p, SKColor? own = null) => list.Add((p, own));
        SKPath Stroke(float width, params float[] xy)
        {
            // Takes x, y pairs in one flat list, so it needs an even count and at least one pair.
            // The line is turned into a filled shape of the given width, so it can be coloured,
            // outlined and merged like any other piece.
            using var lineB = new SKPathBuilder();
            lineB.MoveTo(xy[0], xy[1]);
            for (var i = 2; i < xy.Length; i += 2) lineB.LineTo(xy[i], xy[i + 1]);
            using var line = lineB.Detach();
            return Paths.Thick(line, width);
        }
        SKPath Arc(float r, float start, float sweep, float width)
        {
            using var arcB = new SKPathBuilder();
            // Angles are in degrees, with 0 pointing right and positive sweeps running clockwise
            // on screen.
            arcB.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
            using var arc = arcB.Detach();
            return Paths.Thick(arc, width);
        }
        // There is no default case: an icon missing here yields an empty list, and Draw would
        // paint no pieces for it.
        switch (icon)
        {
            case Icon.Play: Add(Paths.Triangle(cx + h * 0.1f, cy, s * 0.9f)); break;
            case Icon.Pause:
                // The bars run from -0.62h to -0.16h and from 0.16h to 0.62h, mirror images with a
                // gap of 0.32h between them.
                Add(Paths.RoundRect(cx - h * 0.62f, cy - h * 0.7f, h * 0.46f, h * 1.4f, h * 0.14f));
                Add(Paths.RoundRect(cx + h * 0.16f, cy - h * 0.7f, h * 0.46f, h * 1.4f, h * 0.14f));
                break;
            case Icon.Home:
                {
                    using var house = Paths.Poly(h * 0.1f, cx, cy - h * 0.9f, cx + h * 0.92f, cy - h * 0.05f, cx + h * 0.66f, cy - h * 0.05f,
                        cx + h * 0.66f, cy + h * 0.82f, cx - h * 0.66f, cy + h * 0.82f, cx - h * 0.66f, cy - h * 0.05f, cx - h * 0.92f, cy - h * 0.05f);
                    // The door reaches down to 0.95h, past the house's floor at 0.82h, so the cut
                    // opens the bottom edge and leaves no sliver there.
                    using var door = Paths.RoundRect(cx - h * 0.2f, cy + h * 0.25f, h * 0.4f, h * 0.7f, h * 0.14f);
                    // Op returns null when the path operation fails. The fallback then shows the
                    // house without a door, as a copy, because house itself is disposed at the end
                    // of this block.
                    Add(house.Op(door, SKPathOp.Difference) ?? new SKPath(house));
                    break;
                }
            // The arrow is used unturned for Next, so Back is its mirror image. The flip needs cx
            // as its pivot; around x = 0 the arrow would land outside the box.
            case Icon.Back: { var p = Paths.Arrow(cx, cy, s * 0.95f); p.Transform(SKMatrix.CreateScale(-1, 1, cx, cy)); Add(p); break; }
            case Icon.Next: Add(Paths.Arrow(cx, cy, s * 0.95f)); break;
            // On a canvas with y pointing down, a negative angle turns anticlockwise, so -90 makes
            // the right-pointing arrow point up.
            case Icon.Up: { var p = Paths.Arrow(cx, cy, s * 0.95f); p.Transform(SKMatrix.CreateRotationDegrees(-90, cx, cy)); Add(p); break; }
            case Icon.Down: { var p = Paths.Arrow(cx, cy, s * 0.95f); p.Transform(SKMatrix.CreateRotationDegrees(90, cx, cy)); Add(p); break; }
            case Icon.Jump:
                {
                    var p = Paths.Arrow(cx, cy - h * 0.15f, s * 0.8f);
                    // The pivot is the arrow's own raised centre, cy - 0.15h, so it turns on the
                    // spot. If the arrow is moved, this value has to move with it.
                    p.Transform(SKMatrix.CreateRotationDegrees(-90, cx, cy - h * 0.15f));
                    Add(p);
                    // The ground bar starts at 0.62h, below the arrow.
                    Add(Paths.RoundRect(cx - h * 0.8f, cy + h * 0.62f, h * 1.6f, h * 0.24f, h * 0.12f));
                    break;
                }
            case Icon.Restart:
                // Starts at -60 degrees and sweeps 290, ending at 230, which leaves a gap of 70
                // degrees across the top.
                Add(Arc(h * 0.6f, -60, 290, h * 0.3f));
                // The arrowhead covers the arc's start, which lies at about (0.3h, -0.52h), and
                // points right and slightly down.
                Add(Paths.Poly(h * 0.05f, cx + h * 0.2f, cy - h * 0.98f, cx + h * 0.78f, cy - h * 0.5f, cx + h * 0.12f, cy - h * 0.18f));
                break;
            case Icon.Undo:
                {
                    using var bendB = new SKPathBuilder();
                    // The line starts at -0.45h, inside the arrowhead that spans -0.9h to -0.3h,
                    // so the head added afterwards hides the blunt end.
                    bendB.MoveTo(cx - h * 0.45f, cy - h * 0.25f);
                    bendB.LineTo(cx + h * 0.15f, cy - h * 0.25f);
                    bendB.CubicTo(cx + h * 0.95f, cy - h * 0.25f, cx + h * 0.95f, cy + h * 0.7f, cx + h * 0.1f, cy + h * 0.7f);
                    using var bend = bendB.Detach();
                    Add(Paths.Thick(bend, h * 0.3f));
                    Add(Paths.Poly(h * 0.05f, cx - h * 0.9f, cy - h * 0.25f, cx - h * 0.3f, cy - h * 0.78f, cx - h * 0.3f, cy + h * 0.28f));
                    break;
                }
            case Icon.Close:
                // The two bars are merged so that one outline runs round the whole cross; as
                // separate pieces, the outline of one would cut across the other.
                Add(Paths.Union(Stroke(h * 0.36f, cx - h * 0.55f, cy - h * 0.55f, cx + h * 0.55f, cy + h * 0.55f),
                    Stroke(h * 0.36f, cx + h * 0.55f, cy - h * 0.55f, cx - h * 0.55f, cy + h * 0.55f)));
                break;
            case Icon.Check: Add(Stroke(h * 0.36f, cx - h * 0.62f, cy + h * 0.02f, cx - h * 0.18f, cy + h * 0.48f, cx + h * 0.66f, cy - h * 0.5f)); break;
            case Icon.SoundOn:
            case Icon.SoundOff:
                // The speaker is moved left by 0.3h and so ends at the centre line, which frees
                // the right half for the waves or the cross.
                Add(Speaker(cx - h * 0.3f, cy, h));
                // The waves have no colour of their own and follow the fill, while the cross for
                // SoundOff is fixed red on any button.
                if (icon == Icon.SoundOn)
                {
                    using var wave1B = new SKPathBuilder(); wave1B.AddArc(new SKRect(cx - h * 0.35f, cy - h * 0.4f, cx + h * 0.45f, cy + h * 0.4f), -50, 100);
                    using var wave1 = wave1B.Detach();
                    using var wave2B = new SKPathBuilder(); wave2B.AddArc(new SKRect(cx - h * 0.4f, cy - h * 0.8f, cx + h * 0.85f, cy + h * 0.8f), -50, 100);
                    using var wave2 = wave2B.Detach();
                    Add(Paths.Thick(wave1, h * 0.18f));
                    Add(Paths.Thick(wave2, h * 0.18f));
                }
                else
                    Add(Paths.Union(Stroke(h * 0.2f, cx + h * 0.3f, cy - h * 0.3f, cx + h * 0.85f, cy + h * 0.3f),
                        Stroke(h * 0.2f, cx + h * 0.85f, cy - h * 0.3f, cx + h * 0.3f, cy + h * 0.3f)), Ink.Hex(0xF2434B));
                break;
            case Icon.MusicOn:
            case Icon.MusicOff:
                {
                    // Note heads, stems and beam overlap and are merged into one shape, so no
                    // outlines show at the joints.
                    var notes = Paths.Union(
                        Paths.Ellipse(cx - h * 0.45f, cy + h * 0.55f, h * 0.3f, h * 0.24f),
                        Paths.Ellipse(cx + h * 0.5f, cy + h * 0.4f, h * 0.3f, h * 0.24f),
                        Paths.RoundRect(cx - h * 0.27f, cy - h * 0.6f, h * 0.16f, h * 1.15f, h * 0.05f),
                        Paths.RoundRect(cx + h * 0.68f, cy - h * 0.75f, h * 0.16f, h * 1.15f, h * 0.05f),
                        Paths.Poly(h * 0.05f, cx - h * 0.27f, cy - h * 0.6f, cx + h * 0.84f, cy - h * 0.9f, cx + h * 0.84f, cy - h * 0.6f, cx - h * 0.27f, cy - h * 0.3f));
                    Add(notes);
                    // Added after the notes, so the red stroke runs across them.
                    if (icon == Icon.MusicOff) Add(Stroke(h * 0.22f, cx - h * 0.85f, cy - h * 0.85f, cx + h * 0.85f, cy + h * 0.85f), Ink.Hex(0xF2434B));
                    break;
                }
            case Icon.Brush:
                {
                    // The brush is built upright and turned as a whole afterwards. Neighbouring
                    // pieces overlap a little: the handle ends at 0 and the ferrule starts at
                    // -0.1h, so no gap opens between them.
                    var handle = Paths.RoundRect(cx - h * 0.13f, cy - h * 0.95f, h * 0.26f, h * 0.95f, h * 0.13f);
                    var ferrule = Paths.RoundRect(cx - h * 0.22f, cy - h * 0.1f, h * 0.44f, h * 0.3f, h * 0.06f);
                    using var tipB = new SKPathBuilder();
                    tipB.MoveTo(cx - h * 0.24f, cy + h * 0.18f);
                    tipB.CubicTo(cx - h * 0.3f, cy + h * 0.6f, cx - h * 0.05f, cy + h * 0.8f, cx + h * 0.05f, cy + h * 0.98f);
                    tipB.CubicTo(cx + h * 0.3f, cy + h * 0.7f, cx + h * 0.32f, cy + h * 0.4f, cx + h * 0.24f, cy + h * 0.18f);
                    tipB.Close();
                    // Not held by a using, unlike its builder, because the path goes into the list
                    // and Draw disposes it.
                    var tip = tipB.Detach();
                    // One call for the three pieces keeps them lined up; turning them around
                    // different centres would pull the brush apart.
                    Rotate(30, cx, cy, handle, ferrule, tip);
                    Add(handle, Ink.Hex(0xB77A45));
                    Add(ferrule, Ink.Hex(0xC8CEDB));
                    // Only the tip takes the icon's fill, so the brush seems dipped in the colour
                    // asked for.
                    Add(tip);
                    break;
                }
            case Icon.Pencil:
                {
                    var body = Paths.RoundRect(cx - h * 0.2f, cy - h * 0.95f, h * 0.4f, h * 1.35f, h * 0.08f);
                    var wood = Paths.Poly(h * 0.04f, cx - h * 0.2f, cy + h * 0.4f, cx + h * 0.2f, cy + h * 0.4f, cx, cy + h * 0.98f);
                    // Shares its point with the wood at 0.98h. The wood is about 0.07h wide on
                    // either side at 0.78h, so the lead continues its slope; it must be added
                    // after the wood or it would be covered.
                    var lead = Paths.Poly(h * 0.03f, cx - h * 0.07f, cy + h * 0.78f, cx + h * 0.07f, cy + h * 0.78f, cx, cy + h * 0.98f);
                    // Overlaps the top of the body and is added later, so it sits over that end.
                    var rubber = Paths.RoundRect(cx - h * 0.2f, cy - h * 0.98f, h * 0.4f, h * 0.25f, h * 0.1f);
                    Rotate(35, cx, cy, body, wood, lead, rubber);
                    Add(body);
                    Add(wood, Ink.Hex(0xF6D6A8));
                    Add(lead, Ink.Hex(0x4A4858));
                    Add(rubber, Ink.Hex(0xFF8FB8));
                    break;
                }
            case Icon.Bucket:
                {
                    // The pail has a fixed grey; the fill colour goes to the paint below, whose
                    // ellipse is as wide as the rim, 0.7h to either side.
                    Add(Paths.Poly(h * 0.12f, cx - h * 0.7f, cy - h * 0.35f, cx + h * 0.7f, cy - h * 0.35f, cx + h * 0.52f, cy + h * 0.85f, cx - h * 0.52f, cy + h * 0.85f), Ink.Hex(0xC8CEDB));
                    Add(Paths.Union(Paths.Ellipse(cx, cy - h * 0.35f, h * 0.7f, h * 0.2f),
                        Paths.Poly(h * 0.1f, cx + h * 0.2f, cy - h * 0.4f, cx + h * 0.55f, cy - h * 0.4f, cx + h * 0.55f, cy + h * 0.3f, cx + h * 0.2f, cy + h * 0.1f)));
                    // Runs from 200 to 340 degrees, over the top of its oval, so the handle arches
                    // above the rim.
                    using var handleB = new SKPathBuilder(); handleB.AddArc(new SKRect(cx - h * 0.6f, cy - h * 0.95f, cx + h * 0.6f, cy + h * 0.2f), 200, 140);
                    using var handle = handleB.Detach();
                    Add(Paths.Thick(handle, h * 0.12f), Ink.Hex(0x8A90A0));
                    break;
                }
            case Icon.Sponge: Add(Paths.RoundRect(cx - h * 0.85f, cy - h * 0.55f, h * 1.7f, h * 1.1f, h * 0.3f)); break;
            case Icon.Sticker: Add(Paths.Star(cx, cy + h * 0.05f, h * 0.98f)); break;
            case Icon.Star: Add(Paths.Star(cx, cy + h * 0.06f, h * 0.98f)); break;
            case Icon.Heart: Add(Paths.Heart(cx, cy, s * 0.95f)); break;
            case Icon.Tyre:
                {
                    using var ring = Paths.Circle(cx, cy, h * 0.92f);
                    using var hole = Paths.Circle(cx, cy, h * 0.5f);
                    // The hole is really cut out, so whatever lies behind the icon shows between
                    // ring and hub: 0.5h less 0.42h, before outlines. A failed cut falls back to a
                    // copy of the full disc.
                    Add(ring.Op(hole, SKPathOp.Difference) ?? new SKPath(ring));
                    Add(Paths.Circle(cx, cy, h * 0.42f), Ink.Hex(0xC8CEDB));
                    break;
                }
            case Icon.Spray:
                Add(Paths.RoundRect(cx - h * 0.45f, cy - h * 0.35f, h * 0.7f, h * 1.25f, h * 0.2f));
                Add(Paths.RoundRect(cx - h * 0.28f, cy - h * 0.62f, h * 0.36f, h * 0.3f, h * 0.06f), Ink.Hex(0xC8CEDB));
                // The three droplets keep fixed colours, so the spray stays multicoloured whatever
                // fill the can has.
                Add(Paths.Circle(cx + h * 0.42f, cy - h * 0.75f, h * 0.1f), Ink.Hex(0xFF6FB5));
                Add(Paths.Circle(cx + h * 0.7f, cy - h * 0.55f, h * 0.12f), Ink.Hex(0x4CC4F5));
                Add(Paths.Circle(cx + h * 0.65f, cy - h * 0.92f, h * 0.08f), Ink.Hex(0xFFD23F));
                break;
            // Just the plain pedal, tall for Gas and wide for Brake; the ribs are drawn by
            // Details.
            case Icon.Gas: Add(Paths.RoundRect(cx - h * 0.42f, cy - h * 0.9f, h * 0.84f, h * 1.8f, h * 0.3f)); break;
            case Icon.Brake: Add(Paths.RoundRect(cx - h * 0.85f, cy - h * 0.5f, h * 1.7f, h * 1.0f, h * 0.3f)); break;
            case Icon.Lock:
                {
                    // The arc is the upper half of a circle and ends at the right, where the next
                    // line carries on downwards as the right leg.
                    using var shackleB = new SKPathBuilder(); shackleB.AddArc(new SKRect(cx - h * 0.45f, cy - h * 0.9f, cx + h * 0.45f, cy), 180, 180);
                    shackleB.LineTo(cx + h * 0.45f, cy - h * 0.1f);
                    // Starts a new contour at the arc's left end; without the move, the left leg
                    // would be drawn from the foot of the right one.
                    shackleB.MoveTo(cx - h * 0.45f, cy - h * 0.45f);
                    shackleB.LineTo(cx - h * 0.45f, cy - h * 0.1f);
                    using var shackle = shackleB.Detach();
                    Add(Paths.Thick(shackle, h * 0.2f), Ink.Hex(0xC8CEDB));
                    // Added after the shackle so that the body, starting at -0.15h, hides the
                    // legs' ends at -0.1h.
                    Add(Paths.RoundRect(cx - h * 0.72f, cy - h * 0.15f, h * 1.44f, h * 1.05f, h * 0.22f));
                    break;
                }
            case Icon.Settings: Add(Paths.Gear(cx, cy, s * 0.95f)); break;
            case Icon.Info:
                Add(Paths.Circle(cx, cy - h * 0.58f, h * 0.2f));
                // Points go clockwise from the top left as x, y and a third value, which is 0.02h
                // at the three inward corners and 0.06h at the outer ones.
                Add(Paths.PolyR(cx - h * 0.3f, cy - h * 0.22f, h * 0.06f, cx + h * 0.16f, cy - h * 0.22f, h * 0.06f, cx + h * 0.16f, cy + h * 0.62f, h * 0.02f,
                    cx + h * 0.34f, cy + h * 0.62f, h * 0.06f, cx + h * 0.34f, cy + h * 0.88f, h * 0.06f, cx - h * 0.34f, cy + h * 0.88f, h * 0.06f,
                    cx - h * 0.34f, cy + h * 0.62f, h * 0.06f, cx - h * 0.16f, cy + h * 0.62f, h * 0.02f, cx - h * 0.16f, cy + h * 0.02f, h * 0.02f, cx - h * 0.3f, cy + h * 0.02f, h * 0.06f));
                break;
            case Icon.Privacy: Add(Paths.Shield(cx, cy, s * 0.95f)); break;
            case Icon.Trophy:
                {
                    using var cupB = new SKPathBuilder();
                    cupB.MoveTo(cx - h * 0.6f, cy - h * 0.85f);
                    cupB.LineTo(cx + h * 0.6f, cy - h * 0.85f);
                    cupB.CubicTo(cx + h * 0.6f, cy + h * 0.1f, cx + h * 0.3f, cy + h * 0.25f, cx, cy + h * 0.25f);
                    cupB.CubicTo(cx - h * 0.3f, cy + h * 0.25f, cx - h * 0.6f, cy + h * 0.1f, cx - h * 0.6f, cy - h * 0.85f);
                    cupB.Close();
                    using var cup = cupB.Detach();
                    using var earsB = new SKPathBuilder();
                    // The handles are half ovals: this one takes the left half, from 90 to 270
                    // degrees, and the next the right half.
                    earsB.AddArc(new SKRect(cx - h * 0.95f, cy - h * 0.7f, cx - h * 0.35f, cy - h * 0.05f), 90, 180);
                    earsB.AddArc(new SKRect(cx + h * 0.35f, cy - h * 0.7f, cx + h * 0.95f, cy - h * 0.05f), -90, 180);
                    using var ears = earsB.Detach();
                    // Cup, handles, stem and foot overlap, so the union gives a single outline.
                    // Union gets a copy of the cup, separate from the local path that is disposed
                    // here.
                    Add(Paths.Union(new SKPath(cup), Paths.Thick(ears, h * 0.14f),
                        Paths.RoundRect(cx - h * 0.12f, cy + h * 0.2f, h * 0.24f, h * 0.45f, h * 0.05f),
                        Paths.RoundRect(cx - h * 0.5f, cy + h * 0.6f, h * 1.0f, h * 0.3f, h * 0.1f)));
                    break;
                }
            // Only the disc; its star comes from Details.
            case Icon.Coin: Add(Paths.Circle(cx, cy, h * 0.92f)); break;
            case Icon.Fuel:
                Add(Paths.PolyR(cx - h * 0.7f, cy - h * 0.45f, h * 0.15f, cx - h * 0.3f, cy - h * 0.85f, h * 0.1f, cx + h * 0.7f, cy - h * 0.85f, h * 0.15f,
                    cx + h * 0.7f, cy + h * 0.9f, h * 0.18f, cx - h * 0.7f, cy + h * 0.9f, h * 0.18f));
                // The cap overlaps the can's top edge at -0.85h and is added second to lie over
                // it.
                Add(Paths.RoundRect(cx + h * 0.15f, cy - h * 1.0f, h * 0.4f, h * 0.28f, h * 0.08f), Ink.Hex(0xFFD23F));
                break;
        }
        return list;
    }

    /// <summary>Lines and marks drawn over the filled pieces.</summary>
    static void Details(SKCanvas c, Icon icon, float cx, float cy, float s, SKColor fill, SKColor ink, float w)
    {
        // Same half-size unit as in Parts, so fractions here can be compared directly with the
        // pieces there.
        var h = s / 2;
        fill.ToHsv(out _, out var sat, out var val);
        // Saturation and value run from 0 to 100. Marks are white unless the fill is itself close
        // to white: pure white (0 and 100) gets ink, while the default blue, at about 75 and 92,
        // gets white.
        var mark = sat < 15 && val > 85 ? ink : SKColors.White;
        // Icons without a case here are finished once their pieces are painted.
        switch (icon)
        {
            case Icon.Sponge:
                // Centre and radius of the holes as fractions of h; the translucent ink lets the
                // sponge's colour through, so they look like darker dents.
                foreach (var (x, y, r) in new[] { (-0.45f, -0.15f, 0.13f), (0.1f, -0.25f, 0.09f), (0.45f, 0.1f, 0.14f), (-0.1f, 0.22f, 0.1f) })
                {
                    using var hole = Paths.Circle(cx + x * h, cy + y * h, r * h);
                    Toon.Flat(c, hole, ink.WithAlpha(120));
                }
                break;
            case Icon.Gas:
            case Icon.Brake:
                var ribs = icon == Icon.Gas ? 4 : 3;
                for (var i = 0; i < ribs; i++)
                {
                    // Gas ribs lie at -0.55h, -0.18h, 0.19h and 0.56h, Brake ribs at -0.22h, 0 and
                    // 0.22h. Both sets stay inside the pedals from Parts, so resizing a pedal
                    // means checking these numbers.
                    var y = icon == Icon.Gas ? cy - h * 0.55f + i * h * 0.37f : cy - h * 0.22f + i * h * 0.22f;
                    var half = icon == Icon.Gas ? h * 0.2f : h * 0.55f;
                    Toon.Line(c, cx - half, y, cx + half, y, ink, w * 0.9f);
                }
                break;
            case Icon.Privacy:
                using (var tickB = new SKPathBuilder())
                {
                    tickB.MoveTo(cx - h * 0.35f, cy);
                    tickB.LineTo(cx - h * 0.08f, cy + h * 0.28f);
                    tickB.LineTo(cx + h * 0.4f, cy - h * 0.28f);
                    using var tick = tickB.Detach();
                    // Stroked in the mark colour without an outline, so the contrast with the
                    // shield rests on the choice of mark above.
                    Toon.Stroke(c, tick, mark, h * 0.2f);
                }
                break;
            case Icon.Coin:
                using (var star = Paths.Star(cx, cy + h * 0.04f, h * 0.5f))
                {
                    // A fixed pale yellow, not the mark colour, so the star stays the same on a
                    // coin of another fill.
                    Toon.Flat(c, star, Ink.Hex(0xFFF1A8));
                    Toon.Stroke(c, star, ink, w * 0.8f);
                }
                break;
            case Icon.Fuel:
                // Centred a little low, at 0.22h, on the front of the can and clear of the cap.
                using (var drop = Paths.Drop(cx, cy + h * 0.22f, h * 0.85f))
                {
                    Toon.Flat(c, drop, mark);
                    Toon.Stroke(c, drop, ink, w * 0.7f);
                }
                break;
        }
    }

    /// <summary>
    /// The outline reaches from 0.55h left of cx to 0.3h right of it, so cx is not the middle of
    /// the shape; callers shift it to suit.
    /// </summary>
    static SKPath Speaker(float cx, float cy, float h) =>
        Paths.Poly(h * 0.08f, cx - h * 0.55f, cy - h * 0.28f, cx - h * 0.15f, cy - h * 0.28f, cx + h * 0.3f, cy - h * 0.72f,
            cx + h * 0.3f, cy + h * 0.72f, cx - h * 0.15f, cy + h * 0.28f, cx - h * 0.55f, cy + h * 0.28f);

    static void Rotate(float degrees, float cx, float cy, params SKPath[] paths)
    {
        // One matrix serves all the paths, and Transform changes them in place, so call this
        // before they are merged or drawn. Positive degrees turn clockwise on screen.
        var m = SKMatrix.CreateRotationDegrees(degrees, cx, cy);
        foreach (var p in paths) p.Transform(m);
    }
}

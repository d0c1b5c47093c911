using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// A loop ring over a flat stretch of road. The loop's inside is three line pieces: the entry ramp (the lower right
/// quarter, up from the road), the top half, and the exit ramp (the lower left quarter, down to the road). Only
/// one of the ramps is solid at a time, so the car drives in under the exit ramp and out under the entry ramp. The
/// zones, left to right as the car meets them: the camera zone over the whole ring, the pre-entry zone, the
/// ring's entry gate and entry zone, the top zone, the exit zone and the exit gate.
/// </summary>
public static class TrackRing
{
    const float Lead = 9f, After = 9f;

    /// <summary>Builds the ring at the cursor; <paramref name="beforeService"/> marks the ring that stands before the service stop.</summary>
    public static Controller_Ring Build(TrackCourse course, float radius = 3.2f, bool beforeService = false)
    {
        var start = course.Cursor;
        course.Flat(Lead + radius * 2f + After);
        var bottom = start + new Vector2(Lead + radius, 0f);
        var centre = bottom + new Vector2(0f, radius);

        var ringObject = new GameObject("LoopRing", course.Root);
        ringObject.Transform.Position = new Vector3(centre, 0f);
        var ring = ringObject.AddComponent<Controller_Ring>();
        ring.startRamp = Arc(ringObject, "EntryRamp", radius, -90f, 0f, true);
        Arc(ringObject, "Top", radius, 0f, 180f, true);
        ring.endRamp = Arc(ringObject, "ExitRamp", radius, 180f, 270f, false);
        Drawn(ringObject, radius, course.Theme);

        // Zones, in ring-local units (the ring's centre is the origin, the road is at -radius).
        var road = -radius;
        Zone<CamAdjustment>(ringObject, "CameraZone", new Vector2(0f, road + radius), new Vector2(radius * 2f + 8f, radius * 2f + 4f), true, c =>
        {
            c.controller_Ring = ring;
            c.initialCamY = TrackScene.CameraAnchor.Y;
            c.targetCamY = 0.3f;
        });
        Zone<Active_Ring>(ringObject, "PreEntry", new Vector2(-radius - 5f, road + 1.2f), new Vector2(1f, 2.4f), true, a => a.controller_Ring = ring);
        Zone<InRing>(ringObject, "EntryGate", new Vector2(-2.2f, road + 0.6f), new Vector2(0.4f, 1.2f), true, g => g.StartRing = true);
        ring.start_Col = Zone<StartCol_Ring>(ringObject, "EntryZone", new Vector2(-0.8f, road + 1.2f), new Vector2(0.6f, 2.4f), false, s => s.controller_Ring = ring);
        ring.mid_Col = Zone<MidCol_Ring>(ringObject, "TopZone", new Vector2(0f, radius - 1.2f), new Vector2(1.2f, 2f), false, m =>
        {
            m.controller_Ring = ring;
            m.isBeforeMiniGame = beforeService;
        });
        ring.end_Col = Zone<EndCol_Ring>(ringObject, "ExitZone", new Vector2(1.6f, road + 0.9f), new Vector2(0.6f, 1.8f), false, e => e.controller_Ring = ring);
        Zone<InRing>(ringObject, "ExitGate", new Vector2(radius + 1.5f, road + 0.6f), new Vector2(0.4f, 1.2f), true, g => g.StartRing = false);
        return ring;
    }

    /// <summary>A quarter or half of the loop's inside, as a line piece of the ground.</summary>
    static Collider Arc(GameObject ring, string name, float radius, float from, float to, bool on)
    {
        var piece = new GameObject(name, ring.Transform) { Tag = "Ground" };
        var steps = (int)MathF.Ceiling((to - from) / 6f);
        var points = Enumerable.Range(0, steps + 1).Select(i =>
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            return new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }).ToArray();
        var edge = piece.AddComponent<EdgeCollider>(e => { e.Points = points; e.Material = new PhysicsMaterial { Friction = 1f }; });
        edge.Enabled = on;
        return edge;
    }

    /// <summary>The loop as a thick band in the theme's colours, with a darker rim; it stands behind the car.</summary>
    static void Drawn(GameObject ring, float radius, TrackTheme theme)
    {
        var (top, fill, _) = TrackArt.Colours(theme);
        Band(ring, "Rim", radius + 0.32f, 0.75f, Tint(fill, 0.7f), -1);
        Band(ring, "Band", radius + 0.3f, 0.55f, Tint(top, 1f), 0);
    }

    static Color Tint(SkiaSharp.SKColor c, float shade) => new(c.Red / 255f * shade, c.Green / 255f * shade, c.Blue / 255f * shade);

    static void Band(GameObject ring, string name, float radius, float width, Color color, int order)
    {
        var go = new GameObject(name, ring.Transform);
        go.AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = false;
            l.SetPositions(Enumerable.Range(0, 73).Select(i =>
            {
                var a = i * 5f * MathF.PI / 180f;
                return new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0.3f);
            }));
            l.Width = width;
            l.ColorGradient = new Gradient(color, color);
            l.SortingOrder = order;
        });
    }

    /// <summary>A trigger zone with its component; <paramref name="on"/> false leaves it switched off until the ring arms it.</summary>
    static Collider Zone<T>(GameObject ring, string name, Vector2 at, Vector2 size, bool on, Action<T> setup) where T : Component, new()
    {
        var zone = new GameObject(name, ring.Transform);
        zone.Transform.LocalPosition = new Vector3(at, 0f);
        var box = zone.AddComponent<BoxCollider>(b => { b.Size = size; b.IsTrigger = true; });
        zone.AddComponent(setup);
        box.Enabled = on;
        return box;
    }
}

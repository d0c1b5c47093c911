using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// A test drive for the physics: the test car on rolling hills, over a ramp with a jump, and round a loop. The right
/// arrow drives forward, the left one back, letting go brakes; the up arrow puts the car back on its wheels.
/// </summary>
public static class PhysicsSandbox
{
    public const string Name = "PhysicsSandbox";

    /// <summary>Where the loop's centre is and how big it is.</summary>
    static readonly Vector2 LoopCenter = new(112, 3.6f);
    const float LoopRadius = 3.6f;

    public static IEnumerable<Sprite> Sprites() => new[] { SandboxArt.CarBody, SandboxArt.Wheel };

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 2, -10);
        cam.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 6;
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = new Color(0.62f, 0.85f, 1f);
        });
        cam.AddComponent<SandboxFollow>();

        Ground();
        Ramp();
        Loop();
        Car(new Vector2(-10, 0));
    }

    /// <summary>Rolling hills between flat stretches through the ramp and the loop, and a steep bank at either end.</summary>
    static void Ground()
    {
        static float Height(float x) => x switch
        {
            < -12 => 0.12f * (x + 12) * (x + 12),
            < 0 => 0,
            < 50 => 1.4f * MathF.Sin(x * MathF.PI / 12.5f) * MathF.Sin(x * MathF.PI / 50f),
            < 145 => 0,
            _ => 0.12f * (x - 145) * (x - 145),
        };
        var points = Enumerable.Range(0, 181).Select(i => new Vector2(-20 + i, Height(-20 + i))).ToArray();
        var ground = new GameObject("Ground") { Tag = "Ground" };
        ground.AddComponent<EdgeCollider>(e => { e.Points = points; e.Material = new PhysicsMaterial { Friction = 1 }; });
        Line("Dirt", Below(points, 4), 8f, new Color(0.58f, 0.42f, 0.3f), 0);
        Line("Grass", points, 0.45f, new Color(0.36f, 0.72f, 0.33f), 1);
    }

    /// <summary>The line <paramref name="depth"/> under the ground, square to it, so a wide band along it fills the earth.</summary>
    static IEnumerable<Vector2> Below(Vector2[] line, float depth) => line.Select((p, i) =>
    {
        var along = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
        return p - depth * Vector2.Normalize(new Vector2(-along.Y, along.X));
    });

    /// <summary>A wedge to jump off.</summary>
    static void Ramp()
    {
        Vector2[] wedge = [new(64, 0), new(72, 2.4f), new(72.6f, 2.4f), new(73.4f, 0)];
        var ramp = new GameObject("Ramp");
        ramp.AddComponent<PolygonCollider>(p => p.SetPaths([wedge]));
        Line("Ramp Edge", wedge.Take(3), 0.3f, new Color(0.95f, 0.6f, 0.25f), 2);
        Line("Ramp Side", wedge.Skip(2), 0.3f, new Color(0.8f, 0.45f, 0.2f), 2);
    }

    /// <summary>
    /// A full loop. Its lower right quarter takes the car up; its lower left quarter, which would stand in the car's
    /// way on the ground, only turns solid once the car has passed the top, and the entry turns off meanwhile.
    /// </summary>
    static void Loop()
    {
        var entry = Arc("Loop Entry", -90, 0);
        Arc("Loop Top", 0, 180);
        var exit = Arc("Loop Exit", 180, 270);
        exit.Enabled = false;

        var top = new GameObject("Loop Top Gate");
        top.Transform.Position = new Vector3(LoopCenter + new Vector2(0, LoopRadius - 1), 0);
        top.AddComponent<BoxCollider>(c => { c.Size = new Vector2(1, 1.6f); c.IsTrigger = true; });
        top.AddComponent<SandboxLoopGate>(g => { g.Entry = entry; g.Exit = exit; g.PassedTop = true; });

        var after = new GameObject("Loop Reset Gate");
        after.Transform.Position = new Vector3(LoopCenter.X + LoopRadius + 4, 1.5f, 0);
        after.AddComponent<BoxCollider>(c => { c.Size = new Vector2(1, 3); c.IsTrigger = true; });
        after.AddComponent<SandboxLoopGate>(g => { g.Entry = entry; g.Exit = exit; });

        var ring = Enumerable.Range(0, 73).Select(i => LoopCenter + LoopRadius * new Vector2(MathF.Cos(i * MathF.Tau / 72), MathF.Sin(i * MathF.Tau / 72)));
        Line("Loop Ring", ring, 0.35f, new Color(0.95f, 0.55f, 0.6f), 2);
    }

    static EdgeCollider Arc(string name, float fromDegrees, float toDegrees)
    {
        var points = Enumerable.Range(0, 25).Select(i =>
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / 24f) * Mathx.Deg2Rad;
            return LoopCenter + LoopRadius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }).ToArray();
        var go = new GameObject(name);
        return go.AddComponent<EdgeCollider>(e => { e.Points = points; e.Material = new PhysicsMaterial { Friction = 1 }; });
    }

    /// <summary>The test car: a body on two motored wheels, with a trigger around it that the gates look for.</summary>
    internal static GameObject Car(Vector2 at)
    {
        var root = new GameObject("Car");
        root.Transform.Position = new Vector3(at, 0);

        var body = new GameObject("Car Body", root.Transform);
        body.Transform.LocalPosition = new Vector3(0, 1.05f, 0);
        body.AddComponent<SpriteRenderer>(r => { r.Sprite = SandboxArt.CarBody; r.SortingLayer = SortingLayerList.Car; r.SortingOrder = 1; });
        body.AddComponent<Body>(b => { b.Mass = 60; b.CenterOfMass = new Vector2(0, -0.5f); b.Continuous = true; });
        body.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.3f, 0.6f); c.Offset = new Vector2(0, -0.2f); });
        body.AddComponent<SandboxDriver>();
        var trigger = new GameObject("Car Trigger", body.Transform) { Tag = "CoinTrigger" };
        trigger.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.4f, 1.3f); c.IsTrigger = true; });

        foreach (var x in new[] { -0.8f, 0.8f })
        {
            var wheel = new GameObject(x < 0 ? "Back Wheel" : "Front Wheel", root.Transform) { Tag = "Wheel" };
            wheel.Transform.LocalPosition = new Vector3(x, 0.45f, 0);
            wheel.AddComponent<SpriteRenderer>(r => { r.Sprite = SandboxArt.Wheel; r.SortingLayer = SortingLayerList.Car; r.SortingOrder = 2; });
            var wb = wheel.AddComponent<Body>(b => { b.Mass = 8; b.Continuous = true; });
            wheel.AddComponent<CircleCollider>(c => { c.Radius = 0.45f; c.Material = new PhysicsMaterial { Friction = 1.2f }; });
            body.AddComponent<WheelJoint>(j =>
            {
                j.ConnectedBody = wb;
                j.Anchor = new Vector2(x, -0.6f);
                j.Motor = new JointMotor(0, 250);
                j.Suspension = new JointSuspension(0.7f, 5f, 90f);
            });
        }
        return root;
    }

    static void Line(string name, IEnumerable<Vector2> points, float width, Color color, int order)
    {
        var go = new GameObject(name);
        go.AddComponent<LineRenderer>(l =>
        {
            l.SetPositions(points.Select(p => new Vector3(p, 0)));
            l.Width = width;
            l.ColorGradient = new Gradient(color, color);
            l.NumCornerVertices = 2;
            l.NumCapVertices = 2;
            l.SortingOrder = order;
        });
    }
}

/*
 * Builds a small animated scene in code. Build registers a sorting layer, sets up the main camera
 * and then makes the objects through helper methods, with DemoArt supplying the sprites. From then
 * on the motion comes from components that run each frame: DemoDrive, DemoDrift, DemoScroll and
 * DemoSpin. Two cameras split the scene by layer: the board's camera films layer 8 into a render
 * texture, and the main camera leaves that layer out. The road's curve is written twice, in Road
 * and in DemoDrive, and the two must stay equal or the car leaves the road.
 */
using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// A sunny little road that shows what the window can draw, until the game's own scenes replace it: a sky, hills,
/// a tree, a red car driving along a road line and kicking up dust, drifting clouds, confetti, and a picture board
/// showing what a second camera films of a spinning star (a render texture).
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    /// <summary>The layer only the picture board's camera films.</summary>
    public const int StarStageLayer = 8;

    /// <summary>
    /// Naming the fields runs DemoArt's static initialisers, so the first call draws the whole set
    /// of pictures. The array is filled at once, not lazily.
    /// </summary>
    public static IEnumerable<Sprite> Sprites() => new[]
    {
        DemoArt.Sky, DemoArt.Sun, DemoArt.Cloud, DemoArt.Hill, DemoArt.Tree, DemoArt.CarBody, DemoArt.Wheel,
        DemoArt.Star, DemoArt.Board, DemoArt.Confetti, DemoArt.Dash, DemoArt.Grass,
    };

    public static void Build()
    {
        // The layer has to exist before the sprites below name it. Going in ahead of Default puts
        // the scenery behind what stands on Default, such as the tree.
        SortingLayers.Add("Background", before: SortingLayerList.Default);

        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 5;
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = new Color(0.62f, 0.85f, 1f);
            // 1 << 8 is the bit of the star stage's layer, and ~ turns it into "all layers but
            // that one".
            c.CullingMask = ~(1 << StarStageLayer);
        });

        // The sky fills the view whatever the window's shape.
        Sprite("Sky", DemoArt.Sky, new Vector3(0, 0, 5), "Background", -10).Transform.LocalScale = new Vector3(2.4f, 1.2f, 1);
        // Order numbers sort within the Background layer: sky -10, sun -5, clouds -4, hills -2 and
        // -1. So clouds pass in front of the sun and behind the hills.
        Sprite("Sun", DemoArt.Sun, new Vector3(-6.4f, 3.1f, 4), "Background", -5);
        Drifting(Sprite("Cloud", DemoArt.Cloud, new Vector3(-2.5f, 3.5f, 4), "Background", -4), 0.25f);
        // Drifting hands back the object it was given, so the scale can be set in the same
        // statement.
        Drifting(Sprite("Cloud", DemoArt.Cloud, new Vector3(4.5f, 2.6f, 4), "Background", -4), 0.4f).Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        Sprite("Hill", DemoArt.Hill, new Vector3(-4.5f, -2.4f, 3), "Background", -2);
        Sprite("Hill", DemoArt.Hill, new Vector3(4.8f, -2.9f, 3), "Background", -1).Transform.LocalScale = new Vector3(1.3f, 1.1f, 1);
        Sprite("Tree", DemoArt.Tree, new Vector3(6.3f, -0.4f, 2), "Default", 0);
        Meadow();

        Road();
        PictureBoard();
        Car();
        Confetti();
    }

    /// <summary>A strip of grass along the bottom, its tiled texture sliding slowly as if the world rolled by.</summary>
    static void Meadow()
    {
        var meadow = new GameObject("Meadow");
        meadow.Transform.Position = new Vector3(0, -4.55f, 1);
        meadow.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(26, 1.6f);
            // Sixteen repeats over 26 units make tiles about 1.6 units wide, equal to the strip's
            // height, so the square grass picture keeps its shape. The material is the meadow's
            // own because DemoScroll changes its offset, and a shared one would slide elsewhere
            // too.
            q.Material = new Material(Shader.SpritesDefault) { MainTexture = DemoArt.Grass.Texture, MainTextureScale = new Vector2(16, 1) };
            q.SortingOrder = 0;
        });
        meadow.AddComponent<DemoScroll>(d => d.Speed = 0.15f);
    }

    static void Road()
    {
        // 41 points half a unit apart run from x = -10 to x = 10. The height swings 0.25 either
        // side of -3.3, by the same formula DemoDrive uses to seat the car.
        var points = Enumerable.Range(0, 41).Select(i =>
        {
            var x = -10f + i * 0.5f;
            return new Vector3(x, -3.3f + 0.25f * MathF.Sin(x * 0.45f), 0);
        }).ToArray();

        var road = new GameObject("Road");
        road.AddComponent<LineRenderer>(l =>
        {
            l.SetPositions(points);
            l.StartWidth = l.EndWidth = 1.1f;
            l.ColorGradient = new Gradient(new Color(0.42f, 0.44f, 0.5f), new Color(0.5f, 0.52f, 0.58f));
            l.NumCapVertices = 6;
            l.NumCornerVertices = 3;
            l.SortingOrder = 1;
        });

        var stripes = new GameObject("Road Stripes");
        stripes.AddComponent<LineRenderer>(l =>
        {
            // The same points as the road, so the stripes keep to its middle; the higher sorting
            // order lays them on top.
            l.SetPositions(points);
            l.StartWidth = l.EndWidth = 0.14f;
            // Repeats the dash along the line instead of stretching one dash over its whole
            // length. This relies on the Repeat wrap that DashSprite sets.
            l.TextureMode = LineTextureMode.Tile;
            l.Material = new Material(Shader.SpritesDefault) { MainTexture = DemoArt.Dash.Texture, MainTextureScale = new Vector2(1.4f, 1) };
            l.SortingOrder = 2;
        });
    }

    static void PictureBoard()
    {
        // A little stage far away that only the board's camera films: a star spinning in sparkles.
        var stage = new Vector3(100, 0, 0);
        var star = Sprite("Star", DemoArt.Star, stage, "Default", 1);
        // The Sprite helper sets no layer, so it is set here. On any other layer the board's
        // camera would miss the star.
        star.Layer = StarStageLayer;
        // At 40 degrees a second a full turn takes 9 seconds.
        star.AddComponent<DemoSpin>(s => s.DegreesPerSecond = -40);
        var sparkles = new GameObject("Sparkles") { Layer = StarStageLayer };
        sparkles.Transform.Position = stage;
        sparkles.AddComponent<ParticleEmitter>(p =>
        {
            p.SharedMaterial = new Material("Sprites/Additive");
            p.StartColorGradient = new Gradient(new Color(1f, 0.95f, 0.4f), new Color(1f, 0.6f, 0.9f));
            // With lifetimes averaging 0.9 seconds, 40 a second keeps about 36 sparkles alive.
            p.RateOverTime = 40;
            p.StartLifetime = new FloatRange(0.6f, 1.2f);
            p.StartSpeed = new FloatRange(0.8f, 2f);
            p.StartSize = new FloatRange(0.15f, 0.35f);
            p.EndSize = 0;
            p.SpreadAngle = 360;
            p.ShapeRadius = 0.6f;
            p.SortingOrder = 2;
        });

        // 320 by 200 is 1.6 to 1, the same shape as the 2.88 by 1.8 quad that shows it. Change one
        // without the other and the star looks squashed.
        var picture = new RenderTexture(320, 200) { Name = "Star Picture" };
        var filmer = new GameObject("Board Camera");
        filmer.Transform.Position = stage + new Vector3(0, 0, -10);
        filmer.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 1.5f;
            c.TargetTexture = picture;
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = new Color(1f, 0.88f, 0.93f);
            c.CullingMask = 1 << StarStageLayer;
        });

        var board = Sprite("Board", DemoArt.Board, new Vector3(-1.6f, 0.6f, 1), "Default", 2);
        // A child of the board, so it moves along with it. Order 3 against the board's 2 puts the
        // picture on top.
        var screen = new GameObject("Board Picture", board.Transform);
        screen.Transform.LocalPosition = new Vector3(0, 0.28f, -0.01f);
        screen.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(2.88f, 1.8f);
            q.Material = new Material(Shader.SpritesDefault) { MainTexture = picture };
            q.SortingOrder = 3;
        });
    }

    static void Car()
    {
        var car = Sprite("Car", DemoArt.CarBody, new Vector3(-5, -2.45f, 0), SortingLayerList.Car, 1);
        // Kept at hand so the wheels made below can join its list; a wheel left out would ride
        // along without turning.
        var drive = car.AddComponent<DemoDrive>();
        foreach (var x in new[] { -0.62f, 0.66f })
        {
            var wheel = Sprite("Wheel", DemoArt.Wheel, Vector3.Zero, SortingLayerList.Car, 2);
            // With false the wheel takes its local values under the car instead of holding its
            // world place. Its seat is then set relative to the car.
            wheel.Transform.SetParent(car.Transform, false);
            wheel.Transform.LocalPosition = new Vector3(x, -0.42f, 0);
            drive.Wheels.Add(wheel.Transform);
        }

        var dust = new GameObject("Dust", car.Transform);
        dust.Transform.LocalPosition = new Vector3(-1.1f, -0.55f, 0);
        dust.AddComponent<ParticleEmitter>(p =>
        {
            // Puffs stay in the world where they were let go, so they trail behind instead of
            // riding with the car.
            p.SimulationSpace = SimulationSpace.World;
            p.RateOverTime = 6;
            // At 2.2 units a second this adds about 20 puffs a second to the steady 6 from
            // RateOverTime.
            p.RateOverDistance = 9;
            p.StartColor = new Color(0.85f, 0.72f, 0.55f, 0.85f);
            p.ColorOverLifetime = new Gradient(Color.White, Color.White.WithAlpha(0));
            p.StartLifetime = new FloatRange(0.6f, 1.1f);
            p.StartSpeed = new FloatRange(0.3f, 0.9f);
            p.StartSize = new FloatRange(0.25f, 0.45f);
            p.EndSize = 2.2f;
            p.Direction = new Vector3(-1, 0.6f, 0);
            p.SpreadAngle = 50;
            p.SortingLayer = SortingLayerList.Car;
            // Within the Car layer dust is 0, the body 1 and the wheels 2, so puffs are drawn
            // behind both.
            p.SortingOrder = 0;
        });
    }

    static void Confetti()
    {
        var confetti = new GameObject("Confetti");
        // Just above the view, whose top edge is at y = 5 (camera at 0, orthographic size 5), so
        // the pieces fall into sight.
        confetti.Transform.Position = new Vector3(2.5f, 5.6f, 0);
        confetti.AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = DemoArt.Confetti;
            p.RateOverTime = 12;
            p.Bursts = new List<Burst> { new(0f, 40) };
            p.Duration = 3f;
            var rainbow = new Gradient();
            // Each piece takes its tint from this rainbow, which shows true because the confetti
            // sprite is white. The single alpha key keeps it opaque from end to end.
            rainbow.SetKeys(
                new[] { new GradientColorKey(new Color(1f, 0.35f, 0.4f), 0f), new GradientColorKey(new Color(1f, 0.85f, 0.2f), 0.33f),
                        new GradientColorKey(new Color(0.3f, 0.8f, 0.45f), 0.66f), new GradientColorKey(new Color(0.35f, 0.55f, 1f), 1f) },
                new[] { new GradientAlphaKey(1f, 0f) });
            p.StartColorGradient = rainbow;
            p.StartLifetime = new FloatRange(3f, 4.5f);
            p.StartSpeed = new FloatRange(1f, 3.5f);
            p.StartSize = new FloatRange(0.14f, 0.24f);
            p.StartRotation = new FloatRange(0, 360);
            p.Spin = new FloatRange(-360, 360);
            p.Direction = -Vector3.UnitY;
            p.SpreadAngle = 140;
            p.ShapeRadius = 5f;
            p.GravityScale = 0.12f;
            p.Drag = 0.6f;
            p.SortingOrder = 20;
        });
    }

    /// <summary>
    /// The object gets no parent, so the position is a world position; Car hangs its wheels under
    /// the body afterwards.
    /// </summary>
    static GameObject Sprite(string name, Sprite sprite, Vector3 position, string layer, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
        return go;
    }

    static GameObject Drifting(GameObject go, float speed)
    {
        go.AddComponent<DemoDrift>(d => d.Speed = speed);
        return go;
    }
}

/// <summary>Drives the demo car to and fro along the road, bobbing gently, wheels turning with the distance.</summary>
public sealed class DemoDrive : Component
{
    /// <summary>
    /// Turned by OnFrame; an empty list just means nothing turns.
    /// </summary>
    public List<Transform> Wheels = new();
    public float Speed = 2.2f;
    public float Left = -6.5f, Right = 6.5f;
    /// <summary>
    /// 1 when heading right, -1 when heading left. Speed stays positive and this sign alone carries
    /// the heading.
    /// </summary>
    float _direction = 1f;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        var x = p.X + _direction * Speed * Time.Delta;
        // The clamp matters as much as the turn: a car left beyond the limit could still be
        // outside after a shorter next frame and would turn round again, jittering at the edge. At
        // x = 6.52 it goes back to 6.5 and heads left.
        if (x > Right || x < Left) { _direction = -_direction; x = Math.Clamp(x, Left, Right); }
        // Must match the curve in Road. The 0.85 added below lifts the car's centre above the
        // road's middle line.
        var road = -3.3f + 0.25f * MathF.Sin(x * 0.45f);
        // 14 radians a second is a little over two bobs a second, each 0.03 units up and down.
        var bob = 0.03f * MathF.Sin(Time.Now * 14f);
        Transform.Position = new Vector3(x, road + 0.85f + bob, p.Z);
        // The body is drawn facing right, so it is mirrored on the way left. The renderer has to
        // sit on this same object.
        GetComponent<SpriteRenderer>()!.FlipX = _direction < 0;
        // Rolling without slipping: distance divided by the radius, 0.3, gives radians. At 2.2
        // units a second that is about 7.3 radians, or 420 degrees, a second. The minus sign rolls
        // the wheels clockwise when driving right.
        foreach (var w in Wheels) w.Rotate(new Vector3(0, 0, -_direction * Speed * Time.Delta / 0.3f * Mathx.Rad2Deg));
    }
}

/// <summary>Slides an object slowly sideways, coming back round from the other side.</summary>
public sealed class DemoDrift : Component
{
    public float Speed = 0.3f;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        var x = p.X + Speed * Time.Delta;
        // Only the right end is checked, so Speed has to be positive for the object to come round.
        // The 22 units take 88 seconds at 0.25 and 55 at 0.4.
        if (x > 11f) x = -11f;
        Transform.Position = p with { X = x };
    }
}

/// <summary>Slides the main texture of the object's quad sideways, as the tracks' scrolling backgrounds do.</summary>
public sealed class DemoScroll : Component
{
    public float Speed = 0.2f;

    protected override void OnFrame()
    {
        var m = GetComponent<QuadRenderer>()!.Material;
        // The offset keeps growing and is not brought back to zero, which works because
        // GrassSprite sets the texture to repeat.
        m.MainTextureOffset += new Vector2(Speed * Time.Delta, 0);
    }
}

/// <summary>Turns an object round at a steady rate.</summary>
public sealed class DemoSpin : Component
{
    public float DegreesPerSecond = 90f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.Delta));
}

/// <summary>The demo's pictures, drawn once with soft rounded shapes and darker outlines.</summary>
internal static class DemoArt
{
    /// <summary>
    /// Has to stay above the sprites: static fields are initialised in the order they are written,
    /// and drawing them uses this colour. Moved below, it would still be the default, transparent
    /// colour while they are drawn.
    /// </summary>
    static readonly SKColor Outline = new(60, 50, 70);

    public static readonly Sprite Sky = Draw("sky", 900, 900, c =>
    {
        using var p = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 900),
            new[] { new SKColor(120, 196, 255), new SKColor(200, 236, 255) }, SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 900, 900, p);
    });

    public static readonly Sprite Sun = Draw("sun", 220, 220, c =>
    {
        // The glow fades to alpha 0 exactly at the canvas edge, 110 pixels from the centre, so no
        // square border shows.
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(110, 110), 110,
            new[] { new SKColor(255, 240, 150, 200), new SKColor(255, 240, 150, 0) }, SKShaderTileMode.Clamp) };
        c.DrawCircle(110, 110, 110, glow);
        c.DrawCircle(110, 110, 62, Fill(new SKColor(255, 214, 64)));
        c.DrawCircle(110, 110, 62, Stroke(6));
        Face(c, 110, 112, 26);
    });

    public static readonly Sprite Cloud = Draw("cloud", 300, 150, c => Outlined(c, new SKColor(150, 190, 230), 5, paint =>
    {
        c.DrawCircle(90, 95, 48, paint); c.DrawCircle(150, 70, 62, paint); c.DrawCircle(215, 95, 50, paint);
        c.DrawRoundRect(SKRect.Create(45, 85, 215, 56), 28, 28, paint);
    }, Fill(SKColors.White)));

    public static readonly Sprite Hill = Draw("hill", 900, 360, c =>
    {
        using var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 360),
            new[] { new SKColor(140, 220, 110), new SKColor(70, 170, 80) }, SKShaderTileMode.Clamp) };
        // The oval is 640 tall but the canvas ends at 360, close to its widest point at 340. Only
        // the upper half is seen, as a hill with a flat foot.
        var oval = SKRect.Create(10, 20, 880, 640);
        c.DrawOval(oval, p);
        c.DrawOval(oval, Stroke(7, new SKColor(50, 120, 60)));
    });

    public static readonly Sprite Tree = Draw("tree", 240, 330, c =>
    {
        // The trunk goes first so the leaves, which reach below its top at 170, cover the join.
        c.DrawRoundRect(SKRect.Create(100, 170, 40, 150), 14, 14, Fill(new SKColor(160, 105, 70)));
        c.DrawRoundRect(SKRect.Create(100, 170, 40, 150), 14, 14, Stroke(5));
        using var leaves = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(100, 70), 170,
            new[] { new SKColor(130, 215, 100), new SKColor(50, 150, 70) }, SKShaderTileMode.Clamp) };
        Outlined(c, Outline, 6, paint => { c.DrawCircle(120, 95, 80, paint); c.DrawCircle(65, 140, 52, paint); c.DrawCircle(175, 140, 52, paint); }, leaves);
        foreach (var (x, y) in new[] { (80f, 110f), (150f, 80f), (140f, 160f) }) c.DrawCircle(x, y, 9, Fill(new SKColor(255, 90, 90)));
    });

    public static readonly Sprite CarBody = Draw("car body", 240, 140, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 115),
            new[] { new SKColor(255, 110, 100), new SKColor(220, 50, 60) }, SKShaderTileMode.Clamp) };
        Outlined(c, Outline, 6, p =>
        {
            c.DrawRoundRect(SKRect.Create(10, 55, 220, 60), 28, 28, p);
            c.DrawRoundRect(SKRect.Create(55, 14, 120, 70), 30, 30, p);
        }, paint);
        c.DrawRoundRect(SKRect.Create(72, 26, 86, 40), 14, 14, Fill(new SKColor(190, 235, 255)));
        c.DrawRoundRect(SKRect.Create(72, 26, 86, 40), 14, 14, Stroke(4));
        // The lamp on the right makes right the car's front, which DemoDrive counts on when it
        // flips the body.
        c.DrawCircle(218, 78, 8, Fill(new SKColor(255, 240, 140)));
        Face(c, 115, 48, 12);
    });

    public static readonly Sprite Wheel = Draw("wheel", 64, 64, c =>
    {
        c.DrawCircle(32, 32, 28, Fill(new SKColor(60, 60, 70)));
        c.DrawCircle(32, 32, 28, Stroke(4));
        c.DrawCircle(32, 32, 12, Fill(new SKColor(220, 220, 230)));
        // One mark off the centre; without it the round wheel would look the same at every angle
        // and its turning would not show.
        c.DrawRect(29, 6, 6, 14, Fill(new SKColor(220, 220, 230)));
    });

    public static readonly Sprite Star = Draw("star", 200, 200, c =>
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, alternating between radius 90 (tips) and 42 (notches).
            // Since y runs downwards here, -90 degrees is the top: corner 0 is at (100, 14) and
            // corner 5, a notch, at (100, 146).
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? 90f : 42f;
            var pt = new SKPoint(100 + r * MathF.Cos(a), 104 + r * MathF.Sin(a));
            if (i == 0) builder.MoveTo(pt); else builder.LineTo(pt);
        }
        builder.Close();
        using var path = builder.Detach();
        using var fill = Fill(new SKColor(255, 205, 60));
        // Fill and edge get the same corner rounding; otherwise the fill's sharp tips would poke
        // out past the rounded outline.
        using var corners = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(14), Color = fill.Color };
        c.DrawPath(path, corners);
        using var edge = Stroke(6);
        edge.PathEffect = SKPathEffect.CreateCorner(14);
        c.DrawPath(path, edge);
        Face(c, 100, 112, 18);
    });

    public static readonly Sprite Board = Draw("board", 340, 300, c =>
    {
        // The post starts at 200 and the panel, drawn after it, ends at 218, so the panel hides
        // the post's top.
        c.DrawRoundRect(SKRect.Create(158, 200, 24, 96), 8, 8, Fill(new SKColor(160, 105, 70)));
        c.DrawRoundRect(SKRect.Create(158, 200, 24, 96), 8, 8, Stroke(5));
        c.DrawRoundRect(SKRect.Create(8, 8, 324, 210), 26, 26, Fill(new SKColor(255, 170, 80)));
        c.DrawRoundRect(SKRect.Create(8, 8, 324, 210), 26, 26, Stroke(6));
    });

    public static readonly Sprite Confetti = Draw("confetti", 24, 14, c => c.DrawRoundRect(SKRect.Create(1, 1, 22, 12), 4, 4, Fill(SKColors.White)));

    public static readonly Sprite Dash = DashSprite();

    public static readonly Sprite Grass = GrassSprite();

    static Sprite GrassSprite()
    {
        var s = Draw("grass", 96, 96, c =>
        {
            using var soil = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 96),
                new[] { new SKColor(95, 190, 85), new SKColor(60, 150, 70) }, SKShaderTileMode.Clamp) };
            c.DrawRect(0, 0, 96, 96, soil);
            // The tufts reach 4 pixels sideways and 12 up, and these spots keep them inside the
            // tile, so none is cut off where two tiles meet.
            foreach (var (x, y) in new[] { (14f, 30f), (50f, 18f), (78f, 44f), (30f, 70f), (66f, 80f) })
            {
                using var blade = Stroke(4, new SKColor(130, 215, 100));
                blade.StrokeCap = SKStrokeCap.Round;
                c.DrawLine(x, y, x - 4, y - 12, blade);
                c.DrawLine(x, y, x + 4, y - 12, blade);
            }
            c.DrawCircle(40, 50, 5, Fill(new SKColor(255, 245, 120)));
        });
        s.Texture.Wrap = WrapMode.Repeat;
        return s;
    }

    static Sprite DashSprite()
    {
        // The dash covers x 4 to 40 of 64 and the rest stays clear, so repeating the picture gives
        // 36 pixels of stripe and 28 of gap.
        var s = Draw("road stripe", 64, 16, c => c.DrawRoundRect(SKRect.Create(4, 2, 36, 12), 6, 6, Fill(new SKColor(255, 250, 230))));
        s.Texture.Wrap = WrapMode.Repeat;
        return s;
    }

    /// <summary>
    /// Sizes are fractions of the size given, so one face fits the sun (26) and the car (12) alike.
    /// </summary>
    static void Face(SKCanvas c, float x, float y, float size)
    {
        using var ink = Fill(Outline);
        c.DrawCircle(x - size * 0.45f, y - size * 0.2f, size * 0.14f, ink);
        c.DrawCircle(x + size * 0.45f, y - size * 0.2f, size * 0.14f, ink);
        using var smile = Stroke(size * 0.14f);
        smile.StrokeCap = SKStrokeCap.Round;
        // Angles run clockwise from the right, as y points down: 20 to 160 degrees passes through
        // the bottom and gives a smile.
        c.DrawArc(SKRect.Create(x - size * 0.5f, y - size * 0.35f, size, size * 0.8f), 20, 140, false, smile);
    }

    /// <summary>Draws a group of shapes as one: first all of them thick in the outline colour, then all filled on top.</summary>
    static void Outlined(SKCanvas c, SKColor outline, float width, Action<SKPaint> shapes, SKPaint fill)
    {
        // A stroke lies half inside the shape, so it is twice the wanted width: for 6 it is 12
        // wide, and the fill then covers the inner 6. The shapes callback runs twice and must draw
        // only with the paint it is handed.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = width * 2, Color = outline, StrokeJoin = SKStrokeJoin.Round };
        shapes(edge);
        shapes(fill);
    }

    /// <summary>
    /// Each call makes a new paint, so a caller may change its cap or path effect without touching
    /// any other drawing.
    /// </summary>
    static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };
    static SKPaint Stroke(float width, SKColor? color = null) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color ?? Outline, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Draws on a transparent canvas (top row first, as Skia draws) and turns it into a sprite (bottom row first).</summary>
    static Sprite Draw(string name, int w, int h, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Reading into an unpremultiplied bitmap converts the colours: half-clear white, stored as
        // 128, 128, 128, 128, comes out as 255, 255, 255, 128.
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var top = bitmap.GetPixelSpan().ToArray();
        var rgba = new byte[top.Length];
        // Copies whole rows of w * 4 bytes in reverse order. For the confetti, 24 by 14, target
        // row 0 takes source row 13, which starts at byte 1248.
        for (var y = 0; y < h; y++) Buffer.BlockCopy(top, (h - 1 - y) * w * 4, rgba, y * w * 4, w * 4);
        var texture = new Texture(w, h) { Name = name };
        texture.LoadRaw(rgba);
        texture.Apply();
        var sprite = Vromble.Engine.Sprite.FromTexture(texture);
        sprite.Name = name;
        return sprite;
    }
}

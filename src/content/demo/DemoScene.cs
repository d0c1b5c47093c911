/*
 * Builds the whole demo scene in code through one call to Build, which places the scenery, makes
 * the moving props and ends with the canvas. The helpers for the balloon, car and confetti return
 * the component a button acts on, and Build hands these to DemoControls, so the props must exist
 * before the controls, and the controls before DemoCanvas. Three cameras share the scene: one
 * draws the main view, while two film into render textures shown on the board's quad and on the
 * canvas television. Layer masks keep the board's star stage out of the other two views.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// A sunny little road that shows what the window can draw, until the game's own scenes replace it: a sky, hills,
/// a tree, a red car driving along a road line and kicking up dust, drifting clouds, confetti, a hot-air balloon
/// bobbing on its animator, a picture board showing what a second camera films of a spinning star, music, and a
/// canvas of buttons with a little television showing what a third camera films of the car.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    /// <summary>The layer only the picture board's camera films.</summary>
    public const int StarStageLayer = 8;

    /// <summary>
    /// Both the main camera and the car camera clear to this colour, so the television's background
    /// matches the main view.
    /// </summary>
    static readonly Color SkyBlue = new(0.62f, 0.85f, 1f);

    /// <summary>
    /// Holds the sprites drawn by this scene and by DemoCanvas. Dash and Grass are here too, though
    /// they are used only through their textures, as is SoundOffIcon, which appears only once the
    /// music is muted.
    /// </summary>
    public static IEnumerable<Sprite> Sprites() => new[]
    {
        DemoArt.Sky, DemoArt.Sun, DemoArt.Cloud, DemoArt.Hill, DemoArt.Tree, DemoArt.CarBody, DemoArt.Wheel,
        DemoArt.Star, DemoArt.Board, DemoArt.Balloon, DemoArt.Tv, DemoArt.Confetti, DemoArt.Dash, DemoArt.Grass,
        DemoArt.PlayIcon, DemoArt.SoundOnIcon, DemoArt.SoundOffIcon, DemoArt.StarIcon, DemoArt.BalloonIcon,
    };

    public static void Build()
    {
        // Added before any sprite is made, because the sky, sun, clouds and hills below name this
        // layer; it sorts behind the default one.
        SortingLayers.Add("Background", before: SortingLayerList.Default);

        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 5;
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = SkyBlue;
            // Sees all layers but one: 1 << 8 sets bit 8, and ~ flips the mask so that only that
            // bit is clear.
            c.CullingMask = ~(1 << StarStageLayer);
        });

        // The sky fills the view whatever the window's shape.
        Sprite("Sky", DemoArt.Sky, new Vector3(0, 0, 5), "Background", -10).Transform.LocalScale = new Vector3(2.4f, 1.2f, 1);
        Sprite("Sun", DemoArt.Sun, new Vector3(0.9f, 3.4f, 4), "Background", -5);
        // DemoDrift wraps from x = 11 to -11, a trip of 22 units: about 88 seconds at this speed
        // and 55 at the second cloud's 0.4. The differing speeds keep the two from moving as one.
        Drifting(Sprite("Cloud", DemoArt.Cloud, new Vector3(-2.5f, 3.5f, 4), "Background", -4), 0.25f);
        Drifting(Sprite("Cloud", DemoArt.Cloud, new Vector3(4.5f, 2.2f, 4), "Background", -4), 0.4f).Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        Sprite("Hill", DemoArt.Hill, new Vector3(-4.5f, -2.4f, 3), "Background", -2);
        Sprite("Hill", DemoArt.Hill, new Vector3(4.8f, -2.9f, 3), "Background", -1).Transform.LocalScale = new Vector3(1.3f, 1.1f, 1);
        Sprite("Tree", DemoArt.Tree, new Vector3(6.3f, -0.4f, 2), "Default", 0);
        Meadow();

        Road();
        PictureBoard();
        var balloon = Balloon();
        var car = Car();
        var confetti = Confetti();

        // The music has a source of its own because ToggleMusic mutes the whole source; the button
        // sounds play through the other one and stay audible.
        var music = new GameObject("Music").AddComponent<AudioSource>(a =>
        {
            a.Clip = SoundKit.Get("music");
            a.Loop = true;
            a.Volume = 0.45f;
            a.PlayOnEnable = true;
        });
        var controlsObject = new GameObject("Demo Controls");
        var sounds = controlsObject.AddComponent<AudioSource>();
        // DemoControls skips a target that is null, so a field forgotten here gives no error:
        // without Car, for instance, the Play button would still sound the horn but nothing would
        // speed up. The three sound icon fields are filled in later by DemoCanvas.
        var controls = controlsObject.AddComponent<DemoControls>(c =>
        {
            c.Music = music;
            c.Sounds = sounds;
            c.Confetti = confetti;
            c.Balloon = balloon;
            c.Car = car;
        });
        // The argument is evaluated first, so the car camera and its texture exist before the
        // television is built to show them.
        DemoCanvas.Build(controls, CarCamera(car.Transform));
    }

    /// <summary>A strip of grass along the bottom, its tiled texture sliding slowly as if the world rolled by.</summary>
    static void Meadow()
    {
        var meadow = new GameObject("Meadow");
        meadow.Transform.Position = new Vector3(0, -4.55f, 1);
        meadow.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(26, 1.6f);
            // The 16 repeats over a width of 26 make each tile 1.625 wide, close to the strip's
            // height of 1.6, so a tile covers a nearly square patch.
            q.Material = new Material(Shader.SpritesDefault) { MainTexture = DemoArt.Grass.Texture, MainTextureScale = new Vector2(16, 1) };
            q.SortingOrder = 0;
        });
        // DemoScroll takes the QuadRenderer from its own object without a null check, so it has to
        // sit on the same object as the quad.
        meadow.AddComponent<DemoScroll>(d => d.Speed = 0.15f);
    }

    /// <summary>
    /// Draws the road as two lines over the same points, a wide grey band and thin dashes above it.
    /// The heights come from DemoDrive.RoadY, which also places the car, so a change to that curve
    /// moves the road and the car together.
    /// </summary>
    static void Road()
    {
        // Gives 41 points half a unit apart, from x = -10 at i = 0 to x = 10 at i = 40, which
        // reaches past both ends of the car's run.
        var points = Enumerable.Range(0, 41).Select(i =>
        {
            var x = -10f + i * 0.5f;
            return new Vector3(x, DemoDrive.RoadY(x), 0);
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
            l.SetPositions(points);
            l.StartWidth = l.EndWidth = 0.14f;
            l.TextureMode = LineTextureMode.Tile;
            l.Material = new Material(Shader.SpritesDefault) { MainTexture = DemoArt.Dash.Texture, MainTextureScale = new Vector2(1.4f, 1) };
            l.SortingOrder = 2;
        });
    }

    /// <summary>
    /// Films a small stage into a texture and shows that texture on a quad in front of the board.
    /// Anything added to the stage must be put on StarStageLayer, or the board's camera will not
    /// see it and the other cameras' masks will not exclude it.
    /// </summary>
    static void PictureBoard()
    {
        // A little stage far away that only the board's camera films: a star spinning in sparkles.
        var stage = new Vector3(100, 0, 0);
        var star = Sprite("Star", DemoArt.Star, stage, "Default", 1);
        star.Layer = StarStageLayer;
        // At 40 degrees a second a full turn takes 9 seconds; the minus sign turns it the opposite
        // way to DemoSpin's default.
        star.AddComponent<DemoSpin>(s => s.DegreesPerSecond = -40);
        var sparkles = new GameObject("Sparkles") { Layer = StarStageLayer };
        sparkles.Transform.Position = stage;
        sparkles.AddComponent<ParticleEmitter>(p =>
        {
            p.SharedMaterial = new Material("Sprites/Additive");
            p.StartColorGradient = new Gradient(new Color(1f, 0.95f, 0.4f), new Color(1f, 0.6f, 0.9f));
            // With lifetimes averaging 0.9 seconds, this keeps about 36 sparkles alive at a time.
            p.RateOverTime = 40;
            p.StartLifetime = new FloatRange(0.6f, 1.2f);
            p.StartSpeed = new FloatRange(0.8f, 2f);
            p.StartSize = new FloatRange(0.15f, 0.35f);
            p.EndSize = 0;
            p.SpreadAngle = 360;
            p.ShapeRadius = 0.6f;
            p.SortingOrder = 2;
        });

        // 320 by 200 has the same 1.6 ratio as the 2.88 by 1.8 quad below, so the picture is not
        // stretched; change the two together.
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
        var screen = new GameObject("Board Picture", board.Transform);
        // Being a child, the picture moves with the board. It lies slightly nearer the camera, and
        // its sorting order of 3 puts it over the board's 2.
        screen.Transform.LocalPosition = new Vector3(0, 0.28f, -0.01f);
        screen.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(2.88f, 1.8f);
            q.Material = new Material(Shader.SpritesDefault) { MainTexture = picture };
            q.SortingOrder = 3;
        });
    }

    /// <summary>A hot-air balloon over the left hill; its parent places it, its animator moves it about that spot.</summary>
    static Animator Balloon()
    {
        var spot = new GameObject("Balloon Spot");
        spot.Transform.Position = new Vector3(-6.2f, 0.7f, 1.5f);
        spot.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var balloon = Sprite("Balloon", DemoArt.Balloon, Vector3.Zero, "Default", 1);
        // Passing false keeps the local values, so the zero position means "at the spot" and the
        // spot's 0.8 scale applies to the balloon.
        balloon.Transform.SetParent(spot.Transform, false);
        balloon.AddComponent<AudioSource>();
        balloon.AddComponent<DemoBalloon>();
        // This animator is returned because DemoControls.Hop fires DemoBalloon.HopTrigger on it,
        // so the machine set here has to be one that knows that trigger.
        return balloon.AddComponent<Animator>(a => a.Machine = DemoBalloon.Moves());
    }

    /// <summary>A camera riding beside the car, filming it for the television on the canvas.</summary>
    static RenderTexture CarCamera(Transform car)
    {
        // The 4:3 shape matches the television's 266 by 200 picture almost exactly, so the car is
        // not visibly stretched.
        var picture = new RenderTexture(320, 240) { Name = "Car Camera Picture" };
        var filmer = new GameObject("Car Camera");
        filmer.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 1.35f;
            c.TargetTexture = picture;
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = SkyBlue;
            c.CullingMask = ~(1 << StarStageLayer);
        });
        // The camera gets no position of its own; DemoFollow sets it in the late frame step, after
        // DemoDrive has moved the car in OnFrame. The -10 keeps it in front of the car, which
        // stays at z = 0.
        filmer.AddComponent<DemoFollow>(f => { f.Target = car; f.Offset = new Vector3(0, 0.25f, -10); });
        return picture;
    }

    /// <summary>
    /// Builds the car with its wheels and dust as children, so that moving the car carries them
    /// along, and returns the drive for the Play button to call.
    /// </summary>
    static DemoDrive Car()
    {
        // Only x and z of this position last: DemoDrive sets the height from RoadY on each frame.
        // It also flips the SpriteRenderer on this same object when the car turns.
        var car = Sprite("Car", DemoArt.CarBody, new Vector3(-5, -2.45f, 0), SortingLayerList.Car, 1);
        // It turns round before the Play button, which covers the road's right end.
        var drive = car.AddComponent<DemoDrive>(d => { d.Left = -6.6f; d.Right = 3.4f; });
        foreach (var x in new[] { -0.62f, 0.66f })
        {
            var wheel = Sprite("Wheel", DemoArt.Wheel, Vector3.Zero, SortingLayerList.Car, 2);
            wheel.Transform.SetParent(car.Transform, false);
            wheel.Transform.LocalPosition = new Vector3(x, -0.42f, 0);
            // DemoDrive turns only the wheels in this list; one left out would ride along without
            // rolling.
            drive.Wheels.Add(wheel.Transform);
        }

        var dust = new GameObject("Dust", car.Transform);
        dust.Transform.LocalPosition = new Vector3(-1.1f, -0.55f, 0);
        dust.AddComponent<ParticleEmitter>(p =>
        {
            // In world space the puffs stay where they were thrown out instead of travelling with
            // the car.
            p.SimulationSpace = SimulationSpace.World;
            p.RateOverTime = 6;
            // Adds to the steady rate according to speed: at 2.2 units a second it gives 6 + 9 ×
            // 2.2, about 26 puffs a second, and at the zoom speed of 5.5 about 56.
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
            // Order 0 puts the dust behind the body at 1 and the wheels at 2, on the same layer.
            p.SortingOrder = 0;
        });
        return drive;
    }

    /// <summary>
    /// Makes the emitter that rains confetti by itself; DemoControls.Party calls Emit on the same
    /// one to add 80 pieces at a tap.
    /// </summary>
    static ParticleEmitter Confetti()
    {
        var confetti = new GameObject("Confetti");
        confetti.Transform.Position = new Vector3(2.5f, 5.6f, 0);
        return confetti.AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = DemoArt.Confetti;
            p.RateOverTime = 12;
            p.Bursts = new List<Burst> { new(0f, 40) };
            p.Duration = 3f;
            var rainbow = new Gradient();
            // Four colours spread about evenly from 0 to 1; the single alpha key of 1 keeps them
            // all opaque.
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
            // Points down, with a wide spread; the low gravity and the drag below then make the
            // pieces flutter rather than drop.
            p.Direction = -Vector3.UnitY;
            p.SpreadAngle = 140;
            p.ShapeRadius = 5f;
            p.GravityScale = 0.12f;
            p.Drag = 0.6f;
            p.SortingOrder = 20;
        });
    }

    /// <summary>
    /// Makes an object without a parent, so the position is a world one until a caller attaches it
    /// elsewhere. The order only ranks sprites within the same sorting layer.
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

    /// <summary>
    /// Returns the object it was given, so that a caller can go on to set its scale in the same
    /// statement.
    /// </summary>
    static GameObject Drifting(GameObject go, float speed)
    {
        go.AddComponent<DemoDrift>(d => d.Speed = speed);
        return go;
    }
}

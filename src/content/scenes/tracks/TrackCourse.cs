using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// Lays a track out from left to right, piece by piece, as a child meets it: flat road, hills, level changes,
/// ramps to jump from, the bumpy "UnEvenRoad" stretch, coins above the road. Every piece of ground is its own
/// object tagged "Ground" with its line collider and the theme's road drawn along it. The cursor is where the road
/// has got to; loop rings, the service stop and the finish build on it (<see cref="TrackRing"/>, <see cref="TrackStops"/>).
/// </summary>
public sealed class TrackCourse
{
    /// <summary>How thick the drawn road band is, and how far the earth under it reaches down.</summary>
    const float Band = 1.5f, Earth = 40f;
    const float Step = 0.5f;
    /// <summary>Coins float this high above the road.</summary>
    const float CoinHeight = 0.75f;

    readonly TrackTheme _theme;
    readonly Transform _root;
    int _pieces;

    public TrackCourse(TrackTheme theme, GameObject runManager, float startX)
    {
        _theme = theme;
        RunManager = runManager;
        Cursor = new Vector2(startX, 0f);
        _root = new GameObject("Track").Transform;
    }

    public TrackTheme Theme => _theme;
    /// <summary>The object the run manager goes on, made before the road so it starts first.</summary>
    public GameObject RunManager { get; }
    /// <summary>The parent of everything the track is made of.</summary>
    public Transform Root => _root;
    /// <summary>Where the road has got to.</summary>
    public Vector2 Cursor { get; private set; }
    /// <summary>The lowest the road goes, for the catch line under the track.</summary>
    public float Lowest { get; private set; }

    /// <summary>A flat stretch.</summary>
    public TrackCourse Flat(float length, int coins = 0) => Road(length, coins, _ => 0f);

    /// <summary>A round hill (a valley when <paramref name="height"/> is negative) that ends at the level it started.</summary>
    public TrackCourse Hill(float length, float height, int coins = 0) =>
        Road(length, coins, t => height * (1f - MathF.Cos(2f * MathF.PI * t)) / 2f);

    /// <summary>A smooth climb (or descent) to a new level.</summary>
    public TrackCourse Slope(float length, float rise, int coins = 0) =>
        Road(length, coins, t => rise * (1f - MathF.Cos(MathF.PI * t)) / 2f);

    /// <summary>The bumpy stretch: small humps close together that rattle the car.</summary>
    public TrackCourse Uneven(float length, int coins = 0) =>
        Road(length, coins, t => 0.09f * (1f - MathF.Cos(2f * MathF.PI * t * MathF.Round(length / 1.1f))), "UnEvenRoad", 0.25f);

    /// <summary>A wedge on the road to jump from, with flat road under it and on past it.</summary>
    public TrackCourse Ramp(float length, float height, float after = 12f, int coins = 0)
    {
        var at = Cursor;
        var ramp = new GameObject("Ramp" + ++_pieces, _root) { Tag = "Ground" };
        ramp.Transform.Position = new Vector3(at, 0.5f);
        ramp.AddComponent<PolygonCollider>(p => p.SetPath(0, [Vector2.Zero, new Vector2(length, height), new Vector2(length, 0f)]));
        var art = TrackPieceArt.Ramp(_theme);
        ramp.AddComponent<SpriteRenderer>(r => { r.Sprite = art; r.SortingOrder = 1; });
        ramp.Transform.LocalScale = new Vector3(length / art.Bounds.Width, height / art.Bounds.Height, 1f);
        // Coins over the landing, where the car comes down.
        var airborne = Flat(length + after);
        for (var i = 0; i < coins; i++) Coin(at + new Vector2(length + after * (0.3f + 0.5f * i / Math.Max(1, coins)), height + CoinHeight));
        return airborne;
    }

    /// <summary>A coin of <paramref name="score"/> at a point (it spins nothing, it just waits to be picked up).</summary>
    public void Coin(Vector2 at, int score = 10)
    {
        var coin = new GameObject("Coin", _root);
        coin.Transform.Position = new Vector3(at, -0.2f);
        coin.AddComponent<SpriteRenderer>(r => { r.Sprite = PropArt.Get(Prop.Coin, 96); r.SortingOrder = 3; });
        coin.AddComponent<CircleCollider>(c => { c.Radius = 0.5f; c.IsTrigger = true; });
        coin.AddComponent<ScoreItem>(s => { s.Score = score; s.type = ScoreType.Coin; });
    }

    /// <summary>A wall of ground at the cursor, so a car cannot leave the track at its ends.</summary>
    public void Wall(float x, float height = 20f)
    {
        var wall = new GameObject("Wall" + ++_pieces, _root) { Tag = "Ground" };
        wall.Transform.Position = new Vector3(x, Cursor.Y + height / 2f, 0.5f);
        wall.AddComponent<BoxCollider>(b => b.Size = new Vector2(1f, height));
    }

    /// <summary>A stretch of road following <paramref name="shape"/> (height over the start, by the share travelled).</summary>
    TrackCourse Road(float length, int coins, Func<float, float> shape, string name = "Ground", float step = Step)
    {
        var start = Cursor;
        var count = Math.Max(2, (int)MathF.Ceiling(length / step) + 1);
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            points[i] = start + new Vector2(length * t, shape(t));
            Lowest = MathF.Min(Lowest, points[i].Y);
        }
        Ground(name == "Ground" ? "Ground" + ++_pieces : name, points);
        for (var i = 0; i < coins; i++)
        {
            var t = (i + 0.5f) / coins;
            Coin(start + new Vector2(length * t, shape(t) + CoinHeight));
        }
        Cursor = points[^1];
        return this;
    }

    /// <summary>One piece of ground: its collider along the points, the road drawn along them and the earth below.</summary>
    public GameObject Ground(string name, Vector2[] points)
    {
        var ground = new GameObject(name, _root) { Tag = "Ground" };
        ground.AddComponent<EdgeCollider>(e => { e.Points = points; e.Material = new PhysicsMaterial { Friction = 0.9f }; });
        var road = TrackArt.Ground(_theme);
        var drawn = new GameObject("Road", ground.Transform);
        drawn.AddComponent<LineRenderer>(l =>
        {
            l.SetPositions(points.Select(p => new Vector3(p.X, p.Y - Band / 2f + 0.12f, 0.4f)));
            l.Width = Band;
            l.TextureMode = LineTextureMode.Tile;
            l.Material = new Material(Shader.SpritesDefault) { MainTexture = road.Texture, MainTextureScale = new Vector2(road.Bounds.Height / (road.Bounds.Width * Band), 1f) };
            l.SortingOrder = -2;
        });
        var fill = TrackArt.Colours(_theme).Fill;
        var earth = new GameObject("Earth", ground.Transform);
        earth.AddComponent<LineRenderer>(l =>
        {
            l.SetPositions(points.Select(p => new Vector3(p.X, p.Y - Band - Earth / 2f + 0.3f, 0.6f)));
            l.Width = Earth;
            var deep = new Color(fill.Red / 255f * 0.8f, fill.Green / 255f * 0.8f, fill.Blue / 255f * 0.8f);
            l.ColorGradient = new Gradient(deep, deep);
            l.SortingOrder = -3;
        });
        return ground;
    }
}

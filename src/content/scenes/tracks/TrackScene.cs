using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// What every track shares around its road: the kept objects and the sound, the follow camera, the backdrop
/// behind the road, the carried car (or the stored one, built on the spot), the start point, the screen canvas
/// with the run manager, and the catch line far below. A track's own file lays its road out between
/// <see cref="Begin"/> and <see cref="End"/>.
/// </summary>
public static class TrackScene
{
    /// <summary>Where the follow camera holds the car: 30 % from the left, 40 % up.</summary>
    public static readonly Vector2 CameraAnchor = new(0.3f, 0.4f);
    const float StartX = 5f, RoadBehind = 24f;
    /// <summary>How much of the world the track camera shows: 7.2 units top to bottom, so the small cars look big.</summary>
    const float View = 3.6f;

    /// <summary>What a track shows, made ahead on worker threads.</summary>
    public static IEnumerable<Action> Needs(TrackTheme theme) => SceneKit.ScreenNeeds().Concat(TrackHud.Needs()).Concat(StoredCar.Needs()).Concat(
    [
        () => TrackArt.Backdrop(theme), () => TrackArt.Ground(theme), () => TrackPieceArt.Ramp(theme), () => TrackPieceArt.FinishArch(),
        () => TrackPieceArt.ServiceBuilding(), () => TrackPieceArt.ParkingSign(), () => PropArt.Get(Prop.Coin, 96),
    ]);

    /// <summary>The camera, the car and the first stretch of road behind the start; the track's own road follows.</summary>
    public static TrackCourse Begin(TrackTheme theme)
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        // Made first so the run manager starts before the pick-ups and pedals that look for it.
        var manager = new GameObject("GameManager");
        var camera = SceneKit.MainCamera(SkyOf(theme));
        camera.OrthographicSize = View;
        camera.GameObject.AddComponent<SmoothFollow2D>(f =>
        {
            f.Camera = camera;
            f.position = CameraAnchor;
            f.MinOrthoSize = camera.OrthographicSize;
            f.MaxOrthoSize = camera.OrthographicSize + 1f;
        });
        new GameObject("StoredCar").AddComponent<StoredCar>();
        var course = new TrackCourse(theme, manager, -RoadBehind);
        course.Wall(-RoadBehind - 0.5f);
        course.Flat(RoadBehind + StartX + 10f);
        var start = new GameObject("StartPoint", course.Root);
        start.Transform.Position = new Vector3(StartX, CarTemplates.WheelsBelowCentre * CarTemplates.WorldPerCarUnit + 0.15f, 0f);
        start.AddComponent<StartPoint>();
        return course;
    }

    /// <summary>Finishes the track: the backdrop as long as the road, the screen canvas and the run manager, the catch line.</summary>
    public static void End(TrackCourse course, LoadScene router)
    {
        Backdrop(course);
        TrackHud.Build(router, course.RunManager);
        var catcher = new GameObject("Destroy", course.Root);
        catcher.Transform.Position = new Vector3(course.Cursor.X / 2f, course.Lowest - 30f, 0f);
        catcher.AddComponent<BoxCollider>(c => { c.Size = new Vector2(course.Cursor.X + RoadBehind * 2f + 200f, 2f); c.IsTrigger = true; });
    }

    /// <summary>The sky picture, tiled along the whole road and standing far behind it.</summary>
    static void Backdrop(TrackCourse course)
    {
        var sky = TrackArt.Backdrop(course.Theme);
        var size = sky.Bounds.Size * 1.3f;
        var length = course.Cursor.X + RoadBehind + 80f;
        var go = new GameObject("Backdrop", course.Root);
        go.Transform.Position = new Vector3(length / 2f - RoadBehind - 40f, -2.2f + size.Y / 2f, 20f);
        go.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(length, size.Y);
            q.Material = new Material(Shader.SpritesDefault) { MainTexture = sky.Texture, MainTextureScale = new Vector2(length / size.X, 1f) };
            q.SortingOrder = -20;
        });
    }

    static Color SkyOf(TrackTheme theme) => theme == TrackTheme.Space ? new Color(0.08f, 0.07f, 0.2f) : Palette.Sky;
}

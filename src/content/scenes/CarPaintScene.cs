using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "Car_Paint", the paint shop: the chosen car stands on the shop floor in the middle of the screen with its
/// driver, and a strip of four pages along the bottom holds the tools: colours, stickers, tyres, decorations. The
/// arrows page through them, the start button takes the car to the mode screen, Home goes back to the garage.
///
/// The car stands in a world canvas of its own, so its size on screen follows the camera and not the window's
/// shape: one container unit is <see cref="ContainerScale"/> world units, and a car unit
/// (<see cref="CarTemplates.WorldPerCarUnit"/>) is the car holder's scale times that, the size it drives at.
/// </summary>
public static class CarPaintScene
{
    public const string Name = "Car_Paint";
    /// <summary>World units per unit of the car container.</summary>
    public const float ContainerScale = CarTemplates.WorldPerCarUnit / CarTemplates.CarScale;
    /// <summary>Half the height of the view, in world units: the car fills about half the screen's width.</summary>
    const float ViewSize = 1.5f;
    static readonly Vector3 CarPlace = new(0f, 0.45f, 0f);
    const float PageWidth = 2000f;
    static readonly string[] Pages = ["ColourPage", "StickerPage", "TyrePage", "DecorationPage"];

    /// <summary>What the shop shows for the car chosen so far and every driver's seat, made ahead on worker threads.</summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(
    [
        () => BackdropArt.Garage(), () => PanelArt.Panel(1760, 330, Palette.White),
        () => { ButtonArt.Round(Icon.Back, Palette.Orange); ButtonArt.Round(Icon.Next, Palette.Orange); },
        () => { ButtonArt.Round(Icon.Play, Palette.Green, 200); ButtonArt.Round(Icon.Home, Palette.Blue); },
        () => { IconArt.Get(Icon.Sticker); IconArt.Get(Icon.Tyre); IconArt.Get(Icon.Star); },
        () => CarNeeds(ChosenCar()),
        .. PaintPage.Needs(),
        .. ShopPages.Needs(),
        .. Enumerable.Range(0, DriverArt.Count).Select(d => (Action)(() =>
        {
            foreach (var garage in Enum.GetValues<CarFamily>()) DriverArt.Seated(d, garage);
        })),
    ]);

    internal static int ChosenCar() =>
        int.TryParse(Settings.GetString("Car_Resource"), out var n) && n is >= 1 and <= CarArt.Count ? n : 1;

    internal static void CarNeeds(int number)
    {
        CarArt.Body(number);
        CarArt.PaintableBody(number);
        CarArt.OutlineBody(number);
        for (var i = 0; i < CarArt.Layout(number).Wheels.Count; i++) CarArt.Wheel(number, i);
    }

    public static void Build()
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var camera = SceneKit.MainCamera(Palette.Sky);
        camera.OrthographicSize = ViewSize;
        camera.CullingMask = PaintLayer.AllButStrokes;
        Shop();

        var builder = CarStand(camera);
        var canvas = SceneKit.Canvas();
        SceneKit.FitNarrowWindow(canvas);   // the page strip is laid out 1760 units across
        var background = SceneKit.Image(canvas, "PageBackground", PanelArt.Panel(1760, 330, Palette.White), SceneKit.Bottom, new Vector2(0, 190), new Vector2(1760, 330), keepShape: false);
        var strip = SceneKit.Rect(canvas, "Pages", SceneKit.Bottom, new Vector2(0, 190), new Vector2(1760, 330));
        var pageRects = Enumerable.Range(0, Pages.Length).Select(i => Page(strip, i)).ToList();
        var paint = PaintPage.Build(canvas, pageRects[0], camera);
        paint.Manager.s = builder;
        var (drawArea, blocker) = (paint.DrawArea, paint.Blocker);
        new GameObject("Router").AddComponent<LoadScene>(r => r.Blocker = blocker);

        var left = SceneKit.Button(canvas, "Previous", ButtonArt.Round(Icon.Back, Palette.Orange), SceneKit.BottomLeft, new Vector2(95, 190), new Vector2(130, 130));
        var right = SceneKit.Button(canvas, "Next", ButtonArt.Round(Icon.Next, Palette.Orange), SceneKit.BottomRight, new Vector2(-95, 190), new Vector2(130, 130));
        var start = SceneKit.Button(canvas, "Gameplay", ButtonArt.Round(Icon.Play, Palette.Green, 200), SceneKit.TopRight, new Vector2(-150, -132), new Vector2(180, 180), paint.Manager.LoadMode);
        var pages = canvas.GameObject.AddComponent<Car_Paint>(p =>
        {
            p.Parent = strip.GameObject;
            p.Background = background.GameObject;
            p.left_btn = left;
            p.right_btn = right;
            p.Gameplay_Btn = start;
            p.DrawArea = drawArea;
            ShopPages.Build(p, canvas, pageRects, camera, paint, CarPlace);
        });
        left.Clicked.AddListener(pages.Back_Btn);
        right.Clicked.AddListener(pages.Next_Btn);
        blocker.Transform.SetAsLastSibling();
    }

    /// <summary>The shop's back wall behind the car, the floor the car stands on, and the catcher under it all.</summary>
    static void Shop()
    {
        var wall = new GameObject("Backdrop");
        wall.Transform.Position = new Vector3(0, 0, 5);
        var art = BackdropArt.Garage();
        var cover = 2.4f * ViewSize * 1.1f / (art.Rect.Height / art.PixelsPerUnit);
        wall.Transform.LocalScale = new Vector3(cover, cover, 1);
        wall.AddComponent<SpriteRenderer>(r => { r.Sprite = art; r.SortingOrder = -10; });

        var floor = new GameObject("Floor") { Tag = "Ground" };
        // Where the wheels rest once a car back from a track sits at its place, 75 container units down.
        var y = CarPlace.Y - 75f * ContainerScale - CarTemplates.WheelsBelowCentre * CarTemplates.WorldPerCarUnit;
        floor.AddComponent<EdgeCollider>(e => { e.Points = [new Vector2(-8, y), new Vector2(8, y)]; e.Material = new PhysicsMaterial { Friction = 1f }; });

        var catcher = new GameObject("Destroy");
        catcher.Transform.Position = new Vector3(0, -ViewSize - 1.5f, 0);
        catcher.AddComponent<BoxCollider>(c => { c.Size = new Vector2(20, 1); c.IsTrigger = true; });
    }

    /// <summary>The world canvas that holds the car container, with the builder and the shape registry on it.</summary>
    static ShapesCanvas CarStand(Camera camera)
    {
        var go = new GameObject("CarCanvas");
        go.Transform.Position = CarPlace;
        go.Transform.LocalScale = new Vector3(ContainerScale, ContainerScale, 1f);
        RectTransform.Of(go).SizeDelta = new Vector2(6000, 3000);
        go.AddComponent<Canvas>(c => { c.Mode = CanvasMode.World; c.WorldCamera = camera; });
        var container = SceneKit.Rect(go.GetComponent<Canvas>()!, "CarContainer", SceneKit.Centre, Vector2.Zero, new Vector2(6000, 3000));
        go.AddComponent<ShapesManager>();
        return go.AddComponent<ShapesCanvas>(s =>
        {
            s.Characters = DriverTemplates.All(TemplateLoader.Registered);
            s.shapesContainer = container.Transform;
        });
    }

    /// <summary>Page <paramref name="i"/> of the strip, 2000 units to the right of the one before.</summary>
    static RectTransform Page(RectTransform strip, int i)
    {
        var page = SceneKit.Rect(strip, Pages[i], SceneKit.Centre, new Vector2(i * PageWidth, 0), new Vector2(1600, 300));
        if (i == 0) return page;
        var icon = i switch { 1 => Icon.Sticker, 2 => Icon.Tyre, _ => Icon.Star };
        SceneKit.Image(page, "Title", IconArt.Get(icon), SceneKit.Left, new Vector2(120, 0), new Vector2(160, 160));
        return page;
    }
}

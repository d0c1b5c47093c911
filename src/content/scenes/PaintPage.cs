using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

using GameManager = Halvern.Pigmora.Logic.GameManager;

/// <summary>
/// The paint screen's colour page and what goes with it: the pencil, brush, pattern roller and sponge, the crayon
/// swatches (patterns for the roller), three thicknesses, the draw area over the car, undo and redo, Home and the
/// blocker, the finger's sparkles and bubbles, and the paint manager that ties them together.
/// </summary>
public static class PaintPage
{
    /// <summary>What the paint scene wires further: the manager, the draw area, the blocker and Home.</summary>
    public readonly record struct Parts(GameManager Manager, GameObject DrawArea, GameObject Blocker, Button Home);

    static readonly (string Name, Color Colour)[] Crayons =
    [
        ("Red", Palette.Red), ("Orange", Palette.Orange), ("Yellow", Palette.Yellow), ("Green", Palette.Green), ("Sky", Palette.Sky),
        ("Blue", Palette.Blue), ("Purple", Palette.Purple), ("Pink", Palette.Pink), ("Black", Palette.Black),
    ];
    static readonly (string Name, float Value, float Dot)[] Thicknesses = [("Thin", 0.04f, 0.3f), ("Medium", 0.08f, 0.55f), ("Thick", 0.14f, 0.85f)];

    const float ToolSize = 130, SwatchSize = 92, ThicknessSize = 88;
    const float SwatchStart = -200, SwatchStep = 86;
    const float ThicknessStart = 585, ThicknessStep = 92;

    /// <summary>The page's pictures, to be drawn ahead while the scene loads.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => { foreach (var (_, c) in Crayons) { PaintArt.Swatch(c, false); PaintArt.Swatch(c, true); } },
        () => { for (var i = 0; i < PaintArt.PatternCount; i++) { PaintArt.Pattern(i); PaintArt.PatternSwatch(i, false); PaintArt.PatternSwatch(i, true); } },
        () =>
        {
            PaintArt.Swatch(Color.White, false, 160);
            foreach (var icon in new[] { Icon.Pencil, Icon.Brush, Icon.Bucket, Icon.Sponge }) IconArt.Get(icon, 128, Palette.White);
            PaintArt.ToolGlow();
        },
        () => { foreach (var (_, _, dot) in Thicknesses) PaintArt.Thickness(dot); PaintArt.Ring(); },
        () => { PaintArt.Sparkle(); PaintArt.Bubble(); ButtonArt.Round(Icon.Undo, Palette.Purple); },
    ];

    /// <summary>
    /// Builds the colour page on <paramref name="page"/>, the draw area, undo, redo, Home and the blocker on
    /// <paramref name="canvas"/>; pointer positions become stroke points through <paramref name="drawCamera"/>.
    /// </summary>
    public static Parts Build(Canvas canvas, RectTransform page, Camera drawCamera)
    {
        var manager = page.GameObject.AddComponent<GameManager>(m =>
        {
            m.drawCamera = drawCamera;
            m.linePrefab = StrokeTemplate();
        });
        var events = page.GameObject.AddComponent<UIEvents>(e => e.gameManager = manager);
        var drawArea = DrawArea(canvas, events);

        var colours = Crayons.Select((c, i) => ColourSwatch(page, manager, events, c.Name, c.Colour, i)).ToList();
        var patterns = Enumerable.Range(0, PaintArt.PatternCount).Select(i => PatternSwatch(page, manager, events, i)).ToList();
        foreach (var p in patterns) p.SetActive(false);
        manager.SelectedC = colours.Concat(patterns).Select(s => s.Transform.GetChild(1).GameObject).ToList();
        manager.unselectedC = colours.Concat(patterns).Select(s => s.Transform.GetChild(0).GameObject).ToList();
        manager.colors = patterns.Select(p => p.GetComponent<ToolContent>()!).ToArray();

        var pencil = ToolButton(page, manager, events, "Pencil", Icon.Pencil, 0, colours, t => t.lineThicknessFactor = 1f);
        ToolButton(page, manager, events, "Brush", Icon.Brush, 1, colours, t => t.lineThicknessFactor = 1.8f);
        ToolButton(page, manager, events, "TexturePaint", Icon.Bucket, 2, patterns, t =>
        {
            t.repeatedTexture = true;
            t.lineThicknessFactor = 2.2f;
            t.lineTextureMode = LineTextureMode.Tile;
        });
        var sponge = ToolButton(page, manager, events, "Spunch", Icon.Sponge, 3, colours, t =>
        {
            t.feature = Tool.ToolFeature.Spunch;
            t.useAsCursor = true;
        });
        manager.currentTool = pencil;
        manager.spunch = sponge;
        manager.currentThickness = ThicknessButtons(page, manager, events, colours);
        manager.p = Follower("Sparkles", PaintArt.Sparkle(), 0.09f);
        manager.SoapP = Follower("Bubbles", PaintArt.Bubble(), 0.16f);
        manager.SoapP.StartColor = Color.White;

        History(canvas, events);
        var blocker = SceneKit.Blocker(canvas);
        events.Blocker = blocker;
        var home = SceneKit.Button(canvas, "Home", ButtonArt.Round(Icon.Home, Palette.Blue), SceneKit.TopLeft, new Vector2(110, -112), new Vector2(130, 130));
        home.GameObject.AddComponent<RemoteConfigPosition>(p => p.NewPos = new Vector2(110, -215));
        home.Clicked.AddListener(home.GameObject.AddComponent<InterstitialRistrictionScript>().HomeButtonClick);
        home.Clicked.AddListener(events.LoadAlbumScene);
        return new Parts(manager, drawArea, blocker, home);
    }

    /// <summary>The stroke every line tool copies: round ends and corners, on the layer only the paint camera sees.</summary>
    static GameObject StrokeTemplate() => TemplateLoader.Registered.Build(() =>
    {
        var go = new GameObject("Line") { Layer = PaintLayer.Strokes };
        RectTransform.Of(go);
        go.AddComponent<LineRenderer>(r => { r.NumCapVertices = 6; r.NumCornerVertices = 4; });
        go.AddComponent<Line>(l => l.offsetBetweenPoints = 0.02f);
        return go;
    });

    /// <summary>The invisible area over the car where a finger paints; the sponge lifted here calls its clean off.</summary>
    static GameObject DrawArea(Canvas canvas, UIEvents events)
    {
        var area = SceneKit.Rect(canvas, "DrawArea", SceneKit.Centre, new Vector2(0, 150), new Vector2(1500, 640)).GameObject;
        area.AddComponent<Image>(i => i.Color = Color.Clear);
        area.AddComponent<Area>();
        var trigger = area.AddComponent<EventTrigger>();
        trigger.PointerEnter.AddListener(_ => { events.OnDrawAreaPointerEnter(); events.EnableGameManager(); });
        trigger.PointerExit.AddListener(_ => { events.OnDrawAreaPointerExit(); events.DisableGameManager(); });
        trigger.PointerDown.AddListener(_ => { events.OnDrawAreaPointerEnter(); events.EnableGameManager(); events.OnDrawAreaClickDown(); });
        trigger.PointerUp.AddListener(_ => events.OnDrawAreaClickUp());
        return area;
    }

    /// <summary>A tool button: a dab in the current colour under the tool's icon, ringed with a glow while in hand.</summary>
    static Tool ToolButton(RectTransform page, GameManager manager, UIEvents events, string name, Icon icon, int slot, List<GameObject> contents, Action<Tool> setup)
    {
        var button = SceneKit.Button(page, name, PaintArt.Swatch(Color.White, false, 160), SceneKit.Centre, new Vector2(-720 + slot * 130, 0), new Vector2(ToolSize, ToolSize));
        SceneKit.Image(button, "Icon", IconArt.Get(icon, 128, Palette.White), SceneKit.Centre, new Vector2(0, 4), new Vector2(ToolSize * 0.72f, ToolSize * 0.72f));
        var glow = SceneKit.Image(button, "Glow", PaintArt.ToolGlow(), SceneKit.Centre, Vector2.Zero, new Vector2(ToolSize * 1.25f, ToolSize * 1.25f));
        glow.GameObject.SetActive(slot == 0);
        manager.Tools.Add(glow.GameObject);
        var tool = button.GameObject.AddComponent<Tool>(t =>
        {
            t.contents = contents.Select(c => (Transform?)c.Transform).ToList();
            setup(t);
        });
        button.Clicked.AddListener(() => { events.ToolClickEvent(tool); manager.selectTool(button.GameObject); });
        return tool;
    }

    static GameObject ColourSwatch(RectTransform page, GameManager manager, UIEvents events, string name, Color colour, int i) =>
        Swatch(page, manager, events, name, i, PaintArt.Swatch(colour, false), PaintArt.Swatch(colour, true), c =>
        {
            c.gradientColor = Gradient.Solid(colour);
        });

    static GameObject PatternSwatch(RectTransform page, GameManager manager, UIEvents events, int i) =>
        Swatch(page, manager, events, "Pattern" + i, i, PaintArt.PatternSwatch(i, false), PaintArt.PatternSwatch(i, true), c =>
        {
            c.sprite = PaintArt.Pattern(i);
            c.applyColor = false;
        });

    /// <summary>A swatch: child 0 the plain dab to tap, child 1 the chosen look; the content sits on the swatch itself.</summary>
    static GameObject Swatch(RectTransform page, GameManager manager, UIEvents events, string name, int i, Sprite plain, Sprite chosen, Action<ToolContent> setup)
    {
        var swatch = SceneKit.Rect(page, name, SceneKit.Centre, new Vector2(SwatchStart + i * SwatchStep, 0), new Vector2(SwatchSize, SwatchSize));
        var content = swatch.GameObject.AddComponent<ToolContent>(setup);
        var off = SceneKit.Button(swatch, "Plain", plain, SceneKit.Centre, Vector2.Zero, new Vector2(SwatchSize, SwatchSize));
        var on = SceneKit.Button(swatch, "Chosen", chosen, SceneKit.Centre, Vector2.Zero, new Vector2(SwatchSize * 1.15f, SwatchSize * 1.15f));
        on.GameObject.SetActive(i == 0);
        off.GameObject.SetActive(i != 0);
        off.Clicked.AddListener(() => { events.ToolContentClickEvent(content); manager.select(off.GameObject); });
        on.Clicked.AddListener(() => events.ToolContentClickEvent(content));
        return swatch.GameObject;
    }

    /// <summary>
    /// The three thicknesses, the middle one chosen. Each also carries the pencil of its size: a colour tapped
    /// with the sponge in hand goes back to it.
    /// </summary>
    static ThicknessSize ThicknessButtons(RectTransform page, GameManager manager, UIEvents events, List<GameObject> colours)
    {
        var sizes = new List<(ThicknessSize Size, GameObject Ring)>();
        foreach (var (name, value, dot) in Thicknesses)
        {
            var at = new Vector2(ThicknessStart + sizes.Count * ThicknessStep, 0);
            var button = SceneKit.Rect(page, name, SceneKit.Centre, at, new Vector2(ThicknessSize, ThicknessSize)).GameObject;
            var card = SceneKit.Button(button.GetComponent<RectTransform>()!, "Card", PaintArt.Thickness(dot), SceneKit.Centre, Vector2.Zero, new Vector2(ThicknessSize, ThicknessSize));
            var ring = SceneKit.Image(button.GetComponent<RectTransform>()!, "Ring", PaintArt.Ring(), SceneKit.Centre, Vector2.Zero, new Vector2(ThicknessSize * 1.2f, ThicknessSize * 1.2f));
            var size = button.AddComponent<ThicknessSize>(s => s.value = value);
            button.AddComponent<Tool>(t => t.contents = colours.Select(c => (Transform?)c.Transform).ToList());
            sizes.Add((size, ring.GameObject));
            card.Clicked.AddListener(() =>
            {
                events.ThicknessSizeEvent(size);
                foreach (var (s, r) in sizes) r.SetActive(manager.currentThickness == s);
            });
        }
        for (var i = 0; i < sizes.Count; i++) sizes[i].Ring.SetActive(i == 1);
        return sizes[1].Size;
    }

    /// <summary>Undo and redo down the left edge, off until there is something to undo or redo.</summary>
    static void History(Canvas canvas, UIEvents events)
    {
        var history = new GameObject("History").AddComponent<History>();
        var undo = SceneKit.Button(canvas, "Undo", ButtonArt.Round(Icon.Undo, Palette.Purple), SceneKit.TopLeft, new Vector2(110, -370), new Vector2(130, 130));
        var redo = SceneKit.Button(canvas, "Redo", ButtonArt.Round(Icon.Undo, Palette.Purple), SceneKit.TopLeft, new Vector2(110, -520), new Vector2(130, 130));
        redo.Transform.LocalScale = new Vector3(-1, 1, 1);
        undo.Clicked.AddListener(events.UndoClickEvent);
        redo.Clicked.AddListener(events.RedoClickEvent);
        history.undoBtn = undo;
        history.redoBtn = redo;
        undo.Interactable = redo.Interactable = false;
    }

    /// <summary>Particles that trail the finger while it moves.</summary>
    static ParticleEmitter Follower(string name, Sprite sprite, float size) =>
        new GameObject(name).AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = sprite;
            p.RateOverTime = 0;
            p.RateOverDistance = 14;
            p.StartSize = size;
            p.StartSpeed = new FloatRange(0.2f, 0.8f);
            p.StartLifetime = new FloatRange(0.4f, 0.8f);
            p.SpreadAngle = 180;
            p.EndSize = 0.3f;
            p.SimulationSpace = SimulationSpace.World;
            p.SortingLayer = SortingLayerList.Car;
            p.SortingOrder = 100;
        });
}

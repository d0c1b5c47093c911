/*
 * Builds a paged car album by hand and wires the paint package's components to it. Build makes the
 * canvas and the shapes list first, then the pages and their pointers, then the table and the
 * slider, because the later steps take references to objects from the earlier ones. Page lays out
 * plain card images, while the table receives the Entry template for the selected car. Car numbers
 * start at 1 in names and thumbnails, but at 0 in the page loop, the shapes list and the
 * SelectedCar setting.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// A check scene for the paint package's album, on no road of the game: three pages of car cards in a scroll view
/// that snaps page by page, the selected car's entry on its page, a pointer a page, next and previous buttons, the
/// page counter and the print button.
/// </summary>
public static class AlbumScene
{
    public const string Name = "Album";
    /// <summary>
    /// Cars must stay a multiple of PerPage: Build divides them as integers, so 36 / 12 gives 3
    /// pages and any remainder would get no page. The content's width and the counter's first text
    /// also assume three pages.
    /// </summary>
    public const int Cars = 36, PerPage = 12;
    static readonly Vector2 PageSize = new(1400, 640);

    /// <summary>
    /// Each action repeats art calls that Build or its helpers make, with the same arguments, and
    /// drops the results. A size, icon or colour changed there has to change here too.
    /// </summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(
    [
        () => { for (var n = 1; n <= Cars; n++) CarArt.Thumbnail(n); },
        () => { PanelArt.Card(300, 200); PanelArt.Panel(1500, 760, Palette.White); },
        () => { ButtonArt.Round(Icon.Back, Palette.Orange); ButtonArt.Round(Icon.Next, Palette.Orange); ButtonArt.Round(Icon.Star, Palette.Pink); },
        () => { PaintArt.Swatch(Palette.Blue, false); PaintArt.Swatch(Palette.Blue, true); },
    ]);

    public static void Build()
    {
        var canvas = SceneKit.Screen();
        canvas.GameObject.AddComponent<UIEvents>();
        var registry = new GameObject("Shapes").AddComponent<ShapesManager>();
        // Added in number order, so car n sits at index n - 1, the same zero-based count that Page
        // compares with SelectedCar.
        for (var n = 1; n <= Cars; n++) registry.shapes.Add(new ShapesManager.Shape { gamePrefab = CarCard(n) });

        SceneKit.Image(canvas, "Frame", PanelArt.Panel(1500, 760, Palette.White), SceneKit.Centre, new Vector2(0, 40), new Vector2(1500, 760), keepShape: false);
        var view = SceneKit.Rect(canvas, "Slider", SceneKit.Centre, new Vector2(0, 60), PageSize);
        view.GameObject.AddComponent<RectMask>();
        // Anchored and pivoted at the view's left middle, so at position zero the first page fills
        // the view and the others lie to its right: 4200 units of content behind a window 1400
        // wide.
        var content = SceneKit.Rect(view, "Content", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(PageSize.X * 3, PageSize.Y));
        content.Pivot = new Vector2(0, 0.5f);
        var grid = content.GameObject.AddComponent<GridLayout>(g => { g.Constraint = GridConstraint.FixedRows; g.ConstraintCount = 1; });
        var scroll = view.GameObject.AddComponent<ScrollView>(s => { s.Content = content; s.Viewport = view; s.Vertical = false; s.Inertia = true; });
        var pages = Enumerable.Range(0, Cars / PerPage).Select(i => Page(content, i)).ToArray();

        var dots = SceneKit.Rect(canvas, "Pointers", SceneKit.Centre, new Vector2(0, -300), new Vector2(600, 60));
        var dotGrid = dots.GameObject.AddComponent<GridLayout>(g => { g.Constraint = GridConstraint.FixedRows; g.ConstraintCount = 1; });
        var pointers = pages.Select((p, i) => Dot(dots, p, i)).ToArray();

        var previous = SceneKit.Button(canvas, "Previous", ButtonArt.Round(Icon.Back, Palette.Orange), SceneKit.Left, new Vector2(110, 60), new Vector2(130, 130));
        var next = SceneKit.Button(canvas, "Next", ButtonArt.Round(Icon.Next, Palette.Orange), SceneKit.Right, new Vector2(-110, 60), new Vector2(130, 130));
        var counter = SceneKit.Label(canvas, "Counter", "1/3", 56, SceneKit.Top, new Vector2(0, -70), new Vector2(300, 90));
        var print = SceneKit.Button(canvas, "Print", ButtonArt.Round(Icon.Star, Palette.Pink), SceneKit.TopRight, new Vector2(-110, -110), new Vector2(130, 130));
        canvas.GameObject.AddComponent<WebPrint>(w => w.objects = [print.Transform]);
        // Relies on the UIEvents added to the canvas at the start of Build.
        print.Clicked.AddListener(canvas.GameObject.GetComponent<UIEvents>()!.PrintClickEvent);

        var table = new GameObject("Table").AddComponent<ShapesTable>(t =>
        {
            t.groupsParent = content.Transform;
            t.pointersParent = dots.Transform;
            t.shapePrefab = Entry();
            t.shapesPerGroup = PerPage;
            // Matches the four fixed columns of the grid in Page; change both together.
            t.columnsPerGroup = 4;
        });
        // Groups and pointers are parallel arrays, pointer i belonging to page i, and the table is
        // the callback holder, so all three must exist by now.
        var slider = view.GameObject.AddComponent<ScrollSlider>(s =>
        {
            s.groupsGridLayout = grid;
            s.scrollContent = content;
            s.pointersGridLayout = dotGrid;
            s.nextButton = next.Transform;
            s.previousButton = previous.Transform;
            s.currentGroupText = counter;
            s.pointerEnabled = PaintArt.Swatch(Palette.Blue, true);
            s.pointerDisabled = PaintArt.Swatch(Palette.Blue, false);
            s.groups = pages;
            s.pointers = pointers;
            s.callBackHolder = table.Transform;
            s.groupSpacingRatio = 0f;
            s.pointersWidthRatio = 0.1f;
        });
        scroll.DragBegan.AddListener(slider.OnDragBegin);
        scroll.DragEnded.AddListener(slider.OnDragEnd);
        next.Clicked.AddListener(slider.NextGroup);
        previous.Clicked.AddListener(slider.PreviousGroup);
    }

    /// <summary>Page <paramref name="index"/>: a grid of the cards of its twelve cars but the selected one, which the table adds.</summary>
    static GameObject Page(RectTransform content, int index)
    {
        var page = SceneKit.Rect(content, "Page" + index, SceneKit.Centre, Vector2.Zero, PageSize).GameObject;
        page.AddComponent<Group>(g => g.Index = index);
        // Four cells of 320 with three gaps of 20 take 1340 of the page's 1400 width; three rows
        // of 200 with two gaps of 20 fill its 640 height exactly, so taller cells would overflow.
        page.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(320, 200);
            g.Spacing = new Vector2(20, 20);
            g.Constraint = GridConstraint.FixedColumns;
            g.ConstraintCount = 4;
        });
        var selected = Settings.GetInt("SelectedCar");
        // Page 1 covers i = 12 to 23, named Car13 to Car24. If SelectedCar is 14, Car15 is skipped
        // and eleven images are made, leaving a cell for the table's entry.
        for (var i = index * PerPage; i < (index + 1) * PerPage; i++)
            if (i != selected) SceneKit.Image(page.GetComponent<RectTransform>()!, "Car" + (i + 1), CarArt.Thumbnail(i + 1), SceneKit.Centre, Vector2.Zero, new Vector2(320, 200));
        return page;
    }

    static GameObject Dot(RectTransform dots, GameObject page, int index)
    {
        var dot = SceneKit.Button(dots, "Pointer" + index, PaintArt.Swatch(Palette.Blue, false), SceneKit.Centre, Vector2.Zero, new Vector2(60, 60));
        var pointer = dot.GameObject.AddComponent<Pointer>(p => p.group = page.GetComponent<Group>());
        // UIEvents is looked up through the parents at click time; if none is found, the click
        // does nothing.
        dot.Clicked.AddListener(() => dots.GameObject.GetComponentInParent<UIEvents>()?.PointerButtonEvent(pointer));
        return dot.GameObject;
    }

    /// <summary>The entry template: a card button with a "Content" holder for the shape's picture.</summary>
    static GameObject Entry() => TemplateLoader.Registered.Build(() =>
    {
        var go = new GameObject("Entry");
        RectTransform.Of(go).SizeDelta = new Vector2(320, 200);
        go.AddComponent<Image>(i => i.Sprite = PanelArt.Card(300, 200));
        go.AddComponent<Button>();
        go.AddComponent<TableShape>();
        var content = new GameObject("Content", go.Transform);
        RectTransform.Of(content).Stretch();
        // The holder starts inactive, so a new entry shows only its card until the holder is
        // switched on.
        content.SetActive(false);
        return go;
    });

    /// <summary>The shape a car stands for in the album: its thumbnail.</summary>
    static GameObject CarCard(int number) => TemplateLoader.Registered.Build(() =>
    {
        var go = new GameObject("Car" + number);
        RectTransform.Of(go);
        // The disabled image carries the thumbnail without drawing it.
        go.AddComponent<Image>(i => { i.Sprite = CarArt.Thumbnail(number); i.Enabled = false; });
        return go;
    });
}

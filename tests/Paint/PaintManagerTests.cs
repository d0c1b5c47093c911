using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

using GameManager = Halvern.Pigmora.Logic.GameManager;

public class PaintManagerTests
{
    [Fact]
    public void A_drag_across_the_draw_area_makes_exactly_one_stroke_under_the_cars_stroke_parent()
    {
        using var s = new PaintScreen();
        s.Game.Drag(PaintScreen.Left, PaintScreen.Right, 20);
        s.Game.Step(3);
        var stroke = Assert.Single(s.Strokes);
        Assert.Equal("Line", stroke.Name);
        Assert.Null(stroke.GetComponent<Line>()); // finished: it takes no more points
        Assert.True(stroke.PositionCount > 10);
        var xs = stroke.WorldPositions().Select(p => p.X).ToList();
        // The stroke has to start where the press landed: pixel x 500 converted to world x, equal
        // to 2 decimals. Just the x is compared, so the height of 0 in the pixel point plays no
        // part.
        Assert.Equal(s.Find("Main Camera").GetComponent<Camera>()!.ScreenToWorld(new Vector3(PaintScreen.Left, 0)).X, xs.Min(), 2);
        Assert.Equal(PaintLayer.Strokes, stroke.GameObject.Layer);
        Assert.Equal(0.08f, stroke.StartWidth, 4); // the medium thickness with the pencil
    }

    [Fact]
    public void Strokes_sort_in_the_order_they_were_drawn_and_a_finished_stroke_moves_with_the_car()
    {
        using var s = new PaintScreen();
        // The three drags run at heights 690, 730 and 770, all inside the draw area's 370 to 1010,
        // so none is lost at an edge.
        for (var i = 0; i < 3; i++) s.Game.Drag(PaintScreen.Left + new Vector2(0, i * 40), PaintScreen.Right + new Vector2(0, i * 40));
        Assert.Equal(new[] { 0, 1, 2 }, s.Strokes.Select(l => l.SortingOrder));

        var before = s.Strokes[0].WorldPositions()[0];
        // The root above the stroke parent is the whole car. A stroke that kept its points in
        // world space would stay behind here and fail the next check.
        s.LineP.Transform.Root.Position += new Vector3(5, 1, 0);
        Assert.Equal(before + new Vector3(5, 1, 0), s.Strokes[0].WorldPositions()[0]);
    }

    [Fact]
    public void No_stroke_begins_without_a_press_on_the_draw_area()
    {
        using var s = new PaintScreen();
        // Hovering over the area with no button down.
        foreach (var x in new[] { 400f, 700f, 1000f, 1300f })
        {
            // All four x values lie in 210 to 1710 and y 690 lies in 370 to 1010, so the missing
            // button is what keeps a stroke from starting.
            s.Game.Host.Input.SetMouse(new Vector2(x, 690), false);
            s.Game.Step();
        }
        // A press below the area dragged into it.
        s.Game.Drag(PaintScreen.Outside, PaintScreen.Middle);
        s.Game.Step(3);
        Assert.Empty(s.Strokes);
        Assert.Null(s.Manager.currentLine);
    }

    [Fact]
    public void A_release_outside_the_draw_area_ends_the_stroke_and_switches_the_paint_input_off()
    {
        using var s = new PaintScreen();
        // The drag goes from y 690 down to y 200 and so crosses the lower edge at 370 with the
        // button still held; the release then happens off the area.
        s.Game.Drag(PaintScreen.Middle, PaintScreen.Outside, 12);
        Assert.Null(s.Manager.currentLine);
        Assert.False(GameManager.interactable);
        var stroke = Assert.Single(s.Strokes);
        var count = stroke.PositionCount;
        // Moving on with the button up must neither lengthen the ended stroke nor start another,
        // hence the point count taken before it.
        s.Game.Host.Input.SetMouse(PaintScreen.Outside + new Vector2(200, 0), false);
        s.Game.Step(5);
        Assert.Single(s.Strokes);
        Assert.Equal(count, stroke.PositionCount);
    }

    /// <summary>
    /// The guard needs 100: a reading of 200 passes and the garage opens, while 50 falls short and
    /// the paint scene stays. Either way no stroke may appear.
    /// </summary>
    [Theory]
    [InlineData(200, "Car_GarageABTest")]
    [InlineData(50, "Car_Paint")]
    public void A_press_on_a_car_without_a_stroke_parent_makes_no_stroke_and_leaves_for_the_garage_when_memory_allows(int memory, string scene)
    {
        using var s = new PaintScreen();
        new GameObject("Guard").AddComponent<AdsInitilizer>(g => g.deviceMemNeeded = 100);
        // The reading is a static delegate, so the finally block has to put the desktop one back
        // even when an assertion fails, or later tests would see this made-up memory.
        AdsInitilizer.MemoryReading = () => memory;
        try
        {
            s.Manager.LineP = null;
            s.Game.Drag(PaintScreen.Left, PaintScreen.Right, 10);
            s.Game.Step(2);
            Assert.Equal(scene, s.Game.Host.Scenes.ActiveName);
            Assert.DoesNotContain(Objects.FindAll<LineRenderer>(), l => l.Name == "Line");
            Assert.True(Input.MultiTouch); // the paint screen leaves the pinch zoom its second finger
        }
        finally { AdsInitilizer.MemoryReading = AdsInitilizer.DesktopReading; }
    }

    [Fact]
    public void A_tap_with_a_round_tool_leaves_a_dot()
    {
        using var s = new PaintScreen();
        s.Game.Tap(PaintScreen.Middle);
        s.Game.Step();
        var dot = Assert.Single(s.Strokes);
        // A tap has one place, so the dot is a very short line: the second point lies 0.015 to the
        // left of and 0.015 below the first.
        Assert.Equal(2, dot.PositionCount);
        var p = dot.WorldPositions();
        Assert.Equal(-0.015f, p[1].X - p[0].X, 4);
        Assert.Equal(-0.015f, p[1].Y - p[0].Y, 4);
    }

    [Fact]
    public void Undo_hides_the_last_stroke_and_redo_shows_it_again()
    {
        using var s = new PaintScreen();
        var undo = s.Find("Undo").GetComponent<Button>()!;
        var redo = s.Find("Redo").GetComponent<Button>()!;
        Assert.False(undo.Interactable);
        s.Game.Drag(PaintScreen.Left, PaintScreen.Middle);
        s.Game.Drag(PaintScreen.Middle, PaintScreen.Right);
        Assert.True(undo.Interactable);
        Assert.False(redo.Interactable);

        s.Tap("Undo");
        // Undo deactivates the stroke and keeps the object, which is what lets redo bring it back.
        // Strokes includes inactive children, so the hidden one still shows up as false.
        Assert.Equal(new[] { true, false }, s.Strokes.Select(l => l.GameObject.ActiveSelf));
        Assert.True(redo.Interactable);
        s.Tap("Redo");
        Assert.All(s.Strokes, l => Assert.True(l.GameObject.ActiveSelf));
        Assert.False(redo.Interactable);

        // Drawing after an undo throws the undone stroke away.
        s.Tap("Undo");
        // One stroke is shown and one hidden before this drag. Afterwards the count must be 2,
        // since a hidden stroke that was kept would make it 3.
        s.Game.Drag(PaintScreen.Left, PaintScreen.Right);
        s.Game.Step();
        Assert.Equal(2, s.Strokes.Count);
        Assert.All(s.Strokes, l => Assert.True(l.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Puts one stroke, one sticker and two decorations on the car, marks both decorations as used
    /// in the settings, and takes the sponge in hand. The drag comes first, while a drawing tool is
    /// still chosen.
    /// </summary>
    static void Decorate(PaintScreen s)
    {
        s.Game.Drag(PaintScreen.Left, PaintScreen.Right);
        new GameObject("Star", s.StickerP.Transform);
        foreach (var name in new[] { "3", "17" })
        {
            new GameObject(name, s.DecorationP.Transform);
            Settings.SetInt("ParticleObj" + name, 1);
        }
        s.Tap("Spunch");
    }

    [Fact]
    public void The_sponge_held_on_the_car_for_3_seconds_cleans_everything_off_and_frees_the_decorations()
    {
        using var s = new PaintScreen();
        Decorate(s);
        // 3.2 seconds passes the 3 second mark, so the clean has been logged, but the objects are
        // checked after another 1.1 seconds with the sponge still held.
        s.Hold(PaintScreen.Middle, 3.2f);
        Assert.True(s.Game.Logged("Clean the Car"));
        s.Game.RunSeconds(1.1f);
        // Child counts cannot be negative, so a sum of 0 means that all three parents are empty.
        Assert.Equal(0, s.LineP.Transform.ChildCount + s.StickerP.Transform.ChildCount + s.DecorationP.Transform.ChildCount);
        Assert.Equal(0, Settings.GetInt("ParticleObj3") + Settings.GetInt("ParticleObj17"));
        Assert.False(s.Find("Undo").GetComponent<Button>()!.Interactable);
        s.Lift(PaintScreen.Middle);
        Assert.False(s.Manager.flag);
    }

    [Fact]
    public void The_sponge_lifted_at_2_seconds_removes_nothing_and_the_next_touch_arms_again()
    {
        using var s = new PaintScreen();
        Decorate(s);
        s.Hold(PaintScreen.Middle, 2f);
        s.Lift(PaintScreen.Middle);
        // Together with the 2 seconds of holding this makes 5, so a countdown that ran on after
        // the lift would have cleaned the car by now.
        s.Game.RunSeconds(3);
        Assert.False(s.Game.Logged("Clean the Car"));
        Assert.Equal((1, 1, 2), (s.LineP.Transform.ChildCount, s.StickerP.Transform.ChildCount, s.DecorationP.Transform.ChildCount));
        Assert.Equal(1, Settings.GetInt("ParticleObj3"));

        // The second hold has to count from zero again; 4.5 seconds covers the 3 of holding and
        // the delay before the objects go.
        s.Hold(PaintScreen.Middle, 4.5f);
        Assert.Equal(0, s.LineP.Transform.ChildCount);
    }

    [Fact]
    public void A_colour_goes_to_every_tool_and_to_the_next_stroke_and_with_the_sponge_in_hand_goes_back_to_drawing()
    {
        using var s = new PaintScreen();
        Assert.Equal(Palette("Red"), s.Find("Brush").GetComponent<Image>()!.Color);
        s.TapSwatch("Blue");
        Assert.Equal(Palette("Blue"), s.Find("Pencil").GetComponent<Image>()!.Color);
        Assert.Equal(Palette("Blue"), s.Find("Brush").GetComponent<Image>()!.Color);
        // Child 0 of a swatch is its plain dab and child 1 its chosen look, so exactly this pair
        // shows that the choice moved from red to blue.
        Assert.True(s.Find("Blue").Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.False(s.Find("Red").Transform.GetChild(1).GameObject.ActiveSelf);

        s.Tap("Brush");
        s.Game.Drag(PaintScreen.Left, PaintScreen.Right);
        var stroke = s.Strokes.Last();
        Assert.Equal(Palette("Blue"), stroke.ColorGradient.Evaluate(0.5f));
        // With the medium thickness the brush draws 1.8 times as wide as the pencil: 0.08 × 1.8 =
        // 0.144.
        Assert.Equal(0.08f * 1.8f, stroke.StartWidth, 4);

        s.Tap("Spunch");
        s.Tap("Thick"); // a thickness means nothing to the sponge
        Assert.Equal("Medium", s.Manager.currentThickness!.Name);
        s.TapSwatch("Green");
        // Picking a colour with the sponge in hand makes the tool named Medium current, not the
        // brush used before. Its Line feature is what lets the following drag draw in green.
        Assert.Equal("Medium", s.Manager.currentTool!.Name);
        Assert.Equal(Tool.ToolFeature.Line, s.Manager.currentTool.feature);
        s.Game.Drag(PaintScreen.Left, PaintScreen.Right);
        Assert.Equal(Palette("Green"), s.Strokes.Last().ColorGradient.Evaluate(0.5f));
    }

    [Fact]
    public void The_pattern_roller_shows_its_patterns_and_lays_the_chosen_one_along_its_strokes()
    {
        using var s = new PaintScreen();
        // The swatch is looked up while it is showing, and the same reference then tells whether
        // the colours are hidden and shown again.
        var red = s.Find("Red");
        s.Tap("TexturePaint");
        Assert.True(s.Find("Pattern0").ActiveInHierarchy);
        Assert.False(red.ActiveInHierarchy);
        s.TapSwatch("Pattern2");
        s.Game.Drag(PaintScreen.Left, PaintScreen.Right);
        var stroke = s.Strokes.Last();
        Assert.Equal("pattern:2", stroke.SharedMaterial.MainTexture!.Name);
        // No cap vertices leaves the stroke's ends flat, and the Tile mode repeats the pattern
        // along the length instead of stretching one copy over it.
        Assert.Equal(0, stroke.NumCapVertices);
        Assert.Equal(LineTextureMode.Tile, stroke.TextureMode);
        s.Tap("Pencil");
        Assert.True(red.ActiveInHierarchy);
    }

    /// <summary>
    /// Any name other than Red or Blue yields green, so a test for a further swatch needs its own
    /// arm here.
    /// </summary>
    static Color Palette(string name) => name switch
    {
        "Red" => Vromble.Game.Art.Palette.Red,
        "Blue" => Vromble.Game.Art.Palette.Blue,
        _ => Vromble.Game.Art.Palette.Green,
    };
}

public class PaintAreaTests
{
    [Fact]
    public void The_cars_paint_references_are_adopted_and_its_paint_camera_paints_a_texture_the_size_of_the_body()
    {
        using var s = new PaintScreen("PaintAreaTest", "Car/Race/57");
        var raw = Car_Handler.instance!.rawData!;
        var m = s.Manager;
        Assert.Same(raw.LineP, m.LineP);
        Assert.Same(raw.renderCam, m.mCamera);
        Assert.Equal(raw.camScale, m.mCamera!.OrthographicSize);
        var texture = m.mCamera.TargetTexture!;
        // The body's size is cut to whole pixels, as a texture cannot have a fractional width or
        // height.
        Assert.Equal(((int)raw.body!.RectTransform.Rect.Width, (int)raw.body.RectTransform.Rect.Height), (texture.Width, texture.Height));
        Assert.Same(texture, raw.raw!.Texture);

        // A zero area leaves the camera with the texture it had.
        m.paintAreaWidth = 0;
        m.SetCameraResolution();
        Assert.Same(texture, m.mCamera.TargetTexture);
        Assert.False(texture.IsReleased);
        // With a usable width the call replaces the texture even though the size is unchanged, and
        // releases the old one. Code that holds on to the earlier texture would be left with a
        // released one.
        m.paintAreaWidth = texture.Width;
        m.SetCameraResolution();
        Assert.True(texture.IsReleased);
        Assert.NotSame(texture, m.mCamera.TargetTexture);
    }

    [Fact]
    public void A_stroke_on_a_real_car_goes_under_its_stroke_parent()
    {
        using var s = new PaintScreen("PaintAreaTest", "Car/Race/57");
        s.Game.Drag(PaintScreen.Left, PaintScreen.Right);
        // The count is taken through the car's own rawData, which proves that the stroke hangs on
        // the real car and moves with it.
        Assert.Single(Car_Handler.instance!.rawData!.LineP!.GetComponentsInChildren<LineRenderer>());
    }
}

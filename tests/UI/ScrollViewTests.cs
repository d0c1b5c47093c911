/*
 * Checks a horizontal ScrollView under simulated pointer input: dragging, gliding, pulling past
 * the end, snapping and tapping cards. Make builds the view and its row of cards, and each test
 * then moves the mouse one step at a time or through the Drag and Tap helpers. Left and CentreOf
 * measure positions from the window's centre, which is also the view's centre. Since motion
 * continues after release, tests run the game for a while before checking where the content rests.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class ScrollViewTests
{
    /// <summary>
    /// An 800×300 scroll view in the middle of a 1920×1080 window, showing a row of ten 300-unit cards 100 apart
    /// (content 3900 wide, its left edge on the view's left edge at x = −400).
    /// </summary>
    static (TestGame Game, ScrollView View, RectTransform Content) Make(bool snap = false)
    {
        ScrollView view = null!;
        RectTransform content = null!;
        var game = Ui.Game(() =>
        {
            var rt = Ui.Element("Scroller", Ui.Canvas(), Vector2.Zero, new Vector2(800, 300));
            rt.GameObject.AddComponent<Image>();
            rt.GameObject.AddComponent<RectMask>();
            view = rt.GameObject.AddComponent<ScrollView>();
            view.Vertical = false;
            view.Snap = snap;
            // The width starts at 0 and comes from the row's FitContent: 10 × 300 + 9 × 100 =
            // 3900.
            content = Ui.Element("Content", rt, Vector2.Zero, new Vector2(0, 300));
            // Anchor and pivot both sit at the left middle, so the fitted content grows to the
            // right and its left edge stays on the view's.
            content.AnchorMin = content.AnchorMax = new Vector2(0, 0.5f);
            content.Pivot = new Vector2(0, 0.5f);
            var row = content.GameObject.AddComponent<HorizontalLayout>();
            row.Spacing = 100;
            row.FitContent = true;
            for (var i = 0; i < 10; i++) Ui.Button("card" + i, content, Vector2.Zero, new Vector2(300, 300));
            view.Content = content;
        });
        return (game, view, content);
    }

    /// <summary>
    /// At rest on the first card this is -400; scrolling onward makes it more negative.
    /// </summary>
    static float Left(RectTransform content) => content.GetWorldCorners()[0].X - 960;

    [Fact]
    public void Dragging_moves_the_content_with_the_finger_then_it_glides_and_slows_to_a_stop()
    {
        var (game, view, content) = Make();
        using var _ = game;
        Assert.Equal(3900f, content.Width, 1);
        var began = 0;
        var ended = 0;
        view.DragBegan.AddListener(() => began++);
        view.DragEnded.AddListener(() => ended++);

        game.Host.Input.SetMouse(Ui.Screen(200, 0), true);
        game.Step();
        // Ten moves of 30 units carry the content 300 to the left, from -400 to -700. The button
        // stays down, so the velocity below is measured during the drag.
        for (var i = 1; i <= 10; i++) { game.Host.Input.SetMouse(Ui.Screen(200 - 30 * i, 0), true); game.Step(); }
        Assert.Equal(-700f, Left(content), 1);
        Assert.True(view.Velocity.X < -1000, $"velocity {view.Velocity.X}");

        game.Host.Input.SetMouse(Ui.Screen(-100, 0), false);
        game.Step();
        var released = Left(content);
        game.RunSeconds(5);
        // The glide after release must add more than 200 units, and the velocity must then reach
        // exactly zero rather than fade without end.
        Assert.True(Left(content) < released - 200);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Equal((1, 1), (began, ended));
    }

    [Fact]
    public void Content_pulled_past_its_end_gives_less_than_the_finger_and_springs_back()
    {
        var (game, view, content) = Make();
        using var _ = game;
        game.Drag(Ui.Screen(0, 0), Ui.Screen(300, 0));
        // Following the finger fully would put the edge at -100. The range demands some movement,
        // but at least 20 units less than the finger's 300.
        Assert.InRange(Left(content), -399f, -120f);
        game.RunSeconds(1);
        Assert.Equal(-400f, Left(content), 1);

        view.Movement = ScrollMovement.Clamped;
        game.Drag(Ui.Screen(0, 0), Ui.Screen(300, 0));
        // Clamped content must be at its limit straight after the drag, with no time allowed for
        // springing back.
        Assert.Equal(-400f, Left(content), 1);
    }

    [Fact]
    public void A_slow_drag_snaps_to_the_nearest_card_and_a_flick_goes_one_further()
    {
        var (game, view, content) = Make(snap: true);
        using var _ = game;
        // Adds half the card's 300 units to its left edge; 0 means the card is centred in the
        // view.
        static float CentreOf(RectTransform content, int i) => (content.GetChild(i).GetWorldCorners()[0].X + 150) - 960;

        // Card i starts centred at -250 + 400 × i. After 250 units card 1 is at -100 and card 2 at
        // 300.
        game.Drag(Ui.Screen(100, 0), Ui.Screen(-150, 0), steps: 60);   // 250 units in a second: card 1 is nearest
        game.RunSeconds(1.5f);
        Assert.Equal(0f, CentreOf(content, 1), 0);
        Assert.Equal(1, view.NearestChild());

        // Card 1 moves from 0 to -120 and card 2 is 280 away, so distance alone would return to
        // card 1; the speed of the flick carries it on.
        game.Drag(Ui.Screen(100, 0), Ui.Screen(-20, 0), steps: 3);     // a short quick flick: card 1 is still nearest, it goes to 2
        game.RunSeconds(1.5f);
        Assert.Equal(0f, CentreOf(content, 2), 0);

        // Card 2 moves to 250 and card 1 to -150. The nearest card already differs from the one
        // the flick began on, so no extra card is added.
        game.Drag(Ui.Screen(-100, 0), Ui.Screen(150, 0), steps: 3);    // a long flick back: card 1 is nearest, it goes no further
        game.RunSeconds(1.5f);
        Assert.Equal(0f, CentreOf(content, 1), 0);
        Assert.False(view.IsSnapping);
    }

    [Fact]
    public void Cards_are_tappable_but_a_drag_that_starts_on_one_only_scrolls_and_hidden_cards_are_out_of_reach()
    {
        var (game, view, content) = Make();
        using var _ = game;
        var clicks = new List<string>();
        foreach (var b in content.GetComponentsInChildren<Button>()) { var n = b.Name; b.Clicked.AddListener(() => clicks.Add(n)); }

        game.Tap(Ui.Screen(-250, 0));
        Assert.Equal(new[] { "card0" }, clicks);

        var card0 = content.GetChild(0).GetComponent<Button>()!;
        game.Host.Input.SetMouse(Ui.Screen(-250, 0), true);
        game.Step();
        Assert.True(card0.IsPressed);
        // Ten moves of 20 units drag the pointer, and the row with it, 200 units to the left.
        for (var x = -270; x >= -450; x -= 20) { game.Host.Input.SetMouse(Ui.Screen(x, 0), true); game.Step(); }
        Assert.False(card0.IsPressed);                        // scrolling, not pressing
        game.Host.Input.SetMouse(Ui.Screen(-450, 0), false);  // let go outside the view
        game.Step();
        Assert.Equal(new[] { "card0" }, clicks);
        // Ends the glide so that the row stays about 200 units left of its start. Measured from
        // the window's centre, card 3 then covers roughly 600 to 900, so the tap at 650 lands on
        // its rectangle but beyond the view's right edge at 400.
        view.StopMovement();
        game.Step();

        // Card 3 lies right of the view (its left edge is at x = 1200 - 200 = 1000 > 400): a tap there finds nothing.
        game.Tap(Ui.Screen(500 + 150, 0));
        Assert.Equal(new[] { "card0" }, clicks);
    }
}

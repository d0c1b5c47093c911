/*
 * Checks the undo and redo list of the paint screen. Start builds a History with its two buttons,
 * and Fixture.Add records a new object in it. The list keeps a pointer to the last element in
 * effect, -1 when there is none: undo moves it down, redo moves it up, and recording cuts off
 * whatever lies above it. Objects are undone by hiding them, colours by going back to an earlier
 * one for the same part.
 */
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

public class HistoryTests
{
    sealed class Fixture
    {
        public History History = null!;
        public Button Undo = null!, Redo = null!;
        public readonly List<GameObject> Shown = new();

        /// <summary>
        /// Leaves the element's type at its default, which undo handles by hiding the object. The
        /// sorting orders run from 1, because Shown has already grown when its count is read.
        /// </summary>
        public History.Element Add()
        {
            var go = new GameObject("Stroke " + Shown.Count);
            go.AddComponent<LineRenderer>();
            Shown.Add(go);
            var e = new History.Element { transform = go.Transform, sortingOrder = Shown.Count };
            History.AddToPool(e);
            return e;
        }

        public (bool Undo, bool Redo) Buttons => (Undo.Interactable, Redo.Interactable);
    }

    static (TestGame, Fixture) Start()
    {
        var f = new Fixture();
        var game = PaintFixture.Start(() =>
        {
            f.Undo = new GameObject("Undo").AddComponent<Button>();
            f.Redo = new GameObject("Redo").AddComponent<Button>();
            f.History = new GameObject("History").AddComponent<History>(h => { h.undoBtn = f.Undo; h.redoBtn = f.Redo; });
        });
        return (game, f);
    }

    [Fact]
    public void Undo_hides_objects_newest_first_redo_shows_them_and_the_buttons_follow()
    {
        var (game, f) = Start();
        using var _ = game;
        // On an empty list both calls must do nothing, not even refresh the buttons.
        f.History.UnDo();
        f.History.Redo();
        Assert.Equal((true, true), f.Buttons); // nothing recorded yet: the buttons keep their scene state

        f.Add(); f.Add();
        Assert.Equal((true, false), f.Buttons);
        f.History.UnDo();
        Assert.False(f.Shown[1].ActiveSelf);
        Assert.True(f.Shown[0].ActiveSelf);
        Assert.Equal((true, true), f.Buttons);
        f.History.UnDo();
        Assert.False(f.Shown[0].ActiveSelf);
        Assert.Equal((false, true), f.Buttons);
        // One undo too many: the pointer must stay at -1 and not run below it.
        f.History.UnDo();
        Assert.Equal(-1, f.History.GetPointer());

        f.History.Redo();
        Assert.True(f.Shown[0].ActiveSelf);
        Assert.False(f.Shown[1].ActiveSelf);
        f.History.Redo();
        // A redo past the newest element must change nothing, so the buttons still show undo on
        // and redo off.
        f.History.Redo();
        Assert.True(f.Shown[1].ActiveSelf);
        Assert.Equal((true, false), f.Buttons);
    }

    [Fact]
    public void Recording_after_undos_throws_the_undone_objects_away()
    {
        var (game, f) = Start();
        using var _ = game;
        f.Add(); f.Add(); f.Add();
        f.History.UnDo();
        f.History.UnDo();
        // Two undos out of three leave the pointer at 0. The new element therefore takes index 1,
        // the undone objects at 1 and 2 are destroyed, and the pool ends up 2 long.
        var newest = f.Add();
        game.Step();
        Assert.Equal(2, f.History.GetPoolSize());
        Assert.Same(newest, f.History.GetLastElement());
        Assert.Equal(1, f.History.GetPointer());
        Assert.True(f.Shown[1].IsDestroyed && f.Shown[2].IsDestroyed);
        Assert.False(f.Shown[0].IsDestroyed);
    }

    [Fact]
    public void Undoing_a_colour_goes_back_to_the_parts_earlier_colour_or_to_white()
    {
        var (game, f) = Start();
        using var _ = game;
        var part = new GameObject("Roof");
        part.AddComponent<SpriteRenderer>(r => r.SortingOrder = 3);
        var shape = part.AddComponent<ShapePart>();
        game.Step();
        f.History.AddToPool(new History.Element { type = History.Element.EType.Color, transform = part.Transform, color = Color.Red, sortingOrder = 7 });
        // A plain object recorded between the two colours, so undoing blue has to look back past
        // it to find the part's red.
        f.Add();
        f.History.AddToPool(new History.Element { type = History.Element.EType.Color, transform = part.Transform, color = Color.Blue, sortingOrder = 8 });

        f.History.UnDo();
        Assert.Equal(Color.Red, shape.targetColor);
        Assert.Equal(7, part.GetComponent<SpriteRenderer>()!.SortingOrder);
        f.History.UnDo();
        f.History.UnDo();
        // No earlier colour is recorded for this part, so it goes back to white and to 3, the
        // sorting order its renderer was given at first.
        Assert.Equal(Color.White, shape.targetColor);
        Assert.Equal(3, part.GetComponent<SpriteRenderer>()!.SortingOrder);
        f.History.Redo();
        Assert.Equal(Color.Red, shape.targetColor);
    }

    [Fact]
    public void Cleaning_or_dropping_elements_leaves_a_consistent_pool()
    {
        var (game, f) = Start();
        using var _ = game;
        // Removing from an empty pool must leave the pointer at -1.
        f.History.RemoveLastElement();
        Assert.Equal(-1, f.History.GetPointer());
        f.Add(); f.Add();
        f.History.RemoveLastElement();
        // Dropping the last of two elements also moves the pointer down, from 1 to 0, so it still
        // names an element that exists.
        Assert.Equal((1, 0), (f.History.GetPoolSize(), f.History.GetPointer()));
        f.History.CleanPool();
        Assert.Equal((false, false), f.Buttons);
        Assert.Null(f.History.GetLastElement());
    }

    [Fact]
    public void An_element_whose_object_is_gone_is_skipped_quietly()
    {
        var (game, f) = Start();
        using var _ = game;
        f.Add();
        // The element stays in the pool after its object is destroyed, so undo and redo both meet
        // a dead transform and must step over it.
        Objects.Destroy(f.Shown[0]);
        game.Step();
        f.History.UnDo();
        f.History.Redo();
        Assert.Equal(0, f.History.GetPointer());
        Assert.DoesNotContain(game.Log, l => l.Contains("error"));
    }
}

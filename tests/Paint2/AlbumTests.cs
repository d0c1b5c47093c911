/*
 * Checks the album scene's page slider and its table of cars. Each test gets its own game, started
 * with the selected car already stored as 13, then presses buttons or calls the slider directly
 * and reads the resulting page index. Pages count from zero, and the slider opens at 0 even though
 * the selected car's entry sits on Page1.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Shell;

namespace Vromble.Tests.Paint2;

/// <summary>The album's parts on their check scene: three pages of twelve cars, the selected car's entry on its page.</summary>
public sealed class AlbumTests : IDisposable
{
    readonly TestGame _game;

    public AlbumTests()
    {
        _game = ShellGame.Start(AlbumScene.Name, before: g => g.Host.Settings.SetInt("SelectedCar", 13));
        _game.Step(3);
    }

    public void Dispose() => _game.Dispose();

    ScrollSlider Slider => Objects.FindFirst<ScrollSlider>()!;

    [Fact]
    public void The_table_puts_the_selected_car_s_entry_on_its_page_and_a_tap_chooses_it()
    {
        // The stored value counts from zero and the ID from one, so 13 gives ID 14; at twelve cars
        // a page, 13 / 12 = 1 puts the entry on Page1.
        var entry = Assert.Single(ShapesTable.shapes);
        Assert.Equal(14, entry.ID);
        Assert.Equal("Shape-14", entry.Name);
        Assert.Equal("Page1", entry.Transform.Parent!.Name);
        entry.GetComponent<Button>()!.Click();
        Assert.Same(entry, TableShape.selectedShape);
    }

    [Theory]
    [InlineData(true, 0, "1/3")]
    [InlineData(false, 2, "3/3")]
    public void Next_on_the_last_page_wraps_round_only_with_loop(bool loop, int page, string counter)
    {
        var slider = Slider;
        slider.loop = loop;
        // From page 0 the presses go to 1, to 2, and then either back to 0 with loop or nowhere
        // without it; the counter shows the index plus one.
        slider.NextGroup();
        slider.NextGroup();
        slider.NextGroup();
        Assert.Equal(page, slider.currentGroupIndex);
        Assert.Equal(counter, slider.currentGroupText!.Text);
        _game.RunSeconds(1.5f);
        Assert.False(slider.isLerping);
    }

    [Fact]
    public void A_page_change_is_kept_as_the_album_page_and_leaves_the_selected_car_alone()
    {
        Slider.NextGroup();
        Assert.Equal(1, ShapesTable.lastSelectedGroup);
        Assert.Equal(13, ShapesManager.instance!.lastSelectedShape);
    }

    [Theory]
    [InlineData(-500f, 2)]   // a fast flick to the left turns to the next page
    [InlineData(500f, 0)]    // to the right, the previous
    [InlineData(-100f, 1)]   // a slow drag stays on the nearest page
    public void A_flick_faster_than_350_turns_one_page_and_a_slow_drag_snaps_to_the_nearest(float velocity, int page)
    {
        var slider = Slider;
        // Starting from the middle page leaves a neighbour on both sides, and the wait lets that
        // slide finish before the drag begins.
        slider.NextGroup();
        _game.RunSeconds(1.5f);
        slider.OnDragBegin();
        slider.scrollRect!.Velocity = new Vector2(velocity, 0);
        slider.OnDragEnd();
        Assert.Equal(page, slider.currentGroupIndex);
    }

    [Fact]
    public void A_pointer_turns_to_its_page_and_print_only_says_it_needs_the_web()
    {
        _game.Find("Pointer2").GetComponent<Button>()!.Click();
        Assert.Equal(2, Slider.currentGroupIndex);
        _game.Find("Print").GetComponent<Button>()!.Click();
        Assert.True(_game.Logged("Print feature works only in the online web application"));
    }
}

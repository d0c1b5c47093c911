/*
 * Checks the button events of the paint screen: leaving for the garage, undo and redo, and picking
 * a tool. Each test opens a PaintScreen, taps or calls an event, and reads the result from the
 * game's statics or the active scene.
 */
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

using GameManager = Halvern.Pigmora.Logic.GameManager;

public class PaintEventsTests
{
    [Fact]
    public void Home_on_the_paint_screen_opens_the_garage_with_the_paint_screen_to_come_back_to()
    {
        using var s = new PaintScreen();
        // Cleared first, so finding it true afterwards shows that the tap set it.
        LoadScene.paintClick = false;
        s.Tap("Home");
        s.Game.Step();
        Assert.Equal("Car_GarageABTest", s.Game.Host.Scenes.ActiveName);
        Assert.Equal("Car_Paint", LoadingNew.cameFrom);
        Assert.True(LoadScene.paintClick);
        Assert.DoesNotContain(s.Game.Log, l => l.Contains("_Home_Pressed"));
    }

    [Fact]
    public void Home_refused_by_the_memory_guard_leaves_the_paint_screen_usable()
    {
        using var s = new PaintScreen();
        // The guard asks for 100 and the reading gives 50, so the load is refused. The reading is
        // static, hence the finally block that restores it for other tests.
        new GameObject("Guard").AddComponent<AdsInitilizer>(g => g.deviceMemNeeded = 100);
        AdsInitilizer.MemoryReading = () => 50;
        try
        {
            s.Tap("Home");
            s.Game.Step();
            Assert.True(s.Game.Logged("not enough memory"));
            Assert.Equal("Car_Paint", s.Game.Host.Scenes.ActiveName);
            Assert.False(s.Parts.Blocker.ActiveSelf);
        }
        finally { AdsInitilizer.MemoryReading = AdsInitilizer.DesktopReading; }
    }

    [Fact]
    public void Redo_switches_the_paint_input_off_and_undo_does_not()
    {
        using var s = new PaintScreen();
        var events = s.Manager.GetComponent<UIEvents>()!;
        GameManager.interactable = true;
        // Undo has to come first, because redo switches the flag off and would hide what undo
        // does.
        events.UndoClickEvent();
        Assert.True(GameManager.interactable);
        events.RedoClickEvent();
        Assert.False(GameManager.interactable);
    }

    [Fact]
    public void A_tool_picked_with_the_shared_choice_beyond_its_swatches_takes_its_last_one()
    {
        using var s = new PaintScreen();
        // The ninth crayon has index 8, but the roller's patterns run from 0 to 5. The index is
        // brought down to 5 and stored back in the shared choice.
        s.TapSwatch("Black"); // the ninth crayon; the roller has six patterns
        s.Tap("TexturePaint");
        Assert.Equal("Pattern5", s.Manager.currentToolContent!.Name);
        Assert.Equal(5, Tool.selectedContentIndex);
    }
}

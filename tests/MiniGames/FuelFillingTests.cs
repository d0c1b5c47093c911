/*
 * Drives the fuel filling scene with a simulated finger. Docking the nozzle on the cap starts a
 * count from 000 to 100, pulling it off pauses the count, and the end brings a celebration, a hint
 * to pull back and a tap that returns to the track. The tests read progress from the three digit
 * labels, from the nozzle's DragScript flags and from the pump's counter. The timings in the tests
 * follow the scene's own delays, so a change to those delays has to be matched here.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.MiniGames;

public class FuelFillingTests
{
    /// <summary>
    /// Digit3 is the hundreds and Digit1 the ones, so 47 reads as "0", "4", "7".
    /// </summary>
    static string Shown(ServiceScene s) => s.Find("Digit3").GetComponent<Label>()!.Text + s.Find("Digit2").GetComponent<Label>()!.Text + s.Find("Digit1").GetComponent<Label>()!.Text;

    static CountdownScript Counter(ServiceScene s) => s.Find("Pump").GetComponent<CountdownScript>()!;
    static DragScript Nozzle(ServiceScene s) => s.Find("Nozzle").GetComponent<DragScript>()!;

    [Fact]
    public void Docking_counts_000_to_100_then_the_jingle_and_the_pull_back_hint_and_the_end_tap_goes_back_to_the_track()
    {
        using var s = new ServiceScene("FuelFilling");
        var cap = s.At("FuelCap");
        s.Carry("Nozzle", cap);
        s.Game.Step(2);
        Assert.True(Nozzle(s).isTriggered);
        Assert.Equal("000", Shown(s));
        s.Release(cap);   // let go while locked: the nozzle stays in the cap and the count goes on

        var seen = new HashSet<string> { Shown(s) };
        // The condition also records the display each time it is checked, so the set collects the
        // numbers shown on the way.
        Assert.True(s.Game.RunUntil(() => { seen.Add(Shown(s)); return Nozzle(s).myEnd; }, 30f));
        // All 101 values have to turn up, so a count that skips a number fails even if it ends at
        // 100.
        Assert.Equal(Enumerable.Range(0, 101).Select(v => v.ToString("000")).ToHashSet(), seen);
        Assert.True(TextureSwitcher.isDone);
        Assert.True(s.Any("Celebration").ActiveSelf);

        s.Game.RunSeconds(5.3f);   // 3 s to the hint, which waits 2 s at the cap before it shows
        Assert.True(s.Any("HandBack").ActiveSelf);
        s.Game.Tap(s.Find("Nozzle"));
        Assert.True(s.Game.RunUntil(() => s.Scene == ServiceScene.Track, 5f));
    }

    [Fact]
    public void Pulling_off_at_047_pauses_the_count_and_docking_again_shows_048()
    {
        using var s = new ServiceScene("FuelFilling");
        var cap = s.At("FuelCap");
        s.Carry("Nozzle", cap);
        Assert.True(s.Game.RunUntil(() => Shown(s) == "047", 20f));
        s.Game.RunSeconds(0.03f);
        // Moving 400 away from the cap undocks the nozzle while the finger still holds it.
        var off = cap + new Vector2(0, 400);
        s.MoveTo(cap, off);
        s.Game.RunSeconds(2f);
        Assert.Equal("047", Shown(s));
        Assert.False(Nozzle(s).isTriggered);

        s.MoveTo(off, cap);
        s.Game.Step(2);
        // The count goes on from where it paused; docking again does not start it over.
        Assert.Equal("048", Shown(s));
    }

    [Fact]
    public void The_nozzle_docks_only_on_the_cap_and_never_goes_below_its_bounds()
    {
        using var s = new ServiceScene("FuelFilling");
        var drag = Nozzle(s);
        // A collider that is not the cap: the car picture's neighbour, the pump.
        s.Find("Pump").AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(360, 640); });
        s.Game.Step(2);
        var pump = s.At("Pump");
        s.Carry("Nozzle", pump);
        s.Game.Step(3);
        Assert.False(drag.isTriggered);
        Assert.Equal(0, Counter(s).currentValue);

        // The target lies far outside the screen, so the nozzle must stop at its lower bound,
        // which is the same number for x and y.
        s.MoveTo(pump, new Vector2(-500, -500));
        var at = s.Find("Nozzle").GetComponent<RectTransform>()!.AnchoredPosition;
        Assert.Equal(new Vector2(drag.dragThreshold), at);
    }

    [Fact]
    public void Letting_go_right_after_the_tank_is_full_still_brings_the_pull_back_hint()
    {
        using var s = new ServiceScene("FuelFilling");
        var cap = s.At("FuelCap");
        s.Carry("Nozzle", cap);
        Assert.True(s.Game.RunUntil(() => Nozzle(s).myEnd, 30f));
        s.MoveTo(cap, cap + new Vector2(300, 300));   // dragged off within the 3 s after the count ends
        s.Release(cap + new Vector2(300, 300));
        s.Game.RunSeconds(5.3f);   // 3 s to the hint, which waits 2 s at the cap before it shows
        Assert.True(s.Any("HandBack").ActiveSelf);
        // The filling sound has to stop even though the nozzle was dragged off and released before
        // the hint came.
        Assert.False(s.Find("Nozzle").GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_hint_hand_shows_the_way_to_the_cap_once_every_five_seconds_until_the_first_press()
    {
        using var s = new ServiceScene("FuelFilling");
        // The hand is hidden at first, so it is looked up with Any, which finds hidden objects
        // too.
        var hand = s.Any("HandToCap");
        var appearances = 0;
        var was = false;
        // 60 steps make a second, so this runs for 12 s.
        for (var f = 0; f < 60 * 12; f++)
        {
            s.Game.Step();
            // Only the change from hidden to shown counts, so a hand that stays up for many frames
            // is one appearance.
            if (hand.ActiveSelf && !was) appearances++;
            was = hand.ActiveSelf;
        }
        Assert.Equal(3, appearances);   // at 2, 7 and 12 s
        Assert.Equal(2, Tweens.Kill(hand));   // its flight and one pulse: each cycle's pulse replaces the last
        s.Press(s.At("Nozzle"));
        // Longer than the five-second cycle, so a hint that was still repeating would have had its
        // turn.
        s.Game.RunSeconds(6f);
        Assert.False(hand.ActiveSelf);
    }
}

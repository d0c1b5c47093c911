/*
 * Drives the tyre scene with a simulated finger: the chuck docks on the valve and locks there, the
 * gauge steps its needle to the end, and after a pause a tap leads back to the track. The state is
 * read from punctureDrag on the nozzle and NiddleMove on the gauge. The last test looks at the car
 * copy that CarGarageHandler makes in this scene but keeps hidden.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.MiniGames;

public class TyreInflationTests
{
    static punctureDrag Nozzle(ServiceScene s) => s.Find("Nozzle").GetComponent<punctureDrag>()!;
    static NiddleMove Gauge(ServiceScene s) => s.Find("Gauge").GetComponent<NiddleMove>()!;

    [Fact]
    public void Docking_on_the_valve_locks_the_pump_the_needle_ends_at_its_last_step_and_the_end_tap_returns()
    {
        using var s = new ServiceScene("PunctureFilling");
        var valve = s.At(punctureDrag.Valve);
        s.Carry("Nozzle", valve);
        s.Game.Step(2);
        Assert.True(Nozzle(s).isTriggered);
        s.Release(valve);
        var away = valve + new Vector2(500, 300);
        s.Press(s.At("Nozzle"));
        s.MoveTo(s.At("Nozzle"), away);   // locked: the chuck stays on the valve
        s.Release(away);
        Assert.True(Nozzle(s).isTriggered);

        Assert.True(s.Game.RunUntil(() => Nozzle(s).myEnd, 15f));
        Assert.Equal(NiddleMove.Steps, Gauge(s).currentValue);
        Assert.Equal(-101, Gauge(s).finalValue);
        // Brings the angle into the range from -180 to 180 before comparing. A reading of 259
        // becomes 799, then 79 after the remainder, then -101.
        Assert.Equal(-101f, (s.Find("Needle").Transform.LocalEulerAngles.Z + 540f) % 360f - 180f, 2);
        Assert.True(TextureSwitcher.isDone);

        // The lock opens about 3 s after the end, and the tap that leaves the scene comes after
        // that.
        s.Game.RunSeconds(3.1f);
        Assert.False(Nozzle(s).isTriggered);
        s.Game.Tap(s.Find("Nozzle"));
        Assert.True(s.Game.RunUntil(() => s.Scene == ServiceScene.Track, 5f));
    }

    [Fact]
    public void Only_the_valve_takes_the_chuck_whatever_else_it_touches()
    {
        using var s = new ServiceScene("PunctureFilling");
        // Gives the pump a trigger collider of its own, so the chuck really touches something that
        // is not the valve.
        s.Find("Pump").AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(360, 520); });
        s.Game.Step(2);
        s.Carry("Nozzle", s.At("Pump"));
        s.Game.Step(3);
        Assert.False(Nozzle(s).isTriggered);
        Assert.Equal(0, Gauge(s).currentValue);
    }

    [Fact]
    public void The_tyre_scenes_car_handler_makes_its_copy_without_dirt_and_keeps_it_out_of_sight()
    {
        using var s = new ServiceScene("PunctureFilling");
        var handler = CarGarageHandler.Instance!;
        Assert.True(handler.isPuncherScene);
        Assert.NotNull(handler._generatedCar);
        Assert.False(handler._generatedCar!.ActiveInHierarchy);
        Assert.Null(handler.dirtImage);
        // Despite its name, nozel refers to the valve object here.
        Assert.Equal(punctureDrag.Valve, handler.nozel!.Name);
    }
}

using System.Numerics;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// The scripted child at the service stop: three visits in a row, each opened from the track and each back to it
/// when its game is won. The wash holds the sponge on the car until the foam is all on, then sweeps the shower to
/// and fro until the foam is all off; the fuel stop carries the nozzle to the cap, waits for the full tank and taps
/// the nozzle home; the tyre stop docks the chuck on the valve, waits for the gauge and taps it home.
/// </summary>
public static class ServiceStopPlay
{
    const float Frame = 1f / 60f;
    const float PatienceSeconds = 30f;

    /// <summary>
    /// The visits from <paramref name="track"/>, each opened by a tap on the object named <paramref name="stop"/>
    /// (after closing the ad break a return to the track may bring).
    /// </summary>
    public static AutoplayStep[] Steps(string track, string stop = "ServiceBuilding") =>
    [
        new(track, 1f, [AdClose, stop], "CarWash"),
        new("CarWash", 1.5f, [], track, Act: Wash),
        new(track, 2.5f, [AdClose, stop], "FuelFilling"),
        new("FuelFilling", 1f, [], track, Act: Fill),
        new(track, 2.5f, [AdClose, stop], "PunctureFilling"),
        new("PunctureFilling", 1f, [], track, Act: Pump),
    ];

    const string AdClose = "?InterstitialCard/Panel/Close";

    static string? Wash(GameHost host)
    {
        if (!Carry(host, "soap", "VehicleSprite", out var at)) return "no sponge or no car to wash";
        var foamed = RunUntil(host, () => DragCarWash.totalNumberOfBubbles >= DragCarWash.TotalCount || Objects.Find("Shower") != null);
        Release(host, at);
        if (!foamed || !RunUntil(host, () => Objects.Find("Shower") != null)) return "the foam never covered the car";
        Run(host, 0.5f);
        var from = Where(host, Objects.Find("Shower")!);
        Press(host, from);
        var left = from - new Vector2(host.Platform.ScreenWidth * 0.25f, 0);
        var right = from + new Vector2(host.Platform.ScreenWidth * 0.25f, 0);
        var now = from;
        for (var t = 0f; t < PatienceSeconds && Objects.FindAllWithTag(SoapBurst.SoapTag).Count > 0; t += 0.5f)
        {
            var to = now == left ? right : left;
            Move(host, now, to, 30);
            now = to;
        }
        Release(host, now);
        Console.WriteLine("autoplay: washed the car");
        return null;
    }

    static string? Fill(GameHost host)
    {
        if (!Carry(host, "Nozzle", "FuelCap", out var at)) return "no nozzle or no fuel cap";
        Run(host, 0.5f);
        Release(host, at);
        var nozzle = Objects.Find("Nozzle")?.GetComponent<DragScript>();
        if (nozzle == null || !RunUntil(host, () => nozzle.myEnd)) return "the tank never filled";
        return TapHome(host, "filled the tank");
    }

    static string? Pump(GameHost host)
    {
        if (!Carry(host, "Nozzle", punctureDrag.Valve, out var at)) return "no pump or no valve";
        Release(host, at);
        var chuck = Objects.Find("Nozzle")?.GetComponent<punctureDrag>();
        if (chuck == null || !RunUntil(host, () => chuck.myEnd)) return "the tyre never filled";
        return TapHome(host, "pumped the tyre");
    }

    /// <summary>Once the jingle is over, a tap on the nozzle sends it home; the overlay then takes the car back.</summary>
    static string? TapHome(GameHost host, string done)
    {
        Run(host, 3.3f);
        if (Objects.Find("Nozzle") is not { } nozzle) return "the nozzle is gone";
        var at = Where(host, nozzle);
        Press(host, at);
        Release(host, at);
        Console.WriteLine("autoplay: " + done);
        return null;
    }

    /// <summary>Presses on one object and moves to another, still held there.</summary>
    static bool Carry(GameHost host, string tool, string onto, out Vector2 at)
    {
        at = default;
        if (Objects.Find(tool) is not { } t || Objects.Find(onto) is not { } o) return false;
        var from = Where(host, t);
        at = Where(host, o);
        Press(host, from);
        Move(host, from, at, 20);
        return true;
    }

    static Vector2 Where(GameHost host, GameObject target) =>
        host.Pointer.Locator?.Invoke(target) ?? new Vector2(host.Platform.ScreenWidth / 2f, host.Platform.ScreenHeight / 2f);

    static void Press(GameHost host, Vector2 at)
    {
        host.Input.SetMouse(at, true);
        host.Frame(Frame);
    }

    static void Move(GameHost host, Vector2 from, Vector2 to, int frames)
    {
        for (var i = 1; i <= frames; i++)
        {
            host.Input.SetMouse(Vector2.Lerp(from, to, i / (float)frames), true);
            host.Frame(Frame);
        }
    }

    static void Release(GameHost host, Vector2 at)
    {
        host.Input.SetMouse(at, false);
        host.Frame(Frame);
    }

    static void Run(GameHost host, float seconds)
    {
        for (var t = 0f; t < seconds && !host.Platform.QuitRequested; t += Frame) host.Frame(Frame);
    }

    static bool RunUntil(GameHost host, Func<bool> done)
    {
        for (var t = 0f; t < PatienceSeconds && !host.Platform.QuitRequested; t += Frame)
        {
            if (done()) return true;
            host.Frame(Frame);
        }
        return done();
    }
}

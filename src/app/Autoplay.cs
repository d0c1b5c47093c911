using System.Numerics;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// <c>--autoplay</c>: a scripted child plays the road built so far, from the splash (where a grown-up accepts the
/// notice and answers the consent question) through the main menu, the garage (a digger), the driver choice, the
/// paint shop (two strokes with two tools, one undone) and the mode screen, onto a track, where it holds the gas pedal
/// down to the service stop, taps the building, goes through the mini-games as far as they are built, drives on to the
/// finish and lands back in the garage. It taps and paints through the pointer like a finger would (a tap named
/// "~Name" paints a stroke across the object). Runs without a window at 60 frames per second of game time; ends 0 in
/// the garage, 1 (with the reason) when a screen does not come or an object to tap is not there.
/// In a data folder of its own the remote switches turn the service stop on, as a grown-up's server would.
/// </summary>
public static class Autoplay
{
    const float Frame = 1f / 60f;
    const float DriveSeconds = 150f;
    const float BetweenTaps = 0.5f;

    static readonly AutoplayStep[] Road =
    [
        new("0_Splash", 0.5f, ["?Accept"], null),
        // On a first start the grown-up also answers the consent question (no, thanks).
        new("0_Splash", 0.8f, ["?ConsentDialog/Panel/Decline"], "MainMenu"),
        new("MainMenu", 1f, ["Play"], "Car_GarageABTest"),
        new("Car_GarageABTest", 1f, ["Tabs/2", "Diggers/Cars/14", "Go"], "CharacterSelection"),
        new("CharacterSelection", 1f, ["Drivers/3"], "Car_Paint"),
        // Two strokes with two tools, the second one undone, then off to drive.
        new("Car_Paint", 1f, ["Pencil", "~DrawArea", "Brush", "Blue/Plain", "~DrawArea", "Undo", "Gameplay"], "ModeSelection"),
        new("ModeSelection", 0.3f, ["DiggersTrack"], "DiggersTrack", WaitFor: "EventSystem"),
        new("DiggersTrack", 0.5f, ["ServiceBuilding"], "CarWash", WaitFor: "TapHint", Hold: "TrackCanvas/Gas", Patience: DriveSeconds),
        new("CarWash", 1f, ["?Done", "?Back"], "DiggersTrack"),
        // An ad break may have come up on the way back: the child closes it.
        new("DiggersTrack", 1.5f, ["?InterstitialCard/Panel/Close"], null),
        new("DiggersTrack", 1f, [], "Car_GarageABTest", Hold: "TrackCanvas/Gas", Patience: DriveSeconds),
        new("Car_GarageABTest", 1f, [], null),
    ];

    /// <summary>A data folder of its own, so the scripted child's choices never land in the player's settings.</summary>
    public static string DataDir() => Path.Combine(Path.GetTempPath(), "vromble-autoplay-" + Guid.NewGuid().ToString("N"));

    /// <summary>Plays the road; with <paramref name="forgetData"/> the host's data folder (its own) is deleted at the end.</summary>
    /// <remarks>With <paramref name="stopIn"/> it stops as soon as that scene is open (a test looks there, then plays on).</remarks>
    public static int Run(GameHost host, bool forgetData, string? stopIn = null)
    {
        if (forgetData) SwitchServiceStopOn(host);
        var start = Array.FindIndex(Road, s => s.Scene == host.Scenes.ActiveName);
        if (start < 0)
        {
            Console.Error.WriteLine($"autoplay: the road does not pass '{host.Scenes.ActiveName}'; start it in {Road[0].Scene}");
            return 1;
        }
        try
        {
            foreach (var step in Road[start..])
            {
                if (step.Scene == stopIn) return 0;
                if (!Play(host, step, out var trouble))
                {
                    Console.Error.WriteLine("autoplay: " + trouble);
                    return 1;
                }
            }
            Console.WriteLine("autoplay: reached " + Road[^1].Scene);
            return 0;
        }
        finally { if (forgetData) ForgetData(host); }
    }

    /// <summary>The autoplay's own "server" switches the service stop on, so the road passes the mini-games.</summary>
    public static void SwitchServiceStopOn(GameHost host)
    {
        var server = Path.Combine(host.DataDir, "remote-config.json");
        if (!File.Exists(server)) File.WriteAllText(server, "{ \"CarWash\": \"1\" }");
    }

    static bool Play(GameHost host, AutoplayStep step, out string trouble)
    {
        trouble = "";
        GameObject? held = null;
        if (step.Hold != null && !RunUntil(host, () => (held = FindPath(step.Hold)) != null))
        {
            trouble = $"nothing to hold at '{step.Hold}' in {step.Scene}";
            return false;
        }
        if (held != null)
        {
            Run(host, BetweenTaps);   // the pedals take a moment to find the car
            Press(host, held);
        }
        if (step.WaitFor != null && !RunUntil(host, () => Objects.Find(step.WaitFor) != null, step.Patience))
        {
            trouble = $"'{step.WaitFor}' never showed in {step.Scene}";
            return false;
        }
        if (step.WaitFor != null) Release(host);
        Run(host, step.Wait);
        foreach (var tap in step.Taps)
        {
            var optional = tap.StartsWith('?');
            var stroke = tap.TrimStart('?').StartsWith('~');
            var target = FindPath(tap.TrimStart('?', '~'));
            if (target == null)
            {
                if (optional) continue;
                trouble = $"nothing to tap at '{tap}' in {step.Scene}";
                return false;
            }
            if (stroke) Stroke(host, target); else Tap(host, target);
            Console.WriteLine($"autoplay: {(stroke ? "painted across" : "tapped")} {tap.TrimStart('?', '~')} in {step.Scene}");
            Run(host, BetweenTaps);
        }
        if (step.Next == null) return true;
        var opened = RunUntil(host, () => host.Scenes.ActiveName == step.Next, step.Patience);
        Release(host);
        if (opened) return true;
        trouble = $"{step.Next} did not open from {step.Scene} (still in {host.Scenes.ActiveName})";
        return false;
    }

    /// <summary>A finger down on the object, staying down until <see cref="Release"/>.</summary>
    static void Press(GameHost host, GameObject target)
    {
        host.Input.SetMouse(At(host, target), true);
        host.Frame(Frame);
        Console.WriteLine($"autoplay: holding {target.Name}");
    }

    static void Release(GameHost host)
    {
        if (!host.Input.GetMouseButton(0)) return;
        host.Input.SetMouse(host.Input.MousePosition, false);
        host.Frame(Frame);
    }

    static Vector2 At(GameHost host, GameObject target) =>
        host.Pointer.Locator?.Invoke(target) ?? new Vector2(host.Platform.ScreenWidth / 2f, host.Platform.ScreenHeight / 2f);

    static GameObject? FindPath(string path)
    {
        var parts = path.Split('/');
        var t = Objects.Find(parts[0])?.Transform;
        foreach (var part in parts.Skip(1)) t = t?.Find(part);
        return t?.GameObject is { ActiveInHierarchy: true } g ? g : null;
    }

    /// <summary>A finger down on the object where it shows, and up again a frame later.</summary>
    static void Tap(GameHost host, GameObject target)
    {
        var at = At(host, target);
        host.Input.SetMouse(at, true);
        host.Frame(Frame);
        host.Input.SetMouse(at, false);
        host.Frame(Frame);
    }

    /// <summary>A finger drawn in a wave across the object's middle, 400 pixels wide, then lifted.</summary>
    static void Stroke(GameHost host, GameObject target)
    {
        var at = host.Pointer.Locator?.Invoke(target) ?? new Vector2(host.Platform.ScreenWidth / 2f, host.Platform.ScreenHeight / 2f);
        const int Steps = 24;
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            host.Input.SetMouse(at + new Vector2(400 * t - 200, 40 * MathF.Sin(t * MathF.Tau)), true);
            host.Frame(Frame);
        }
        host.Input.SetMouse(at + new Vector2(200, 0), false);
        host.Frame(Frame);
    }

    static void Run(GameHost host, float seconds)
    {
        for (var t = 0f; t < seconds && !host.Platform.QuitRequested; t += Frame) host.Frame(Frame);
    }

    static bool RunUntil(GameHost host, Func<bool> done, float patience = 20f)
    {
        for (var t = 0f; t < patience && !host.Platform.QuitRequested; t += Frame)
        {
            if (done()) return true;
            host.Frame(Frame);
        }
        return done();
    }

    static void ForgetData(GameHost host)
    {
        try { Directory.Delete(host.DataDir, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.Shell;

namespace Vromble.Tests.MiniGames;

/// <summary>A service scene started on its own from a stored car, on its way back to a track, with a finger to drive it.</summary>
public sealed class ServiceScene : IDisposable
{
    public const string Track = "MyTownTrack";

    public TestGame Game { get; }

    public ServiceScene(string scene, int car = 0, Action<TestGame>? before = null, int width = 1920, int height = 1080)
    {
        Game = ShellGame.Start(scene, width, height, before: g =>
        {
            g.Host.Settings.SetInt("SelectedCar", car);
            g.Host.Settings.SetString("Car_Resource", (car + 1).ToString());
            g.Host.Settings.SetInt("GameSound", 1);
            LoadingNew.cameFrom = Track;
            before?.Invoke(g);
        });
        Game.Step(2);
    }

    public GameObject Find(string name) => Game.Find(name);
    /// <summary>An object by name, shown or hidden.</summary>
    public GameObject Any(string name) =>
        Objects.FindAll<RectTransform>(includeInactive: true).FirstOrDefault(t => t.GameObject.Name == name)?.GameObject ?? throw new InvalidOperationException($"no object '{name}'");
    public Vector2 At(string name) => Game.ScreenPointOf(Find(name));

    public void Press(Vector2 at)
    {
        Game.Host.Input.SetMouse(at, true);
        Game.Step();
    }

    /// <summary>Moves the held finger in even steps, one frame each.</summary>
    public void MoveTo(Vector2 from, Vector2 to, int steps = 12)
    {
        for (var i = 1; i <= steps; i++)
        {
            Game.Host.Input.SetMouse(Vector2.Lerp(from, to, i / (float)steps), true);
            Game.Step();
        }
    }

    public void Release(Vector2 at)
    {
        Game.Host.Input.SetMouse(at, false);
        Game.Step();
    }

    /// <summary>Carries a tool from where it is to a point, and keeps holding it there.</summary>
    public Vector2 Carry(string tool, Vector2 to)
    {
        var from = At(tool);
        Press(from);
        MoveTo(from, to);
        return to;
    }

    public string Scene => Game.Host.Scenes.ActiveName;

    public void Dispose() => Game.Dispose();
}

namespace Vromble.Engine;

/// <summary>
/// The running game's scenes (see <see cref="SceneManager"/>): which one is playing, and loading another. Loads
/// happen at the end of the frame; an unknown name logs an error and loads nothing.
/// </summary>
public static class Scenes
{
    static SceneManager M => GameHost.Current?.Scenes ?? throw new InvalidOperationException("no game host is running");

    public static string ActiveName => M.ActiveName;
    public static bool Exists(string name) => M.Exists(name);
    public static void Load(string name) => M.Load(name);
    /// <summary>Prepares a scene over the next frames and switches to it when it is ready.</summary>
    public static SceneLoad LoadInBackground(string name) => M.LoadInBackground(name);
}

namespace Vromble.Engine;

/// <summary>A loaded scene: its name and build index. Objects marked to survive loads live in the survivors' scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) { Name = name; BuildIndex = buildIndex; }
    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; } = true;
    public override string ToString() => Name;
}

/// <summary>
/// A background scene load: progress climbs to 0.9 as the scene's preparation finishes its pieces; the switch
/// (once activation is allowed) takes it to 1 and done.
/// </summary>
public sealed class SceneLoad : IAsyncOperation
{
    internal SceneLoad(string name, ScenePreparation preparation) { SceneName = name; Preparation = preparation; }
    public string SceneName { get; }
    /// <summary>The scene's work running on the workers.</summary>
    public ScenePreparation Preparation { get; }
    internal int AskedInFrame { get; init; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    /// <summary>While false the load waits at 0.9 without switching scenes.</summary>
    public bool AllowActivation { get; set; } = true;
}

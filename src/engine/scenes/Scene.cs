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

/// <summary>A background scene load: progress climbs to 0.9 while building, activation finishes it.</summary>
public sealed class SceneLoad : IAsyncOperation
{
    internal SceneLoad(string name) { SceneName = name; }
    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    /// <summary>While false the load waits at 0.9 without switching scenes.</summary>
    public bool AllowActivation { get; set; } = true;
}

namespace Vromble.Engine;

/// <summary>
/// The scene list (builders by name and build index) and loading. A load asked for during a frame happens at
/// its end: the old scene's objects, except survivors, are destroyed with their callbacks, then the new scene is
/// built and wakes.
/// </summary>
public sealed class SceneManager
{
    readonly GameHost _host;
    readonly List<(string Name, Action Build)> _builders = new();
    readonly List<SceneLoad> _background = new();
    string? _requested;

    internal SceneManager(GameHost host)
    {
        _host = host;
        Survivors = new Scene("KeptAcrossLoads", -1);
        Active = new Scene("Empty", -1);
    }

    public Scene Active { get; private set; }
    public Scene Survivors { get; }
    public string ActiveName => Active.Name;
    public int Count => _builders.Count;
    internal bool IsBuilding { get; private set; }
    internal Scene SceneForNewObjects => Active;

    /// <summary>Adds a scene builder; its build index is its place in the list.</summary>
    public void Register(string name, Action build)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"scene '{name}' is registered twice");
        _builders.Add((name, build));
    }

    public int IndexOf(string name) => _builders.FindIndex(b => b.Name == name);
    public bool Exists(string name) => IndexOf(name) >= 0;
    public string? NameOf(int index) => index >= 0 && index < _builders.Count ? _builders[index].Name : null;

    /// <summary>Loads a scene at the end of the current frame. An unknown name logs an error and loads nothing.</summary>
    public void Load(string name)
    {
        if (!Exists(name)) { Log.Error($"scene '{name}' is not in the scene list"); return; }
        _requested = name;
    }

    public void Load(int index)
    {
        var name = NameOf(index);
        if (name == null) { Log.Error($"no scene has build index {index}"); return; }
        Load(name);
    }

    public void Reload() => Load(Active.Name);

    /// <summary>Builds a scene over the next frames; it switches when done and activation is allowed.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        var op = new SceneLoad(name);
        if (!Exists(name))
        {
            Log.Error($"scene '{name}' is not in the scene list");
            op.IsDone = true;
            return op;
        }
        _background.Add(op);
        return op;
    }

    /// <summary>Marks a root object (and its tree) to survive scene loads.</summary>
    public void KeepAcrossLoads(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        root.SetSceneRecursive(Survivors);
    }

    internal void EndOfFrame()
    {
        for (var i = 0; i < _background.Count; i++)
        {
            var op = _background[i];
            if (op.Progress < 0.9f) { op.Progress = MathF.Min(0.9f, op.Progress + 0.3f); continue; }
            if (!op.AllowActivation || _requested != null) continue;
            _background.RemoveAt(i--);
            _requested = op.SceneName;
            SwitchTo(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
        }
        if (_requested != null) SwitchTo(_requested);
    }

    /// <summary>Unloads the active scene and builds one at once (the host's first scene and tests use it).</summary>
    internal void SwitchTo(string name)
    {
        _requested = null;
        var index = IndexOf(name);
        if (index < 0) { Log.Error($"scene '{name}' is not in the scene list"); return; }
        foreach (var root in _host.Objects.Roots.ToArray())
            if (root.Scene != Survivors && !root.IsDestroyed) _host.Life.DestroyNow(root);
        Active.IsLoaded = false;
        Active = new Scene(name, index);
        IsBuilding = true;
        try { _builders[index].Build(); }
        catch (Exception e) { Log.Error($"scene '{name}' failed to build: {e.Message}"); }
        finally { IsBuilding = false; }
        var built = _host.Objects.Roots.Where(r => r.Scene == Active).ToArray();
        foreach (var root in built) ClearBuilding(root);
        foreach (var root in built) _host.Life.WakeTree(root);
    }

    static void ClearBuilding(GameObject g)
    {
        g.Building = false;
        foreach (var c in g.Transform.Children) ClearBuilding(c.GameObject);
    }
}

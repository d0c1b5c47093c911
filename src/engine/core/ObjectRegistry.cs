namespace Vromble.Engine;

/// <summary>The root objects of the loaded scenes, in order, and the lookups over them. Destroyed objects never match.</summary>
internal sealed class ObjectRegistry
{
    readonly GameHost _host;
    readonly List<GameObject> _roots = new();

    public ObjectRegistry(GameHost host) { _host = host; }

    public IReadOnlyList<GameObject> Roots => _roots;

    public void Register(GameObject go)
    {
        if (_host.Templates.IsBuilding) { go.IsTemplate = true; return; }
        go.Scene = _host.Scenes.SceneForNewObjects;
        go.Building = _host.Scenes.IsBuilding;
        _roots.Add(go);
    }

    public void Unroot(GameObject go, bool wasRoot)
    {
        if (wasRoot) _roots.Remove(go);
    }

    public void Reroot(GameObject go)
    {
        if (go.IsTemplate) return;
        _roots.Add(go);
    }

    public int RootIndex(GameObject go) => _roots.IndexOf(go);

    public void SetRootIndex(GameObject go, int index)
    {
        if (!_roots.Remove(go)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    /// <summary>Every live object, roots in order and each tree depth-first, self first.</summary>
    public IEnumerable<GameObject> All(bool includeInactive = true)
    {
        for (var i = 0; i < _roots.Count; i++)
            foreach (var g in Walk(_roots[i], includeInactive)) yield return g;
    }

    static IEnumerable<GameObject> Walk(GameObject g, bool includeInactive)
    {
        if (g.IsDestroyed || (!includeInactive && !g.ActiveSelf)) yield break;
        yield return g;
        for (var i = 0; i < g.Transform.ChildCount; i++)
            foreach (var c in Walk(g.Transform.GetChild(i).GameObject, includeInactive)) yield return c;
    }
}

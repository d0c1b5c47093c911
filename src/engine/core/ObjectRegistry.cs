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

    // The lookups walk the trees in the order of All() without an enumerator a node, so a search each frame costs
    // no garbage; what they need is passed as state to a static test.

    /// <summary>The first live object, in the order of <see cref="All"/>, that the test accepts.</summary>
    public GameObject? First<TState>(TState state, Func<GameObject, TState, bool> test)
    {
        for (var i = 0; i < _roots.Count; i++)
            if (FirstIn(_roots[i], state, test) is { } found) return found;
        return null;
    }

    static GameObject? FirstIn<TState>(GameObject g, TState state, Func<GameObject, TState, bool> test)
    {
        if (g.IsDestroyed) return null;
        if (test(g, state)) return g;
        var t = g.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            if (FirstIn(t.GetChild(i).GameObject, state, test) is { } found) return found;
        return null;
    }

    /// <summary>Visits every live object in the order of <see cref="All"/>.</summary>
    public void Each<TState>(TState state, Action<GameObject, TState> visit)
    {
        for (var i = 0; i < _roots.Count; i++) EachIn(_roots[i], state, visit);
    }

    static void EachIn<TState>(GameObject g, TState state, Action<GameObject, TState> visit)
    {
        if (g.IsDestroyed) return;
        visit(g, state);
        var t = g.Transform;
        for (var i = 0; i < t.ChildCount; i++) EachIn(t.GetChild(i).GameObject, state, visit);
    }
}

namespace Vromble.Engine;

/// <summary>An object in a scene: a name, tag, layer, active flag, a transform and an ordered list of components.</summary>
public sealed class GameObject
{
    readonly List<Component> _components = new();
    bool _activeSelf = true;
    bool _activeInHierarchy = true;   // kept up to date as the object or a parent is switched or moved
    int _layer;

    /// <summary>Makes an object at the root of the scene being built or the active scene (or a template while a template is built).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Host = GameHost.Current;
        Host?.Objects.Register(this);
        if (parent != null) Transform.SetParent(parent, false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Scene? Scene { get; internal set; }
    internal GameHost? Host { get; }

    /// <summary>Layer 0–31, used by cameras' culling masks and the physics collision matrix.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "layers run from 0 to 31");
            if (_layer == value) return;
            _layer = value;
            LayerChanged?.Invoke(this);
        }
    }

    internal event Action<GameObject>? LayerChanged;

    /// <summary>True from the moment Destroy is asked for.</summary>
    public bool IsDestroyed { get; internal set; }
    /// <summary>A template is a blueprint for cloning: it never wakes and no lookup finds it.</summary>
    public bool IsTemplate { get; internal set; }
    /// <summary>Set on scene objects while their scene is still being built; they wake when it is done.</summary>
    internal bool Building;

    public bool ActiveSelf => _activeSelf;
    /// <summary>Active itself and under active parents all the way up.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var was = _activeInHierarchy;
        _activeSelf = active;
        RefreshActive();
        Host?.Life.ActiveChanged(this, was);
    }

    /// <summary>Works out the kept active-in-hierarchy flag again after this object's switch or parent changed, and passes a change down.</summary>
    internal void RefreshActive()
    {
        var parent = Transform.Parent;
        var now = _activeSelf && (parent == null || parent.GameObject._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].GameObject.RefreshActive();
    }

    public bool CompareTag(string tag) => Tag == tag;

    public ListView<Component> Components => new(_components);

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    /// <summary>Adds a component and lets the caller set its fields before it wakes, as a scene builder does.</summary>
    public T AddComponent<T>(Action<T> setup) where T : Component, new()
    {
        var c = new T { GameObject = this };
        setup(c);
        return (T)Attach(c);
    }

    Component Attach(Component c)
    {
        c.GameObject = this;
        _components.Add(c);
        Host?.Life.ComponentAdded(c);
        return c;
    }

    internal void AttachCloned(Component c)
    {
        c.GameObject = this;
        _components.Add(c);
    }

    internal void RemoveComponentNow(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        return list;
    }

    /// <summary>Self first, then depth-first through the children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, includeInactive, list);
        return list;
    }

    /// <summary>Adds the components to <paramref name="into"/>, so a caller that keeps the list allocates nothing.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class => Collect(this, includeInactive, into);

    static void Collect<T>(GameObject g, bool includeInactive, List<T> list) where T : class
    {
        if (g.IsDestroyed || (!includeInactive && !g.ActiveInHierarchy)) return;
        foreach (var c in g._components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        foreach (var child in g.Transform.Children) Collect(child.GameObject, includeInactive, list);
    }

    /// <summary>Self first, then up the parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.IsDestroyed) continue;
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Calls the named method, with or without the one argument, on every live component of this object.</summary>
    public void SendMessage(string method, object? argument = null, bool requireReceiver = true) =>
        Messages.Send(this, method, argument, requireReceiver);

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var c in Transform.Children) c.GameObject.SetSceneRecursive(scene);
    }

    public override string ToString() => Name;
}

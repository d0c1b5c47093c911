using System.Numerics;

namespace Vromble.Engine;

/// <summary>Finding, cloning and destroying objects in the running game.</summary>
public static class Objects
{
    static GameHost H => GameHost.Current ?? throw new InvalidOperationException("no game host is running");

    /// <summary>The first active object with this name, roots in order, each tree self first.</summary>
    public static GameObject? Find(string name) => H.Objects.First(name, static (g, n) => g.Name == n && g.ActiveInHierarchy);
    /// <summary>Whether any live object (active or not) has this name.</summary>
    public static bool Exists(string name) => H.Objects.First(name, static (g, n) => g.Name == n) != null;
    public static GameObject? FindWithTag(string tag) => H.Objects.First(tag, static (g, t) => g.Tag == t && g.ActiveInHierarchy);

    public static List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        H.Objects.Each((list, tag), static (g, s) => { if (g.Tag == s.tag && g.ActiveInHierarchy) s.list.Add(g); });
        return list;
    }

    /// <summary>The first live component of a type on an active object.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class =>
        H.Objects.First(includeInactive, static (g, all) => (all || g.ActiveInHierarchy) && g.GetComponent<T>() != null)?.GetComponent<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        H.Objects.Each((list, includeInactive), static (g, s) => { if (s.includeInactive || g.ActiveInHierarchy) g.CollectComponents(s.list); });
        return list;
    }

    /// <summary>Copies an object (a template or a live one) at the original's own pose; wake and enable run inside.</summary>
    public static GameObject Clone(GameObject original) => Cloner.Clone(H, original, null, null, null);
    /// <summary>Copies an object under a parent, keeping the original's local pose.</summary>
    public static GameObject Clone(GameObject original, Transform parent) => Cloner.Clone(H, original, parent, null, null);
    /// <summary>Copies an object to a world pose, optionally under a parent.</summary>
    public static GameObject Clone(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(H, original, parent, position, rotation);

    /// <summary>Copies the component's whole object and returns the copy's matching component.</summary>
    public static T Clone<T>(T original) where T : Component
    {
        var copy = Clone(original.GameObject);
        var index = original.GameObject.Components.Where(c => !c.IsDestroyed).ToList().IndexOf(original);
        return (T)copy.Components[index];
    }

    /// <summary>Loads the template at a path and copies it; null (with a log line) when there is none.</summary>
    public static GameObject? CloneTemplate(string path)
    {
        var t = H.Templates.Load(path);
        return t == null ? null : Clone(t);
    }

    /// <summary>Destroys an object and its tree at the end of the frame; it reads as absent at once.</summary>
    public static void Destroy(GameObject? go)
    {
        if (go == null || go.IsTemplate) return;
        H.Life.Destroy(go);
    }

    public static void Destroy(Component? c)
    {
        if (c == null || c.GameObject.IsTemplate) return;
        H.Life.Destroy(c);
    }

    /// <summary>Destroys after a delay in seconds.</summary>
    public static void Destroy(GameObject? go, float delay)
    {
        if (go == null) return;
        if (delay <= 0) { Destroy(go); return; }
        H.DelayedDestroy(go, delay);
    }

    /// <summary>Marks a root object to survive scene loads.</summary>
    public static void KeepAcrossLoads(GameObject go) => H.Scenes.KeepAcrossLoads(go);

    /// <summary>The camera tagged "MainCamera" that is active, if any.</summary>
    public static GameObject? MainCameraObject => FindWithTag("MainCamera");
}

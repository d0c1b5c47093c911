/*
 * Clones a game object tree in two passes. CopyTree builds the objects with blank component copies
 * and records each source and its copy in _map; CopyFields then fills the components, with
 * MapValue swapping references through that map. The tree must be complete before the second pass,
 * because a field may point to an object anywhere in it. The OnCloned hooks, the new parent and
 * pose, and finally waking follow in that order. Each Clone call makes its own Cloner, so the map
 * serves one copy, while FieldCache is shared by them all.
 */
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vromble.Engine;

/// <summary>
/// Copies an object tree as it is at that moment: every child, every component with its field values.
/// References into the copied tree (objects, transforms, components, also inside arrays, lists, [Serializable]
/// data classes and delegates bound to a component) are remapped to the copies; references outside stay;
/// statics are not copied. Other reference values (sprites, clips, materials) are shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keys are compared by identity, so two data objects that are equal by value still get a copy
    /// each.
    /// </summary>
    readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> _components = new();

    public static GameObject Clone(GameHost host, GameObject source, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source, isRoot: true);
        foreach (var (s, c) in cloner._components) cloner.CopyFields(s, c);
        // A second loop, so that a hook which looks at other copied components finds their fields
        // already filled.
        foreach (var (s, c) in cloner._components)
            host.Life.Call(c, x => x.OnCloned(s), "OnCloned");

        // The parent comes first because moving under it could change a pose that was set earlier.
        if (parent != null) copy.Transform.SetParent(parent, keepWorldPose: false);
        if (position.HasValue) copy.Transform.Position = position.Value;
        if (rotation.HasValue) copy.Transform.Rotation = rotation.Value;

        // While a scene or template is being built, the copy keeps its Building marks and is not
        // woken here.
        if (!host.Scenes.IsBuilding && !host.Templates.IsBuilding)
        {
            ClearBuilding(copy);
            host.Life.WakeTree(copy);
        }
        return copy;
    }

    GameObject CopyTree(GameObject source, bool isRoot)
    {
        var copy = new GameObject(isRoot ? source.Name + "(Clone)" : source.Name);
        copy.Building = true;
        if (!isRoot) copy.Host?.Objects.Unroot(copy, wasRoot: true);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        if (!source.ActiveSelf) copy.SetActive(false);
        var t = source.Transform;
        copy.Transform.SetLocalPoseRaw(t.LocalPosition, t.LocalRotation, t.LocalScale);
        _map[source] = copy;
        _map[source.Transform] = copy.Transform;
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed) continue;
            // No constructor or field initializer runs, so the component holds only zeros and
            // nulls until CopyFields reaches it.
            var cc = (Component)RuntimeHelpers.GetUninitializedObject(c.GetType());
            _map[c] = cc;
            _components.Add((c, cc));
            // Unlike AddComponent, this does not tell the lifecycle, so the component cannot wake
            // with blank fields.
            copy.AttachCloned(cc);
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.GameObject.IsDestroyed) continue;
            var cg = CopyTree(child.GameObject, isRoot: false);
            copy.Transform.AddClonedChild(cg.Transform);
            if (copy.Scene != null) cg.SetSceneRecursive(copy.Scene);
        }
        return copy;
    }

    static void ClearBuilding(GameObject g)
    {
        g.Building = false;
        foreach (var c in g.Transform.Children) ClearBuilding(c.GameObject);
    }

    void CopyFields(Component source, Component copy)
    {
        // FieldsOf stops before Component, so the enabled flag is carried over by hand; Woken,
        // Started and the other base state stay at their defaults, and the copy begins its own
        // life.
        copy.EnabledFlag = source.EnabledFlag;
        // Setting null on a value-type field stores its default, so a marked int ends as 0.
        foreach (var (f, notCopied) in FieldsOf(source.GetType()))
            f.SetValue(copy, notCopied ? null : MapValue(f.GetValue(source)));
    }

    object? MapValue(object? value)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case GameObject or Component or Transform:
                return _map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate d: return MapDelegate(d);
            case Array a: return MapArray(a);
        }
        var type = value.GetType();
        if (type.IsValueType) return value;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return MapList((System.Collections.IList)value, type);
        // The namespace test keeps framework types such as Dictionary from being rebuilt field by
        // field; source and copy share them.
        if (type.IsDefined(typeof(SerializableAttribute), inherit: false) && !type.IsArray && type.Namespace?.StartsWith("System") != true)
            return MapData(value, type);
        return value;
    }

    object MapArray(Array a)
    {
        var copy = Array.CreateInstance(a.GetType().GetElementType()!, a.Length);
        for (var i = 0; i < a.Length; i++) copy.SetValue(MapValue(a.GetValue(i)), i);
        return copy;
    }

    object MapList(System.Collections.IList list, Type type)
    {
        var copy = (System.Collections.IList)Activator.CreateInstance(type, list.Count)!;
        foreach (var item in list) copy.Add(MapValue(item));
        return copy;
    }

    object MapData(object value, Type type)
    {
        if (_map.TryGetValue(value, out var done)) return done;
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        // Recorded before its fields are walked, so a data object that refers back to itself gets
        // this copy instead of recursing without end, and two fields sharing one object still
        // share one copy.
        _map[value] = copy;
        foreach (var (f, _) in FieldsOf(type)) f.SetValue(copy, MapValue(f.GetValue(value)));
        return copy;
    }

    Delegate MapDelegate(Delegate d)
    {
        var parts = d.GetInvocationList();
        Delegate? result = null;
        foreach (var p in parts)
        {
            // Each handler is treated alone: one bound to a copied component is rebuilt on the
            // copy, while a static one or one bound elsewhere is reused. Combining them in turn
            // keeps the calling order.
            var target = p.Target != null && _map.TryGetValue(p.Target, out var mapped) ? mapped : p.Target;
            var rebuilt = ReferenceEquals(target, p.Target) ? p : Delegate.CreateDelegate(d.GetType(), target, p.Method);
            result = Delegate.Combine(result, rebuilt);
        }
        return result!;
    }

    static readonly Dictionary<Type, (FieldInfo Field, bool NotCopied)[]> FieldCache = new();

    /// <summary>
    /// Instance fields of a type and its bases, up to (not including) the engine's Component base, each with whether
    /// it is marked not to be copied (read once: looking up attributes on every copy made cloning slow).
    /// </summary>
    static (FieldInfo Field, bool NotCopied)[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var list = new List<(FieldInfo, bool)>();
            // Reflection does not return a base class's private fields through a derived type, so
            // each level is asked for its own; DeclaredOnly keeps inherited fields from being
            // listed twice.
            for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    list.Add((f, f.IsDefined(typeof(NotCopiedAttribute))));
            var arr = list.ToArray();
            FieldCache[type] = arr;
            return arr;
        }
    }
}

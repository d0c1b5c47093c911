using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// How each kind of thing in a camera's drawing list is drawn: one drawer a type, looked up by the item's type (or
/// the nearest base type with a drawer). A type with no drawer is reported once and not drawn.
/// </summary>
public sealed class DrawerTable
{
    readonly Dictionary<Type, Action<Component, DrawContext>> _drawers = new();
    readonly Dictionary<Type, Action<Component, DrawContext>?> _resolved = new();
    readonly HashSet<Type> _reported = new();

    public void Add<T>(Action<T, DrawContext> draw) where T : Component
    {
        _drawers[typeof(T)] = (item, context) => draw((T)item, context);
        _resolved.Clear();
    }

    /// <summary>Whether a drawer takes items of this type.</summary>
    public bool Knows(Type type) => Resolve(type) != null;

    /// <summary>Draws the item; false when no drawer knows its type (the first time, with a log line).</summary>
    public bool Draw(Component item, DrawContext context)
    {
        var type = item.GetType();
        var drawer = Resolve(type);
        if (drawer == null)
        {
            if (_reported.Add(type)) Log.Error($"nothing draws a {type.Name}: '{item.Name}' and others of its kind are left out");
            return false;
        }
        drawer(item, context);
        return true;
    }

    Action<Component, DrawContext>? Resolve(Type type)
    {
        if (_resolved.TryGetValue(type, out var drawer)) return drawer;
        for (var t = type; t != null && drawer == null; t = t.BaseType) _drawers.TryGetValue(t, out drawer);
        _resolved[type] = drawer;
        return drawer;
    }
}

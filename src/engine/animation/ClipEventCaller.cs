using System.Reflection;

namespace Vromble.Engine;

/// <summary>
/// Calls a clip event's method on the components of an object. The name is looked up among each component's own
/// methods (its class and bases, not the engine's Component base) that take nothing or one string, int, float or
/// object; a method with a parameter gets the event's argument (converted between int and float), or the
/// parameter type's empty value when the event has none.
/// </summary>
internal static class ClipEventCaller
{
    static readonly Dictionary<(Type, string, bool), MethodInfo?> Methods = new();

    /// <summary>Calls every live component of <paramref name="target"/> that has the method; false when none has it.</summary>
    public static bool Call(GameObject target, ClipEvent e)
    {
        var found = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = Resolve(c.GetType(), e.Method, e.Argument != null);
            if (m == null) continue;
            found = true;
            var ps = m.GetParameters();
            var args = ps.Length == 0 ? null : new[] { Argument(ps[0].ParameterType, e.Argument) };
            try { m.Invoke(c, args); }
            catch (TargetInvocationException x)
            {
                Log.Error($"{c.GetType().Name}.{e.Method} on '{target.Name}': {x.InnerException?.Message ?? x.Message}");
            }
        }
        return found;
    }

    static object? Argument(Type type, object? given)
    {
        if (type == typeof(string)) return given?.ToString() ?? "";
        if (type == typeof(int)) return given is float f ? (int)MathF.Round(f) : given as int? ?? 0;
        if (type == typeof(float)) return given is int i ? (float)i : given as float? ?? 0f;
        return given;
    }

    /// <summary>With an argument at hand an overload that takes one is preferred, else the parameterless one.</summary>
    static MethodInfo? Resolve(Type type, string name, bool withArgument)
    {
        lock (Methods)
        {
            if (Methods.TryGetValue((type, name, withArgument), out var m)) return m;
            for (var t = type; t != null && t != typeof(Component) && m == null; t = t.BaseType)
                m = t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(x => x.Name == name && Callable(x))
                    .OrderBy(x => withArgument ? -x.GetParameters().Length : x.GetParameters().Length)
                    .FirstOrDefault();
            Methods[(type, name, withArgument)] = m;
            return m;
        }
    }

    static bool Callable(MethodInfo m)
    {
        if (m.IsGenericMethodDefinition) return false;
        var ps = m.GetParameters();
        return ps.Length == 0 || (ps.Length == 1 && ps[0].ParameterType is var p &&
            (p == typeof(string) || p == typeof(int) || p == typeof(float) || p == typeof(object)));
    }
}

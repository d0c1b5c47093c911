/*
 * Looks up a method by name through reflection on each component of one object and invokes it with
 * at most one argument. Send walks the components and Find picks the method by how the argument
 * fits its parameters.
 */
using System.Reflection;

namespace Vromble.Engine;

/// <summary>Named messages to an object's components: each live component with a method of that name gets it.</summary>
internal static class Messages
{
    public static void Send(GameObject target, string method, object? argument, bool requireReceiver)
    {
        var received = false;
        // Iterates over a copy, so a receiver may add or remove components; one destroyed by an
        // earlier receiver is skipped below.
        foreach (var c in target.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = Find(c.GetType(), method, argument);
            if (m == null) continue;
            received = true;
            var args = m.GetParameters().Length == 0 ? null : new[] { argument };
            // Invoke wraps what the receiver throws, so the inner message is logged and the
            // remaining components still get the call.
            try { m.Invoke(c, args); }
            catch (TargetInvocationException e)
            {
                Log.Error($"{c.GetType().Name}.{method} on '{target.Name}': {e.InnerException?.Message ?? e.Message}");
            }
        }
        if (!received && requireReceiver) Log.Error($"message '{method}' has no receiver on '{target.Name}'");
    }

    static MethodInfo? Find(Type type, string name, object? argument)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var m in type.GetMethods(flags))
        {
            if (m.Name != name) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0) return m;
            // A null argument fits only a reference-type parameter, so a method taking an int is
            // passed over.
            if (ps.Length == 1 && (argument == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(argument))) return m;
        }
        return null;
    }
}

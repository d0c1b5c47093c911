namespace Vromble.Engine;

/// <summary>
/// One listener of a UI event: a method and, when it was added with one, the argument it is called with.
/// Kept as plain data so cloning remaps a listener bound to a component (or an argument that is an object)
/// inside the copied tree to the copy.
/// </summary>
[Serializable]
internal sealed class UiListener
{
    public Delegate Method = null!;
    public object? Argument;
    public bool HasArgument;
}

/// <summary>Listeners of a UI event (a click, a release), added and removed at run time; each call is guarded.</summary>
[Serializable]
public class UiEvent
{
    internal List<UiListener> Listeners = new();

    public int Count => Listeners.Count;

    public void AddListener(Action listener) => Add(listener, null, false);

    /// <summary>Adds a listener that is called with <paramref name="argument"/> (a scene name, the pressed object...).</summary>
    public void AddListener<TArg>(Action<TArg> listener, TArg argument) => Add(listener, argument, true);

    /// <summary>Removes every entry of this method (with any argument).</summary>
    public void RemoveListener(Delegate listener) => Listeners.RemoveAll(l => l.Method.Equals(listener));

    public void RemoveAllListeners() => Listeners.Clear();

    public void Invoke() => InvokeAll(null, false);

    internal void Add(Delegate listener, object? argument, bool hasArgument)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Listeners.Add(new UiListener { Method = listener, Argument = argument, HasArgument = hasArgument });
    }

    /// <summary>Calls a snapshot of the listeners: one that throws is logged and the others still run.</summary>
    internal void InvokeAll(object? value, bool hasValue)
    {
        foreach (var l in Listeners.ToArray())
        {
            try
            {
                if (l.HasArgument) l.Method.DynamicInvoke(l.Argument);
                else if (l.Method is Action a) a();
                else l.Method.DynamicInvoke(hasValue ? new[] { value } : Array.Empty<object?>());
            }
            catch (System.Reflection.TargetInvocationException e) { Report(l, e.InnerException ?? e); }
            catch (Exception e) { Report(l, e); }
        }
    }

    static void Report(UiListener l, Exception e) =>
        Log.Error($"{l.Method.Method.DeclaringType?.Name}.{l.Method.Method.Name}: {e.Message}");
}

/// <summary>A UI event that carries a value (a slider's value, a toggle's state, a pointer event).</summary>
[Serializable]
public class UiEvent<T> : UiEvent
{
    public void AddListener(Action<T> listener) => Add(listener, null, false);

    public void Invoke(T value)
    {
        // Nobody listening: the value is not even boxed (a gauge moved every tick makes no garbage).
        if (Listeners.Count == 0) return;
        InvokeAll(value, true);
    }

    /// <summary>Calls the listeners with the type's default value.</summary>
    public new void Invoke() => InvokeAll(default(T), true);
}

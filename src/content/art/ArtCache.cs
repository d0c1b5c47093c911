using System.Collections.Concurrent;

namespace Vromble.Game.Art;

/// <summary>
/// Every picture the kit draws, kept for the rest of the run under the request that made it. Safe from any thread:
/// each picture is drawn once, by the first thread to ask; others asking for the same picture meanwhile wait for
/// it, while different pictures draw side by side. A drawing that throws is not kept, so the next request tries again.
/// </summary>
static class ArtCache
{
    static readonly ConcurrentDictionary<object, Lazy<object>> Made = new();
    [ThreadStatic] static HashSet<object>? _askedHere;

    /// <summary>The cached result for this key, drawing it the first time. Keys are value-equal records or tuples.</summary>
    public static T Get<T>(object key, Func<T> make) where T : class
    {
        _askedHere?.Add(key);
        if (!Made.TryGetValue(key, out var entry))
            entry = Made.GetOrAdd(key, new Lazy<object>(() => make(), LazyThreadSafetyMode.ExecutionAndPublication));
        try { return (T)entry.Value; }
        catch
        {
            Made.TryRemove(new KeyValuePair<object, Lazy<object>>(key, entry));
            throw;
        }
    }

    /// <summary>The keys of the pictures this thread asks for while <paramref name="work"/> runs (to check that a scene's preparation covers its build).</summary>
    internal static IReadOnlySet<object> AskedDuring(Action work)
    {
        var outer = _askedHere;
        var asked = new HashSet<object>();
        _askedHere = asked;
        try { work(); }
        finally { _askedHere = outer; }
        return asked;
    }

    /// <summary>Forgets every picture, so the next requests draw afresh (the tests draw twice to check pictures repeat).</summary>
    internal static void Clear() => Made.Clear();
}

namespace Vromble.Game.Art;

/// <summary>Every picture the kit draws, kept for the rest of the run under the request that made it.</summary>
static class ArtCache
{
    static readonly Dictionary<object, object> Made = new();
    static readonly object Gate = new();

    /// <summary>The cached result for this key, drawing it the first time. Keys are value-equal records or tuples.</summary>
    public static T Get<T>(object key, Func<T> make) where T : class
    {
        lock (Gate)
        {
            if (Made.TryGetValue(key, out var found)) return (T)found;
            var made = make();
            Made[key] = made;
            return made;
        }
    }

    /// <summary>Forgets every picture, so the next requests draw afresh (the tests draw twice to check pictures repeat).</summary>
    internal static void Clear()
    {
        lock (Gate) Made.Clear();
    }
}

namespace Vromble.Engine;

/// <summary>
/// The host's ordered list of sorting layers, back to front. "Default" and "Car" are always there; scenes may add
/// their own. An unknown name draws as "Default" and is logged once.
/// </summary>
public sealed class SortingLayerList
{
    public const string Default = "Default";
    public const string Car = "Car";

    readonly List<string> _names = new() { Default, Car };
    readonly HashSet<string> _warned = new();

    public IReadOnlyList<string> Names => _names;

    /// <summary>Adds a layer in front of all others (or before <paramref name="before"/>); adding one twice does nothing.</summary>
    public void Add(string name, string? before = null)
    {
        if (string.IsNullOrEmpty(name) || _names.Contains(name)) return;
        var at = before == null ? -1 : _names.IndexOf(before);
        if (at < 0) _names.Add(name); else _names.Insert(at, name);
    }

    public bool Contains(string name) => _names.Contains(name);

    /// <summary>The layer's place, back to front; an unknown layer counts as "Default".</summary>
    public int IndexOf(string? name)
    {
        var i = name == null ? -1 : _names.IndexOf(name);
        if (i >= 0) return i;
        if (name != null && _warned.Add(name)) Log.Error($"unknown sorting layer '{name}', drawn as '{Default}'");
        return _names.IndexOf(Default);
    }
}

/// <summary>The running host's sorting layers, for scenes and components.</summary>
public static class SortingLayers
{
    static SortingLayerList L => (GameHost.Current ?? throw new InvalidOperationException("no game host is running")).GetSystem<RenderWorld>().SortingLayers;
    public static IReadOnlyList<string> Names => L.Names;
    public static void Add(string name, string? before = null) => L.Add(name, before);
    public static int IndexOf(string name) => L.IndexOf(name);
}

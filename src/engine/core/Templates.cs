namespace Vromble.Engine;

/// <summary>
/// Blueprints loaded by resource path (such as "Car/Race/57"). The content registers a builder per path; the
/// template is built once, on first use, outside every scene, and never wakes: it is only ever cloned.
/// </summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<GameObject>> _builders = new();
    readonly Dictionary<string, GameObject> _built = new();

    internal bool IsBuilding { get; private set; }

    public void Register(string path, Func<GameObject> build) => _builders[path] = build;

    public bool Exists(string path) => _builders.ContainsKey(path);

    public IEnumerable<string> Paths => _builders.Keys;

    /// <summary>The template at a path, or null with a log line when there is none.</summary>
    public GameObject? Load(string path)
    {
        if (_built.TryGetValue(path, out var done)) return done;
        if (!_builders.TryGetValue(path, out var build))
        {
            Log.Error($"no template at '{path}'");
            return null;
        }
        var was = IsBuilding;
        IsBuilding = true;
        try
        {
            var t = build();
            _built[path] = t;
            return t;
        }
        catch (Exception e)
        {
            Log.Error($"template '{path}' failed to build: {e.Message}");
            return null;
        }
        finally { IsBuilding = was; }
    }

    /// <summary>Builds a template object directly (for templates made inside other builders).</summary>
    public GameObject Build(Func<GameObject> build)
    {
        var was = IsBuilding;
        IsBuilding = true;
        try { return build(); }
        finally { IsBuilding = was; }
    }
}

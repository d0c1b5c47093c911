/*
 * Reads and writes animated properties on the objects an animator's tracks name. Each access
 * resolves the track's path to an object and checks that it has what the track needs, reporting a
 * failure through the animator. Write saves a binding's value before first changing it, and
 * RestoreDefaults puts the saved values back.
 */
namespace Vromble.Engine;

/// <summary>Finds the objects an animator's tracks name, and keeps each property's value from before it was first animated.</summary>
internal sealed class PoseBinder
{
    readonly Animator _owner;
    readonly Dictionary<string, GameObject> _objects = new();
    readonly Dictionary<string, (ClipTrack Track, PoseValue Value)> _defaults = new();

    public PoseBinder(Animator owner) { _owner = owner; }

    public bool TryRead(ClipTrack track, out PoseValue value)
    {
        var target = Find(track);
        value = target == null ? default : track.Read(target);
        return target != null;
    }

    public void Write(ClipTrack track, PoseValue value)
    {
        var target = Find(track);
        if (target == null) return;
        // Must run before the write below, or the animated value would be saved as the default.
        // Later writes to the same binding, even from another clip's track, keep the first value.
        if (!_defaults.ContainsKey(track.Binding)) _defaults[track.Binding] = (track, track.Read(target));
        track.Write(target, value);
    }

    public void RestoreDefaults()
    {
        foreach (var (track, value) in _defaults.Values)
            if (Find(track) is { } target) track.Write(target, value);
    }

    /// <summary>The object a track animates, when it is there and has what the track needs.</summary>
    GameObject? Find(ClipTrack track)
    {
        var target = Find(track.Path);
        if (target == null || track.Needs(target) is not { } missing) return target;
        _owner.ReportOnce($"animator on '{_owner.Name}' finds no {missing} on '{(track.Path.Length == 0 ? _owner.Name : track.Path)}' to key its {track.Property.ToLowerInvariant()}");
        return null;
    }

    GameObject? Find(string path)
    {
        if (path.Length == 0) return _owner.GameObject;
        // A destroyed object falls through to a new search, whose result replaces it. Misses
        // aren't cached, so an object added later is still found.
        if (_objects.TryGetValue(path, out var known) && !known.IsDestroyed) return known;
        var found = _owner.Transform.Find(path)?.GameObject;
        if (found == null)
        {
            _owner.ReportOnce($"animator on '{_owner.Name}' finds no object '{path}' to animate");
            return null;
        }
        _objects[path] = found;
        return found;
    }
}

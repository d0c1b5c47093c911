using System.Numerics;

namespace Vromble.Engine;

/// <summary>A call by method name at a clip time, with an optional string, int or float argument.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument);

/// <summary>
/// Keys of an object tree's properties over time, looping or not, and events that call methods by name at clip
/// times. Build one with the chained key methods:
/// <c>new AnimationClip("hop", 0.5f).Position("", (0, a), (0.25f, b), (0.5f, a)).Event(0.5f, "Landed")</c>.
/// </summary>
public sealed class AnimationClip
{
    readonly List<ClipTrack> _tracks = new();
    readonly Dictionary<string, ClipTrack> _byBinding = new();
    readonly List<ClipEvent> _events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }
    /// <summary>Seconds; a clip of length 0 ends as soon as it starts.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<ClipTrack> Tracks => _tracks;
    /// <summary>The events in time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(new VectorTrack(path, TransformProperty.Position, keys));

    /// <summary>Euler angles in degrees.</summary>
    public AnimationClip Rotation(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Add(new VectorTrack(path, TransformProperty.Rotation, keys));

    /// <summary>A turn about the z axis in degrees, the usual one in a 2D scene.</summary>
    public AnimationClip RotationZ(string path, params (float Time, float Degrees)[] keys) =>
        Rotation(path, keys.Select(k => (k.Time, new Vector3(0, 0, k.Degrees))).ToArray());

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(new VectorTrack(path, TransformProperty.Scale, keys));

    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) => Add(new ActiveTrack(path, keys));

    /// <summary>The picture of the sprite renderer on the object.</summary>
    public AnimationClip Sprite(string path, params (float Time, Sprite? Sprite)[] keys) => Add(new SpriteTrack(path, keys));

    /// <summary>The tint and alpha of the sprite renderer on the object.</summary>
    public AnimationClip Color(string path, params (float Time, Color Color)[] keys) => Add(new ColorTrack(path, keys));

    /// <summary>Adds a track of any kind; one track per property and path.</summary>
    public AnimationClip Add(ClipTrack track)
    {
        if (!_byBinding.TryAdd(track.Binding, track))
            throw new ArgumentException($"clip '{Name}' already keys {track.Property} of '{track.Path}'", nameof(track));
        _tracks.Add(track);
        return this;
    }

    public AnimationClip Event(float time, string method) => AddEvent(time, method, null);
    public AnimationClip Event(float time, string method, string argument) => AddEvent(time, method, argument);
    public AnimationClip Event(float time, string method, int argument) => AddEvent(time, method, argument);
    public AnimationClip Event(float time, string method, float argument) => AddEvent(time, method, argument);

    AnimationClip AddEvent(float time, string method, object? argument)
    {
        var e = new ClipEvent(Math.Clamp(time, 0f, Length), method, argument);
        var at = _events.FindLastIndex(x => x.Time <= e.Time) + 1;
        _events.Insert(at, e);
        return this;
    }

    internal ClipTrack? TrackFor(string binding) => _byBinding.GetValueOrDefault(binding);

    /// <summary>The time within the clip for a time since the state began: wrapped when looping, held at the end otherwise.</summary>
    internal float LocalTime(float time)
    {
        if (Length <= 0f) return 0f;
        if (!Loop) return Math.Min(time, Length);
        var t = time % Length;
        return t < 0 ? t + Length : t;
    }

    public override string ToString() => Name;
}

using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// A named procedural animation of a character rig: its parts sway, bob and squash <see cref="Beats"/> times over
/// <see cref="Duration"/> seconds, easing in from and out to their rest pose so one run flows into the next.
/// </summary>
public sealed record RigAnimation(string Name, float Duration, float Swing = 8f, float Bob = 0.05f, float Squash = 0.06f, int Beats = 2);

/// <summary>One animation set on a rig track. Its listeners are dropped as soon as it stops being the track's entry.</summary>
public sealed class RigEntry
{
    internal RigEntry(int track, RigAnimation animation, bool loop)
    {
        Track = track;
        Animation = animation;
        Loop = loop;
    }

    public int Track { get; }
    public RigAnimation Animation { get; }
    public string Name => Animation.Name;
    public bool Loop { get; }
    /// <summary>Seconds since the entry began (counting on across loops).</summary>
    public float Time { get; internal set; }
    /// <summary>True once a non-looping entry has run its length.</summary>
    public bool IsComplete { get; internal set; }
    /// <summary>True once another entry took its track, the track was cleared or the rig was switched off.</summary>
    public bool IsReplaced { get; private set; }

    /// <summary>Raised when the entry runs its length (each time round when looping).</summary>
    public event Action<RigEntry>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);

    internal void Drop()
    {
        IsReplaced = true;
        Completed = null;
    }
}

/// <summary>
/// A stand-in for a boned character: plays named <see cref="RigAnimation"/>s on numbered tracks by wobbling the
/// direct children of its object around their rest pose. The animation system ticks it once a frame. Switching it
/// off (or destroying it) clears every track, so no completion listener outlives the entry it was added to.
/// </summary>
public sealed class CharacterRig : Component, IAnimated
{
    public List<RigAnimation> Animations = new();

    [NotCopied] List<RigEntry?>? _tracks;
    [NotCopied] Dictionary<Transform, (Vector3 Position, Vector3 Euler, Vector3 Scale)>? _rest;
    [NotCopied] HashSet<string>? _reported;

    protected internal override void OnEnable() => Host.GetSystem<AnimationSystem>().Add(this);

    protected internal override void OnDisable()
    {
        Host.FindSystem<AnimationSystem>()?.Remove(this);
        for (var i = 0; i < (_tracks?.Count ?? 0); i++) ClearTrack(i);
    }

    /// <summary>Starts the named animation on a track in place of whatever it played; null (and one error) when the rig has no such animation.</summary>
    public RigEntry? SetAnimation(int track, string name, bool loop)
    {
        var animation = Animations.FirstOrDefault(a => a.Name == name);
        if (animation == null || track < 0)
        {
            ReportOnce(track < 0 ? $"character rig on '{Name}' has no track {track}" : $"character rig on '{Name}' has no animation '{name}'");
            return null;
        }
        _tracks ??= new List<RigEntry?>();
        while (_tracks.Count <= track) _tracks.Add(null);
        _tracks[track]?.Drop();
        var entry = new RigEntry(track, animation, loop);
        _tracks[track] = entry;
        return entry;
    }

    public RigEntry? Current(int track = 0) => _tracks != null && track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Stops a track and puts the parts back at rest.</summary>
    public void ClearTrack(int track)
    {
        if (Current(track) is not { } entry) return;
        entry.Drop();
        _tracks![track] = null;
        if (_tracks.All(t => t == null)) Rest();
    }

    void IAnimated.Tick(float delta)
    {
        if (_tracks == null) return;
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i] is not { IsComplete: false } entry) continue;
            var duration = Math.Max(entry.Animation.Duration, 1e-3f);
            var before = MathF.Floor(entry.Time / duration);
            entry.Time += delta;
            var runs = MathF.Floor(entry.Time / duration);
            if (!entry.Loop && runs >= 1f) entry.IsComplete = true;
            Pose(entry, duration);
            if (runs > before) entry.RaiseCompleted();
        }
    }

    /// <summary>Sets each part from its rest pose, phase-shifted part by part so the character does not move as one block.</summary>
    void Pose(RigEntry entry, float duration)
    {
        var a = entry.Animation;
        var p = entry.IsComplete ? 1f : entry.Time % duration / duration;
        var envelope = MathF.Sin(MathF.PI * p);
        var rest = RestPose();
        var index = 0;
        foreach (var (part, pose) in rest)
        {
            if (part.GameObject.IsDestroyed) continue;
            var wave = MathF.Sin(2f * MathF.PI * (a.Beats * p + index * 0.15f)) * envelope;
            part.LocalPosition = pose.Position + new Vector3(0f, a.Bob * MathF.Abs(wave), 0f);
            part.LocalEulerAngles = pose.Euler + new Vector3(0f, 0f, a.Swing * wave);
            part.LocalScale = pose.Scale * new Vector3(1f - a.Squash * wave, 1f + a.Squash * wave, 1f);
            index++;
        }
    }

    Dictionary<Transform, (Vector3 Position, Vector3 Euler, Vector3 Scale)> RestPose()
    {
        if (_rest != null) return _rest;
        _rest = new Dictionary<Transform, (Vector3, Vector3, Vector3)>();
        foreach (var child in Transform.Children) _rest[child] = (child.LocalPosition, child.LocalEulerAngles, child.LocalScale);
        return _rest;
    }

    void Rest()
    {
        if (_rest == null) return;
        foreach (var (part, pose) in _rest)
        {
            if (part.GameObject.IsDestroyed) continue;
            part.LocalPosition = pose.Position;
            part.LocalEulerAngles = pose.Euler;
            part.LocalScale = pose.Scale;
        }
    }

    void ReportOnce(string message)
    {
        _reported ??= new HashSet<string>();
        if (_reported.Add(message)) Log.Error(message);
    }
}

using System.Numerics;

namespace Vromble.Engine;

/// <summary>One sampled value of an animated property: a vector for continuous values, a reference for stepped ones.</summary>
internal readonly record struct PoseValue(Vector4 Vector, object? Reference = null);

/// <summary>
/// The keys of one property of one object under the animator. The path names the object by child names
/// ("" is the animator's own object, "Body/Wheel" a grandchild).
/// </summary>
public abstract class ClipTrack
{
    protected ClipTrack(string path) { Path = path ?? ""; }

    public string Path { get; }
    /// <summary>Names the animated property, so blends and resets of different clips meet the same value.</summary>
    internal abstract string Property { get; }
    string? _binding;
    /// <summary>The object path and property the track keys, as one key (made once).</summary>
    internal string Binding => _binding ??= Path + "\u0001" + Property;
    /// <summary>Stepped tracks hold each key until the next one, and switch halfway through a cross-fade.</summary>
    internal virtual bool Stepped => false;

    /// <summary>What the target lacks for this track to animate it (such as "sprite renderer"), or null.</summary>
    internal virtual string? Needs(GameObject target) => null;
    internal abstract PoseValue Sample(float time);
    internal abstract PoseValue Read(GameObject target);
    internal abstract void Write(GameObject target, PoseValue value);

    internal virtual PoseValue Blend(PoseValue from, PoseValue to, float weight) =>
        Stepped ? (weight < 0.5f ? from : to) : new PoseValue(Vector4.Lerp(from.Vector, to.Vector, weight));

    /// <summary>The index of the last key at or before <paramref name="time"/> and the fraction of the way to the next key.</summary>
    internal static (int Index, float Fraction) Locate(float[] times, float time)
    {
        if (time <= times[0]) return (0, 0f);
        var last = times.Length - 1;
        if (time >= times[last]) return (last, 0f);
        var i = Array.BinarySearch(times, time);
        if (i >= 0) return (i, 0f);
        i = ~i - 1;
        var span = times[i + 1] - times[i];
        return (i, span > 0 ? (time - times[i]) / span : 0f);
    }

    /// <summary>Splits keys into times and values, sorted by time (keys at the same time keep their order).</summary>
    internal static (float[] Times, T[] Values) SortKeys<T>((float Time, T Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        var sorted = keys.Select((k, i) => (k, i)).OrderBy(p => p.k.Time).ThenBy(p => p.i).Select(p => p.k).ToArray();
        return (sorted.Select(k => Math.Max(0f, k.Time)).ToArray(), sorted.Select(k => k.Value).ToArray());
    }
}

public enum TransformProperty { Position, Rotation, Scale }

/// <summary>Local position, rotation (Euler degrees, so a key of 360 spins a full turn) or scale, interpolated linearly.</summary>
internal sealed class VectorTrack : ClipTrack
{
    readonly float[] _times;
    readonly Vector3[] _values;
    readonly TransformProperty _property;

    public VectorTrack(string path, TransformProperty property, (float Time, Vector3 Value)[] keys) : base(path)
    {
        _property = property;
        (_times, _values) = SortKeys(keys);
    }

    internal override string Property => _property.ToString();

    internal override PoseValue Sample(float time)
    {
        var (i, f) = Locate(_times, time);
        var v = i + 1 < _values.Length ? Vector3.Lerp(_values[i], _values[i + 1], f) : _values[i];
        return new PoseValue(new Vector4(v, 0f));
    }

    internal override PoseValue Read(GameObject target)
    {
        var t = target.Transform;
        var v = _property switch
        {
            TransformProperty.Position => t.LocalPosition,
            TransformProperty.Rotation => t.LocalEulerAngles,
            _ => t.LocalScale,
        };
        return new PoseValue(new Vector4(v, 0f));
    }

    internal override void Write(GameObject target, PoseValue value)
    {
        var t = target.Transform;
        var v = new Vector3(value.Vector.X, value.Vector.Y, value.Vector.Z);
        switch (_property)
        {
            case TransformProperty.Position: t.LocalPosition = v; break;
            case TransformProperty.Rotation: t.LocalRotation = Euler.ToQuaternion(v); break;
            default: t.LocalScale = v; break;
        }
    }

    /// <summary>Rotations blend the short way round.</summary>
    internal override PoseValue Blend(PoseValue from, PoseValue to, float weight)
    {
        if (_property != TransformProperty.Rotation) return base.Blend(from, to, weight);
        var a = from.Vector;
        var b = to.Vector;
        return new PoseValue(new Vector4(
            a.X + Euler.DeltaAngle(a.X, b.X) * weight,
            a.Y + Euler.DeltaAngle(a.Y, b.Y) * weight,
            a.Z + Euler.DeltaAngle(a.Z, b.Z) * weight, 0f));
    }
}

/// <summary>Whether an object is active, held from key to key.</summary>
internal sealed class ActiveTrack : ClipTrack
{
    readonly float[] _times;
    readonly bool[] _values;

    public ActiveTrack(string path, (float Time, bool Value)[] keys) : base(path) => (_times, _values) = SortKeys(keys);

    internal override string Property => "Active";
    internal override bool Stepped => true;

    internal override PoseValue Sample(float time) => On(_values[Locate(_times, time).Index]);
    internal override PoseValue Read(GameObject target) => On(target.ActiveSelf);
    internal override void Write(GameObject target, PoseValue value) => target.SetActive(value.Vector.X > 0.5f);

    static PoseValue On(bool on) => new(new Vector4(on ? 1f : 0f, 0f, 0f, 0f));
}

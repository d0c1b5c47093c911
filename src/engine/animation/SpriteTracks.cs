/*
 * Clip tracks that key a SpriteRenderer's picture and colour. Each splits its sorted keys into
 * parallel time and value arrays, which Sample searches by time. Values travel as PoseValue: the
 * picture in its reference, the colour in its vector. Read and Write fetch the renderer anew on
 * each call and tolerate its absence, which Needs reports by name.
 */
using System.Numerics;

namespace Vromble.Engine;

/// <summary>The picture of a sprite renderer, held from key to key.</summary>
internal sealed class SpriteTrack : ClipTrack
{
    readonly float[] _times;
    readonly Sprite?[] _values;

    public SpriteTrack(string path, (float Time, Sprite? Value)[] keys) : base(path) => (_times, _values) = SortKeys(keys);

    internal override string Property => "Sprite";
    internal override bool Stepped => true;
    internal override string? Needs(GameObject target) => target.GetComponent<SpriteRenderer>() == null ? "sprite renderer" : null;

    /// <summary>
    /// Only the key's index is used, not the fraction towards the next key, so pictures switch
    /// without blending.
    /// </summary>
    internal override PoseValue Sample(float time) => new(Vector4.Zero, _values[Locate(_times, time).Index]);
    internal override PoseValue Read(GameObject target) => new(Vector4.Zero, target.GetComponent<SpriteRenderer>()?.Sprite);

    internal override void Write(GameObject target, PoseValue value)
    {
        // A null reference clears the renderer's picture, so a key can hide the sprite.
        if (target.GetComponent<SpriteRenderer>() is { } r) r.Sprite = value.Reference as Sprite;
    }
}

/// <summary>The tint (and alpha) of a sprite renderer, interpolated linearly.</summary>
internal sealed class ColorTrack : ClipTrack
{
    readonly float[] _times;
    readonly Color[] _values;

    public ColorTrack(string path, (float Time, Color Value)[] keys) : base(path) => (_times, _values) = SortKeys(keys);

    internal override string Property => "Color";
    internal override string? Needs(GameObject target) => target.GetComponent<SpriteRenderer>() == null ? "sprite renderer" : null;

    internal override PoseValue Sample(float time)
    {
        var (i, f) = Locate(_times, time);
        // The last key has no successor, so its colour is used unchanged. Otherwise an f of 0.25
        // gives a quarter of the way from key i to the next.
        var c = i + 1 < _values.Length ? Color.LerpUnclamped(_values[i], _values[i + 1], f) : _values[i];
        return new PoseValue(c.ToVector4());
    }

    internal override PoseValue Read(GameObject target) => new((target.GetComponent<SpriteRenderer>()?.Color ?? Color.White).ToVector4());

    internal override void Write(GameObject target, PoseValue value)
    {
        if (target.GetComponent<SpriteRenderer>() is { } r) r.Color = new Color(value.Vector.X, value.Vector.Y, value.Vector.Z, value.Vector.W);
    }
}

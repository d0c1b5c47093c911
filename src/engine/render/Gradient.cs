/*
 * Blends a colour along 0..1 from two separate key lists, one for red, green and blue and one for
 * alpha, so the two can change at different times. SetKeys keeps each array sorted by time and
 * never empty. Evaluate relies on both: it reads the first and last key unchecked and walks the
 * rest in order.
 */
namespace Vromble.Engine;

public readonly record struct GradientColorKey(Color Color, float Time);
public readonly record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>A colour that changes along 0..1: colour keys and alpha keys, each blended linearly between neighbours.</summary>
[Serializable]
public sealed class Gradient
{
    GradientColorKey[] _colors = { new(Color.White, 0f), new(Color.White, 1f) };
    GradientAlphaKey[] _alphas = { new(1f, 0f), new(1f, 1f) };

    public Gradient() { }

    /// <summary>From one colour at the start to another at the end, alpha included.</summary>
    public Gradient(Color start, Color end) => SetKeys(
        new[] { new GradientColorKey(start, 0f), new GradientColorKey(end, 1f) },
        new[] { new GradientAlphaKey(start.A, 0f), new GradientAlphaKey(end.A, 1f) });

    /// <summary>One colour all along.</summary>
    public static Gradient Solid(Color c) => new(c, c);

    public IReadOnlyList<GradientColorKey> ColorKeys => _colors;
    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphas;

    /// <summary>Replaces the keys (sorted by time); an empty list keeps white or fully opaque.</summary>
    public void SetKeys(IEnumerable<GradientColorKey> colors, IEnumerable<GradientAlphaKey> alphas)
    {
        // The sort is stable, so two keys at the same time keep their given order and make a hard
        // step: the first holds up to that time, the second takes over just after it.
        var c = colors.OrderBy(k => k.Time).ToArray();
        var a = alphas.OrderBy(k => k.Time).ToArray();
        _colors = c.Length > 0 ? c : new[] { new GradientColorKey(Color.White, 0f) };
        _alphas = a.Length > 0 ? a : new[] { new GradientAlphaKey(1f, 0f) };
    }

    public Color Evaluate(float t)
    {
        t = Mathx.Clamp01(t);
        var rgb = _colors[0].Color;
        if (t > _colors[0].Time)
        {
            // The last key's colour holds past its time. With keys at 0.2 and 0.6, t = 0.3 blends
            // (0.3 - 0.2) / (0.6 - 0.2) = 0.25 of the way.
            rgb = _colors[^1].Color;
            for (var i = 1; i < _colors.Length; i++)
            {
                if (t > _colors[i].Time) continue;
                var a = _colors[i - 1]; var b = _colors[i];
                rgb = Color.Lerp(a.Color, b.Color, b.Time <= a.Time ? 1f : (t - a.Time) / (b.Time - a.Time));
                break;
            }
        }
        var alpha = _alphas[0].Alpha;
        if (t > _alphas[0].Time)
        {
            alpha = _alphas[^1].Alpha;
            for (var i = 1; i < _alphas.Length; i++)
            {
                if (t > _alphas[i].Time) continue;
                var a = _alphas[i - 1]; var b = _alphas[i];
                alpha = Mathx.Lerp(a.Alpha, b.Alpha, b.Time <= a.Time ? 1f : (t - a.Time) / (b.Time - a.Time));
                break;
            }
        }
        // The alpha of a colour key is dropped here; only the alpha keys count.
        return rgb with { A = alpha };
    }
}

namespace Vromble.Engine;

/// <summary>The shape of a tween's progress over its time. Tweens that set none use <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Flash, InFlash, OutFlash, InOutFlash,
}

/// <summary>
/// Evaluates eases: progress t in [0, 1] to eased progress, exactly 0 at 0 and 1 at 1.
/// Families with a shape take an amount and a period (NaN or out of range means the family's default):
///   Back     amount = overshoot, default 1.70158 (scaled by 1.525 for in-out);
///   Elastic  amount = amplitude, at least 1 (default 1); period default 0.3 (0.45 for in-out);
///   Flash    amount = half-swings between start and end, rounded to an odd whole number, default 3.
/// A flash swings back and forth: (1 − cos(π·n·w)) / 2 with n half-swings, where w is the time itself (Flash),
/// t² (InFlash, the swings crowd toward the end), 1 − (1 − t)² (OutFlash) or the in-out quad curve (InOutFlash).
/// </summary>
public static class Eases
{
    const float Pi = MathF.PI;
    const float DefaultOvershoot = 1.70158f;
    const float DefaultFlashes = 3f;

    public static float Evaluate(Ease ease, float t, float amount = float.NaN, float period = float.NaN)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * Pi / 2f);
            case Ease.OutSine: return MathF.Sin(t * Pi / 2f);
            case Ease.InOutSine: return (1f - MathF.Cos(Pi * t)) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return InOutPower(t, 2);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - MathF.Pow(1f - t, 3);
            case Ease.InOutCubic: return InOutPower(t, 3);
            case Ease.InQuart: return MathF.Pow(t, 4);
            case Ease.OutQuart: return 1f - MathF.Pow(1f - t, 4);
            case Ease.InOutQuart: return InOutPower(t, 4);
            case Ease.InQuint: return MathF.Pow(t, 5);
            case Ease.OutQuint: return 1f - MathF.Pow(1f - t, 5);
            case Ease.InOutQuint: return InOutPower(t, 5);
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo: return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                    : (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f) / 2f;
            case Ease.InBack: return InBack(t, Overshoot(amount));
            case Ease.OutBack: return 1f - InBack(1f - t, Overshoot(amount));
            case Ease.InOutBack:
            {
                var s = Overshoot(amount) * 1.525f;
                return t < 0.5f ? InBack(2f * t, s) / 2f : (2f - InBack(2f - 2f * t, s)) / 2f;
            }
            case Ease.InElastic: return InElastic(t, amount, Period(period, 0.3f));
            case Ease.OutElastic: return 1f - InElastic(1f - t, amount, Period(period, 0.3f));
            case Ease.InOutElastic:
            {
                var p = Period(period, 0.45f);
                return t < 0.5f ? InElastic(2f * t, amount, p) / 2f : (2f - InElastic(2f - 2f * t, amount, p)) / 2f;
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            case Ease.Flash: return Flash(t, amount);
            case Ease.InFlash: return Flash(t * t, amount);
            case Ease.OutFlash: return Flash(1f - (1f - t) * (1f - t), amount);
            case Ease.InOutFlash: return Flash(InOutPower(t, 2), amount);
            default: return 1f - (1f - t) * (1f - t);
        }
    }

    static float InOutPower(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f * t, power) / 2f : 1f - MathF.Pow(2f - 2f * t, power) / 2f;

    static float Overshoot(float amount) => float.IsNaN(amount) ? DefaultOvershoot : amount;
    static float Period(float period, float fallback) => float.IsNaN(period) || period <= 0f ? fallback : period;

    static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    static float InElastic(float t, float amplitude, float period)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        var a = float.IsNaN(amplitude) || amplitude < 1f ? 1f : amplitude;
        var shift = period / (2f * Pi) * MathF.Asin(1f / a);
        return -a * MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * 2f * Pi / period);
    }

    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    static float Flash(float w, float amount)
    {
        var n = float.IsNaN(amount) ? DefaultFlashes : MathF.Max(1f, amount);
        var halfSwings = 2f * MathF.Round((n - 1f) / 2f) + 1f;
        return (1f - MathF.Cos(Pi * halfSwings * w)) / 2f;
    }
}

namespace Vromble.Engine;

/// <summary>The fluent settings every tween and sequence takes; each returns the tween itself and does nothing once it has ended.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        if (tween.IsActive) tween.Ease = ease;
        return tween;
    }

    /// <summary>An ease with its shape: the overshoot of back eases, the amplitude and period of elastic ones, the half-swings of flash ones.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float amount, float period = float.NaN) where T : Tween
    {
        if (!tween.IsActive) return tween;
        tween.Ease = ease;
        tween.EaseAmount = amount;
        tween.EasePeriod = period;
        return tween;
    }

    /// <summary>Waits this many seconds before starting; only before the tween has started.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        if (tween.IsActive && !tween.Started) tween.Delay = seconds > 0f ? seconds : 0f;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> loops (-1 for ever), each from the start again or back the way it came.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        if (!tween.IsActive) return tween;
        tween.Loops = count < 0 ? -1 : Math.Max(1, count);
        tween.LoopType = type;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        if (tween.IsActive) tween.Id = id;
        return tween;
    }

    /// <summary>Ties the tween to an object: it ends quietly when that GameObject, Component or Transform is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        if (tween.IsActive) tween.Target = target;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        if (tween.IsActive) tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Runs after every update that wrote the tween's values.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        if (tween.IsActive) tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs on unscaled time, so a paused game (time scale 0) does not stop it.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        if (tween.IsActive) tween.Unscaled = unscaled;
        return tween;
    }
}

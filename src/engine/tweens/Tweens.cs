using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Makes and controls the running game's tweens (see <see cref="Tween"/> for the timing rules and
/// <see cref="TweenRunner"/> for matching by id or target). A tween over any property is one call:
/// <c>Tweens.To(() =&gt; image.Alpha, a =&gt; image.Alpha = a, 0f, 0.5f, image)</c>; pass the thing it moves as
/// the target so the tween ends quietly when that is destroyed.
/// </summary>
public static class Tweens
{
    static TweenRunner Runner => GameHost.Current?.Tweens ?? throw new InvalidOperationException("no game host is running");

    public static Tween<float> To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Start(new Tween<float>(getter, setter, end, duration, FloatMath.Instance), target);

    public static Tween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        Start(new Tween<Vector2>(getter, setter, end, duration, Vector2Math.Instance), target);

    public static Tween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Start(new Tween<Vector3>(getter, setter, end, duration, Vector3Math.Instance), target);

    public static Tween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration, object? target = null) =>
        Start(new Tween<Color>(getter, setter, end, duration, ColorMath.Instance), target);

    /// <summary>Turns a rotation along the shorter arc.</summary>
    public static Tween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration, object? target = null) =>
        Start(new Tween<Quaternion>(getter, setter, end, duration, QuaternionMath.Instance), target);

    /// <summary>An empty sequence, playing from the next update; fill it now or later.</summary>
    public static Sequence Sequence() => Runner.Add(new Sequence());

    /// <summary>Kills the tweens with this id or target; with <paramref name="complete"/> they jump to their end first. Returns how many.</summary>
    public static int Kill(object idOrTarget, bool complete = false) => Runner.Kill(idOrTarget, complete);
    /// <summary>Kills every tween without completing it.</summary>
    public static int KillAll() => Runner.KillAll();
    public static bool IsTweening(object idOrTarget) => Runner.IsTweening(idOrTarget);
    public static int Pause(object idOrTarget) => Runner.Pause(idOrTarget);
    public static int Play(object idOrTarget) => Runner.Play(idOrTarget);
    public static int PauseAll() => Runner.PauseAll();
    public static int PlayAll() => Runner.PlayAll();

    internal static T Start<T>(T tween, object? target) where T : Tween
    {
        tween.Target = target;
        Runner.Add(tween);
        tween.ApplyIfInstant();
        return tween;
    }
}

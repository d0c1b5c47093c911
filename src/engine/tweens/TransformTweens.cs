using System.Numerics;

namespace Vromble.Engine;

/// <summary>How a rotation tween gets to its angles.</summary>
public enum RotateMode
{
    /// <summary>Each angle turns the short way round (at most 180°) to the target.</summary>
    Shortest,
    /// <summary>The Euler numbers are blended as they are, so 0 → 360 makes a full turn.</summary>
    Plain,
}

/// <summary>
/// Tweens of a transform's pose. Their target is the transform's GameObject, so killing by the transform, the
/// object or any of its components stops them, and they end quietly when the object is destroyed. Relative
/// moves are these with <c>.SetRelative()</c>.
/// </summary>
public static class TransformTweens
{
    public static Tween<Vector3> MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Start(new PoseTween(t, PosePart.Position, end, duration), t.GameObject);

    public static Tween<float> MoveX(this Transform t, float x, float duration) =>
        Tweens.Start(new AxisTween(t, false, 0, x, duration), t.GameObject);

    public static Tween<float> MoveY(this Transform t, float y, float duration) =>
        Tweens.Start(new AxisTween(t, false, 1, y, duration), t.GameObject);

    public static Tween<float> MoveZ(this Transform t, float z, float duration) =>
        Tweens.Start(new AxisTween(t, false, 2, z, duration), t.GameObject);

    public static Tween<Vector3> LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.Start(new PoseTween(t, PosePart.LocalPosition, end, duration), t.GameObject);

    public static Tween<float> LocalMoveX(this Transform t, float x, float duration) =>
        Tweens.Start(new AxisTween(t, true, 0, x, duration), t.GameObject);

    public static Tween<float> LocalMoveY(this Transform t, float y, float duration) =>
        Tweens.Start(new AxisTween(t, true, 1, y, duration), t.GameObject);

    public static Tween<float> LocalMoveZ(this Transform t, float z, float duration) =>
        Tweens.Start(new AxisTween(t, true, 2, z, duration), t.GameObject);

    /// <summary>Scales every axis to the same value.</summary>
    public static Tween<Vector3> ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

    public static Tween<Vector3> ScaleTo(this Transform t, Vector3 scale, float duration) =>
        Tweens.Start(new PoseTween(t, PosePart.LocalScale, scale, duration), t.GameObject);

    /// <summary>Turns the world rotation to Euler angles in degrees.</summary>
    public static Tween<Vector3> RotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotation(() => t.EulerAngles, v => t.EulerAngles = v, euler, duration, mode, t.GameObject);

    /// <summary>Turns the local rotation to Euler angles in degrees.</summary>
    public static Tween<Vector3> LocalRotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotation(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, euler, duration, mode, t.GameObject);

    /// <summary>Jumps the world position to <paramref name="end"/> in <paramref name="count"/> hops of height <paramref name="power"/>.</summary>
    public static JumpTween Jump(this Transform t, Vector3 end, float power, int count, float duration, bool snapping = false) =>
        Tweens.Start(new JumpTween(() => t.Position, v => t.Position = v, end, power, count, duration, snapping), t.GameObject);

    /// <summary>Jumps the local position to <paramref name="end"/> in <paramref name="count"/> hops of height <paramref name="power"/>.</summary>
    public static JumpTween LocalJump(this Transform t, Vector3 end, float power, int count, float duration, bool snapping = false) =>
        Tweens.Start(new JumpTween(() => t.LocalPosition, v => t.LocalPosition = v, end, power, count, duration, snapping), t.GameObject);

    /// <summary>A tween of Euler angles; the short way round is decided when it starts (after a relative change is added).</summary>
    static Tween<Vector3> Rotation(Func<Vector3> get, Action<Vector3> set, Vector3 euler, float duration, RotateMode mode, GameObject target)
    {
        var tween = new Tween<Vector3>(get, set, euler, duration, Vector3Math.Instance);
        if (mode == RotateMode.Shortest) tween.FitEnd = Shortest;
        return Tweens.Start(tween, target);
    }

    static Vector3 Shortest(Vector3 start, Vector3 end) => new(
        start.X + Euler.DeltaAngle(start.X, end.X),
        start.Y + Euler.DeltaAngle(start.Y, end.Y),
        start.Z + Euler.DeltaAngle(start.Z, end.Z));
}

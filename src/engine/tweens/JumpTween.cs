using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// A move that hops: the position travels to the end along the eased progress p, and on top of that y rises
/// in <c>count</c> parabolic hops of height <c>power</c> (hop arc 4·power·f·(1 − f), f the part of p inside
/// the current hop). With snapping every axis is rounded to whole units (canvas pixels).
/// </summary>
public sealed class JumpTween : Tween<Vector3>
{
    readonly float _power;
    readonly int _count;
    readonly bool _snapping;

    internal JumpTween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float power, int count, float duration, bool snapping)
        : base(get, set, end, duration, Vector3Math.Instance)
    {
        _power = power;
        _count = Math.Max(1, count);
        _snapping = snapping;
    }

    internal override void Write(float eased)
    {
        var p = Blend(eased);
        if (eased is >= 0f and <= 1f)
        {
            var hops = eased * _count;
            var f = hops - MathF.Floor(hops);
            p.Y += 4f * _power * f * (1f - f);
        }
        if (_snapping) p = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z));
        Set(p);
    }
}

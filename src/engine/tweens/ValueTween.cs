namespace Vromble.Engine;

/// <summary>A tween of one value, read through a getter when it starts and written through a setter every update.</summary>
public class Tween<T> : Tween where T : struct
{
    readonly Func<T>? _get;
    readonly Action<T>? _set;
    readonly TweenMath<T> _math;
    readonly float _duration;
    bool _relative;
    T _start;
    T _end;

    internal Tween(Func<T> get, Action<T> set, T end, float duration, TweenMath<T> math)
    {
        _get = get;
        _set = set;
        _end = end;
        _math = math;
        _duration = duration > 0f ? duration : 0f;
    }

    /// <summary>For a tween that reads and writes its target itself (<see cref="Read"/>, <see cref="Store"/>), with no getter or setter to make.</summary>
    private protected Tween(T end, float duration, TweenMath<T> math)
    {
        _end = end;
        _math = math;
        _duration = duration > 0f ? duration : 0f;
    }

    private protected virtual T Read() => _get!();
    private protected virtual void Store(T value) => _set!(value);

    public override float Duration => _duration;
    /// <summary>The value read when the tween started.</summary>
    public T StartValue => _start;
    /// <summary>The value the tween ends on (the start plus the change, for a relative tween that has started).</summary>
    public T EndValue => _end;

    /// <summary>Makes the end value a change added to the start value.</summary>
    public Tween<T> SetRelative()
    {
        if (!IsActive || _relative) return this;
        _relative = true;
        if (!Started) return this;
        _end = _math.Add(_start, _end);
        if (Duration <= 0f) Draw(0);   // a zero-duration tween already wrote the plain end value
        return this;
    }

    /// <summary>Adjusts the end once the start is known (rotations that take the short way round).</summary>
    internal Func<T, T, T>? FitEnd;

    internal override void Begin()
    {
        _start = Read();
        if (_relative) _end = _math.Add(_start, _end);
        if (FitEnd != null) _end = FitEnd(_start, _end);
    }

    internal override void Draw(double local)
    {
        var t = Duration > 0f ? (float)(local / Duration) : 1f;
        Write(Eases.Evaluate(Ease, t, EaseAmount, EasePeriod));
    }

    /// <summary>Writes the value at eased progress <paramref name="eased"/>.</summary>
    internal virtual void Write(float eased) => Store(_math.Lerp(_start, _end, eased));

    internal T Blend(float eased) => _math.Lerp(_start, _end, eased);
    internal void Set(T value) => Store(value);
}

namespace Vromble.Engine;

/// <summary>
/// The one clock of a game host. The host advances it by the frame's real duration (the app measures it,
/// tests give it exactly); nothing in the engine reads the wall clock.
/// </summary>
public sealed class Clock
{
    public const float FixedDelta = 0.02f;
    /// <summary>A frame never counts for more than this, so a stall does not fling the physics.</summary>
    public const float MaxDelta = 1f / 3f;

    float _scale = 1f;

    public int FrameCount { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float SmoothDelta { get; private set; } = 1f / 60f;
    /// <summary>Scaled seconds since the host started.</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    /// <summary>Scaled seconds simulated by physics steps so far.</summary>
    public double FixedTime { get; private set; }
    /// <summary>True while per-step calls and the solver run; Delta then reads the fixed step.</summary>
    public bool InStep { get; internal set; }

    public float Scale
    {
        get => _scale;
        set => _scale = value < 0 ? 0 : value;
    }

    double _stepDebt;

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(realDelta, 0f, MaxDelta);
        Delta = UnscaledDelta * _scale;
        SmoothDelta += (UnscaledDelta - SmoothDelta) * 0.2f;
        Time += Delta;
        UnscaledTime += UnscaledDelta;
        _stepDebt += Delta;
    }

    /// <summary>True while another fixed step is due this frame; advances the fixed time when it says so.</summary>
    internal bool TakeStep()
    {
        if (_stepDebt + 1e-9 < FixedDelta) return false;
        _stepDebt -= FixedDelta;
        FixedTime += FixedDelta;
        return true;
    }
}

/// <summary>The running host's clock, for components.</summary>
public static class Time
{
    static Clock C => GameHost.Current?.Clock ?? throw new InvalidOperationException("no game host is running");

    /// <summary>Seconds this frame, scaled (the fixed step inside physics steps).</summary>
    public static float Delta => C.InStep ? Clock.FixedDelta : C.Delta;
    public static float UnscaledDelta => C.UnscaledDelta;
    public static float SmoothDelta => C.SmoothDelta;
    public static float FixedDelta => Clock.FixedDelta;
    /// <summary>Scaled seconds since start (the fixed time inside physics steps).</summary>
    public static float Now => (float)(C.InStep ? C.FixedTime : C.Time);
    public static float UnscaledNow => (float)C.UnscaledTime;
    public static int FrameCount => C.FrameCount;
    public static float Scale { get => C.Scale; set => C.Scale = value; }
}

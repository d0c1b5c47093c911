using System.Numerics;

namespace Vromble.Engine;

public enum SimulationSpace { Local, World }

/// <summary>A number of particles let out at a time after the emitter starts (each cycle, when looping).</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>One particle as drawn: world position, size in world units, rotation in degrees, colour.</summary>
public readonly record struct ParticleView(Vector3 Position, float Size, float Rotation, Color Color, float Age, float Lifetime);

/// <summary>
/// Lets out small sprites (dust, smoke, sparkles, foam, confetti) and moves them each frame. It plays when its object
/// becomes active (with <see cref="PlayOnEnable"/>) or on <see cref="Play"/>; emission runs over time, over the
/// distance the emitter moved, and in bursts. Particles live in the emitter's local space (they follow it) or in the
/// world (they stay behind); the transform's scale scales positions and sizes. Its random numbers are its own, so
/// particles never change the game's random sequence.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public Color Color;
    }

    [NotCopied] List<Particle> _particles = new();
    [NotCopied] Random? _random;
    SimulationSpace _space = SimulationSpace.Local;
    float _time, _emitDebt;
    Vector3 _lastPosition;
    bool _playing;

    /// <summary>Starts playing (afresh) every time the object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;
    public bool Looping { get; set; } = true;
    /// <summary>Seconds of one cycle; a non-looping emitter stops letting out particles after it.</summary>
    public float Duration { get; set; } = 5f;
    /// <summary>The emission switch: off, no particles are let out (those alive live on).</summary>
    public bool EmissionEnabled { get; set; } = true;
    public float RateOverTime { get; set; } = 10f;
    /// <summary>Particles per world unit the emitter moves.</summary>
    public float RateOverDistance { get; set; }
    public List<Burst> Bursts { get; set; } = new();
    public int MaxParticles { get; set; } = 500;

    public Color StartColor { get; set; } = Color.White;
    /// <summary>When set, each particle's start colour is a random point of this gradient (times <see cref="StartColor"/>).</summary>
    public Gradient? StartColorGradient { get; set; }
    /// <summary>When set, multiplies the colour over each particle's life.</summary>
    public Gradient? ColorOverLifetime { get; set; }
    public FloatRange StartSize { get; set; } = 0.2f;
    public FloatRange StartSpeed { get; set; } = 2f;
    public FloatRange StartLifetime { get; set; } = 1f;
    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;
    /// <summary>Degrees per second.</summary>
    public FloatRange Spin { get; set; } = 0f;
    /// <summary>Size at the end of life as a fraction of the start size.</summary>
    public float EndSize { get; set; } = 1f;
    /// <summary>Times the world's downward pull of 9.81 units per second².</summary>
    public float GravityScale { get; set; }
    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }
    /// <summary>Particles start anywhere within this radius of the emitter (world units before scale).</summary>
    public float ShapeRadius { get; set; }
    /// <summary>The local direction particles fly in, spread by up to half of <see cref="SpreadAngle"/> either way.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;
    public float SpreadAngle { get; set; } = 30f;
    /// <summary>What each particle looks like; a soft round dot when none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Switching keeps every particle where it is on screen.</summary>
    public SimulationSpace SimulationSpace
    {
        get => _space;
        set
        {
            if (_space == value) return;
            var toWorld = value == SimulationSpace.World;
            for (var i = 0; i < _particles.Count; i++)
            {
                var p = _particles[i];
                p.Position = toWorld ? Transform.TransformPoint(p.Position) : Transform.InverseTransformPoint(p.Position);
                p.Velocity = toWorld ? Transform.TransformVector(p.Velocity) : Transform.InverseTransformVector(p.Velocity);
                _particles[i] = p;
            }
            _space = value;
        }
    }

    /// <summary>True from Play until it is stopped, or, when not looping, until its cycle is over and its particles are gone.</summary>
    public bool IsPlaying => _playing;
    public bool IsEmitting => _playing && EmissionEnabled && (Looping || _time < Duration);
    public bool IsAlive => _playing || _particles.Count > 0;
    public int ParticleCount => _particles.Count;
    /// <summary>Seconds since the emitter started playing.</summary>
    public float PlaybackTime => _time;

    Random Rng => _random ??= new Random(World.NextSeed());

    public void Play()
    {
        if (_playing) return;
        _playing = true;
        _time = 0;
        _emitDebt = 0;
        _lastPosition = Transform.Position;
    }

    /// <summary>Stops letting out particles; those alive live on unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        if (clear) Clear();
    }

    public void Clear() => _particles.Clear();

    /// <summary>Lets out this many particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        var here = Transform.Position;
        for (var i = 0; i < count; i++) Spawn(here);
    }

    public ParticleView GetParticle(int index)
    {
        var p = _particles[index];
        var t = p.Lifetime <= 0 ? 1f : Mathx.Clamp01(p.Age / p.Lifetime);
        var pos = _space == SimulationSpace.Local ? Transform.TransformPoint(p.Position) : p.Position;
        var size = p.Size * Mathx.LerpUnclamped(1f, EndSize, t) * ScaleFactor;
        var color = ColorOverLifetime == null ? p.Color : p.Color * ColorOverLifetime.Evaluate(t);
        return new ParticleView(pos, size, p.Rotation, color, p.Age, p.Lifetime);
    }

    public override Rect WorldBounds
    {
        get
        {
            if (_particles.Count == 0) { var o = Transform.Position; return new Rect(o.X, o.Y, 0, 0); }
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (var i = 0; i < _particles.Count; i++)
            {
                var v = GetParticle(i);
                var h = v.Size / 2;
                x0 = MathF.Min(x0, v.Position.X - h); y0 = MathF.Min(y0, v.Position.Y - h);
                x1 = MathF.Max(x1, v.Position.X + h); y1 = MathF.Max(y1, v.Position.Y + h);
            }
            return Rect.MinMax(x0, y0, x1, y1);
        }
    }

    float ScaleFactor
    {
        get
        {
            var s = Transform.LossyScale;
            return (MathF.Abs(s.X) + MathF.Abs(s.Y)) / 2;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _lastPosition = Transform.Position;
        if (!PlayOnEnable) return;
        Clear();
        _playing = false;
        Play();
    }

    protected internal override void OnCloned(Component source)
    {
        base.OnCloned(source);
        _particles = new List<Particle>();
        _random = null;
        _playing = false;
    }

    /// <summary>Moves the particles on by <paramref name="dt"/> seconds and lets out new ones.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0) return;
        Age(dt);
        var here = Transform.Position;
        if (_playing) Emitting(dt, here);
        _lastPosition = here;
        if (_playing && !Looping && _time >= Duration && _particles.Count == 0) _playing = false;
    }

    void Age(float dt)
    {
        var gravity = new Vector3(0, -9.81f * GravityScale, 0);
        if (_space == SimulationSpace.Local && GravityScale != 0) gravity = Transform.InverseTransformVector(gravity);
        var keep = MathF.Max(0f, 1f - Drag * dt);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _particles[i] = _particles[^1]; _particles.RemoveAt(_particles.Count - 1); continue; }
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            _particles[i] = p;
        }
    }

    void Emitting(float dt, Vector3 here)
    {
        float from = _time, to = _time + dt;
        _time = to;
        if (!EmissionEnabled) return;
        var cycleEnd = Looping ? to : MathF.Min(to, Duration);
        if (cycleEnd > from)
        {
            _emitDebt += RateOverTime * (cycleEnd - from) + RateOverDistance * Vector3.Distance(_lastPosition, here);
            var n = (int)_emitDebt;
            _emitDebt -= n;
            for (var i = 0; i < n; i++) Spawn(Vector3.Lerp(_lastPosition, here, (i + 1f) / n));
        }
        foreach (var b in Bursts)
        {
            if (!Looping) { if (b.Time >= from && b.Time < to && b.Time <= Duration) Emit(b.Count); continue; }
            if (Duration <= 0) continue;
            for (var k = (int)MathF.Floor(from / Duration); k <= (int)MathF.Floor(to / Duration); k++)
            {
                var at = k * Duration + b.Time;
                if (at >= from && at < to) Emit(b.Count);
            }
        }
    }

    void Spawn(Vector3 worldOrigin)
    {
        if (_particles.Count >= MaxParticles) return;
        var r = Rng;
        var offset = Vector3.Zero;
        if (ShapeRadius > 0)
        {
            var a = r.NextDouble() * Math.PI * 2;
            var d = ShapeRadius * MathF.Sqrt((float)r.NextDouble());
            offset = new Vector3(MathF.Cos((float)a) * d, MathF.Sin((float)a) * d, 0);
        }
        var dir = Direction.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(Direction);
        var turn = ((float)r.NextDouble() - 0.5f) * SpreadAngle * Mathx.Deg2Rad;
        dir = Vector3.Transform(dir, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
        var velocity = dir * StartSpeed.Pick(r);

        var color = StartColor;
        if (StartColorGradient != null) color *= StartColorGradient.Evaluate((float)r.NextDouble());

        var p = new Particle
        {
            Lifetime = MathF.Max(1e-3f, StartLifetime.Pick(r)),
            Size = StartSize.Pick(r),
            Rotation = StartRotation.Pick(r),
            Spin = Spin.Pick(r),
            Color = color,
        };
        if (_space == SimulationSpace.Local)
        {
            p.Position = Transform.InverseTransformPoint(worldOrigin) + offset;
            p.Velocity = velocity;
        }
        else
        {
            p.Position = worldOrigin + Transform.TransformVector(offset);
            p.Velocity = Transform.TransformVector(velocity);
        }
        _particles.Add(p);
    }
}

using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The car's wheel-motor controller on the body of every car template. It acts only while <see cref="IsGamePlay"/>
/// is set: the carried car sets it in drive mode and clears it in paint mode. This holds its run flags, the stop
/// primitives the paint scene, the router and the service stop call, and the tyre dust switches the tyre fitting
/// sets; driving itself (gas, brake, jump, the finish) builds on them.
/// </summary>
public sealed class CarController : Component
{
    static CarController? _instance;

    /// <summary>The controller that started last.</summary>
    public static CarController? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>An ad break may follow the next scene change.</summary>
    public static bool ReadyForAd;

    public bool cameraRecenter;
    /// <summary>The service stop has taken the car over.</summary>
    public bool SlowDown;
    /// <summary>Where the car was held at the service stop.</summary>
    public Vector2 StopPosition;
    public Transform? centerOfMass;
    /// <summary>Working copy of each wheel joint's motor, written to the joints every physics step.</summary>
    public JointMotor[] motorBack = [];
    public WheelJoint[] motorWheel = [];
    /// <summary>The body's speed in world units a second, negative while braking.</summary>
    public float speed;
    public float motorPower = 1400f;
    public float maxSpeed = 14f;
    public AudioSource? EngineSoundS;
    public bool isMobile;
    /// <summary>Wheel dust: entry 0 the rear (drive) wheel's, entry 1 the front wheel's.</summary>
    public ParticleEmitter?[] wheelParticle = [];
    public float powerTemp;
    public bool finishGateReached;
    public bool TargetAchieved;
    public bool Stopcar;
    public float cameraDistance = 15f;
    /// <summary>The gas button was pressed since the car last came to rest.</summary>
    public bool forward;
    /// <summary>The brake button was pressed since the car last came to rest.</summary>
    public bool backward;
    public int JumpPower = 500;
    /// <summary>Whether the rear and the front dust emitters are used (set by the fitted tyres).</summary>
    public bool UseTirePBack = true, UseTirePF = true;
    /// <summary>The controller runs only while set.</summary>
    public bool IsGamePlay;
    public Body? rb;
    public bool IsJump = true;
    /// <summary>Input is accepted.</summary>
    public bool Down = true;
    /// <summary>The end of the run has been scheduled.</summary>
    public bool ended;
    /// <summary>The pedal input: 1 gas, -1 brake, 0 none.</summary>
    public float HoriTemp;

    protected override void OnStart()
    {
        StopPosition = Vector2.Zero;
        backward = false;
        instance = this;
        rb = GetComponent<Body>();
        ReadyForAd = false;
        motorWheel = GetComponents<WheelJoint>().ToArray();
        if (Camera.Main is { } main)
        {
            var p = main.Transform.Position;
            main.Transform.Position = p with { Z = -cameraDistance };
        }
        if (rb != null && centerOfMass != null)
            rb.CenterOfMass = new Vector2(centerOfMass.LocalPosition.X, centerOfMass.LocalPosition.Y);
        motorBack = motorWheel.Select(j => j.Motor).ToArray();
        EngineSoundS = GetComponent<AudioSource>();
        powerTemp = motorPower;
        foreach (var dust in wheelParticle) if (dust != null) dust.EmissionEnabled = false;
    }

    /// <summary>Stops the car dead and hands the pedals back.</summary>
    public void FullStop()
    {
        SlowDown2();
        forward = backward = false;
        SlowDown = false;
        Down = true;
        if (rb != null && rb.Kind != BodyKind.Static) rb.Velocity = Vector2.Zero;
    }

    /// <summary>Brakes: the motors stop while the car still moves; at rest the pedals are free again.</summary>
    public void SlowDown2()
    {
        Down = false;
        speed = rb?.Velocity.Length() ?? 0f;
        FloorParticleStop(speed);
        if (speed > 1f)
        {
            for (var i = 0; i < motorBack.Length; i++) motorBack[i] = motorBack[i] with { Speed = 0f };
        }
        else
        {
            forward = backward = false;
            Down = true;
        }
    }

    /// <summary>Skid dust while moving faster than 1, else the drive loop and no dust.</summary>
    public void FloorParticleStop(float s)
    {
        if (s > 1f)
        {
            Dust(0, UseTirePBack);
            Dust(1, UseTirePF);
            return;
        }
        SoundManager.instance?.PlayEffect_Complete(12);
        Dust(0, false);
        Dust(1, false);
    }

    /// <summary>Lets go of both pedals.</summary>
    public void GasBrakeRelease() => HoriTemp = 0f;

    /// <summary>Puts the car back where the service stop held it.</summary>
    public void ReCenterCarAgain()
    {
        cameraRecenter = true;
        Transform.MoveTo(new Vector3(StopPosition, 0f), 0f);
        Log.Info("My Pos Now: " + Transform.LocalPosition);
    }

    void Dust(int index, bool on)
    {
        if (index < wheelParticle.Length && wheelParticle[index] is { } dust && !dust.IsDestroyed) dust.EmissionEnabled = on;
    }
}

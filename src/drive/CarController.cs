using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The car's wheel-motor controller on the body of every car template. It acts only while <see cref="IsGamePlay"/>
/// is set: the carried car sets it in drive mode and clears it in paint mode. Each physics step it turns the pedal
/// state into wheel-motor speeds (forward travel is a negative motor speed); around that it owns the jump, the stop
/// and slow-down primitives the service stop chains together, the finish roll-out the gates start, and the end of
/// a run back to the garage.
/// </summary>
public sealed class CarController : Component
{
    static CarController? _instance;

    /// <summary>The controller that started last.</summary>
    public static CarController? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>An ad break may follow the next scene change.</summary>
    public static bool ReadyForAd;

    /// <summary>Set when the car was put back at its stop position; the follow camera reads and clears it.</summary>
    public bool cameraRecenter;
    /// <summary>The service stop has taken the car over: the pedals are ignored and no jump is possible.</summary>
    public bool SlowDown;
    /// <summary>Where the car was held at the service stop.</summary>
    public Vector2 StopPosition;
    public Transform? centerOfMass;
    /// <summary>Working copy of each wheel joint's motor, written to the joints every physics step.</summary>
    public JointMotor[] motorBack = [];
    public WheelJoint[] motorWheel = [];
    /// <summary>The body's speed in world units a second, negative while braking.</summary>
    public float speed;
    /// <summary>Set while a ride prop holds the car: the idle motor decay is skipped.</summary>
    public bool Using;
    public float motorPower = 1400f;
    public float decelerationSpeed = 10000f;
    public float maxSpeed = 14f;
    public float RotateForce = 140f;
    public AudioSource? EngineSoundS;
    /// <summary>With false, every step ends by copying the horizontal axis into <see cref="HoriTemp"/> (keyboard only).</summary>
    public bool isMobile;
    /// <summary>Wheel dust: entry 0 the rear (drive) wheel's, entry 1 the front wheel's.</summary>
    public ParticleEmitter?[] wheelParticle = [];
    /// <summary>The drive power taken when the controller first started.</summary>
    public float powerTemp;
    public bool finishGateReached;
    public bool TargetAchieved;
    public bool Stopcar;
    public bool useSmoke;
    public ParticleEmitter? smoke;
    public float smokeTargetSpeed = 17f;
    public float cameraDistance = 15f;
    /// <summary>The gas button was pressed since the car last came to rest.</summary>
    public bool forward;
    /// <summary>The brake button was pressed since the car last came to rest.</summary>
    public bool backward;
    /// <summary>Set while a ride prop holds the car: the at-rest reset is skipped.</summary>
    public bool ringF;
    public int JumpPower = 500;
    /// <summary>Whether the rear and the front dust emitters are used (set by the fitted tyres).</summary>
    public bool UseTirePBack = true, UseTirePF = true;
    /// <summary>The controller runs only while set.</summary>
    public bool IsGamePlay;
    public Body? rb;
    /// <summary>A jump is armed.</summary>
    public bool IsJump = true;
    /// <summary>Input is accepted.</summary>
    public bool Down = true;
    /// <summary>The end of the run has been scheduled.</summary>
    public bool ended;
    public float Multiplyer = 3f, minP = 1f, maxP = 2.4f;
    /// <summary>The pedal input: 1 gas, -1 brake, 0 none.</summary>
    public float HoriTemp;

    static float Axis => Input.GetAxis("Horizontal");
    bool GasSide => Axis > 0f || HoriTemp > 0f;
    bool BrakeSide => Axis < 0f || HoriTemp < 0f;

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
        if (smoke != null) smoke.EmissionEnabled = false;
    }

    protected override void OnStep()
    {
        if (!IsGamePlay) return;
        var dt = Time.FixedDelta;
        if (Car_Handler.instance?.Belt is { } belt && belt.IsAlive()) belt.Enabled = MathF.Abs(speed) > 0.1f;
        motorPower = speed > maxSpeed ? 0f : powerTemp;

        if (finishGateReached) FinishStep(dt);
        else if (motorBack.Length > 0 && motorBack[0].Speed > 1f && forward && backward && Grounded.IsGrounded) StopCar();
        else if (Down) PedalStep(dt);

        for (var i = 0; i < motorWheel.Length && i < motorBack.Length; i++)
            if (motorWheel[i].IsAlive()) motorWheel[i].Motor = motorBack[i];
        if (!isMobile) HoriTemp = Axis;
        if (useSmoke && smoke != null) smoke.EmissionEnabled = GasSide && speed < smokeTargetSpeed;
    }

    protected override void OnLateFrame()
    {
        if (!IsGamePlay) return;
        var v = rb?.Velocity.Length() ?? 0f;
        speed = BrakeSide ? -v : v;
    }

    /// <summary>Past the finish line: roll on by itself, stop once at the reduce-speed line, pin at the stop line.</summary>
    void FinishStep(float dt)
    {
        if (!TargetAchieved)
        {
            LerpMotors(-1000f, dt * 5f);
            if (AnimatorHandler.Instance is { } driver)
            {
                driver.SetIdle();
                driver.idle = false;
            }
            LoadScene.instance?.End_Gate();
            GameManager.instance?.Race?.SetActive(false);
            GameManager.instance?.Break?.SetActive(false);
        }
        else if (Stopcar)
        {
            if (rb != null && rb.Kind != BodyKind.Static) rb.Velocity = Vector2.Zero;
        }
        else if (!ended)
        {
            Down = false;
            StopCar();
            ended = true;
            SoundManager.instance?.PlayEffect_Instance(27);
            CallLater(nameof(SceneLoad), 5f);
            Log.Info("Target Achived" + TargetAchieved);
        }
    }

    void PedalStep(float dt)
    {
        if (GasSide)
        {
            if (Scenes.ActiveName != "MainMenu" && GameManager.instance is { } manager
                && manager.play is { ActiveInHierarchy: true } hint && hint.GetComponent<Animator>() is { } animator)
            {
                animator.Enabled = false;
                manager.Jump?.GameObject.SetActive(true);
            }
            if (!SlowDown) LerpMotors(-motorPower, dt * 1.4f);
            FloorParticles();
        }
        else if (BrakeSide)
        {
            if (speed < -maxSpeed) LerpMotors(0f, dt * 3f);
            else LerpMotors(motorPower, dt * 1.4f);
        }
        else
        {
            if ((rb?.Velocity.Length() ?? 0f) < 1f && !ringF)
            {
                forward = backward = false;
                AnimatorHandler.Instance?.SetIdle();
            }
            if (Car_Handler.instance is { } holder && !SlowDown)
            {
                if (!Using && !holder.flag)
                {
                    Dust(0, false);
                    Dust(1, false);
                    LerpMotors(0f, Time.FixedDelta * decelerationSpeed);
                }
                if (motorBack.Length > 0 && motorBack[0].Speed != 0f && holder.flag) LerpMotors(0f, decelerationSpeed);
            }
        }
    }

    /// <summary>Moves every motor's speed toward <paramref name="target"/> by the share <paramref name="rate"/> (clamped to 0..1).</summary>
    void LerpMotors(float target, float rate)
    {
        var t = Mathx.Clamp01(rate);
        for (var i = 0; i < motorBack.Length; i++)
        {
            var s = motorBack[i].Speed;
            motorBack[i] = motorBack[i] with { Speed = s + (target - s) * t };
        }
    }

    void ZeroMotors()
    {
        for (var i = 0; i < motorBack.Length; i++) motorBack[i] = motorBack[i] with { Speed = 0f };
    }

    /// <summary>Gas dust: dust while slow, the drive loop once the car is going.</summary>
    void FloorParticles()
    {
        if (speed < 4.3f)
        {
            if (UseTirePBack) Dust(0, true);
            if (UseTirePF) Dust(1, true);
            return;
        }
        SoundManager.instance?.PlayEffect_Complete(12);
        Dust(0, false);
        Dust(1, false);
    }

    /// <summary>Skid dust while moving faster than 1, else the drive loop and no dust.</summary>
    public void FloorParticleStop(float s)
    {
        if (s > 1f)
        {
            if (UseTirePBack) Dust(0, true);
            if (UseTirePF) Dust(1, true);
            return;
        }
        SoundManager.instance?.PlayEffect_Complete(12);
        Dust(0, false);
        Dust(1, false);
    }

    /// <summary>Brakes to a stop with its sound; while still moving the pedals stay dead until released.</summary>
    public void StopCar()
    {
        Down = false;
        SoundManager.instance?.PlayEffect_Complete(10);
        SoundManager.instance?.StopEffect(12);
        speed = rb?.Velocity.Length() ?? 0f;
        Log.Info("InStop " + speed);
        FloorParticleStop(speed);
        if (speed > 1f) ZeroMotors();
        else
        {
            forward = backward = false;
            Down = true;
        }
    }

    /// <summary>
    /// The jump button: a hop along the car's own up, or straight up with a turn toward level when the car leans
    /// 90° or more either way. Nothing inside a loop ring, during the service stop, or before the jump is re-armed.
    /// </summary>
    public void CheckJump()
    {
        if (InRing.inRING || SlowDown || !IsJump || rb == null) return;
        AnimatorHandler.Instance?.PlaySmile();
        SoundManager.instance?.PlayEffect_Complete(15);
        // Signed lean: a car leaning back to 350° leans -10°, it has not tipped over.
        var lean = Euler.DeltaAngle(0f, Transform.EulerAngles.Z);
        if (MathF.Abs(lean) < 90f)
        {
            var up = Transform.Up;
            rb.AddForce(new Vector2(up.X, up.Y) * JumpPower, ForceMode.Impulse);
        }
        else
        {
            rb.AddForce(new Vector2(0f, JumpPower), ForceMode.Impulse);
            Transform.Rotation = Euler.Slerp(Transform.Rotation, Euler.ToQuaternion(0f, 0f, 30f), Time.Delta * 13f);
        }
        if (GameManager.instance?.Jump is { } button) button.Interactable = false;
        IsJump = false;
    }

    /// <summary>The recovery hop of a car stuck on its roof: straight up, turning back upright.</summary>
    public void CheckJump1()
    {
        rb?.AddForce(new Vector2(0f, JumpPower), ForceMode.Impulse);
        if (Transform.EulerAngles.Z > 0f)
            Transform.RotateTo(Vector3.Zero, 0.5f).SetEase(Ease.Linear).OnComplete(() => SoundManager.instance?.PlayEffect_Instance(21));
    }

    /// <summary>Re-arms the jump.</summary>
    public void JumpLoad()
    {
        if (GameManager.instance is not { } manager) return;
        IsJump = true;
        if (manager.Jump != null) manager.Jump.Interactable = true;
    }

    /// <summary>Wires the track's jump button to this car; not in the paint scene or the menu.</summary>
    public void AdJump()
    {
        var scene = Scenes.ActiveName;
        if (scene is "Car_Paint" or "MainMenu") return;
        Log.Info("JumpAdded");
        GameManager.instance?.Jump?.Clicked.AddListener(CheckJump);
    }

    public void Acceleration() => HoriTemp = 1f;
    public void Brake() => HoriTemp = -1f;

    public void AllowAgain()
    {
        forward = backward = false;
        Down = true;
    }

    /// <summary>Leans the car with the pedals while it flies.</summary>
    public void Rotate()
    {
        if (rb == null) return;
        if (GasSide) rb.AddTorque(RotateForce);
        else if (BrakeSide) rb.AddTorque(-RotateForce);
    }

    public void EngineSoundMin()
    {
        if (EngineSoundS != null && EngineSoundS.Pitch > minP) EngineSoundS.Pitch -= Time.Delta * 1.4f;
    }

    public void EngineSoundMobile() => EnginePitch(HoriTemp);
    public void EngineSoundEditor() => EnginePitch(Axis);

    void EnginePitch(float input)
    {
        if (EngineSoundS == null) return;
        EngineSoundS.Pitch = Mathx.Lerp(EngineSoundS.Pitch, Math.Clamp(input * Multiplyer, minP, maxP), Time.Delta * 5f);
    }

    public void LoadAd()
    {
        if (ReadyForAd) Log.Info("Dorvin IntitializeAdmobAds_Zq ad Call here");
    }

    /// <summary>The service stop's creep: the car rolls forward at a fixed motor speed.</summary>
    public void SlowDown1()
    {
        forward = backward = false;
        Down = true;
        LerpMotors(-1000f, Time.Delta * 2f);
    }

    /// <summary>Brakes: the motors stop while the car still moves; at rest the pedals are free again.</summary>
    public void SlowDown2()
    {
        Down = false;
        speed = rb?.Velocity.Length() ?? 0f;
        FloorParticleStop(speed);
        if (speed > 1f) ZeroMotors();
        else
        {
            forward = backward = false;
            Down = true;
        }
    }

    /// <summary>Holds the car where it is and remembers the spot.</summary>
    public void SlowDown3()
    {
        if (rb == null) return;
        StopPosition = rb.Position;
        if (rb.Kind != BodyKind.Static) rb.Velocity = Vector2.Zero;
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

    /// <summary>Lets go of both pedals.</summary>
    public void GasBrakeRelease() => HoriTemp = 0f;

    /// <summary>
    /// Puts the car back where the service stop held it. The whole car moves (body and wheels together) and stands
    /// still, so the joints have nothing to pull back.
    /// </summary>
    public void ReCenterCarAgain()
    {
        cameraRecenter = true;
        CarPlacement.PutBodyAt(this, StopPosition);
        Log.Info("My Pos Now: " + Transform.LocalPosition);
    }

    /// <summary>The end of a run, 5 s after the reduce-speed line: stored as done, then back to the garage.</summary>
    public void SceneLoad()
    {
        SlowDown = false;
        InRing.isMiniGame = false;
        CheckCarOnCenterPark.Throttle1 = false;
        CheckOverLapping.stop = CheckOverLapping.stop1 = CheckOverLapping.slowDown1 = false;
        if (!(AdsInitilizer.instance?.CehckMemory() ?? true))
        {
            Log.Info("not enough memory");
            return;
        }
        Settings.SetInt("Completed", 1);
        Settings.SetInt("returnFromGameplayHome", 1);
        ReadyForAd = true;
        InitializeFirebase_Zq._Instance?.LogFirebaseEvent("Tra_" + Scenes.ActiveName + "_End");
        Scenes.Load("Car_GarageABTest");
        Star_Controller.CompleteCount++;
    }

    void Dust(int index, bool on)
    {
        if (index < wheelParticle.Length && wheelParticle[index] is { } dust && !dust.IsDestroyed) dust.EmissionEnabled = on;
    }
}

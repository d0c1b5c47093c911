using Halvern.Pigmora.Logic;
using Vromble.Engine;

/// <summary>
/// The root of the child's car: built once in the paint scene, carried across scene loads to the tracks and the
/// service scenes, brought back for more paint, and thrown away by Home or a new garage visit. Everyone finds the
/// car through <see cref="instance"/>. Paint mode holds the decorations still and idles the controller; drive
/// mode lets them ride along and hands the car to its controller.
/// </summary>
public sealed class Car_Handler : Component
{
    static Car_Handler? _instance;
    static GameObject? _myCar;

    /// <summary>The car's root once it has been handed over.</summary>
    public GameObject? Car;
    /// <summary>Set while the car is parked for the paint or service scenes; the controller then brakes at once.</summary>
    public bool flag;
    /// <summary>The builder whose container the car goes back into on a return.</summary>
    public ShapesCanvas? PreviousP;
    /// <summary>The car's bodies in template order: the body, then the wheels.</summary>
    public Body[] rigidComponent = [];
    public RawReferenceCar? rawData;
    public CarController? controller;
    /// <summary>The car's uniform scale in the paint scene's car container.</summary>
    public float CarScale = 42f;
    /// <summary>Animated parts that run only in drive mode.</summary>
    public Animator[] clips = [];
    public WheelJoint[] total = [];
    public JointMotor[] motor = [];
    /// <summary>Runs while the car moves.</summary>
    public Animator? Belt;

    /// <summary>The carried car; none before the first build, after Home and once its object is destroyed.</summary>
    public static Car_Handler? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The root object the builder made last.</summary>
    public static GameObject? myCar { get => _myCar.OrNull(); set => _myCar = value; }

    protected override void OnStart()
    {
        controller = GetComponentInChildren<CarController>(includeInactive: true);
        rawData = GetComponentInChildren<RawReferenceCar>(includeInactive: true);
        if (rawData?.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingLayer = SortingLayerList.Car;
            canvas.SortingOrder = 2;
        }
        instance = this;
    }

    /// <summary>Back from a track into the paint scene: the car stops, forgets its run and goes into the builder's container.</summary>
    public void chkFlag()
    {
        flag = true;
        try
        {
            if (CarController.instance is { } running)
            {
                running.SlowDown = false;
                running.forward = false;
                running.backward = false;
                running.Down = true;
                running.FullStop();
            }
        }
        catch (Exception e) { Log.Error(e.Message); }
        if (controller != null)
        {
            controller.finishGateReached = false;
            controller.TargetAchieved = false;
            controller.ended = false;
            controller.Stopcar = false;
        }
        if (PreviousP.IsAlive() && Car != null) PreviousP!.SetP(Car);
        else Log.Error("the car has no paint scene builder to go back into");
    }

    /// <summary>Paint mode: decorations held by kinematic bodies, animated parts still, the controller idle.</summary>
    public void addParticleRigid()
    {
        foreach (var child in Decorations())
        {
            var body = child.GetComponent<Body>() ?? child.AddComponent<Body>(b => b.GravityScale = 0f);
            body.GravityScale = 0f;
            body.Kind = BodyKind.Kinematic;
            if (child.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        }
        foreach (var clip in clips) if (clip != null) clip.Enabled = false;
        if (controller != null) controller.IsGamePlay = false;
    }

    /// <summary>Drive mode: decorations ride along without bodies, animated parts run, the controller drives.</summary>
    public void DisAbleParticleRigid()
    {
        foreach (var child in Decorations())
        {
            Objects.Destroy(child.GetComponent<Body>());
            if (child.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        }
        foreach (var clip in clips) if (clip != null) clip.Enabled = true;
        if (controller != null) controller.IsGamePlay = true;
    }

    /// <summary>Holds every body still for a scene change.</summary>
    public void MakeBodiesStatic()
    {
        foreach (var body in rigidComponent) if (body.IsAlive()) body.Kind = BodyKind.Static;
    }

    IEnumerable<GameObject> Decorations()
    {
        if (rawData?.DecorationP is not { } parent) return [];
        return parent.Transform.Children.Select(c => c.GameObject).Where(g => !g.IsDestroyed).ToList();
    }
}

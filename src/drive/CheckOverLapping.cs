using Vromble.Engine;

/// <summary>
/// A line of the drive-in service stop, passed by the car's wheel "Wheel_1": the reduce-speed line takes the car
/// over and lets it creep, the stop line brakes it, and the parking line pins it in place and shows the tap hint.
/// The approach runs once a run (the statics stay set until the run ends or the car leaves for the paint shop or
/// home). With stored "CarWash" 0 the stop is switched off. A car that comes to a standstill while taken over
/// before the stop line (stuck on a bump, say) is handed back to the child after a few seconds.
/// </summary>
public sealed class CheckOverLapping : Component, ITriggerEnter
{
    /// <summary>Seconds a taken-over car may stand still before the stop lets go of it.</summary>
    public const float StuckRelease = 3f;

    /// <summary>The car has been braked (at a fast stop line or at the parking line).</summary>
    public static bool stop;
    /// <summary>The car has been parked at the parking line.</summary>
    public static bool stop1;
    /// <summary>The reduce-speed line has taken the car over.</summary>
    public static bool slowDown1;

    public Select_Trigger select_Trigger;
    /// <summary>The tap hint shown when the car is parked.</summary>
    public GameObject? hand;

    float _still;

    static CarController? Car => CarController.instance;

    protected override void OnStart()
    {
        if (Car is { } car) car.SlowDown = false;
        if (Settings.GetInt("CarWash") == 0) GameObject.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name != "Wheel_1" || !Enabled || Car is not { } car) return;
        switch (select_Trigger)
        {
            case Select_Trigger.Reduce_Speed when !slowDown1:
                if (SmoothFollow2D.Instance is { } follow)
                {
                    follow.position = follow.position with { X = 0.32f };
                    follow.newX = 0.3f;
                }
                Log.Info("Dorvin : Reduce_Speed");
                car.SlowDown = true;
                slowDown1 = true;
                Enabled = false;
                break;
            case Select_Trigger.Stop_Line when !stop && slowDown1:
                Log.Info("Dorvin : Stop_Line");
                car.SlowDown2();
                var delay = 5f;
                if (car.speed > 25f)
                {
                    stop = true;
                    delay = 3f;
                }
                CallLater(nameof(Delay), delay);
                break;
            case Select_Trigger.Finsh_Line when !stop1 && slowDown1:
                Log.Info("Dorvin : Finsh_Line");
                CallLater(nameof(Delay1), 0f);
                CallLater(nameof(Delay3), 2f);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (Car is not { } car) return;
        if (car.SlowDown && !stop) car.SlowDown1();
        if (car.SlowDown && stop && !stop1) car.SlowDown2();
        if (car.SlowDown && stop && stop1) car.SlowDown3();
        WatchForStuck(car);
    }

    void WatchForStuck(CarController car)
    {
        var creeping = car.SlowDown && slowDown1 && !stop;
        _still = creeping && (car.rb?.Velocity.Length() ?? 0f) < 0.2f ? _still + Time.Delta : 0f;
        if (_still < StuckRelease) return;
        _still = 0f;
        Log.Info("the service stop lets go of a car standing still before the stop line");
        Release(car);
    }

    /// <summary>Parks the car: braked, held, its spot remembered.</summary>
    public void Delay1()
    {
        if (!Enabled || Car is not { } car) return;
        stop = stop1 = true;
        car.SlowDown2();
        car.SlowDown3();
    }

    /// <summary>The camera settles and the tap hint shows.</summary>
    public void Delay3()
    {
        if (SmoothFollow2D.Instance is { } follow) follow.newX = 0f;
        hand?.SetActive(true);
    }

    /// <summary>The end of the take-over: this line and its child line switch off and the pedals work again.</summary>
    public void Delay()
    {
        Enabled = false;
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<CheckOverLapping>() is { } child) child.Enabled = false;
        if (Car is { } car) Release(car);
    }

    /// <summary>Hides the tap hint.</summary>
    public void handFalse() => hand?.SetActive(false);

    static void Release(CarController car)
    {
        car.SlowDown = false;
        car.forward = car.backward = false;
        car.Down = true;
    }
}

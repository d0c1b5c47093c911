using System.Collections;
using Vromble.Engine;

/// <summary>
/// The ride, on each of its objects. On the trigger named "Active" it opens the way in (<see cref="StartP"/>); on
/// the trigger named "start" it takes the car: the car's body holds still, the camera widens, and the ride
/// (<see cref="EndP"/>, whose animation raises the events below) is switched on and told which car it holds. The
/// ride lets the car go with the push (<see cref="x"/>, <see cref="y"/>) at its animation's release, or after
/// <see cref="releaseAfter"/> seconds should the release never come.
/// </summary>
public sealed class Wheel : Component, ITriggerEnter
{
    public GameObject? StartP;
    public GameObject? EndP;
    /// <summary>The push the car is let go with.</summary>
    public float x, y;
    /// <summary>The car part that came into the "start" trigger (the car's trigger child).</summary>
    public GameObject? v;
    public CarController? CC;
    /// <summary>Seconds after taking the car that the ride lets it go by itself.</summary>
    public float releaseAfter = 8f;

    public void OnTriggerEnter(Collider other)
    {
        if (Name == "start" && other.Tag == "CoinTrigger") Take(other.GameObject);
        if (Name == "Active" && other.Tag == "CoinTrigger") StartP?.SetActive(true);
    }

    void Take(GameObject part)
    {
        if (CarController.instance is { } car) car.ringF = true;
        if (SmoothFollow2D.Instance?.carController is { } followed) followed.Using = true;
        v = part;
        if (HeldBody is { } body) body.Kind = BodyKind.Static;
        EndP?.SetActive(true);
        // The ride's own component raises the release from its animation; it holds the car from now on.
        var holder = EndP?.GetComponent<Wheel>() is { } ride && ride != this ? ride : this;
        holder.v = part;
        SceneRoutines.Start(LetGoAfter(holder, releaseAfter));
        GameObject.SetActive(false);
        if (SmoothFollow2D.Instance is { } camera) camera.MaxOrthoSize = 10f;
    }

    /// <summary>Lets the car go after the time-out unless the ride's animation has let it go already (the scene runs this, as the trigger is switched off).</summary>
    static IEnumerator LetGoAfter(Wheel holder, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (holder.IsAlive()) holder.AddForce();
    }

    Body? HeldBody => v.IsAlive() ? v!.Transform.Parent?.GameObject.GetComponent<Body>() : null;

    public void stopCam()
    {
        if (Camera.Main is { } cam) Tweens.To(() => cam.OrthographicSize, s => cam.OrthographicSize = s, 8.3f, 2f, cam);
        AnimatorHandler.Instance?.PlaySmile();
    }

    public void startCam()
    {
        if (Camera.Main is { } cam) Tweens.To(() => cam.OrthographicSize, s => cam.OrthographicSize = s, 7f, 2f, cam);
        if (SmoothFollow2D.Instance is { } camera) camera.MaxOrthoSize = 7f;
    }

    /// <summary>The release: the car is let go with the ride's push (once; a second call finds nothing held).</summary>
    public void AddForce()
    {
        if (HeldBody is not { Kind: BodyKind.Static } body) return;
        AnimatorHandler.Instance?.PlaySmile();
        if (SmoothFollow2D.Instance is { } camera)
        {
            camera.Enabled = true;
            camera.MaxOrthoSize = 7f;
            if (camera.carController != null) camera.carController.Using = false;
        }
        Log.Info("asdad");
        if (CarController.instance is { } car) car.ringF = false;
        body.Kind = BodyKind.Dynamic;
        CC = v!.GetComponentInParent<CarController>();
        // The push as the change of speed it makes on the body's own mass: a body that has only just turned
        // dynamic again takes its mass back at the next step, so an impulse now would use the wrong one.
        if (CC?.GetComponent<Body>() is { } pushed) pushed.Velocity += new System.Numerics.Vector2(x, y) / pushed.Mass;
        v = null;
    }

    public void addSpeedBoost() => AnimatorHandler.Instance?.PlayConfuse();
}

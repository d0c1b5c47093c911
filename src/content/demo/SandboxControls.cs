using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>Arrow keys to wheel motors, each physics step: right drives forward, left back, neither brakes.</summary>
public sealed class SandboxDriver : Component
{
    /// <summary>Degrees per second at full throttle.</summary>
    public float MotorSpeed = 1500f;

    protected override void OnStep()
    {
        var throttle = (Input.GetKey(Key.Right) ? 1 : 0) - (Input.GetKey(Key.Left) ? 1 : 0);
        foreach (var j in GetComponents<WheelJoint>()) j.MotorSpeed = -throttle * MotorSpeed;
    }

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Up)) return;
        var at = GetComponent<Body>()!.Position;
        Objects.Destroy(Transform.Parent!.GameObject);
        PhysicsSandbox.Car(at + new Vector2(0, 1.5f));
    }
}

/// <summary>Keeps the camera a little ahead of the car.</summary>
public sealed class SandboxFollow : Component
{
    public Vector2 Lead = new(3, 1.5f);
    public float Rate = 4f;
    GameObject? _car;

    protected override void OnLateFrame()
    {
        // Looked up again only when the car is gone (it is made anew when put back on its wheels).
        if (_car is not { IsDestroyed: false, ActiveInHierarchy: true }) _car = Objects.Find("Car Body");
        if (_car is not { } car) return;
        var p = Transform.Position;
        var target = new Vector3(car.Transform.Position.X + Lead.X, car.Transform.Position.Y + Lead.Y, p.Z);
        Transform.Position = Vector3.Lerp(p, target, Mathx.Clamp01(Rate * Time.Delta));
    }
}

/// <summary>A loop gate: at the top it opens the way out and closes the way in; after the loop it sets them back.</summary>
public sealed class SandboxLoopGate : Component, ITriggerEnter
{
    public EdgeCollider? Entry, Exit;
    public bool PassedTop;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("CoinTrigger") || Entry == null || Exit == null) return;
        Entry.Enabled = !PassedTop;
        Exit.Enabled = PassedTop;
    }
}

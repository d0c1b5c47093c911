using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Physics;

/// <summary>Small worlds the physics tests build: ground, ramps, a two-wheeled test car, and a contact recorder.</summary>
static class PhysicsFixtures
{
    public static readonly PhysicsMaterial Grippy = new() { Friction = 1f };

    /// <summary>A static line of ground through the origin, tilted by <paramref name="slopeDegrees"/>.</summary>
    public static GameObject Ground(float slopeDegrees = 0, float halfLength = 30, int layer = 0)
    {
        var go = new GameObject("Ground") { Tag = "Ground", Layer = layer };
        go.Transform.EulerAngles = new Vector3(0, 0, slopeDegrees);
        go.AddComponent<EdgeCollider>(e => { e.Points = [new(-halfLength, 0), new(halfLength, 0)]; e.Material = Grippy; });
        return go;
    }

    /// <summary>
    /// A car root with a body (box, 40 kg, low centre of mass) and two wheels (radius 0.4, 5 kg) on motored wheel joints, standing on a
    /// surface through <paramref name="at"/> (stiff 6 Hz suspension) that is tilted by <paramref name="slopeDegrees"/>.
    /// </summary>
    public static GameObject Car(Vector2 at, float slopeDegrees = 0, float motorSpeed = 0)
    {
        var root = new GameObject("Car");
        root.Transform.Position = new Vector3(at, 0);
        root.Transform.EulerAngles = new Vector3(0, 0, slopeDegrees);

        var body = new GameObject("CarBody", root.Transform);
        body.Transform.LocalPosition = new Vector3(0, 0.85f, 0);
        body.AddComponent<Body>(b => { b.Mass = 40; b.CenterOfMass = new Vector2(0, -0.35f); });
        body.AddComponent<BoxCollider>(c => c.Size = new Vector2(2f, 0.5f));

        foreach (var x in new[] { -0.8f, 0.8f })
        {
            var wheel = new GameObject(x < 0 ? "WheelBack" : "WheelFront", root.Transform) { Tag = "Wheel" };
            wheel.Transform.LocalPosition = new Vector3(x, 0.4f, 0);
            var wb = wheel.AddComponent<Body>(b => b.Mass = 5);
            wheel.AddComponent<CircleCollider>(c => { c.Radius = 0.4f; c.Material = Grippy; });
            body.AddComponent<WheelJoint>(j =>
            {
                j.ConnectedBody = wb;
                j.Anchor = new Vector2(x, -0.45f);
                j.Motor = new JointMotor(motorSpeed, 300);
                j.Suspension = new JointSuspension(0.7f, 6f, 90f);
            });
        }
        return root;
    }

    /// <summary>A body (dynamic by default) with a box collider at a point.</summary>
    public static Body Box(string name, Vector2 at, BodyKind kind = BodyKind.Dynamic, Vector2? size = null, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0);
        var b = go.AddComponent<Body>(x => x.Kind = kind);
        go.AddComponent<BoxCollider>(c => { c.Size = size ?? Vector2.One; c.IsTrigger = trigger; });
        return b;
    }

    /// <summary>A collider with no body: it stands where its object is.</summary>
    public static T Still<T>(string name, Vector2 at, Action<T>? setup = null, float z = 0) where T : Collider, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, z);
        return go.AddComponent<T>(c => setup?.Invoke(c));
    }
}

/// <summary>Writes every contact callback it gets as "kind phase other".</summary>
sealed class ContactLog : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
{
    public List<string> Events = new();
    public Vector2 LastNormal;

    public void OnTriggerEnter(Collider other) => Events.Add("trigger enter " + other.Name);
    public void OnTriggerStay(Collider other) => Events.Add("trigger stay " + other.Name);
    public void OnTriggerExit(Collider other) => Events.Add("trigger exit " + other.Name);
    public void OnCollisionEnter(Collision c) { Events.Add("collision enter " + c.GameObject.Name); LastNormal = c.Normal; }
    public void OnCollisionStay(Collision c) => Events.Add("collision stay " + c.GameObject.Name);
    public void OnCollisionExit(Collision c) => Events.Add("collision exit " + c.GameObject.Name);

    public int Count(string e) => Events.Count(x => x == e);
}

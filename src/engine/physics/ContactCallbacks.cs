using System.Numerics;

namespace Vromble.Engine;

// Contact callbacks. After each physics step the world calls them on every component that implements them, on the
// collider's own object and on the object of the body it belongs to, enabled or not (destroyed ones excepted).
// Enter comes on the first step two colliders touch, stay on every later step they still touch, exit on the first
// step they do not (also when one of them was disabled or destroyed).

public interface ITriggerEnter { void OnTriggerEnter(Collider other); }
public interface ITriggerStay { void OnTriggerStay(Collider other); }
public interface ITriggerExit { void OnTriggerExit(Collider other); }
public interface ICollisionEnter { void OnCollisionEnter(Collision collision); }
public interface ICollisionStay { void OnCollisionStay(Collision collision); }
public interface ICollisionExit { void OnCollisionExit(Collision collision); }

/// <summary>A touch between two solid colliders, as seen from one of them.</summary>
public sealed class Collision
{
    internal Collision(Collider other, Vector2 normal, Vector2[] points)
    {
        Collider = other;
        Normal = normal;
        Points = points;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    /// <summary>The body the other collider belongs to; null for a collider without one.</summary>
    public Body? Body => Collider.Body;
    /// <summary>Unit normal pointing from the other collider toward this one; zero on exit.</summary>
    public Vector2 Normal { get; }
    /// <summary>World contact points (one or two; none on exit).</summary>
    public IReadOnlyList<Vector2> Points { get; }
}

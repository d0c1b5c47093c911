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

/// <summary>
/// A touch between two solid colliders, as seen from one of them. The world hands one object to every collision
/// callback, filled anew for each call, so a callback costs no garbage: read it during the call and copy what you keep.
/// </summary>
public sealed class Collision
{
    readonly ContactPoints _points = new();

    internal Collision() { }

    internal void Set(Collider other, Vector2 normal, int count, Vector2 p0, Vector2 p1)
    {
        Collider = other;
        Normal = normal;
        _points.Set(count, p0, p1);
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    /// <summary>The body the other collider belongs to; null for a collider without one.</summary>
    public Body? Body => Collider.Body;
    /// <summary>Unit normal pointing from the other collider toward this one; zero on exit.</summary>
    public Vector2 Normal { get; private set; }
    /// <summary>World contact points (one or two; none on exit).</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Up to two points, kept in place.</summary>
    sealed class ContactPoints : IReadOnlyList<Vector2>
    {
        Vector2 _p0, _p1;

        public int Count { get; private set; }

        public void Set(int count, Vector2 p0, Vector2 p1)
        {
            Count = count;
            _p0 = p0;
            _p1 = p1;
        }

        public Vector2 this[int index] => (uint)index < (uint)Count ? index == 0 ? _p0 : _p1 : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<Vector2> GetEnumerator()
        {
            for (var i = 0; i < Count; i++) yield return this[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

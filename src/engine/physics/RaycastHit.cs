using System.Numerics;

namespace Vromble.Engine;

/// <summary>Where a ray met a collider. A ray that starts inside a collider meets it at its origin, distance 0.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Body? Body => Collider.Body;
}

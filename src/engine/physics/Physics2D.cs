using System.Numerics;

namespace Vromble.Engine;

/// <summary>Queries and settings of the running game's 2D physics. Queries see triggers too; layer masks pick layers by bit (1 &lt;&lt; layer).</summary>
public static class Physics2D
{
    public const int AllLayers = -1;

    static PhysicsWorld W => (GameHost.Current ?? throw new InvalidOperationException("no game host is running")).GetSystem<PhysicsWorld>();

    /// <summary>World units per second squared; (0, −9.81) by default.</summary>
    public static Vector2 Gravity { get => W.Gravity; set => W.Gravity = value; }

    /// <summary>Stops (or restores) contacts between colliders on two layers; queries are not affected.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => W.SetLayersCollide(layerA, layerB, !ignore);
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !W.LayersCollide(layerA, layerB);

    /// <summary>The nearest collider along the ray, or null. Without a distance the ray is (practically) endless.</summary>
    public static RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = W.RaycastAll(origin, direction, distance, layerMask);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static List<RaycastHit> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        W.RaycastAll(origin, direction, distance, layerMask);

    /// <summary>The front-most collider containing the point (lowest z, then the newest), or null.</summary>
    public static Collider? OverlapPoint(Vector2 point, int layerMask = AllLayers) => W.OverlapPointAll(point, layerMask).FirstOrDefault();
    public static List<Collider> OverlapPointAll(Vector2 point, int layerMask = AllLayers) => W.OverlapPointAll(point, layerMask);

    public static Collider? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) => W.OverlapCircleAll(center, radius, layerMask).FirstOrDefault();
    public static List<Collider> OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers) => W.OverlapCircleAll(center, radius, layerMask);

    /// <summary>Colliders overlapping a box of the given size, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider? OverlapBox(Vector2 center, Vector2 size, float angle = 0, int layerMask = AllLayers) => W.OverlapBoxAll(center, size, angle, layerMask).FirstOrDefault();
    public static List<Collider> OverlapBoxAll(Vector2 center, Vector2 size, float angle = 0, int layerMask = AllLayers) => W.OverlapBoxAll(center, size, angle, layerMask);
}

/*
 * Answers ray, point, circle and box queries by asking the native world for candidate fixtures and
 * mapping each back to the Collider in its Tag. Fixtures with another Tag, or on a layer outside
 * the mask, are passed over. Every query calls Sync before it reads Native, and a collider built
 * of several fixtures is reported once. Overlap results come out front first, ray hits by
 * distance. The point query keeps its working state in instance fields, so two of them must not
 * run at once on one world.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using ACollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Vromble.Engine;

// Ray casts and overlap tests over the colliders that are in the world now (triggers included).
public sealed partial class PhysicsWorld
{
    /// <summary>How far a ray without a length reaches.</summary>
    const float LongestRay = 10000f;

    internal List<RaycastHit> RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Sync();
        var hits = new List<RaycastHit>();
        var length = direction.Length();
        var dir = length > 1e-9f ? direction / length : Vector2.Zero;
        // Colliders that already contain the origin count as hits at distance 0, with the normal
        // facing back along the ray. With a zero direction these are the only hits.
        foreach (var c in OverlapPointAll(origin, layerMask)) hits.Add(new RaycastHit(c, origin, -dir, 0));
        if (dir != Vector2.Zero && distance > 0)
        {
            var reach = MathF.Min(distance, LongestRay);
            Native.RayCast((f, point, normal, fraction) =>
            {
                // Returning -1 makes the library ignore this fixture and go on with the ray
                // unchanged.
                if (f.Tag is not Collider c || !InMask(c, layerMask)) return -1;
                // The fraction is of the clamped ray: with a distance of 20, a fraction of 0.25
                // gives 5 units.
                var at = fraction * reach;
                var i = hits.FindIndex(h => h.Collider == c);
                if (i < 0) hits.Add(new RaycastHit(c, point.ToN(), normal.ToN(), at));
                else if (at < hits[i].Distance) hits[i] = new RaycastHit(c, point.ToN(), normal.ToN(), at);
                // Returning 1 keeps the ray at full length, since farther colliders are wanted
                // too; returning the fraction would cut them off.
                return 1;
            }, origin.ToA(), (origin + dir * reach).ToA());
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    internal List<Collider> OverlapPointAll(Vector2 point, int layerMask)
    {
        var found = new List<Collider>();
        OverlapPoint(point, layerMask, found);
        return found;
    }

    // State of the point query, kept in fields so the pointer's hit test every frame allocates nothing.
    QueryReportFixtureDelegate? _onPointFixture;
    AVector2 _point;
    int _pointMask;
    List<Collider> _pointFound = null!;
    // A collider made of several shapes is found once; a set, since a heap of bubbles puts hundreds under one point.
    readonly HashSet<Collider> _pointSeen = new();

    /// <summary>Fills <paramref name="found"/> with the colliders under the point, front first.</summary>
    internal void OverlapPoint(Vector2 point, int layerMask, List<Collider> found)
    {
        Sync();
        found.Clear();
        (_point, _pointMask, _pointFound) = (point.ToA(), layerMask, found);
        // Created once and reused, so it must read the fields and not capture this call's
        // parameters.
        _onPointFixture ??= f =>
        {
            // The set is touched last: a collider whose first fixture misses the point can still
            // be found through another.
            if (f.Tag is Collider c && InMask(c, _pointMask) && f.TestPoint(ref _point) && _pointSeen.Add(c)) _pointFound.Add(c);
            return true;
        };
        var box = new AABB(new AVector2(_point.X - 1e-4f, _point.Y - 1e-4f), new AVector2(_point.X + 1e-4f, _point.Y + 1e-4f));
        Native.QueryAABB(_onPointFixture, ref box);
        _pointFound = null!;
        _pointSeen.Clear();
        SortFrontFirst(found);
    }

    internal List<Collider> OverlapCircleAll(Vector2 center, float radius, int layerMask)
    {
        var shape = new CircleShape(MathF.Max(radius, 1e-4f), 0f);
        return OverlapShape(shape, new ATransform(center.ToA(), 0f), layerMask);
    }

    internal List<Collider> OverlapBoxAll(Vector2 center, Vector2 size, float angleDegrees, int layerMask)
    {
        // CreateRectangle takes half extents, so a 4 by 2 box passes 2 and 1; the floor keeps a
        // zero or negative size from making a degenerate polygon.
        var shape = new PolygonShape(PolygonTools.CreateRectangle(MathF.Max(size.X / 2, 1e-4f), MathF.Max(size.Y / 2, 1e-4f)), 0f);
        return OverlapShape(shape, new ATransform(center.ToA(), Conv.Rad(angleDegrees)), layerMask);
    }

    List<Collider> OverlapShape(Shape shape, ATransform xf, int layerMask)
    {
        Sync();
        var found = new List<Collider>();
        shape.ComputeAABB(out AABB box, ref xf, 0);
        var broadPhase = (IBroadPhase<FixtureProxy>)Native.ContactManager.BroadPhase;
        // The broad phase is asked directly because the exact test needs the proxy's ChildIndex,
        // which tells the segments of a chain apart.
        broadPhase.Query(id =>
        {
            var proxy = broadPhase.GetProxy(id);
            var f = proxy.Fixture;
            if (f.Tag is not Collider c || !InMask(c, layerMask) || found.Contains(c)) return true;
            f.Body.GetTransform(out ATransform other);
            if (ACollision.TestOverlap(shape, 0, f.Shape, proxy.ChildIndex, ref xf, ref other)) found.Add(c);
            return true;
        }, ref box);
        SortFrontFirst(found);
        return found;
    }

    static bool InMask(Collider c, int layerMask) => (layerMask & (1 << c.GameObject.Layer)) != 0;

    /// <summary>Nearest the camera first: lower world z, then the collider that joined the world last.</summary>
    static void SortFrontFirst(List<Collider> list)
    {
        if (list.Count < 2) return;
        list.Sort((a, b) =>
        {
            var z = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
            // Operands are swapped to sort descending: at equal z, serial 7 comes before serial 3.
            return z != 0 ? z : b.Serial.CompareTo(a.Serial);
        });
    }
}

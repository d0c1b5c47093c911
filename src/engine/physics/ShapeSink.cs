/*
 * Builds library fixtures from the outlines, circles and lines a collider hands over in AddShapes.
 * PhysicsWorld.Place creates one sink per rebuild, after detaching the old fixtures, and sets the
 * collision filters afterwards. Polygon, Circle and Chain map their input, reject degenerate
 * shapes and pass the rest to Add. A rejected shape is logged and skipped, and the collider's
 * other shapes are still built.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Vromble.Engine;

/// <summary>
/// Turns a collider's shapes, given in its object's local units, into fixtures on the library body that holds them:
/// each point goes through the placement (object local → holder body frame), so offsets, scale, mirroring and
/// the pose of a child under its body are all taken care of here.
/// </summary>
internal sealed class ShapeSink
{
    /// <summary>
    /// Compared after mapping, so scale counts: points 0.04 apart at scale 0.1 end up 0.004 apart
    /// and merge.
    /// </summary>
    const float MinEdge = 0.005f;
    const float MinArea = 1e-6f;

    readonly ABody _holder;
    readonly Collider _collider;
    readonly Matrix3x2 _placement;
    readonly float _radiusScale;
    readonly List<Fixture> _made;
    readonly PhysicsMaterial _material;
    bool _complained;

    public ShapeSink(ABody holder, Collider collider, Matrix3x2 placement, List<Fixture> made, PhysicsMaterial material)
    {
        _holder = holder;
        _collider = collider;
        _placement = placement;
        _made = made;
        _material = material;
        // The mapped axes' lengths are the scales without rotation or mirroring. A circle cannot
        // become an ellipse, so the larger wins: scale (2, 0.5) turns radius 1 into 2.
        _radiusScale = MathF.Max(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
    }

    /// <summary>
    /// Zero density keeps triggers from adding to the mass the library computes from fixtures.
    /// </summary>
    float Density => _collider.IsTrigger ? 0f : 1f;

    /// <summary>
    /// The offset is added before the placement, so it scales and turns with the object: (1, 0) at
    /// scale 2 shifts by 2.
    /// </summary>
    nkast.Aether.Physics2D.Common.Vector2 Map(Vector2 local) => Vector2.Transform(local + _collider.Offset, _placement).ToA();

    /// <summary>A closed outline; concave ones are split into convex pieces.</summary>
    public void Polygon(ReadOnlySpan<Vector2> local)
    {
        var verts = new Vertices(local.Length);
        foreach (var p in local)
        {
            var m = Map(p);
            if (verts.Count == 0 || Distance(verts[^1], m) > MinEdge) verts.Add(m);
        }
        // An outline that repeats its first point at the end loses the repeat: a square given as
        // five points keeps four.
        if (verts.Count > 1 && Distance(verts[0], verts[^1]) <= MinEdge) verts.RemoveAt(verts.Count - 1);
        if (verts.Count < 3 || MathF.Abs(verts.GetSignedArea()) < MinArea) { Complain("an outline has no area"); return; }
        // Done after mapping because a mirrored placement reverses the winding, and polygon shapes
        // need counter-clockwise vertices.
        verts.ForceCounterClockWise();
        try
        {
            if (verts.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && verts.IsConvex()) { Add(new PolygonShape(verts, Density)); return; }
            // Outlines that are concave or have too many vertices are partitioned; slivers below
            // MinArea are dropped without a message.
            foreach (var piece in Triangulate.ConvexPartition(verts, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
                if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= MinArea) Add(new PolygonShape(piece, Density));
        }
        catch (Exception e) { Complain(e.Message); }
    }

    public void Circle(Vector2 center, float radius)
    {
        var r = radius * _radiusScale;
        if (r <= MinEdge) { Complain("a circle has no radius"); return; }
        Add(new CircleShape(r, Density) { Position = Map(center) });
    }

    /// <summary>A line of edges through the points, closed into a loop when asked.</summary>
    public void Chain(ReadOnlySpan<Vector2> local, bool loop)
    {
        var verts = new Vertices(local.Length);
        foreach (var p in local)
        {
            var m = Map(p);
            if (verts.Count == 0 || Distance(verts[^1], m) > MinEdge) verts.Add(m);
        }
        if (loop && verts.Count > 1 && Distance(verts[0], verts[^1]) <= MinEdge) verts.RemoveAt(verts.Count - 1);
        // Counted after merging, so a looped triangle that repeats its first point still passes
        // with three.
        if (verts.Count < (loop ? 3 : 2)) { Complain("a line needs at least " + (loop ? "three" : "two") + " distinct points"); return; }
        try { Add(new ChainShape(verts, loop)); }
        catch (Exception e) { Complain(e.Message); }
    }

    void Add(Shape shape)
    {
        var f = _holder.CreateFixture(shape);
        f.Tag = _collider;
        f.IsSensor = _collider.IsTrigger;
        f.Friction = _material.Friction;
        f.Restitution = _material.Bounciness;
        // This is the collider's own Fixtures list, which Detach later uses to remove them from
        // the holder.
        _made.Add(f);
    }

    void Complain(string what)
    {
        // One message per sink, so a rebuild logs only its first problem.
        if (_complained) return;
        _complained = true;
        Log.Error($"{_collider.GetType().Name} on '{_collider.GameObject.Name}': {what}; that part collides with nothing");
    }

    static float Distance(nkast.Aether.Physics2D.Common.Vector2 a, nkast.Aether.Physics2D.Common.Vector2 b) =>
        MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
}

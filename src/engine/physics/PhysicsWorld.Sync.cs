using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Vromble.Engine;

// Keeping the library in step with the scene: teleports after transform writes, fixtures placed on the right body,
// masses, joints, and the transforms of moved bodies written back after the solver.
public sealed partial class PhysicsWorld
{
    const float PoseTolerance = 1e-5f;
    readonly int[] _collidesWith = new int[32];

    /// <summary>Brings the library up to date with everything written since the last step or query.</summary>
    internal void Sync()
    {
        DropDestroyed();
        if (_ownersDirty)
        {
            _ownersDirty = false;
            foreach (var c in _colliders) MarkDirty(c);
        }
        if (_dirtyBodies.Count > 0)
        {
            foreach (var b in _dirtyBodies) Teleport(b);
            _dirtyBodies.Clear();
        }
        if (_dirtyColliders.Count > 0)
        {
            // What placing marks meanwhile waits in the emptied list for the next sync.
            (_dirtyColliders, _placing) = (_placing, _dirtyColliders);
            foreach (var c in _placing)
            {
                c.Dirty = false;
                if (!c.Registered) continue;
                var rebuild = c.ShapeStale;
                c.ShapeStale = false;
                Place(c, force: rebuild);
                if (c.FilterStale) { c.FilterStale = false; Refilter(c); }
            }
            _placing.Clear();
        }
        if (_massDirty.Count > 0)
        {
            foreach (var b in _massDirty) if (b.MassDirty) b.ApplyMass();
            _massDirty.Clear();
        }
        if (_jointsDirty)
        {
            _jointsDirty = false;
            foreach (var j in _joints) j.EnsureNative(this);
        }
    }

    /// <summary>Things destroyed during a step read as absent at once, before their end-of-frame callbacks.</summary>
    void DropDestroyed()
    {
        for (var i = _colliders.Count - 1; i >= 0; i--)
            if (_colliders[i].IsDestroyed) RemoveCollider(_colliders[i]);
        for (var i = _bodies.Count - 1; i >= 0; i--)
            if (_bodies[i].IsDestroyed) RemoveBody(_bodies[i]);
        for (var i = _joints.Count - 1; i >= 0; i--)
            if (_joints[i].IsDestroyed) RemoveJoint(_joints[i]);
    }

    void Teleport(Body b)
    {
        if (!b.Dirty) return;
        b.Dirty = false;
        if (b.Native == null) return;
        var (p, a) = Conv.FrameOf(b.Transform);
        var current = b.Native.Rotation;
        var angle = current + MathF.IEEERemainder(a - current, MathF.Tau);
        var native = b.Native.Position.ToN();
        if (Vector2.DistanceSquared(p, native) < PoseTolerance * PoseTolerance && MathF.Abs(angle - current) < PoseTolerance) return;
        b.Native.SetTransform(p.ToA(), angle);
        if (b.Native.BodyType == BodyType.Dynamic) b.Native.Awake = true;
        b.SyncedPosition = p;
        b.SyncedAngle = angle;
    }

    /// <summary>Puts a collider's fixtures on its owner's body (or a static body of its own) where its transform says.</summary>
    void Place(Collider c, bool force)
    {
        var owner = c.FindOwner();
        var frameOf = owner?.Transform ?? c.Transform;
        var (origin, angle) = Conv.FrameOf(frameOf);
        var placement = PlacementOf(c.Transform, origin, angle);

        if (!force && owner == c.Owner && c.Holder != null && SamePlacement(placement, c.Placement))
        {
            if (owner == null) MoveOwnStatic(c, origin, angle);
            return;
        }

        Detach(c);
        var wasOwner = c.Owner;
        c.Owner = owner;
        if (owner != null && c.OwnStatic != null) { Native.Remove(c.OwnStatic); c.OwnStatic = null; }
        if (owner == null)
        {
            c.OwnStatic ??= Native.CreateBody(origin.ToA(), angle, BodyType.Static);
            c.OwnStatic.Tag = c;
            MoveOwnStatic(c, origin, angle);
        }
        var holder = owner?.Native ?? c.OwnStatic!;
        c.Holder = holder;
        c.Placement = placement;
        var material = c.Material ?? owner?.Material ?? PhysicsMaterial.Default;
        c.AddShapes(new ShapeSink(holder, c, placement, c.Fixtures!, material));
        foreach (var f in c.Fixtures!) ApplyFilter(f, c);
        if (owner != null) MarkMassDirty(owner);
        if (wasOwner != null && wasOwner != owner && wasOwner.Native != null) MarkMassDirty(wasOwner);
    }

    void MoveOwnStatic(Collider c, Vector2 origin, float angle)
    {
        var s = c.OwnStatic!;
        if (Vector2.DistanceSquared(s.Position.ToN(), origin) < PoseTolerance * PoseTolerance && MathF.Abs(s.Rotation - angle) < PoseTolerance) return;
        s.SetTransform(origin.ToA(), angle);
    }

    void Detach(Collider c)
    {
        if (c.Fixtures == null) return;
        if (c.Holder?.World != null)
            foreach (var f in c.Fixtures) c.Holder.Remove(f);
        c.Fixtures.Clear();
    }

    /// <summary>Maps the collider object's local (x, y) into the frame at (origin, angle): scale, mirroring and child poses included.</summary>
    static Matrix3x2 PlacementOf(Transform t, Vector2 origin, float angle)
    {
        var o = t.TransformPoint(Vector3.Zero);
        var x = t.TransformPoint(Vector3.UnitX) - o;
        var y = t.TransformPoint(Vector3.UnitY) - o;
        var po = Conv.Rotate(new Vector2(o.X, o.Y) - origin, -angle);
        var px = Conv.Rotate(new Vector2(x.X, x.Y), -angle);
        var py = Conv.Rotate(new Vector2(y.X, y.Y), -angle);
        return new Matrix3x2(px.X, px.Y, py.X, py.Y, po.X, po.Y);
    }

    static bool SamePlacement(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < PoseTolerance && MathF.Abs(a.M12 - b.M12) < PoseTolerance &&
        MathF.Abs(a.M21 - b.M21) < PoseTolerance && MathF.Abs(a.M22 - b.M22) < PoseTolerance &&
        MathF.Abs(a.M31 - b.M31) < PoseTolerance && MathF.Abs(a.M32 - b.M32) < PoseTolerance;

    /// <summary>Writes the pose of every body the solver moved into its transform, parents before children.</summary>
    void WriteBack()
    {
        _moved.Clear();
        var deepest = 0;
        foreach (var b in _bodies)
        {
            var n = b.Native;
            if (n == null || !n.Enabled || !n.Awake || n.BodyType == BodyType.Static) continue;
            if (n.Position.ToN() == b.SyncedPosition && n.Rotation == b.SyncedAngle) continue;
            var depth = 0;
            for (var t = b.Transform.Parent; t != null; t = t.Parent) depth++;
            _moved.Add((depth, b));
            deepest = Math.Max(deepest, depth);
        }
        // A pass a depth: bodies sit only a few levels deep, and each pass keeps the order the bodies joined in.
        for (var depth = 0; depth <= deepest; depth++)
            foreach (var (d, b) in _moved)
                if (d == depth) Write(b);
    }

    void Write(Body b)
    {
        var n = b.Native!;
        var p = n.Position.ToN();
        var angle = n.Rotation;
        var t = b.Transform;
        WritingBack = b;
        try
        {
            var turn = MathF.IEEERemainder(angle - Conv.FrameOf(t).Angle, MathF.Tau);
            t.Position = new Vector3(p.X, p.Y, t.Position.Z);
            if (MathF.Abs(turn) > 1e-7f) t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * t.Rotation;
        }
        finally { WritingBack = null; }
        b.SyncedPosition = p;
        b.SyncedAngle = angle;
        b.Dirty = false;
    }

    // ---- layers ----

    internal bool LayersCollide(int a, int b) => (_collidesWith[a] & (1 << b)) != 0;

    internal void SetLayersCollide(int a, int b, bool collide)
    {
        if (a is < 0 or > 31 || b is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(a), "layers run from 0 to 31");
        if (LayersCollide(a, b) == collide) return;
        if (collide) { _collidesWith[a] |= 1 << b; _collidesWith[b] |= 1 << a; }
        else { _collidesWith[a] &= ~(1 << b); _collidesWith[b] &= ~(1 << a); }
        foreach (var c in _colliders) Refilter(c);
    }

    void ApplyFilter(Fixture f, Collider c)
    {
        // Each change makes the library walk the body's contacts, so only a real change is made.
        var layer = c.GameObject.Layer;
        var category = (Category)(1 << layer);
        if (f.CollisionCategories != category) f.CollisionCategories = category;
        // Trigger fixtures are sensors: the library pairs them like the rest but never pushes them apart.
        var reach = (Category)_collidesWith[layer];
        if (f.CollidesWith != reach) f.CollidesWith = reach;
    }
}

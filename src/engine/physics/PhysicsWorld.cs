using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Vromble.Engine;

/// <summary>
/// The 2D physics of one game host, over the physics library. Bodies and colliders join it when they wake;
/// the host calls <see cref="Step"/> after the per-step calls of every fixed step: pending forces are applied,
/// the solver runs, moved bodies write their transforms, and the contact callbacks follow. It also answers the
/// queries of <see cref="Physics2D"/> and the pointer's hit test (after the canvases).
/// </summary>
public sealed partial class PhysicsWorld : IStepSystem, IPointerHitTest
{
    readonly GameHost _host;
    readonly List<Body> _bodies = new();
    readonly List<Collider> _colliders = new();
    readonly List<BodyJoint> _joints = new();
    readonly List<Body> _dirtyBodies = new();
    List<Collider> _dirtyColliders = new(), _placing = new();
    readonly List<Body> _massDirty = new();
    readonly List<(int Depth, Body Body)> _moved = new();
    readonly List<Collider> _hits = new();
    readonly ContactTracker _contacts;
    readonly Points3D _points3D = new();
    bool _ownersDirty, _jointsDirty;
    int _nextSerial;

    public PhysicsWorld(GameHost host)
    {
        _host = host;
        Native = new AWorld(new LayeredBroadPhase()) { Gravity = new nkast.Aether.Physics2D.Common.Vector2(0, 0) };
        _contacts = new ContactTracker(this, host);
        Ground = Native.CreateBody(new nkast.Aether.Physics2D.Common.Vector2(0, 0), 0, BodyType.Static);
        Array.Fill(_collidesWith, -1);
        ScreenToWorld = ThroughMainCamera;
    }

    internal AWorld Native { get; }
    /// <summary>An empty static library body at the origin: what joints without a connected body hold on to.</summary>
    internal ABody Ground { get; }
    /// <summary>The body whose transform the world is writing right now (its own transform events are ignored).</summary>
    internal Body? WritingBack { get; private set; }

    /// <summary>World units per second squared; (0, −9.81) unless a scene changes it.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public int Priority => 100;

    /// <summary>
    /// Turns a screen point (pixels, origin bottom left) into the world point the pointer touches; null when no camera
    /// shows the world. By default through the main camera; tests may put a plain mapping here.
    /// </summary>
    public Func<Vector2, Vector2?>? ScreenToWorld { get; set; }

    public void Step(float fixedDelta)
    {
        Sync();
        var gravity = Gravity.ToA();
        foreach (var b in _bodies) b.ApplyPending(gravity);
        Native.Step(fixedDelta);
        WriteBack();
        _points3D.Step(fixedDelta, Gravity);
        _contacts.Gather();
        _contacts.Deliver();
        _points3D.DeliverTriggers(_host.Life);
    }

    /// <summary>The front-most collider's object under the screen point (lowest z first, then the newest), triggers included.</summary>
    public GameObject? HitTest(Vector2 screenPoint, out bool blocks)
    {
        blocks = false;
        if (ScreenToWorld?.Invoke(screenPoint) is not { } world) return null;
        var hits = _hits;
        OverlapPoint(world, Physics2D.AllLayers, hits);
        if (hits.Count == 0) return null;
        blocks = true;
        var front = hits[0].GameObject;
        hits.Clear();
        return front;
    }

    Vector2? ThroughMainCamera(Vector2 screenPoint)
    {
        if (_host.FindSystem<RenderWorld>()?.MainCamera is not { } camera) return null;
        var world = camera.ScreenToWorld(new Vector3(screenPoint, 0));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>The bodies in the world, in the order they joined it.</summary>
    public IReadOnlyList<Body> Bodies => _bodies;
    internal IReadOnlyList<Collider> Colliders => _colliders;
    internal Points3D Points3D => _points3D;

    // ---- bodies ----

    internal void AddBody(Body b)
    {
        if (b.Native != null) return;
        b.CreateNative(Native);
        _bodies.Add(b);
        b.Transform.Moved += b.OnTransformMoved;
        b.MassDirty = true;
        _massDirty.Add(b);
        _ownersDirty = _jointsDirty = true;
    }

    internal void RemoveBody(Body b)
    {
        if (b.Native == null) return;
        b.Transform.Moved -= b.OnTransformMoved;
        foreach (var c in _colliders)
            if (c.Owner == b && c.Holder == b.Native) { c.Fixtures?.Clear(); c.Holder = null; MarkDirty(c); }
        Native.Remove(b.Native);
        b.Native = null;
        _bodies.Remove(b);
        _ownersDirty = _jointsDirty = true;
    }

    internal void MarkDirty(Body b)
    {
        if (b.Dirty) return;
        b.Dirty = true;
        _dirtyBodies.Add(b);
    }

    internal void MarkMassDirty(Body b)
    {
        b.MassDirty = true;
        _massDirty.Add(b);
    }

    // ---- colliders ----

    internal void AddCollider(Collider c)
    {
        if (c.Registered) return;
        c.Registered = true;
        if (c.Serial == 0) c.Serial = ++_nextSerial;
        c.Fixtures ??= new List<Fixture>();
        _colliders.Add(c);
        c.Transform.Moved += c.OnTransformMoved;
        c.GameObject.LayerChanged += c.OnLayerChanged;
        c.ShapeStale = c.FilterStale = false;   // built afresh here
        Place(c, force: true);
    }

    internal void RemoveCollider(Collider c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        c.Transform.Moved -= c.OnTransformMoved;
        c.GameObject.LayerChanged -= c.OnLayerChanged;
        Detach(c);
        if (c.OwnStatic != null) { Native.Remove(c.OwnStatic); c.OwnStatic = null; }
        c.Holder = null;
        _colliders.Remove(c);
        if (c.Owner?.Native != null) MarkMassDirty(c.Owner);
    }

    internal void MarkDirty(Collider c)
    {
        if (c.Dirty || !c.Registered) return;
        c.Dirty = true;
        _dirtyColliders.Add(c);
    }

    /// <summary>
    /// A collider's shape or settings changed: its fixtures are built again at the next sync, once however many
    /// changes come before it (a bubble knocked off the car changes layer, trigger flag and body in one call).
    /// </summary>
    internal void MarkShapeStale(Collider c)
    {
        c.ShapeStale = true;
        MarkDirty(c);
    }

    /// <summary>A collider's layer changed: its fixtures take the new layer's filter at the next sync.</summary>
    internal void MarkFilterStale(Collider c)
    {
        c.FilterStale = true;
        MarkDirty(c);
    }

    internal void RebuildOwnedBy(Body b)
    {
        foreach (var c in _colliders.ToArray())
            if (c.Owner == b) Place(c, force: true);
    }

    internal void Refilter(Collider c)
    {
        if (c.Fixtures == null) return;
        foreach (var f in c.Fixtures) ApplyFilter(f, c);
    }

    // ---- joints ----

    internal void AddJoint(BodyJoint j)
    {
        if (!_joints.Contains(j)) _joints.Add(j);
        _jointsDirty = true;
    }

    internal void RemoveJoint(BodyJoint j)
    {
        j.RemoveNative(Native);
        _joints.Remove(j);
    }

    internal void MarkJointsDirty() => _jointsDirty = true;

    internal int NextSerial() => ++_nextSerial;
}

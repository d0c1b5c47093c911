using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ACollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Vromble.Engine;

/// <summary>
/// Finds, after each solver run, which collider pairs touch (solid pairs, from the solver's contacts) and which
/// overlap (pairs with a trigger), compares them with the step before, and calls exit, then enter, then stay.
/// A pair needs a kinematic or dynamic body on one side.
/// <para>
/// Trigger pairs come from the library's own sensor contacts, tested here against where the bodies ended the step.
/// The library makes no contact between two bodies of which neither is dynamic, nor between two lines, so those
/// pairs are looked for by asking the broad phase about kinematic bodies and about lines on moving bodies.
/// </para>
/// Each pair remembers the step it was last seen, so one step's work is a walk over the contacts and over last
/// step's pairs; nothing is allocated, and a callback argument is only made for a component that takes it.
/// </summary>
internal sealed class ContactTracker
{
    struct Touch
    {
        public Collider A, B;
        public long Key;
        public Vector2 Normal;   // from A toward B
        public Vector2 P0, P1;
        public int Count;
        public bool Was, Dropped;
    }

    struct Overlap
    {
        public Collider A, B;
        public long Key;
        public bool Was, Dropped;
    }

    readonly PhysicsWorld _world;
    readonly GameHost _host;
    /// <summary>The step each pair touching or overlapping now or last step was last seen.</summary>
    readonly Dictionary<long, int> _touchSeen = new(), _overlapSeen = new();
    List<Touch> _touches = new(), _wasTouches = new();
    List<Overlap> _overlaps = new(), _wasOverlaps = new();
    int _stamp;

    // State of the broad-phase scan, kept in fields so the callback allocates nothing.
    readonly BroadPhaseQueryCallback _onProxy;
    IBroadPhase<FixtureProxy> _broadPhase = null!;
    Fixture _probe = null!;
    int _probeChild;
    ATransform _probeTransform;

    // The argument of the callback being made, read by the cached calls below.
    Collider _other = null!;
    Collision _collision = null!;
    readonly Action<Component>[] _calls;

    enum Callback { TriggerExit, TriggerEnter, TriggerStay, CollisionExit, CollisionEnter, CollisionStay }

    static readonly string[] Names = ["OnTriggerExit", "OnTriggerEnter", "OnTriggerStay", "OnCollisionExit", "OnCollisionEnter", "OnCollisionStay"];

    public ContactTracker(PhysicsWorld world, GameHost host)
    {
        _world = world;
        _host = host;
        _onProxy = OnProxy;
        _calls =
        [
            c => ((ITriggerExit)c).OnTriggerExit(_other),
            c => ((ITriggerEnter)c).OnTriggerEnter(_other),
            c => ((ITriggerStay)c).OnTriggerStay(_other),
            c => ((ICollisionExit)c).OnCollisionExit(_collision),
            c => ((ICollisionEnter)c).OnCollisionEnter(_collision),
            c => ((ICollisionStay)c).OnCollisionStay(_collision),
        ];
    }

    public void Gather()
    {
        _stamp++;
        (_touches, _wasTouches) = (_wasTouches, _touches);
        (_overlaps, _wasOverlaps) = (_wasOverlaps, _overlaps);
        _touches.Clear();
        _overlaps.Clear();
        GatherContacts();
        GatherUncovered();
    }

    void GatherContacts()
    {
        var head = _world.Native.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            var fa = c.FixtureA;
            var fb = c.FixtureB;
            if (fa.Tag is not Collider a || fb.Tag is not Collider b) continue;
            if (fa.IsSensor || fb.IsSensor) TryOverlap(fa, c.ChildIndexA, fb, c.ChildIndexB, a, b);
            else if (c.IsTouching && c.Enabled) AddTouch(c, a, b);
        }
    }

    void AddTouch(Contact c, Collider a, Collider b)
    {
        var flip = a.Serial > b.Serial;
        if (flip) (a, b) = (b, a);
        var key = Key(a, b);
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(_touchSeen, key, out var known);
        if (known && seen == _stamp) return;   // a pair met on more than one child: the first contact stands
        var was = known && seen == _stamp - 1;
        seen = _stamp;
        c.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        var n = normal.ToN();
        _touches.Add(new Touch
        {
            A = a, B = b, Key = key, Normal = flip ? -n : n,
            P0 = points[0].ToN(), P1 = points[1].ToN(), Count = c.Manifold.PointCount, Was = was,
        });
    }

    /// <summary>Records a trigger pair when the two shapes overlap where their bodies are now.</summary>
    void TryOverlap(Fixture f, int fChild, Fixture g, int gChild, Collider a, Collider b)
    {
        if (a.Serial > b.Serial) (a, b) = (b, a);
        var key = Key(a, b);
        ref var seen = ref CollectionsMarshal.GetValueRefOrNullRef(_overlapSeen, key);
        var known = !System.Runtime.CompilerServices.Unsafe.IsNullRef(ref seen);
        if (known && seen == _stamp) return;
        if (!_world.LayersCollide(a.GameObject.Layer, b.GameObject.Layer) || Joined(f.Body, g.Body)) return;
        f.Body.GetTransform(out ATransform xf);
        g.Body.GetTransform(out ATransform xg);
        f.Shape.ComputeAABB(out AABB fb, ref xf, fChild);
        g.Shape.ComputeAABB(out AABB gb, ref xg, gChild);
        if (!AABB.TestOverlap(ref fb, ref gb)) return;
        if (!ACollision.TestOverlap(f.Shape, fChild, g.Shape, gChild, ref xf, ref xg)) return;
        var was = known && seen == _stamp - 1;
        if (known) seen = _stamp;
        else _overlapSeen[key] = _stamp;
        _overlaps.Add(new Overlap { A = a, B = b, Key = key, Was = was });
    }

    /// <summary>Trigger pairs the library keeps no contact for: those of kinematic bodies, and line against line.</summary>
    void GatherUncovered()
    {
        _broadPhase = (IBroadPhase<FixtureProxy>)_world.Native.ContactManager.BroadPhase;
        var bodies = _world.Bodies;
        for (var k = 0; k < bodies.Count; k++)
        {
            var n = bodies[k].Native;
            if (n == null || !n.Enabled || n.BodyType == BodyType.Static) continue;
            var kinematic = n.BodyType == BodyType.Kinematic;
            var transformRead = false;
            foreach (var f in n.FixtureList)
            {
                if (!kinematic && !IsLine(f)) continue;
                if (!transformRead) { n.GetTransform(out _probeTransform); transformRead = true; }
                _probe = f;
                for (var i = 0; i < f.Shape.ChildCount; i++)
                {
                    _probeChild = i;
                    f.Shape.ComputeAABB(out AABB box, ref _probeTransform, i);
                    _broadPhase.Query(_onProxy, ref box);
                }
            }
        }
    }

    bool OnProxy(int proxyId)
    {
        var other = _broadPhase.GetProxy(proxyId);
        var g = other.Fixture;
        var f = _probe;
        if (g.Body == f.Body || !(f.IsSensor || g.IsSensor) || Covered(f, g)) return true;
        if (f.Tag is not Collider a || g.Tag is not Collider b) return true;
        // A pair found from both sides is kept once: the step stamp tells.
        TryOverlap(f, _probeChild, g, other.ChildIndex, a, b);
        return true;
    }

    /// <summary>Whether the library keeps a contact for the pair: it does when one body is dynamic and not both shapes are lines.</summary>
    static bool Covered(Fixture f, Fixture g) =>
        (f.Body.BodyType == BodyType.Dynamic || g.Body.BodyType == BodyType.Dynamic) && !(IsLine(f) && IsLine(g));

    static bool IsLine(Fixture f) => f.Shape.ShapeType is ShapeType.Chain or ShapeType.Edge;

    /// <summary>Bodies held together by a joint that does not let them collide.</summary>
    static bool Joined(ABody a, ABody b)
    {
        for (var e = a.JointList; e != null; e = e.Next)
            if (e.Other == b && !e.Joint.CollideConnected) return true;
        return false;
    }

    public void Deliver()
    {
        // Exits first, so a collider passed from one shape to the next ends the step touching the new one.
        foreach (ref var t in CollectionsMarshal.AsSpan(_wasTouches))
            if (!t.Dropped && _touchSeen[t.Key] != _stamp)
            {
                _touchSeen.Remove(t.Key);
                SendTouch(Callback.CollisionExit, t);
            }
        foreach (ref var o in CollectionsMarshal.AsSpan(_wasOverlaps))
            if (!o.Dropped && _overlapSeen[o.Key] != _stamp)
            {
                _overlapSeen.Remove(o.Key);
                SendOverlap(Callback.TriggerExit, o);
            }

        foreach (ref var t in CollectionsMarshal.AsSpan(_touches))
            if (!t.Was)
            {
                if (StillThere(t.A, t.B)) SendTouch(Callback.CollisionEnter, t);
                else Forget(ref t.Dropped, t.Key, _touchSeen);
            }
        foreach (ref var o in CollectionsMarshal.AsSpan(_overlaps))
            if (!o.Was)
            {
                if (StillThere(o.A, o.B)) SendOverlap(Callback.TriggerEnter, o);
                else Forget(ref o.Dropped, o.Key, _overlapSeen);
            }

        foreach (ref var t in CollectionsMarshal.AsSpan(_touches))
            if (t.Was && StillThere(t.A, t.B)) SendTouch(Callback.CollisionStay, t);
        foreach (ref var o in CollectionsMarshal.AsSpan(_overlaps))
            if (o.Was && StillThere(o.A, o.B)) SendOverlap(Callback.TriggerStay, o);
    }

    /// <summary>
    /// An earlier callback of this step may have switched off or destroyed one of the two: then the pair is over.
    /// </summary>
    static bool StillThere(Collider a, Collider b) => Live(a) && Live(b);

    /// <summary>An enter that never went out is forgotten, so no exit follows it.</summary>
    static void Forget(ref bool dropped, long key, Dictionary<long, int> seen)
    {
        dropped = true;
        seen.Remove(key);
    }

    static bool Live(Collider c) => c.Registered && !c.IsDestroyed;

    void SendTouch(Callback kind, in Touch t)
    {
        SendCollision(kind, t.A, t.B, t, toward: -1);
        SendCollision(kind, t.B, t.A, t, toward: 1);
    }

    void SendOverlap(Callback kind, in Overlap o)
    {
        _other = o.B;
        Send(kind, o.A, null);
        _other = o.A;
        Send(kind, o.B, null);
    }

    /// <summary>Hands <paramref name="self"/>'s side of a touch to its components, building the argument for the first one that takes it.</summary>
    void SendCollision(Callback kind, Collider self, Collider other, in Touch t, int toward) =>
        Send(kind, self, new TouchArgument(other, t, toward, kind == Callback.CollisionExit));

    /// <summary>Calls every component taking the callback on the collider's object and on its body's object.</summary>
    void Send(Callback kind, Collider self, TouchArgument? touch)
    {
        var made = false;
        Visit(kind, self.GameObject, touch, ref made);
        var bodyObject = self.Owner?.GameObject;
        if (bodyObject != null && bodyObject != self.GameObject) Visit(kind, bodyObject, touch, ref made);
    }

    void Visit(Callback kind, GameObject g, TouchArgument? touch, ref bool made)
    {
        var list = g.Components;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed || !Takes(c, kind)) continue;
            if (touch is { } arg && !made)
            {
                _collision = arg.Make();
                made = true;
            }
            _host.Life.Call(c, _calls[(int)kind], Names[(int)kind]);
        }
    }

    static bool Takes(Component c, Callback kind) => kind switch
    {
        Callback.TriggerExit => c is ITriggerExit,
        Callback.TriggerEnter => c is ITriggerEnter,
        Callback.TriggerStay => c is ITriggerStay,
        Callback.CollisionExit => c is ICollisionExit,
        Callback.CollisionEnter => c is ICollisionEnter,
        _ => c is ICollisionStay,
    };

    /// <summary>What a touch looks like from one side, made into a <see cref="Collision"/> only when a component takes it.</summary>
    readonly struct TouchArgument(Collider other, in Touch t, int toward, bool exit)
    {
        readonly Vector2 _normal = exit ? Vector2.Zero : toward * t.Normal;
        readonly Vector2 _p0 = t.P0, _p1 = t.P1;
        readonly int _count = exit ? 0 : t.Count;

        public Collision Make() => new(other, _normal, _count == 0 ? [] : _count == 1 ? [_p0] : [_p0, _p1]);
    }

    static long Key(Collider a, Collider b) => ((long)a.Serial << 32) | (uint)b.Serial;
}

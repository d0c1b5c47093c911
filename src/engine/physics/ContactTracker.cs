using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ASettings = nkast.Aether.Physics2D.Settings;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Vromble.Engine;

/// <summary>
/// Finds, after each solver run, which collider pairs touch (solid pairs, from the solver's contacts) and which
/// overlap (pairs with a trigger), compares them with the step before, and calls exit, then enter, then stay.
/// A pair needs a kinematic or dynamic body on one side.
/// <para>
/// Trigger pairs come from the library's own sensor contacts: it tests the shapes of moving bodies as the step
/// begins, as it does for solid contacts. A contact between bodies that both stand still it leaves as it was, so
/// those are tested here, against where the bodies are. The library makes no contact between two bodies of which
/// neither is dynamic, nor between two lines, so those pairs are looked for by asking the broad phase about
/// kinematic bodies and about lines on moving bodies, and tested here too.
/// </para>
/// Each pair remembers the step it was last seen, so one step's work is a walk over the contacts and over last
/// step's pairs; nothing is allocated, callbacks included (one collision argument is filled anew for each). Each
/// collider knows which callbacks the components on its side take, so a pair nobody listens to costs its
/// bookkeeping only: no contact points, no calls.
/// </summary>
internal sealed class ContactTracker
{
    struct Touch
    {
        public Collider A, B;
        public long Key;
        public Contact Contact;   // read for the points when a component takes them
        public bool Flip;         // the contact's fixture A is on collider B
        public bool HasPoints;
        public Vector2 Normal;    // from A toward B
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
    // Last step's pairs still live (not forgotten), and how many of them this step met again: when all were met,
    // no pair ended and the exit pass has nothing to look for.
    int _liveTouches, _liveOverlaps, _touchesMetAgain, _overlapsMetAgain;

    // State of the broad-phase scan, kept in fields so the callback allocates nothing.
    readonly BroadPhaseQueryCallback _onProxy;
    IBroadPhase<FixtureProxy> _broadPhase = null!;
    Fixture _probe = null!;
    int _probeChild;
    ATransform _probeTransform;

    // The shapes of each fixture's children as the distance test takes them, made once for each fixture.
    readonly ConditionalWeakTable<Fixture, DistanceProxy?[]> _proxies = new();

    // The argument of the callback being made, read by the cached calls below.
    Collider _other = null!;
    readonly Collision _collision = new();
    readonly Action<Component>[] _calls;

    enum Callback { TriggerExit, TriggerEnter, TriggerStay, CollisionExit, CollisionEnter, CollisionStay }

    const int TakesPoints = 1 << (int)Callback.CollisionEnter | 1 << (int)Callback.CollisionStay;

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
        _touchesMetAgain = _overlapsMetAgain = 0;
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
            if (fa.IsSensor || fb.IsSensor)
                TryOverlap(fa, c.ChildIndexA, fb, c.ChildIndexB, a, b, Moves(fa.Body) || Moves(fb.Body) ? c.IsTouching : null);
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
        if (was) _touchesMetAgain++;
        seen = _stamp;
        var at = _touches.Count;
        CollectionsMarshal.SetCount(_touches, at + 1);
        ref var t = ref CollectionsMarshal.AsSpan(_touches)[at];
        t = new Touch { A = a, B = b, Key = key, Contact = c, Flip = flip, Was = was };
        if (((Takers(a) | Takers(b)) & TakesPoints) != 0) ReadPoints(ref t);
    }

    /// <summary>
    /// The touch's normal and points from its contact, where the bodies are now. A component that starts taking
    /// collisions during this step's callbacks reads them late; should the contact have gone by then, it gets none.
    /// </summary>
    static void ReadPoints(ref Touch t)
    {
        t.HasPoints = true;
        var c = t.Contact;
        if (c.FixtureA?.Tag != (t.Flip ? t.B : t.A) || c.FixtureB?.Tag != (t.Flip ? t.A : t.B)) return;
        c.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        var n = normal.ToN();
        t.Normal = t.Flip ? -n : n;
        t.P0 = points[0].ToN();
        t.P1 = points[1].ToN();
        t.Count = c.Manifold.PointCount;
    }

    /// <summary>Whether the library brought a body's contacts up to date in this step: it does for awake bodies that can move.</summary>
    static bool Moves(ABody b) => b.Awake && b.BodyType != BodyType.Static;

    /// <summary>
    /// Records a trigger pair whose shapes overlap: as the library found (<paramref name="overlapping"/>), or, when
    /// it did not look, as tested here where the bodies are now.
    /// </summary>
    void TryOverlap(Fixture f, int fChild, Fixture g, int gChild, Collider a, Collider b, bool? overlapping)
    {
        if (overlapping == false) return;
        if (a.Serial > b.Serial) (a, b) = (b, a);
        var key = Key(a, b);
        ref var seen = ref CollectionsMarshal.GetValueRefOrNullRef(_overlapSeen, key);
        var known = !System.Runtime.CompilerServices.Unsafe.IsNullRef(ref seen);
        if (known && seen == _stamp) return;   // met on an earlier child
        if (overlapping == null && !OverlapsNow(f, fChild, g, gChild, a, b)) return;
        var was = known && seen == _stamp - 1;
        if (was) _overlapsMetAgain++;
        if (known) seen = _stamp;
        else _overlapSeen[key] = _stamp;
        _overlaps.Add(new Overlap { A = a, B = b, Key = key, Was = was });
    }

    bool OverlapsNow(Fixture f, int fChild, Fixture g, int gChild, Collider a, Collider b)
    {
        if (!_world.LayersCollide(a.GameObject.Layer, b.GameObject.Layer) || Joined(f.Body, g.Body)) return false;
        f.Body.GetTransform(out ATransform xf);
        g.Body.GetTransform(out ATransform xg);
        f.Shape.ComputeAABB(out AABB fb, ref xf, fChild);
        g.Shape.ComputeAABB(out AABB gb, ref xg, gChild);
        return AABB.TestOverlap(ref fb, ref gb) && Touching(f, fChild, ref xf, g, gChild, ref xg);
    }

    /// <summary>The library's own overlap test (shapes closer than a hair, their skins counted), on shapes made once.</summary>
    bool Touching(Fixture f, int fChild, ref ATransform xf, Fixture g, int gChild, ref ATransform xg)
    {
        var input = new DistanceInput
        {
            ProxyA = Proxy(f, fChild), ProxyB = Proxy(g, gChild),
            TransformA = xf, TransformB = xg, UseRadii = true,
        };
        Distance.ComputeDistance(out DistanceOutput output, out SimplexCache _, input);
        return output.Distance < 10 * ASettings.Epsilon;
    }

    DistanceProxy Proxy(Fixture f, int child)
    {
        var children = _proxies.GetValue(f, static f => new DistanceProxy?[f.Shape.ChildCount]);
        return children[child] ??= new DistanceProxy(f.Shape, child);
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
        TryOverlap(f, _probeChild, g, other.ChildIndex, a, b, null);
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
        if (_touchesMetAgain < _liveTouches)
            foreach (ref var t in CollectionsMarshal.AsSpan(_wasTouches))
                if (!t.Dropped && _touchSeen[t.Key] != _stamp)
                {
                    _touchSeen.Remove(t.Key);
                    SendTouch(Callback.CollisionExit, ref t);
                }
        if (_overlapsMetAgain < _liveOverlaps)
            foreach (ref var o in CollectionsMarshal.AsSpan(_wasOverlaps))
                if (!o.Dropped && _overlapSeen[o.Key] != _stamp)
                {
                    _overlapSeen.Remove(o.Key);
                    SendOverlap(Callback.TriggerExit, o);
                }
        _liveTouches = _touches.Count;
        _liveOverlaps = _overlaps.Count;

        foreach (ref var t in CollectionsMarshal.AsSpan(_touches))
            if (!t.Was)
            {
                if (StillThere(t.A, t.B)) SendTouch(Callback.CollisionEnter, ref t);
                else
                {
                    Forget(ref t.Dropped, t.Key, _touchSeen);
                    _liveTouches--;
                }
            }
        foreach (ref var o in CollectionsMarshal.AsSpan(_overlaps))
            if (!o.Was)
            {
                if (StillThere(o.A, o.B)) SendOverlap(Callback.TriggerEnter, o);
                else
                {
                    Forget(ref o.Dropped, o.Key, _overlapSeen);
                    _liveOverlaps--;
                }
            }

        foreach (ref var t in CollectionsMarshal.AsSpan(_touches))
            if (t.Was && StillThere(t.A, t.B)) SendTouch(Callback.CollisionStay, ref t);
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

    void SendTouch(Callback kind, ref Touch t)
    {
        SendCollision(kind, t.A, t.B, ref t, toward: -1);
        SendCollision(kind, t.B, t.A, ref t, toward: 1);
    }

    void SendOverlap(Callback kind, in Overlap o)
    {
        if (Listens(o.A, kind))
        {
            _other = o.B;
            Send(kind, o.A);
        }
        if (Listens(o.B, kind))
        {
            _other = o.A;
            Send(kind, o.B);
        }
    }

    /// <summary>Hands <paramref name="self"/>'s side of a touch to its components, the one argument filled for it.</summary>
    void SendCollision(Callback kind, Collider self, Collider other, ref Touch t, int toward)
    {
        if (!Listens(self, kind)) return;
        if (kind == Callback.CollisionExit) _collision.Set(other, Vector2.Zero, 0, default, default);
        else
        {
            if (!t.HasPoints) ReadPoints(ref t);
            _collision.Set(other, toward * t.Normal, t.Count, t.P0, t.P1);
        }
        Send(kind, self);
    }

    static bool Listens(Collider c, Callback kind) => (Takers(c) & 1 << (int)kind) != 0;

    /// <summary>The callbacks the components on the collider's side take, read again only when one of the two component lists changed.</summary>
    static int Takers(Collider c)
    {
        ref var t = ref c.Takers;
        var self = c.GameObject;
        var body = c.Owner?.GameObject;
        if (body == self) body = null;
        if (t.Known && t.SelfVersion == self.ComponentsVersion && t.Body == body && (body == null || t.BodyVersion == body.ComponentsVersion))
            return t.Mask;
        t = new ContactTakers
        {
            Known = true, Mask = MaskOf(self) | (body == null ? 0 : MaskOf(body)),
            SelfVersion = self.ComponentsVersion, Body = body, BodyVersion = body?.ComponentsVersion ?? 0,
        };
        return t.Mask;
    }

    static int MaskOf(GameObject g)
    {
        var mask = 0;
        var list = g.Components;
        for (var i = 0; i < list.Count; i++)
            for (var kind = Callback.TriggerExit; kind <= Callback.CollisionStay; kind++)
                if (Takes(list[i], kind)) mask |= 1 << (int)kind;
        return mask;
    }

    /// <summary>Calls every component taking the callback on the collider's object and on its body's object.</summary>
    void Send(Callback kind, Collider self)
    {
        Visit(kind, self.GameObject);
        var bodyObject = self.Owner?.GameObject;
        if (bodyObject != null && bodyObject != self.GameObject) Visit(kind, bodyObject);
    }

    void Visit(Callback kind, GameObject g)
    {
        var list = g.Components;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed || !Takes(c, kind)) continue;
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

    static long Key(Collider a, Collider b) => ((long)a.Serial << 32) | (uint)b.Serial;
}

/// <summary>What a collider's side of a contact listens to, with the component lists that answer was read from.</summary>
internal struct ContactTakers
{
    public bool Known;
    public int Mask;
    public int SelfVersion, BodyVersion;
    public GameObject? Body;
}

using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ACollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Vromble.Engine;

/// <summary>
/// Finds, after each solver run, which collider pairs touch (solid pairs, from the solver's contacts) and which
/// overlap (pairs with a trigger, tested here so that triggers meet every kind of body), compares them with the
/// step before, and calls exit, then enter, then stay. A pair needs a kinematic or dynamic body on one side.
/// </summary>
internal sealed class ContactTracker
{
    struct Touch
    {
        public Collider A, B;
        public Vector2 Normal;   // from A toward B
        public Vector2 P0, P1;
        public int Count;
    }

    enum Phase { Exit, Enter, Stay }

    readonly PhysicsWorld _world;
    readonly GameHost _host;
    Dictionary<long, Touch> _touching = new(), _wasTouching = new();
    Dictionary<long, (Collider A, Collider B)> _overlapping = new(), _wasOverlapping = new();
    readonly List<(Phase Phase, long Key, Touch Touch)> _touchEvents = new();
    readonly List<(Phase Phase, long Key, Collider A, Collider B)> _overlapEvents = new();

    // State of the overlap scan, kept in fields so the broad-phase callback allocates nothing.
    readonly BroadPhaseQueryCallback _onProxy;
    IBroadPhase<FixtureProxy> _broadPhase = null!;
    Fixture _probe = null!;
    int _probeChild;
    ATransform _probeTransform;

    public ContactTracker(PhysicsWorld world, GameHost host)
    {
        _world = world;
        _host = host;
        _onProxy = OnProxy;
    }

    public void Gather()
    {
        (_touching, _wasTouching) = (_wasTouching, _touching);
        (_overlapping, _wasOverlapping) = (_wasOverlapping, _overlapping);
        _touching.Clear();
        _overlapping.Clear();
        GatherTouches();
        GatherOverlaps();
    }

    void GatherTouches()
    {
        var head = _world.Native.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider a || c.FixtureB.Tag is not Collider b) continue;
            c.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
            var n = normal.ToN();
            if (a.Serial > b.Serial) { (a, b) = (b, a); n = -n; }
            var key = Key(a, b);
            if (_touching.ContainsKey(key)) continue;
            _touching[key] = new Touch { A = a, B = b, Normal = n, P0 = points[0].ToN(), P1 = points[1].ToN(), Count = c.Manifold.PointCount };
        }
    }

    void GatherOverlaps()
    {
        _broadPhase = (IBroadPhase<FixtureProxy>)_world.Native.ContactManager.BroadPhase;
        foreach (var body in _world.Bodies)
        {
            var n = body.Native;
            if (n == null || !n.Enabled || n.BodyType == BodyType.Static) continue;
            n.GetTransform(out _probeTransform);
            foreach (var f in n.FixtureList)
            {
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
        if (g.Body == f.Body || !(f.IsSensor || g.IsSensor)) return true;
        if (f.Tag is not Collider a || g.Tag is not Collider b) return true;
        // A pair of two moving bodies is found from both sides; the lower serial keeps it.
        if (g.Body.BodyType != BodyType.Static && a.Serial > b.Serial) return true;
        if (!_world.LayersCollide(a.GameObject.Layer, b.GameObject.Layer) || Joined(f.Body, g.Body)) return true;
        var key = a.Serial < b.Serial ? Key(a, b) : Key(b, a);
        if (_overlapping.ContainsKey(key)) return true;
        g.Body.GetTransform(out ATransform otherTransform);
        if (!ACollision.TestOverlap(f.Shape, _probeChild, g.Shape, other.ChildIndex, ref _probeTransform, ref otherTransform)) return true;
        _overlapping[key] = a.Serial < b.Serial ? (a, b) : (b, a);
        return true;
    }

    /// <summary>Bodies held together by a joint that does not let them collide.</summary>
    static bool Joined(ABody a, ABody b)
    {
        for (var e = a.JointList; e != null; e = e.Next)
            if (e.Other == b && !e.Joint.CollideConnected) return true;
        return false;
    }

    public void Deliver()
    {
        _touchEvents.Clear();
        _overlapEvents.Clear();
        foreach (var (key, t) in _wasTouching) if (!_touching.ContainsKey(key)) _touchEvents.Add((Phase.Exit, key, t));
        foreach (var (key, p) in _wasOverlapping) if (!_overlapping.ContainsKey(key)) _overlapEvents.Add((Phase.Exit, key, p.A, p.B));
        foreach (var (key, t) in _touching) if (!_wasTouching.ContainsKey(key)) _touchEvents.Add((Phase.Enter, key, t));
        foreach (var (key, p) in _overlapping) if (!_wasOverlapping.ContainsKey(key)) _overlapEvents.Add((Phase.Enter, key, p.A, p.B));
        foreach (var (key, t) in _touching) if (_wasTouching.ContainsKey(key)) _touchEvents.Add((Phase.Stay, key, t));
        foreach (var (key, p) in _overlapping) if (_wasOverlapping.ContainsKey(key)) _overlapEvents.Add((Phase.Stay, key, p.A, p.B));
        if (_touchEvents.Count == 0 && _overlapEvents.Count == 0) return;

        // Exits first, so a collider passed from one shape to the next ends the step touching the new one.
        var ti = 0;
        var oi = 0;
        foreach (var phase in (ReadOnlySpan<Phase>)[Phase.Exit, Phase.Enter, Phase.Stay])
        {
            for (; ti < _touchEvents.Count && _touchEvents[ti].Phase == phase; ti++) SendTouch(_touchEvents[ti]);
            for (; oi < _overlapEvents.Count && _overlapEvents[oi].Phase == phase; oi++) SendOverlap(_overlapEvents[oi]);
        }
    }

    void SendTouch((Phase Phase, long Key, Touch T) e)
    {
        var t = e.T;
        if (e.Phase != Phase.Exit && !StillThere(e.Phase, e.Key, t.A, t.B, _touching)) return;
        var exit = e.Phase == Phase.Exit;
        var normal = exit ? Vector2.Zero : t.Normal;
        Vector2[] Points() => exit || t.Count == 0 ? [] : t.Count == 1 ? [t.P0] : [t.P0, t.P1];
        switch (e.Phase)
        {
            case Phase.Exit:
                Send<ICollisionExit, Collision>(t.A, () => new Collision(t.B, -normal, Points()), (h, c) => h.OnCollisionExit(c), "OnCollisionExit");
                Send<ICollisionExit, Collision>(t.B, () => new Collision(t.A, normal, Points()), (h, c) => h.OnCollisionExit(c), "OnCollisionExit");
                break;
            case Phase.Enter:
                Send<ICollisionEnter, Collision>(t.A, () => new Collision(t.B, -normal, Points()), (h, c) => h.OnCollisionEnter(c), "OnCollisionEnter");
                Send<ICollisionEnter, Collision>(t.B, () => new Collision(t.A, normal, Points()), (h, c) => h.OnCollisionEnter(c), "OnCollisionEnter");
                break;
            default:
                Send<ICollisionStay, Collision>(t.A, () => new Collision(t.B, -normal, Points()), (h, c) => h.OnCollisionStay(c), "OnCollisionStay");
                Send<ICollisionStay, Collision>(t.B, () => new Collision(t.A, normal, Points()), (h, c) => h.OnCollisionStay(c), "OnCollisionStay");
                break;
        }
    }

    void SendOverlap((Phase Phase, long Key, Collider A, Collider B) e)
    {
        if (e.Phase != Phase.Exit && !StillThere(e.Phase, e.Key, e.A, e.B, _overlapping)) return;
        var (a, b) = (e.A, e.B);
        switch (e.Phase)
        {
            case Phase.Exit:
                Send<ITriggerExit, Collider>(a, () => b, (h, o) => h.OnTriggerExit(o), "OnTriggerExit");
                Send<ITriggerExit, Collider>(b, () => a, (h, o) => h.OnTriggerExit(o), "OnTriggerExit");
                break;
            case Phase.Enter:
                Send<ITriggerEnter, Collider>(a, () => b, (h, o) => h.OnTriggerEnter(o), "OnTriggerEnter");
                Send<ITriggerEnter, Collider>(b, () => a, (h, o) => h.OnTriggerEnter(o), "OnTriggerEnter");
                break;
            default:
                Send<ITriggerStay, Collider>(a, () => b, (h, o) => h.OnTriggerStay(o), "OnTriggerStay");
                Send<ITriggerStay, Collider>(b, () => a, (h, o) => h.OnTriggerStay(o), "OnTriggerStay");
                break;
        }
    }

    /// <summary>
    /// An earlier callback of this step may have switched off or destroyed one of the two: then the pair is over.
    /// An enter that never went out is forgotten, so no exit follows it.
    /// </summary>
    static bool StillThere<T>(Phase phase, long key, Collider a, Collider b, Dictionary<long, T> current)
    {
        if (Live(a) && Live(b)) return true;
        if (phase == Phase.Enter) current.Remove(key);
        return false;
    }

    static bool Live(Collider c) => c.Registered && !c.IsDestroyed;

    /// <summary>Calls every component taking <typeparamref name="THandler"/> on the collider's object and on its body's object.</summary>
    void Send<THandler, TArg>(Collider self, Func<TArg> arg, Action<THandler, TArg> call, string what) where THandler : class
    {
        TArg? made = default;
        var isMade = false;
        Visit(self.GameObject);
        var bodyObject = self.Owner?.GameObject;
        if (bodyObject != null && bodyObject != self.GameObject) Visit(bodyObject);

        void Visit(GameObject g)
        {
            var list = g.Components;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (c.IsDestroyed || c is not THandler h) continue;
                if (!isMade) { made = arg(); isMade = true; }
                var value = made!;
                _host.Life.Call(c, _ => call(h, value), what);
            }
        }
    }

    static long Key(Collider a, Collider b) => ((long)a.Serial << 32) | (uint)b.Serial;
}

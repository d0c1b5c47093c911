/*
 * Tracks which 3D bodies are inside which trigger boxes and reports new arrivals to both objects.
 * Step moves the bodies first, then queues a pair in _entered when a body is found in a box whose
 * Inside set lacks it. DeliverTriggers calls the handlers for that queue, which PhysicsWorld does
 * after the 2D contact callbacks; the next Step clears it.
 */
using System.Numerics;

namespace Vromble.Engine;

/// <summary>Steps the small 3D bodies and finds which of them came into a 3D trigger box this step.</summary>
internal sealed class Points3D
{
    readonly List<Body3D> _bodies = new();
    readonly List<TriggerBox3D> _boxes = new();
    readonly List<(TriggerBox3D Box, Body3D Body)> _entered = new();

    public void Add(Body3D b) { if (!_bodies.Contains(b)) _bodies.Add(b); }
    public void Remove(Body3D b) => _bodies.Remove(b);
    public void Add(TriggerBox3D t) { if (!_boxes.Contains(t)) _boxes.Add(t); }
    public void Remove(TriggerBox3D t) => _boxes.Remove(t);

    public void Step(float dt, Vector2 gravity)
    {
        var g = new Vector3(gravity, 0);
        foreach (var b in _bodies.ToArray())
            if (!b.IsDestroyed) b.Step(dt, g);
        _entered.Clear();
        foreach (var box in _boxes)
        {
            if (box.IsDestroyed) continue;
            box.Inside ??= new HashSet<Body3D>();
            // Pruning comes before the search so that a body which left can enter again: inside,
            // outside, inside over three steps queues two entries.
            box.Inside.RemoveWhere(b => b.IsDestroyed || !_bodies.Contains(b) || !box.Contains(b));
            foreach (var b in _bodies)
                if (!b.IsDestroyed && !box.Inside.Contains(b) && box.Contains(b)) { box.Inside.Add(b); _entered.Add((box, b)); }
        }
    }

    public void DeliverTriggers(Lifecycle life)
    {
        foreach (var (box, body) in _entered.ToArray())
        {
            Send(life, box.GameObject, body.GameObject);
            if (body.GameObject != box.GameObject) Send(life, body.GameObject, box.GameObject);
        }
    }

    static void Send(Lifecycle life, GameObject on, GameObject other)
    {
        var list = on.Components;
        // Indexing, unlike foreach, does not throw if a handler changes the component list during
        // the loop.
        for (var i = 0; i < list.Count; i++)
            if (!list[i].IsDestroyed && list[i] is ITriggerEnter3D h) life.Call(list[i], _ => h.OnTriggerEnter3D(other), "OnTriggerEnter3D");
    }
}

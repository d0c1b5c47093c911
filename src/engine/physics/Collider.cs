using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Vromble.Engine;

/// <summary>
/// A 2D shape on an object. It belongs to the nearest body on its object or above it (a collider without one
/// stands still in the world, and moves when its transform is written). A trigger reports overlaps and pushes
/// nothing. Disabling or destroying it ends its contacts (exit callbacks follow the next step).
/// </summary>
public abstract class Collider : Component
{
    bool _isTrigger;
    Vector2 _offset;
    PhysicsMaterial? _material;

    [NotCopied] internal List<Fixture>? Fixtures;
    /// <summary>The library body the fixtures live on: the owner's, or <see cref="OwnStatic"/>.</summary>
    [NotCopied] internal ABody? Holder;
    /// <summary>A static library body of our own, made when no body owns the collider.</summary>
    [NotCopied] internal ABody? OwnStatic;
    /// <summary>The body the fixtures were last built on; kept after detaching so exits still reach its object.</summary>
    [NotCopied] internal Body? Owner;
    [NotCopied] internal PhysicsWorld? World;
    internal Matrix3x2 Placement;
    internal int Serial;
    internal bool Registered, Dirty;
    /// <summary>The shape or the layer changed since the fixtures were made: the next sync rebuilds or refilters them.</summary>
    internal bool ShapeStale, FilterStale;
    /// <summary>Which contact callbacks the components of this collider's object and its body's object take.</summary>
    [NotCopied] internal ContactTakers Takers;

    public bool IsTrigger { get => _isTrigger; set { if (_isTrigger == value) return; _isTrigger = value; ShapeChanged(); } }
    /// <summary>Where the shape's centre sits, in the object's local units.</summary>
    public Vector2 Offset { get => _offset; set { if (_offset == value) return; _offset = value; ShapeChanged(); } }
    /// <summary>This collider's surface; null takes its body's, else the default.</summary>
    public PhysicsMaterial? Material { get => _material; set { if (_material == value) return; _material = value; ShapeChanged(); } }

    /// <summary>The body this collider belongs to: the nearest one on its object or above; null when none.</summary>
    public Body? Body => FindOwner();

    /// <summary>The world rectangle around the shape as it is now (a point at the object when it has no shape).</summary>
    public Rect Bounds
    {
        get
        {
            World?.Sync();
            if (Fixtures is not { Count: > 0 } || Holder == null)
            {
                var p = Transform.Position;
                return new Rect(p.X, p.Y, 0, 0);
            }
            Holder.GetTransform(out ATransform xf);
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            foreach (var f in Fixtures)
                for (var i = 0; i < f.Shape.ChildCount; i++)
                {
                    f.Shape.ComputeAABB(out AABB box, ref xf, i);
                    minX = MathF.Min(minX, box.LowerBound.X); minY = MathF.Min(minY, box.LowerBound.Y);
                    maxX = MathF.Max(maxX, box.UpperBound.X); maxY = MathF.Max(maxY, box.UpperBound.Y);
                }
            return Rect.MinMax(minX, minY, maxX, maxY);
        }
    }

    /// <summary>Half the size of <see cref="Bounds"/>.</summary>
    public Vector2 Extents => Bounds.Size / 2;

    /// <summary>Whether the world point lies inside the shape (lines contain no points).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        World?.Sync();
        if (Fixtures == null) return false;
        var p = point.ToA();
        foreach (var f in Fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>The point of the shape nearest to a world point: the point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (OverlapPoint(point) || Fixtures is not { Count: > 0 } || Holder == null) return point;
        Holder.GetTransform(out ATransform xf);
        var probe = new DistanceProxy(new CircleShape(0f, 0f), 0);
        var best = point;
        var bestDistance = float.MaxValue;
        foreach (var f in Fixtures)
            for (var i = 0; i < f.Shape.ChildCount; i++)
            {
                var input = new DistanceInput
                {
                    ProxyA = new DistanceProxy(f.Shape, i),
                    ProxyB = probe,
                    TransformA = xf,
                    TransformB = new ATransform(point.ToA(), 0f),
                    UseRadii = true,
                };
                Distance.ComputeDistance(out DistanceOutput output, out _, input);
                if (output.Distance < bestDistance) { bestDistance = output.Distance; best = output.PointA.ToN(); }
            }
        return best;
    }

    protected internal override void OnWake() => FitToSprite();
    protected internal override void OnEnable() => WorldOf().AddCollider(this);
    protected internal override void OnDisable() => World?.RemoveCollider(this);

    protected internal override void OnCloned(Component source)
    {
        Placement = default;
        Serial = 0;
        Registered = Dirty = ShapeStale = FilterStale = false;
    }

    /// <summary>Gives an unsized shape the size of the object's sprite; called once, when the collider wakes.</summary>
    protected virtual void FitToSprite() { }

    /// <summary>Describes the shape in the object's local units (the sink adds <see cref="Offset"/>).</summary>
    internal abstract void AddShapes(ShapeSink sink);

    /// <summary>Has the fixtures rebuilt at the next sync after a change of shape, offset, trigger flag or material.</summary>
    protected void ShapeChanged()
    {
        if (Registered) World!.MarkShapeStale(this);
    }

    internal void OnTransformMoved(Transform _)
    {
        if (World!.WritingBack != null && World.WritingBack == Owner) return;   // moved along with its own body
        World.MarkDirty(this);
    }

    internal void OnLayerChanged(GameObject _) => World!.MarkFilterStale(this);

    internal PhysicsWorld WorldOf() => World ??= Host.GetSystem<PhysicsWorld>();

    internal Body? FindOwner()
    {
        for (var t = Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is Body b && !b.IsDestroyed && b.Native != null) return b;
        return null;
    }
}

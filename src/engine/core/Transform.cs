/*
 * Stores an object's pose relative to its parent and works out world values on demand by recursing
 * up the Parent chain, so no world value is cached that could go stale. World setters run the same
 * path backwards: they turn the value into the parent's frame and store only the local result.
 * Pose setters finish in Touch, which raises Moved here and on the descendants, whose world poses
 * shift too. The tree is held twice, as Parent and as the parent's child list, and both must
 * change together. Objects without a parent are ordered by the host's Objects instead.
 */
using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the parent/child tree.
/// World values compose parent by parent (position + rotation·(scale⊙p)); a zero scale on an axis
/// maps that axis to 0 on the way back instead of breaking the inversion.
/// </summary>
public sealed class Transform
{
    /// <summary>
    /// List order is the sibling order that SiblingIndex, GetChild and Find go by.
    /// </summary>
    readonly List<Transform> _children = new();
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) { GameObject = owner; }

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public ListView<Transform> Children => new(_children);
    public int ChildCount => _children.Count;
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public Transform Root => Parent == null ? this : Parent.Root;

    /// <summary>Raised after any write to the pose of this transform (not of its parents); physics uses it to teleport bodies.</summary>
    internal event Action<Transform>? Moved;
    internal bool HasMovedListeners => Moved != null;

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; Touch(); } }
    public Quaternion LocalRotation { get => _localRotation; set { _localRotation = Quaternion.Normalize(value); Touch(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; Touch(); } }

    public Vector3 Position
    {
        get => Parent == null ? _localPosition : Parent.TransformPoint(_localPosition);
        set { _localPosition = Parent == null ? value : Parent.InverseTransformPoint(value); Touch(); }
    }

    public Quaternion Rotation
    {
        // The right-hand factor acts first: the local turn, then the parent's. The setter undoes
        // this by putting the parent's inverse on the left.
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set { _localRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value); Touch(); }
    }

    /// <summary>The scale as seen in the world (component products up the tree; ignores skew).</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>World rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles { get => Euler.FromQuaternion(Rotation); set => Rotation = Euler.ToQuaternion(value); }
    public Vector3 LocalEulerAngles { get => Euler.FromQuaternion(_localRotation); set => LocalRotation = Euler.ToQuaternion(value); }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 p)
    {
        // Scale, then rotate, then move. With position (10,0,0), scale 2 and a 90° turn about Z,
        // (1,0,0) becomes (2,0,0), then (0,2,0), then (10,2,0).
        var local = _localPosition + Vector3.Transform(_localScale * p, _localRotation);
        return Parent == null ? local : Parent.TransformPoint(local);
    }

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        // Ancestors are undone first, from the root down, then this transform's own steps in
        // reverse: (10,2,0) from the example above goes to (0,2,0), (2,0,0) and back to (1,0,0).
        var inParent = Parent == null ? p : Parent.InverseTransformPoint(p);
        return SafeDivide(Vector3.Transform(inParent - _localPosition, Quaternion.Inverse(_localRotation)), _localScale);
    }

    /// <summary>Rotates a direction into world space (scale ignored).</summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));
    /// <summary>Rotates and scales a vector into world space (position ignored).</summary>
    public Vector3 TransformVector(Vector3 v) => TransformPoint(v) - TransformPoint(Vector3.Zero);
    /// <summary>
    /// Subtracting the mapped origin cancels every position on the way up, leaving only rotation
    /// and scale.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 v) => InverseTransformPoint(v) - InverseTransformPoint(Vector3.Zero);

    /// <summary>
    /// By default delta runs along this object's own axes, but its length is in world units because
    /// TransformDirection ignores scale.
    /// </summary>
    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>
    /// Multiplying on the right turns about the object's own current axes, not the parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Euler.ToQuaternion(eulerDegrees);

    /// <summary>Turns the forward axis toward <paramref name="target"/>, keeping <paramref name="up"/> as the up hint.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var forward = target - Position;
        // A target closer than about 1e-6 units gives no usable direction, and normalizing a zero
        // vector would yield NaN, so the rotation stays as it was.
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = LookRotation(Vector3.Normalize(forward), up ?? Vector3.UnitY);
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        // An up hint parallel to forward makes the cross product vanish. Looking straight up,
        // forward (0,1,0) with up (0,1,0), this gives (0,0,1) as right.
        if (right.LengthSquared() < 1e-12f) right = Vector3.Cross(Vector3.UnitX, forward);
        if (right.LengthSquared() < 1e-12f) right = Vector3.UnitX;
        right = Vector3.Normalize(right);
        var newUp = Vector3.Cross(forward, right);
        // System.Numerics multiplies row vectors, so the rows are where X, Y and Z end up,
        // matching Right, Up and Forward.
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            newUp.X, newUp.Y, newUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Each setter raises Moved, so listeners are called twice, the first time with the old
        // rotation.
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves this transform under <paramref name="parent"/> (null: the root), keeping its world pose or its local pose.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        // Checked before anything changes, so a throw leaves the tree intact. A loop would make
        // the recursive walks up the parents endless.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"cannot parent '{Name}' under its own child");
        // World values must be read while the old parent is still linked.
        var pos = Position; var rot = Rotation; var scale = LossyScale;
        GameObject.Host?.Objects.Unroot(GameObject, Parent == null);
        Parent?._children.Remove(this);
        // Taken before the new parent and RefreshActive can alter it, since ActiveChanged below
        // needs the earlier state.
        var wasActive = GameObject.ActiveInHierarchy;
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else GameObject.Host?.Objects.Reroot(GameObject);
        if (parent != null && parent.GameObject.Scene != null) GameObject.SetSceneRecursive(parent.GameObject.Scene);
        GameObject.RefreshActive();
        if (keepWorldPose)
        {
            // Fields are written directly so that listeners hear of one finished move, from Touch,
            // rather than three partial ones. World scale 6 under a parent of scale 2 is stored as
            // 3.
            _localPosition = parent == null ? pos : parent.InverseTransformPoint(pos);
            _localRotation = Quaternion.Normalize(parent == null ? rot : Quaternion.Inverse(parent.Rotation) * rot);
            _localScale = parent == null ? scale : SafeDivide(scale, parent.LossyScale);
        }
        // Needed even when the local pose is kept, because a new parent changes the world pose.
        Touch();
        GameObject.Host?.Life.ActiveChanged(GameObject, wasActive);
    }

    public int SiblingIndex => Parent == null ? GameObject.Host?.Objects.RootIndex(GameObject) ?? 0 : Parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) { GameObject.Host?.Objects.SetRootIndex(GameObject, index); return; }
        Parent._children.Remove(this);
        // Clamped after the removal, so index is the final place: moving A to 2 in A, B, C gives
        // B, C, A.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Transform GetChild(int index) => _children[index];

    /// <summary>Finds a descendant by a slash-separated path of names ("Body/Wheel"); a single name looks at the direct children.</summary>
    public Transform? Find(string path)
    {
        Transform? t = this;
        foreach (var part in path.Split('/'))
        {
            // Takes the first match and does not backtrack: if only the second of two "Body"
            // children has a "Wheel", "Body/Wheel" gives null. Inactive children match too.
            t = t._children.FirstOrDefault(c => c.Name == part && !c.GameObject.IsDestroyed);
            if (t == null) return null;
        }
        return t;
    }

    /// <summary>
    /// A transform counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent) if (t == other) return true;
        return false;
    }

    /// <summary>
    /// Leaves the local pose unconverted and raises no Moved; its own children stay attached.
    /// </summary>
    internal void DetachForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
        GameObject.RefreshActive();
    }

    /// <summary>
    /// The child must not have a parent yet, as it is not removed from any other list.
    /// </summary>
    internal void AddClonedChild(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
        child.GameObject.RefreshActive();
    }

    /// <summary>
    /// Skips both normalizing and Moved, so the caller must supply a unit rotation.
    /// </summary>
    internal void SetLocalPoseRaw(Vector3 p, Quaternion r, Vector3 s) { _localPosition = p; _localRotation = r; _localScale = s; }

    void Touch()
    {
        if (Moved != null) Moved(this);
        NotifyDescendants(this);
    }

    /// <summary>
    /// Goes depth first, parents before children. Handlers must not change a child list being
    /// walked, or the enumeration throws.
    /// </summary>
    static void NotifyDescendants(Transform t)
    {
        foreach (var c in t._children)
        {
            c.Moved?.Invoke(c);
            NotifyDescendants(c);
        }
    }

    /// <summary>
    /// Per axis, (6,4,5) by (2,0,1) gives (3,0,5), where plain division would give infinity or NaN.
    /// </summary>
    static Vector3 SafeDivide(Vector3 v, Vector3 s) => new(
        s.X == 0 ? 0 : v.X / s.X,
        s.Y == 0 ? 0 : v.Y / s.Y,
        s.Z == 0 ? 0 : v.Z / s.Z);

    public override string ToString() => Name;
}

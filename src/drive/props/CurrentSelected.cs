using System.Numerics;
using Vromble.Engine;

/// <summary>An item of a scrolling list: while it is near the centre point it is the pickers' current item.</summary>
public sealed class CurrentSelected : Component
{
    const float Near = 100f;

    /// <summary>This item's index.</summary>
    public int id;
    public Transform? centerPoint;
    /// <summary>The last distance to the centre, in the positions' units.</summary>
    public float Dist;
    public CarSelect? carSelect;
    public LevelSelect? levelSelect;

    protected override void OnFrame()
    {
        if (centerPoint == null) return;
        Dist = Vector3.Distance(Transform.Position, centerPoint.Position);
        if (Dist >= Near) return;
        if (carSelect != null) carSelect.id = id;
        if (levelSelect != null) levelSelect.id = id;
    }
}

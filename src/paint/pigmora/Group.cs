using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>A page of the album: its place among the pages.</summary>
public sealed class Group : Component
{
    public int Index;

    /// <summary>A new page from <paramref name="groupPrefab"/> under <paramref name="groupsParent"/>, its grid <paramref name="columns"/> wide.</summary>
    public static GameObject CreateGroup(GameObject groupPrefab, Transform groupsParent, int groupIndex, int columns)
    {
        var group = Objects.Clone(groupPrefab, Vector3.Zero, Quaternion.Identity);
        group.Transform.SetParent(groupsParent, true);
        group.Transform.LocalScale = Vector3.One;
        var rt = RectTransform.Of(group);
        rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
        (group.GetComponent<Group>() ?? group.AddComponent<Group>()).Index = groupIndex;
        if (group.GetComponent<GridLayout>() is { } grid)
        {
            grid.Constraint = GridConstraint.FixedColumns;
            grid.ConstraintCount = columns;
        }
        return group;
    }
}

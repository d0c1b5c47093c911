using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>A page pointer under the album: tapping it turns to its page.</summary>
public sealed class Pointer : Component
{
    public Group? group;

    /// <summary>A pointer from <paramref name="pointerPrefab"/> under <paramref name="pointersParent"/> leading to <paramref name="groupObject"/>'s page.</summary>
    public static void CreatePointer(int groupIndex, GameObject? groupObject, GameObject? pointerPrefab, Transform? pointersParent)
    {
        Log.Info("EventSystem.current 3");
        if (groupObject == null || pointerPrefab == null || pointersParent == null) return;
        var pointer = Objects.Clone(pointerPrefab, Vector3.Zero, Quaternion.Identity);
        pointer.Transform.SetParent(pointersParent, true);
        pointer.Transform.LocalScale = Vector3.One;
        var rt = RectTransform.Of(pointer);
        rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
        var own = pointer.GetComponent<Pointer>() ?? pointer.AddComponent<Pointer>();
        own.group = groupObject.GetComponent<Group>();
        pointer.GetComponent<Button>()?.Clicked.AddListener(() => Objects.FindFirst<UIEvents>()?.PointerButtonEvent(own));
    }
}

using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// Keeps a backdrop picture's shape while it covers its parent whatever the window's shape: the picture is scaled
/// evenly until no edge of the parent shows, and what hangs over is cropped. The point <see cref="Keep"/> (a
/// fraction of the picture, the sprite's pivot by default) stays on the same point of the parent.
/// </summary>
public sealed class CoverParent : Component
{
    public Vector2? Keep;

    protected override void OnWake() => Fit();

    protected override void OnLateFrame() => Fit();

    void Fit()
    {
        var rt = RectTransform.Of(GameObject);
        var parent = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (parent == null || GameObject.GetComponent<Image>()?.Sprite is not { } sprite || sprite.Rect.Height <= 0) return;
        var room = parent.Size;
        if (room.X <= 0 || room.Y <= 0) return;
        var shape = sprite.Rect.Width / sprite.Rect.Height;
        var size = room.X / room.Y > shape ? new Vector2(room.X, room.X / shape) : new Vector2(room.Y * shape, room.Y);
        var keep = Keep ?? sprite.Pivot;
        if (rt.AnchorMin != Vector2.Zero || rt.AnchorMax != Vector2.One) { rt.AnchorMin = Vector2.Zero; rt.AnchorMax = Vector2.One; }
        if (rt.Pivot != keep) rt.Pivot = keep;
        var delta = size - room;
        if (rt.SizeDelta != delta) rt.SizeDelta = delta;
        if (rt.AnchoredPosition != Vector2.Zero) rt.AnchoredPosition = Vector2.Zero;
    }
}

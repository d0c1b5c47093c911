using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The paint shop's zoom: along the top, left of the start button, a zoom-in and a zoom-out button (held to zoom) and
/// the hand tool that pans the zoomed-in car; pinching and the mouse wheel over the car zoom too. The view zooms in to a third of its
/// size and never out past the start.
/// </summary>
public static class ZoomControls
{
    public static readonly Vector2 Scope = new(0.5f, 1.5f);

    public static IEnumerable<Action> Needs() => [() => { ShopArt.Zoom(true); ShopArt.Zoom(false); ShopArt.Hand(); }];

    public static void Build(Canvas canvas, Camera camera, PaintPage.Parts paint)
    {
        var rig = new GameObject("CameraZoom");
        var zoom = rig.AddComponent<CameraZoom>(z => { z.targetCamera = camera; z.cameraScope = Scope; });
        rig.AddComponent<CameraDrag>(d => { d.targetCamera = camera; d.gameManager = paint.Manager; });

        HoldButton(canvas, "ZoomIn", ShopArt.Zoom(true), -640, zoom.OnZoomInPress, zoom.OnZoomInPressRelease);
        HoldButton(canvas, "ZoomOut", ShopArt.Zoom(false), -490, zoom.OnZoomOutPress, zoom.OnZoomOutPressRelease);
        var hand = SceneKit.Button(canvas, "Hand", ShopArt.Hand(), SceneKit.TopRight, new Vector2(-340, -112), new Vector2(130, 130));
        var tool = hand.GameObject.AddComponent<Tool>(t => t.feature = Tool.ToolFeature.Hand);
        var events = paint.Manager.GetComponent<UIEvents>();
        hand.Clicked.AddListener(() => events?.ToolClickEvent(tool));
    }

    /// <summary>A button that acts while it is held.</summary>
    static void HoldButton(Canvas canvas, string name, Sprite sprite, float x, Action press, Action release)
    {
        var button = SceneKit.Button(canvas, name, sprite, SceneKit.TopRight, new Vector2(x, -112), new Vector2(130, 130));
        var trigger = button.GameObject.AddComponent<EventTrigger>();
        trigger.PointerDown.AddListener(_ => press());
        trigger.PointerUp.AddListener(_ => release());
    }
}

using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The tyre page: three tyre categories, each with one tray tyre picked at random when the shop opens. Everyday
/// tyres raise dust on the tracks; the sparkle and bubble tyres leave their own trail instead, shown in the tray as a
/// gentle preview.
/// </summary>
public static class TyrePage
{
    const int TyreRadius = 56;
    const float TraySize = 150f, SlotStart = -300f, SlotStep = 380f;

    static readonly (string Name, (TyreStyle Style, Color Hub)[] Tyres, Func<Sprite>? Trail, Color TrailColour)[] Categories =
    [
        ("Everyday", [(TyreStyle.Classic, Palette.Red), (TyreStyle.Chunky, Palette.Blue), (TyreStyle.Slick, Palette.Yellow), (TyreStyle.Spoke, Palette.Green)], null, Color.White),
        ("Sparkle", [(TyreStyle.Glow, Palette.Sky), (TyreStyle.Glow, Palette.Pink), (TyreStyle.Hero, Palette.Purple)], () => PaintArt.Sparkle(), Palette.Yellow),
        ("Bubble", [(TyreStyle.Knobby, Palette.Orange), (TyreStyle.Roller, Palette.Red)], () => PaintArt.Bubble(), Color.White),
    ];

    public static IEnumerable<Action> Needs() => Categories.Select(c => (Action)(() =>
    {
        foreach (var (style, hub) in c.Tyres) WheelArt.Tyre(style, hub, TyreRadius);
        c.Trail?.Invoke();
    })).Append(() => ShopArt.TrayCard());

    /// <summary>Builds the tray tyres on <paramref name="page"/> and gives the page controller their categories.</summary>
    public static void Build(Car_Paint pages, RectTransform page)
    {
        for (var i = 0; i < Categories.Length; i++)
        {
            var (name, tyres, trail, colour) = Categories[i];
            var slot = SceneKit.Rect(page, name + "Tyres", SceneKit.Centre, new Vector2(SlotStart + i * SlotStep, 0), new Vector2(200, 200));
            SceneKit.Image(slot, "Card", ShopArt.TrayCard(), SceneKit.Centre, Vector2.Zero, new Vector2(200, 200));
            var sprites = tyres.Select(t => WheelArt.Tyre(t.Style, t.Hub, TyreRadius)).ToList();
            var tray = TrayTyre(slot, sprites[0]);
            var effects = tyres.Select(_ => trail == null ? null : Trail(name, trail(), colour, wheel: true)).ToList();
            var previews = tyres.Select(_ => trail == null ? null : Trail(name, trail(), colour, wheel: false)).ToList();
            if (trail != null) tray.GetComponent<Drag_Tyre>()!.p = effects[0]!.GameObject;
            pages.TireCatergory.Add(new CategoryObjects { Tires = sprites, TireParticles = effects, RefParticle = previews, TireObjects = tray });
        }
    }

    /// <summary>The tray tyre: a picture with a trigger, sorting in front of the car while it is dragged.</summary>
    static Image TrayTyre(RectTransform slot, Sprite sprite)
    {
        var image = SceneKit.Image(slot, "Tyre", sprite, SceneKit.Centre, Vector2.Zero, new Vector2(TraySize, TraySize));
        image.RaycastTarget = true;
        var go = image.GameObject;
        go.AddComponent<Canvas>(c => { c.OverrideSorting = true; c.SortingLayer = TrayLayer.Name; c.SortingOrder = TrayLayer.ItemOrder + 2; });
        go.AddComponent<Body>(b => b.GravityScale = 0f);
        go.AddComponent<CircleCollider>(c => c.IsTrigger = true);
        go.AddComponent<Drag_Tyre>(t => { t.IniSize = 1f; t.scaleSize = 1.25f; t.RefSize = 1f; t.NearDistance = 1.4f; });
        return image;
    }

    /// <summary>A trail of sparkles or bubbles: behind a wheel while it rolls, or a few in the tray around the tyre.</summary>
    static ParticleEmitter Trail(string name, Sprite sprite, Color colour, bool wheel) =>
        TemplateLoader.Registered.Build(() => new GameObject(name + (wheel ? "Trail" : "Preview")).AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = sprite;
            p.StartColor = colour;
            p.RateOverTime = 0f;
            p.RateOverDistance = wheel ? 10f : 0f;
            p.StartSize = wheel ? 0.14f : 0.12f;
            p.EndSize = 0.2f;
            p.StartSpeed = new FloatRange(0.1f, 0.5f);
            p.StartLifetime = new FloatRange(0.4f, 0.9f);
            p.SpreadAngle = 180f;
            p.ShapeRadius = wheel ? 0.15f : 0.25f;
            p.SimulationSpace = SimulationSpace.World;
            p.SortingLayer = wheel ? SortingLayerList.Car : TrayLayer.Name;
            p.SortingOrder = wheel ? 3 : TrayLayer.ItemOrder + 3;
        }).GameObject).GetComponent<ParticleEmitter>()!;
}

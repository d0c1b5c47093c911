using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The sticker page: six slots in a row, each showing the next sticker of its own shuffled set (stars and shapes,
/// hearts, flames, animals, numbers, flowers). A slot's sticker is a picture in the world with a trigger fitted to
/// it; its first child is the canvas picture that stays on the car when the sticker lands there.
/// </summary>
public static class StickerPage
{
    const float SlotStart = -420f, SlotStep = 220f;
    /// <summary>Tray units per picture unit: a sticker is 140 units across in its slot.</summary>
    const float StickerScale = 140f / (StickerArt.Size / 100f);

    public static IEnumerable<Action> Needs() =>
        Enumerable.Range(0, StickerArt.Sets).Select(set => (Action)(() =>
        {
            for (var i = 0; i < StickerArt.PerSet; i++) StickerArt.Get(set, i);
        })).Append(() => ShopArt.TrayCard());

    /// <summary>The slots' sprite lists for the page controller; the slots are built by <see cref="Build"/>.</summary>
    public static SpriteContainer[] Sprites() =>
        Enumerable.Range(0, StickerArt.Sets).Select(set => new SpriteContainer
        {
            Container = Enumerable.Range(0, StickerArt.PerSet).Select(i => StickerArt.Get(set, i)).ToList(),
        }).ToArray();

    public static void Build(Car_Paint pages, RectTransform page)
    {
        for (var set = 0; set < pages.sprites.Length; set++)
        {
            var slot = SceneKit.Rect(page, "StickerSlot" + set, SceneKit.Centre, new Vector2(SlotStart + set * SlotStep, 0), new Vector2(180, 180));
            SceneKit.Image(slot, "Card", ShopArt.TrayCard(), SceneKit.Centre, Vector2.Zero, new Vector2(180, 180));
            Sticker(slot, pages, set);
        }
    }

    static void Sticker(RectTransform slot, Car_Paint pages, int set)
    {
        var sticker = new GameObject("Sticker", slot.Transform);
        sticker.Transform.LocalScale = new Vector3(StickerScale, StickerScale, 1f);
        var picture = new GameObject("Picture", sticker.Transform);
        RectTransform.Of(picture);
        picture.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        picture.AddComponent<Image>(i => { i.RaycastTarget = false; i.Enabled = false; });
        sticker.AddComponent<SpriteRenderer>(r => { r.SortingLayer = TrayLayer.Name; r.SortingOrder = TrayLayer.ItemOrder; });
        sticker.AddComponent<Body>(b => b.GravityScale = 0f);
        sticker.AddComponent<Drag>(d => { d.car_Paint = pages; d.elementIndex = set; });
    }
}

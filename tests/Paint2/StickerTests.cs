/*
 * Drags stickers from the shop's slots onto the car or the wall and checks what becomes of the
 * dropped one and of its slot. The constructor opens the page and Dispose ends the shop; xUnit
 * makes a new instance for each test, so each one starts with its own shop.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Paint2;

/// <summary>The sticker page of the real shop: stickers dragged onto car 57 or beside it.</summary>
public sealed class StickerTests : IDisposable
{
    readonly Shop _shop = new();

    public StickerTests() => _shop.Page(1);

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// Takes the last active child, so the same call gives the old sticker before a drop and its
    /// replacement afterwards. It throws when the slot has no active child.
    /// </summary>
    GameObject SlotSticker(int slot) => _shop.Game.Find("StickerSlot" + slot).Transform.Children.Last(c => c.GameObject.ActiveSelf).GameObject;

    [Fact]
    public void A_sticker_dropped_on_the_car_stays_on_it_smaller_and_its_slot_fills_with_the_next_one()
    {
        var sticker = SlotSticker(0);
        var drag = sticker.GetComponent<Drag>()!;
        // Read before the drag, because the sticker is destroyed by the time the list is compared.
        var list = drag.car_Paint!.sprites[0].Container;
        var shown = sticker.GetComponent<SpriteRenderer>()!.Sprite;
        var t = sticker.Transform.LocalScale.X;
        var unit = sticker.Transform.Parent!.LossyScale.X;

        var landing = _shop.BodyPoint(0.4f);
        _shop.Drag(_shop.At(sticker), landing);
        _shop.Game.Tap(_shop.Game.Find("Next"));   // the page slides away at once: the sticker stays where it landed
        _shop.Game.RunSeconds(0.7f);

        var placed = Assert.Single(_shop.Car.StickerP!.Transform.Children);
        Assert.True(sticker.IsDestroyed);
        Assert.Same(shown, placed.GameObject.GetComponent<Image>()!.Sprite);
        Assert.True(placed.GameObject.GetComponent<Image>()!.Enabled);
        // The size on the car follows from the scale in the slot: a local scale of 100 would give
        // (100 - 20) * 0.01 = 0.8 times the scale of the sticker's old parent.
        Assert.Equal(unit * (t - 20f) * 0.01f, placed.LossyScale.X, 4);
        var at = Camera.Main!.WorldToScreen(placed.Position);
        Assert.True(Vector2.Distance(landing, new Vector2(at.X, at.Y)) < 40f, $"the sticker sits at {at}, dropped at {landing}");
        _shop.Game.RunSeconds(2f);

        var next = SlotSticker(0);
        Assert.Equal(0f, next.Transform.LocalPosition.Y, 3);
        Assert.True(next.GetComponent<Drag>()!.canUse);
        Assert.Same(list[1], next.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void A_sticker_dropped_beside_the_car_falls_cannot_be_grabbed_again_and_is_gone_three_seconds_later()
    {
        var sticker = SlotSticker(2);
        _shop.Drag(_shop.At(sticker), Shop.Wall);
        var y = sticker.Transform.Position.Y;
        Assert.False(sticker.GetComponent<Drag>()!.canUse);
        _shop.Game.RunSeconds(1f);
        Assert.True(sticker.Transform.Position.Y < y - 0.5f);
        // With the second already run this makes 3.1 s, just past the three seconds.
        _shop.Game.RunSeconds(2.1f);
        Assert.True(sticker.IsDestroyed);
        Assert.Empty(_shop.Car.StickerP!.Transform.Children);
    }

    [Fact]
    public void A_one_sticker_list_shows_the_same_sticker_again_and_says_it_starts_over()
    {
        var sticker = SlotSticker(1);
        var slot = sticker.GetComponent<Drag>()!.car_Paint!.sprites[1];
        // Leaves entry 0 alone: of five entries it removes four, starting at index 1. This comes
        // before the drop, so that the replacement has nothing else to show.
        slot.Container.RemoveRange(1, slot.Container.Count - 1);
        _shop.Drag(_shop.At(sticker), Shop.Wall);
        _shop.Game.RunSeconds(0.7f);
        Assert.True(_shop.Game.Logged("Index of image is equal rest it"));
        Assert.Same(slot.Container[0], SlotSticker(1).GetComponent<SpriteRenderer>()!.Sprite);
    }
}

/*
 * Drags tyres off the tray and checks both ends of the move: what a wheel takes over from the tyre
 * dropped on it, and how the tray slot fills again. TrayTyre and WheelPoint find the tyre to grab
 * and the screen point to release it at. Each test gets its own shop, because xUnit constructs the
 * class anew for each case.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Paint2;

/// <summary>The tyre page of the real shop: tray tyres fitted onto car 57's wheels.</summary>
public sealed class TyreTests : IDisposable
{
    readonly Shop _shop = new();

    public TyreTests() => _shop.Page(2);

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// The name test passes over the replacements, which are called "Clone" while they slide in.
    /// </summary>
    GameObject TrayTyre(string category) => _shop.Game.Find(category + "Tyres").Transform.Children.Last(c => c.Name == "Tyre" && c.GameObject.ActiveSelf).GameObject;

    Vector2 WheelPoint(string wheel)
    {
        var s = Camera.Main!.WorldToScreen(_shop.Game.Find(wheel).Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The last value is the flag expected for the wheel that was hit: UseTirePBack for
    /// Drive_Wheel, UseTirePF for the other one.
    /// </summary>
    [Theory]
    [InlineData("Everyday", "Drive_Wheel", true)]
    [InlineData("Sparkle", "Drive_Wheel", false)]
    [InlineData("Bubble", "Wheel_1", false)]
    public void A_tyre_released_over_a_wheel_fits_it_with_its_picture_a_fitted_collider_and_its_effect(string category, string wheelName, bool dust)
    {
        var tyre = TrayTyre(category);
        var picture = tyre.GetComponent<Image>()!.Sprite;
        var effect = tyre.GetComponent<Drag_Tyre>()!.p;
        var wheel = _shop.Game.Find(wheelName);
        // Local radius times scale gives the size in the world, which has to survive the change of
        // picture.
        var radius = wheel.GetComponent<CircleCollider>()!.Radius * wheel.Transform.LossyScale.X;
        var friction = wheel.GetComponent<CircleCollider>()!.Material;

        _shop.Drag(_shop.At(tyre), WheelPoint(wheelName));
        _shop.Game.Step();

        Assert.Same(picture, wheel.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(1f, wheel.GetComponent<SpriteRenderer>()!.Color.A);
        var collider = Assert.Single(wheel.GetComponents<CircleCollider>());
        Assert.Equal(picture!.Bounds.Width / 2f, collider.Radius, 3);
        // The collider takes half the picture's width, so the wheel's scale must make up for it:
        // with a picture 4 units wide the radius is 2, and a wheel of world radius 0.5 needs a
        // scale of 0.25.
        Assert.Equal(radius, collider.Radius * wheel.Transform.LossyScale.X, 3);
        Assert.Same(friction, collider.Material);
        var controller = Car_Handler.instance!.controller!;
        Assert.Equal(dust, wheelName == "Drive_Wheel" ? controller.UseTirePBack : controller.UseTirePF);
        // Both sides are null checks, so a wheel must have an emitter exactly when the tyre
        // brought an effect.
        Assert.Equal(effect != null, wheel.GetComponentInChildren<ParticleEmitter>() != null);
        Assert.Null(tyre.GetComponent<Image>());
    }

    [Fact]
    public void A_long_drag_makes_one_replacement_which_slides_into_the_slot_even_after_the_tyre_is_caught()
    {
        var tyre = TrayTyre("Everyday");
        var slot = tyre.Transform.Parent!;
        _shop.Drag(_shop.At(tyre), Shop.Wall);
        // The list is fixed here, so the same copy is followed after the dragged tyre is gone.
        var copies = slot.Children.Where(c => c.Name == "Clone").ToList();
        var copy = Assert.Single(copies);
        Assert.True(_shop.Game.RunUntil(() => tyre.IsDestroyed, 3f));
        _shop.Game.RunSeconds(0.6f);
        Assert.True(copy.GameObject.ActiveSelf);
        Assert.Equal(0f, copy.LocalPosition.Y, 2);
        Assert.True(copy.GameObject.GetComponent<Drag_Tyre>()!.canPick);
    }
}

/*
 * Covers washing the car and deciding whether a sticker has landed. The soap test runs WashCar on
 * bare objects and samples their scales at two moments; the sponge test runs the whole shop,
 * placing a decoration and then rubbing the car. The contact test calls the Drag component's
 * trigger methods by hand, enter before exit, and reads the landing state they leave.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Tests.Paint;

namespace Vromble.Tests.Paint2;

public class CleanTests
{
    [Fact]
    public void The_soap_show_swells_each_bubble_to_its_own_size_then_leaves_everything_at_nothing()
    {
        WashCar wash = null!;
        SpriteRenderer[] soap = [];
        using var game = PaintFixture.Start(() =>
        {
            soap = Enumerable.Range(0, 5).Select(i => new GameObject("Suds" + i) { }.AddComponent<SpriteRenderer>()).ToArray();
            foreach (var s in soap) s.Transform.LocalScale = Vector3.Zero;
            var foam = new GameObject("Foam").AddComponent<ParticleEmitter>();
            foam.Transform.LocalScale = Vector3.Zero;
            wash = new GameObject("Clean").AddComponent<WashCar>(w => { w.soap = soap; w.Particle = foam; });
        });
        game.Step();
        Assert.Same(wash, WashCar.instance);
        wash.Soap_Obj();
        game.RunSeconds(1.3f);
        // Taken 1.3 seconds in, when the bubbles have grown but not yet shrunk; at least two sizes
        // must differ, so one shared size fails.
        var sizes = soap.Select(s => s.Transform.LocalScale.X).ToList();
        Assert.All(sizes, x => Assert.InRange(x, 0.2f, 1f));
        Assert.True(sizes.Distinct().Count() > 1);
        Assert.Equal(1f, wash.Particle!.Transform.LocalScale.X, 3);
        game.RunSeconds(3f);
        Assert.All(soap, s => Assert.Equal(0f, s.Transform.LocalScale.X, 3));
        Assert.Equal(0f, wash.Particle.Transform.LocalScale.X, 3);
        Assert.True(game.Logged("call******"));
    }

    [Fact]
    public void The_sponge_takes_a_placed_decoration_off_forgets_it_and_its_tray_offers_it_again()
    {
        using var shop = new Shop();
        shop.Page(3);
        var tray = Halvern.Pigmora.Logic.GameManager.PaintMInstance!.handlers[5];
        var decoration = tray.Transform.Children.First(c => c.GameObject.ActiveSelf).GameObject;
        shop.Drag(shop.At(decoration), shop.BodyPoint(0.5f, 0.6f));
        Assert.Same(shop.Car.DecorationP!.Transform, decoration.Transform.Parent);
        var pages = Objects.FindFirst<Car_Paint>()!;
        // The sponge is on the page the shop opens with, three back from the decorations; each
        // slide gets 2.2 seconds to land before the next press.
        for (var i = 0; i < 3; i++) { pages.Back_Btn(); shop.Game.RunSeconds(2.2f); }

        shop.Game.Tap(shop.Game.Find("Spunch"));
        shop.Game.Host.Input.SetMouse(shop.BodyPoint(), true);
        // The sponge works over time, so the pointer is held on the body for 4.2 seconds and
        // released before the results are read.
        shop.Game.RunSeconds(4.2f);
        shop.Game.Host.Input.SetMouse(shop.BodyPoint(), false);
        shop.Game.Step();

        Assert.True(decoration.IsDestroyed);
        Assert.Equal(0, shop.Game.Host.Settings.GetInt("ParticleObj" + decoration.Name));
        // Its name at the end of the tray's list shows that it can be offered again, after those
        // already waiting.
        Assert.Equal(decoration.Name, tray.TempList[^1].Name);
        Assert.True(shop.Game.Logged("call******"));
    }
}

public class StickerContactTests
{
    [Theory]
    [InlineData("CoinTrigger", "CoinTrigger", true)]      // leaving the car's coin trigger keeps the landing
    [InlineData("Driver", "CharacterPart", true)]          // so does leaving a driver part
    [InlineData("VehicleSprite", "CharacterPart", false)]  // only leaving the car body makes it a miss
    public void Only_leaving_the_car_body_turns_a_landing_into_a_miss(string name, string tag, bool stillInside)
    {
        Drag sticker = null!;
        Collider body = null!, other = null!;
        using var game = PaintFixture.Start(() =>
        {
            body = new GameObject("VehicleSprite") { Tag = "CharacterPart" }.AddComponent<BoxCollider>();
            other = name == "VehicleSprite" ? body : new GameObject(name) { Tag = tag }.AddComponent<BoxCollider>();
            sticker = new GameObject("Sticker").AddComponent<Drag>();
        });
        game.Step();
        // The body is entered first so that the sticker starts as landed. The body and the driver
        // part carry the same tag, so the tag alone cannot decide the exit; in the last row the
        // other collider is the body itself, entered once.
        sticker.OnTriggerEnter(body);
        if (other != body) sticker.OnTriggerEnter(other);
        sticker.OnTriggerExit(other);
        Assert.Equal(stillInside, sticker.inside);
        Assert.Equal(stillInside, sticker.collided == body.GameObject);
    }
}

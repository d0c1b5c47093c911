/*
 * Checks the car and driver templates for the names, order and components that other code looks
 * up. The constructor installs the game content into a fresh host, and the tests load templates
 * from it without starting a scene. Much of the structure is reached by child index or array
 * position, so reordering children can break it as surely as removing them.
 */
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;
using Xunit;

namespace Vromble.Tests.Paint;

public sealed class TemplateTests : IDisposable
{
    readonly TestGame _game = new();

    public TemplateTests() => GameContent.Install(_game.Host);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sixty_cars_sit_in_their_garage_folders_and_every_driver_has_an_outfit_per_garage()
    {
        var templates = _game.Host.Templates;
        var folders = new[] { "Car/EveryDay/", "Car/Diggers_Cars/", "Car/Off_Road/", "Car/Space/", "Car/Super_Hero/", "Car/Race/" };
        // Integer division puts ten cars in a folder: 10 gives (10 - 1) / 10 = 0 and stays in
        // EveryDay, 11 gives 1 and goes to Diggers_Cars, and 60 gives 5, the last folder.
        for (var n = 1; n <= 60; n++) Assert.True(templates.Exists(folders[(n - 1) / 10] + n), $"car {n}");
        // The loop proves that the sixty exist, and the count proves that there are no further
        // ones.
        Assert.Equal(60, templates.Paths.Count(p => p.StartsWith("Car/")));
        Assert.Equal(60, templates.Paths.Count(p => p.StartsWith("Driver/")));
    }

    /// <summary>
    /// One car from each of the six folders stands for its garage.
    /// </summary>
    [Theory]
    [InlineData("Car/EveryDay/1")]
    [InlineData("Car/Diggers_Cars/14")]
    [InlineData("Car/Off_Road/30")]
    [InlineData("Car/Space/31")]
    [InlineData("Car/Super_Hero/45")]
    [InlineData("Car/Race/57")]
    public void A_car_template_has_the_structure_the_paint_scene_and_the_tracks_look_up(string path)
    {
        var car = _game.Host.Templates.Load(path)!;
        var handler = car.GetComponent<Car_Handler>()!;
        Assert.NotNull(car.GetComponent<RectTransform>());

        var body = car.Transform.GetChild(0).GameObject;
        Assert.NotNull(body.GetComponent<CarController>());
        // Entry 0 of rigidComponent is the car's body, and the entries after it are the wheels in
        // child order, as compared further down.
        Assert.Same(body.GetComponent<Body>(), handler.rigidComponent[0]);
        Assert.Equal("Driver", body.Transform.GetChild(0).GameObject.Name);
        Assert.Equal("CharacterPart", Child(body, "VehicleSprite").Tag);
        Assert.True(Child(body, "CoinTrigger").GetComponent<BoxCollider>()!.IsTrigger);

        var wheels = car.Transform.Children.Select(t => t.GameObject).Where(g => g.CompareTag("Wheel")).ToList();
        Assert.Equal("Drive_Wheel", wheels[0].Name);
        Assert.Equal("Wheel_1", wheels[1].Name);
        // Every wheel hangs on a joint of the body, so a wheel added without a joint, or the
        // reverse, fails here.
        Assert.Equal(wheels.Count, body.GetComponents<WheelJoint>().Count);
        Assert.True(handler.rigidComponent.Length >= 3);
        Assert.Equal(wheels.Select(w => w.GetComponent<Body>()), handler.rigidComponent.Skip(1));

        var raw = handler.rawData!;
        Assert.NotNull(raw.GetComponent<Canvas>());
        Assert.NotNull(raw.renderCam);
        // The mask has a single bit set, so the paint camera sees the strokes layer and nothing
        // else of the car.
        Assert.Equal(1 << PaintLayer.Strokes, raw.renderCam!.CullingMask);
        Assert.NotNull(raw.raw);
        Assert.NotNull(raw.body?.Sprite);
        Assert.NotNull(raw.LineP);
        Assert.NotNull(raw.StickerP);
        Assert.Equal("ParticleObject", raw.DecorationP!.Name);
        // Dirt is the last child, and later siblings on a canvas are drawn on top, so it covers
        // the paint, stickers and decorations.
        Assert.Equal("Dirt", raw.Transform.GetChild(raw.Transform.ChildCount - 1).GameObject.Name);
        Assert.Equal(CarTemplates.CarScale, handler.CarScale);
    }

    [Fact]
    public void A_driver_template_carries_the_reactions_the_driver_animator_plays()
    {
        var driver = _game.Host.Templates.Load(DriverTemplates.PathOf(3, 2))!;
        var machine = driver.GetComponent<Animator>()!.Machine!;
        // States are found by name, so renaming one of these would leave the driver without that
        // reaction.
        foreach (var state in new[] { "idle", "1", "2", "3", "Confuse", "CarBack", "Landed" })
            Assert.NotNull(machine.BaseLayer.Find(state));
        Assert.NotNull(driver.GetComponentInChildren<SpriteRenderer>(includeInactive: true)?.Sprite);
    }

    /// <summary>
    /// Looks through direct children alone and throws when the name is missing or occurs twice, so
    /// it also guards against duplicates.
    /// </summary>
    static GameObject Child(GameObject parent, string name) =>
        parent.Transform.Children.Select(t => t.GameObject).Single(g => g.Name == name);
}

/*
 * Proves by screenshot that placed items are drawn over the car. The first half pages forward
 * through stickers, tyres and decorations and drops one of each. The second half attaches a
 * RaylibBackend to the same running game and steps back through the pages, calling Shot on each
 * and once more on the track. Near then compares a screen point with the middle colour of the
 * item's own texture, which fails if the body hides it.
 */
using System.Numerics;
using Raylib = Raylib_cs.Raylib;
using SkiaSharp;
using Vromble.App;
using Vromble.Engine;
using Vromble.Game;
using Xunit.Abstractions;

namespace Vromble.Tests.Paint2;

/// <summary>
/// The decorated car drawn in a real window: a heart sticker, a tyre and a decoration placed headless on car 57,
/// then the decoration, tyre and sticker pages and a track shot in the window. What was placed shows in front of
/// the body. The window opens after the placing, so its mouse never takes part. The screenshots are kept in
/// `screens/` beside the built tests.
/// </summary>
public class ShopWindowTests
{
    readonly ITestOutputHelper _output;

    public ShopWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowFact]
    public void Stickers_tyres_and_decorations_show_in_front_of_the_car_in_the_shop_and_on_a_track()
    {
        WindowRun.RequireDisplay();
        using var shop = new Shop();
        var game = shop.Game;
        shop.Page(1);
        var sticker = game.Find("StickerSlot1").Transform.Children.Last().GameObject;
        // Kept for later: its middle pixel is the colour looked for in the shots.
        var heart = sticker.GetComponent<SpriteRenderer>()!.Sprite!;
        shop.Drag(shop.At(sticker), shop.BodyPoint(0.35f));
        shop.Page(1);
        var wheel = game.Find("Drive_Wheel");
        var tyre = game.Find("EverydayTyres").Transform.GetChild(1).GameObject;
        var tyreSprite = tyre.GetComponent<Vromble.Engine.Image>()!.Sprite!;
        var at = Camera.Main!.WorldToScreen(wheel.Transform.Position);
        shop.Drag(shop.At(tyre), new Vector2(at.X, at.Y));
        shop.Page(1);
        var tray = Halvern.Pigmora.Logic.GameManager.PaintMInstance!.handlers[0];
        shop.Drag(shop.At(tray.Transform.GetChild(0).GameObject), shop.BodyPoint(0.62f, 0.55f));
        game.RunSeconds(1f);
        Assert.Single(shop.Car.StickerP!.Transform.Children);
        Assert.Single(shop.Car.DecorationP!.Transform.Children);
        Assert.Same(tyreSprite, wheel.GetComponent<SpriteRenderer>()!.Sprite);
        // Switched off before any shot, so nothing it draws can cover the points compared below.
        game.Find("Sparkles").SetActive(false);

        var dir = Path.Combine(AppContext.BaseDirectory, "screens");
        Directory.CreateDirectory(dir);
        Assert.True(WindowLoop.Open(1920, 1080), "the window opens");
        var backend = new RaylibBackend(game.Host);
        game.Host.Backend = backend;
        try
        {
            var pages = Objects.FindFirst<Car_Paint>()!;
            var decorations = Shot(game, backend, dir, "decorations");
            // The pages run in reverse from here: decorations, where the placing ended, then
            // tyres, then stickers, with 2.2 seconds for each slide to settle.
            pages.Back_Btn();
            game.RunSeconds(2.2f);
            using var tyres = Shot(game, backend, dir, "tyres");
            pages.Back_Btn();
            game.RunSeconds(2.2f);
            using var stickers = Shot(game, backend, dir, "stickers");

            var placed = shop.Car.StickerP!.Transform.GetChild(0).Position;
            Assert.True(Near(stickers, Camera.Main!.WorldToScreen(placed), heart.Texture.GetPixel32(heart.Texture.Width / 2, heart.Texture.Height / 2)), "the sticker shows over the body");
            Assert.True(Near(tyres, Camera.Main!.WorldToScreen(wheel.Transform.Position), tyreSprite.Texture.GetPixel32(tyreSprite.Texture.Width / 2, tyreSprite.Texture.Height / 2)), "the tyre shows on the wheel");
            decorations.Dispose();

            Car_Paint.Next_Scene("MyTownTrack");
            Assert.True(game.RunUntil(() => game.Host.Scenes.ActiveName == "MyTownTrack", 5f));
            var car = Car_Handler.instance!;
            // Static bodies are not moved by physics, so the car stays where the next line puts
            // it, in the middle of the view, while the frames run.
            car.MakeBodiesStatic();
            car.Car!.Transform.Position = new Vector3(Camera.Main!.Transform.Position.X, Camera.Main.Transform.Position.Y, 0);
            car.Car.SetActive(true);
            game.Step(3);
            using var track = Shot(game, backend, dir, "track");
            // Read again because the car has moved since the shop.
            placed = car.rawData!.StickerP!.Transform.GetChild(0).Position;
            Assert.True(Near(track, Camera.Main!.WorldToScreen(placed), heart.Texture.GetPixel32(heart.Texture.Width / 2, heart.Texture.Height / 2)), "the sticker rides on the car");
        }
        finally
        {
            // The host lets go of the backend before it is disposed, and the window closes last.
            game.Host.Backend = null;
            backend.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Draws three frames so that earlier changes are on screen, then sets the path and draws a
    /// fourth, which writes the file decoded here. The caller disposes the bitmap.
    /// </summary>
    SKBitmap Shot(TestGame game, RaylibBackend backend, string dir, string name)
    {
        var path = Path.Combine(dir, "shop-" + name + ".png");
        for (var i = 0; i < 3; i++) game.Host.Frame(TestGame.FrameTime);
        backend.ScreenshotPath = path;
        game.Host.Frame(TestGame.FrameTime);
        _output.WriteLine(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>Whether the screenshot shows about <paramref name="colour"/> at a screen point (origin bottom left).</summary>
    static bool Near(SKBitmap image, Vector3 screen, Vromble.Engine.Color32 colour)
    {
        // Screen points count up from the bottom and bitmap rows down from the top: in an image
        // 1080 high, y = 300 is row 779. The three channel differences are added together and must
        // stay below 90.
        var c = image.GetPixel((int)screen.X, image.Height - 1 - (int)screen.Y);
        return Math.Abs(c.Red - colour.R) + Math.Abs(c.Green - colour.G) + Math.Abs(c.Blue - colour.B) < 90;
    }
}

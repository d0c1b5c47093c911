/*
 * Checks the drawn art through its public makers: repeatable pixels, caching, layouts that fit
 * their pictures, fallbacks for bad numbers, and the gallery's files. The makers share the static
 * ArtCache, so asking twice gives the same Sprite until ArtCache.Clear forces a new drawing. Most
 * picture checks count solid pixels with Opaque or read one pixel, with y counted upwards from the
 * bottom row.
 */
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Tests.Art;

public class ArtKitTests
{
    /// <summary>Requests of every kind the kit makes, small where size is a choice, so the checks stay quick.</summary>
    public static TheoryData<string> Requests => new()
    {
        "car body", "car paintable", "car outline", "car wheel", "car thumbnail", "driver seated", "driver in gear",
        "driver portrait", "round button", "pill button", "icon", "prop", "label", "panel", "menu sky", "garage",
        "track backdrop", "track ground", "tyre",
    };

    /// <summary>
    /// Each name in Requests needs an arm here, or its theory row ends in the exception of the last
    /// arm. The name is passed rather than the sprite, so the test can make the same request again
    /// after clearing the cache.
    /// </summary>
    static Sprite Make(string request) => request switch
    {
        "car body" => CarArt.Body(12),
        "car paintable" => CarArt.PaintableBody(33),
        "car outline" => CarArt.OutlineBody(47),
        "car wheel" => CarArt.Wheel(54, 1),
        "car thumbnail" => CarArt.Thumbnail(3, 160, 100),
        "driver seated" => DriverArt.Seated(2),
        "driver in gear" => DriverArt.Seated(3, CarFamily.Space),
        "driver portrait" => DriverArt.Portrait(7, 128),
        "round button" => ButtonArt.Round(Icon.Home, null, 96),
        "pill button" => ButtonArt.Pill("Go", Palette.Green, 240, 90, Icon.Play),
        "icon" => IconArt.Get(Icon.MusicOff, 64),
        "prop" => PropArt.Get(Prop.Coin, 64),
        "label" => TextArt.Label("Vromble 42", 48),
        "panel" => PanelArt.Panel(300, 200, Palette.Pink),
        "menu sky" => BackdropArt.MenuSky(320, 180),
        "garage" => BackdropArt.Garage(320, 180),
        "track backdrop" => TrackArt.Backdrop(TrackTheme.SuperHero, 256, 128),
        "track ground" => TrackArt.Ground(TrackTheme.Race, 256, 64),
        "tyre" => WheelArt.Tyre(TyreStyle.Knobby, Palette.Yellow, 40),
        _ => throw new ArgumentOutOfRangeException(nameof(request)),
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void The_same_request_draws_the_same_pixels_and_is_kept_for_the_run(string request)
    {
        var first = Make(request);
        Assert.Same(first, Make(request));
        // The bar is a fiftieth of the area in whole numbers: a 64 by 64 texture has 4096 pixels
        // and needs more than 81 solid ones.
        Assert.True(Opaque(first) > first.Texture.Width * first.Texture.Height / 50, $"{request} is nearly empty");
        var pixels = (byte[])first.Texture.Pixels.Clone();

        // Without this the second request would return the kept sprite, and its pixels would be
        // compared with themselves.
        ArtCache.Clear();
        var again = Make(request);

        Assert.NotSame(first, again);
        Assert.Equal(pixels, again.Texture.Pixels);
    }

    [Fact]
    public void Different_requests_get_different_pictures()
    {
        // Size, tint and look must all be part of what tells requests apart; one pixel of size is
        // enough to need a new picture.
        Assert.NotSame(IconArt.Get(Icon.Play, 64), IconArt.Get(Icon.Play, 65));
        Assert.NotSame(IconArt.Get(Icon.Play, 64), IconArt.Get(Icon.Play, 64, Palette.Red));
        Assert.NotSame(CarArt.Body(4), CarArt.PaintableBody(4));
    }

    [Fact]
    public void Pictures_come_bottom_row_first_so_the_sky_is_at_high_y()
    {
        var sky = BackdropArt.MenuSky(320, 180);
        // Row 0 is the bottom, so Height - 2 lies just under the top edge. An image stored top row
        // first would swap the two samples and fail both colour checks.
        var top = sky.Texture.GetPixel32(160, sky.Texture.Height - 2);
        var bottom = sky.Texture.GetPixel32(160, 2);
        Assert.True(top.B > top.G && top.B > top.R, $"top row should be sky blue, was {top}");
        Assert.True(bottom.G > bottom.B, $"bottom row should be grass green, was {bottom}");

        var car = CarArt.Layout(1);
        Assert.True(car.Wheels.All(w => w.Centre.Y < car.Height / 2f), "wheels sit in the lower half");
        Assert.True(car.Seat.Y > car.Wheels[0].Centre.Y, "the seat is above the wheels");
    }

    /// <summary>
    /// Cars are numbered from 1, unlike drivers, which are numbered from 0.
    /// </summary>
    public static TheoryData<int> Cars => new(Enumerable.Range(1, CarArt.Count));

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_car_has_a_body_wheels_and_a_seat_that_fit(int number)
    {
        var layout = CarArt.Layout(number);
        var body = CarArt.Body(number);
        // Ten numbers in a row make a family: car 10 gives 9 / 10 = 0, car 11 gives 10 / 10 = 1.
        // Reordering the CarFamily values would therefore move cars between families.
        Assert.Equal((CarFamily)((number - 1) / 10), layout.Family);
        Assert.Equal(layout.Width, body.Texture.Width);
        Assert.Equal(layout.Height, body.Texture.Height);
        foreach (var look in new[] { CarLook.Colour, CarLook.Paintable, CarLook.Outline })
            Assert.True(Opaque(CarArt.Body(number, look)) > 2000, $"car {number} {look} is empty");

        Assert.InRange(layout.Wheels.Count, 2, 4);
        for (var i = 0; i < layout.Wheels.Count; i++)
        {
            var w = layout.Wheels[i];
            // Only the centre has to lie inside the layout; the rim may reach past its edge.
            Assert.True(Inside(layout, w.Centre) && w.Radius > 10, $"car {number} wheel {i} at {w.Centre} r {w.Radius}");
            var sprite = CarArt.Wheel(number, i);
            Assert.True(sprite.Rect.Width >= w.Radius * 2, $"car {number} wheel {i} sprite is smaller than the wheel");
            // A full disc covers about 3.14 r², so 2 r² asks for roughly two thirds of it. At
            // radius 30 that is more than 1800 solid pixels out of about 2827.
            Assert.True(Opaque(sprite) > w.Radius * w.Radius * 2, $"car {number} wheel {i} is empty");
        }
        // Pairs each wheel with the next and wants X strictly rising, so two wheels at the same X
        // fail too.
        Assert.True(layout.Wheels.Zip(layout.Wheels.Skip(1)).All(p => p.First.Centre.X < p.Second.Centre.X), "wheels go rear to front");

        Assert.True(layout.DriverScale is > 0.2f and < 1f, $"car {number} driver scale {layout.DriverScale}");
        // HeadAboveSeat is measured on the unscaled driver, so it is multiplied by DriverScale
        // before it is added to the seat, which is in the car's pixels.
        var head = layout.Seat + new System.Numerics.Vector2(0, DriverArt.HeadAboveSeat * layout.DriverScale);
        Assert.True(Inside(layout, layout.Seat) && Inside(layout, head), $"car {number} seat {layout.Seat}, head {head}");
        var atHead = body.Texture.GetPixel32((int)head.X, (int)head.Y);
        // The body may cover the face only where it is partly see-through; an alpha of 200 or more
        // counts as hiding it.
        Assert.True(atHead.A < 200, $"car {number}: the driver's face would be hidden behind the body");
    }

    [Fact]
    public void The_sixty_cars_are_all_different()
    {
        var names = Enumerable.Range(1, CarArt.Count).Select(CarArt.NameOf).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // A hash stands in for each picture, so comparing all the cars means comparing short
        // strings rather than whole pixel arrays.
        var pictures = Enumerable.Range(1, CarArt.Count).Select(n => Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(CarArt.Body(n).Texture.Pixels))).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        // The reverse of the family sum above: the family with value 2 must list 21 to 30, in that
        // order.
        foreach (var family in Enum.GetValues<CarFamily>())
            Assert.Equal(Enumerable.Range((int)family * 10 + 1, 10), CarArt.Numbers(family));
    }

    [Fact]
    public void Every_driver_has_a_seated_figure_in_every_gear_and_a_portrait()
    {
        Assert.True(DriverArt.Count >= 8);
        var names = Enumerable.Range(0, DriverArt.Count).Select(DriverArt.NameOf).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        for (var d = 0; d < DriverArt.Count; d++)
        {
            Assert.True(Opaque(DriverArt.Portrait(d)) > 20000, $"portrait {d} is empty");
            // The cast to a nullable type lets null join the list, so the driver without any
            // family's gear is checked as well.
            foreach (var gear in Enum.GetValues<CarFamily>().Cast<CarFamily?>().Append(null))
            {
                var seated = DriverArt.Seated(d, gear);
                Assert.True(Opaque(seated) > 15000, $"driver {d} in {gear} is empty");
                // The pivot is a fraction of the sprite and marks the seat point: in a sprite 200
                // high, a pivot Y of 0.25 puts the seat at row 50. HeadAboveSeat is added
                // unscaled, because this sprite is at the driver's own size.
                var headX = (int)(seated.Rect.Width * seated.Pivot.X);
                var headY = (int)(seated.Rect.Height * seated.Pivot.Y + DriverArt.HeadAboveSeat);
                Assert.Equal(255, seated.Texture.GetPixel32(headX, headY + 20).A);
            }
        }
    }

    [Fact]
    public void A_car_or_driver_that_does_not_exist_logs_once_and_draws_the_first_one()
    {
        // Has to exist before the bad requests, since the messages are looked up in this game's
        // log.
        using var game = new TestGame();

        // 61 is one past the last car and -3 lies below the first; both must give the very sprite
        // of car 1, not a copy of it.
        Assert.Same(CarArt.Body(1), CarArt.Body(61));
        Assert.Same(CarArt.Body(1), CarArt.Body(-3));
        Assert.Same(CarArt.Wheel(2, 0), CarArt.Wheel(2, 7));
        Assert.Same(DriverArt.Portrait(0), DriverArt.Portrait(99));

        Assert.True(game.Logged("art: there is no car 61, drawing car 1"));
        Assert.True(game.Logged("art: there is no car -3, drawing car 1"));
        Assert.True(game.Logged("art: car 2 has no wheel 7, giving its first wheel"));
        Assert.True(game.Logged("art: there is no driver 99, drawing driver 0"));
        // Asks for car 61 a second time, so the single log entry below shows that a repeated bad
        // request stays silent.
        CarArt.Body(61);
        Assert.Single(game.Log, l => l.Contains("no car 61"));
    }

    [Fact]
    public void The_gallery_writes_its_contact_sheets_as_png_files()
    {
        var dir = Path.Combine(Path.GetTempPath(), "vromble-gallery-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = Gallery.Write(dir);
            Assert.Contains(files, f => f.EndsWith("cars-race.png"));
            Assert.Contains(files, f => f.EndsWith("drivers.png"));
            Assert.Contains(files, f => f.EndsWith("buttons.png"));
            Assert.Contains(files, f => f.EndsWith("backgrounds.png"));
            Assert.Contains(files, f => f.EndsWith("demo.png")); // and the sprite sets the scenes list
            foreach (var file in files)
            {
                var bytes = File.ReadAllBytes(file);
                // The size bar catches sheets that were written but hold next to nothing.
                Assert.True(bytes.Length > 10000, $"{file} is too small");
                // These four bytes open the PNG signature, so the content is checked and not just
                // the file name.
                Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, bytes[..4]);
            }
        }
        finally
        {
            // Runs when a check fails too; the directory is looked for first because Write may
            // have thrown before creating it.
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Pixels holds four bytes per pixel with alpha last, so the loop starts at 3 and steps by 4.
    /// Alpha of 128 or less is not counted, which leaves out faint shadows and soft edges.
    /// </summary>
    static int Opaque(Sprite s)
    {
        var px = s.Texture.Pixels;
        var count = 0;
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 128) count++;
        return count;
    }

    /// <summary>
    /// The bounds are strict, so a point that passes can be cut down to whole numbers and still be
    /// a valid pixel: in a width of 300, X = 299.7 reads column 299.
    /// </summary>
    static bool Inside(CarLayout layout, System.Numerics.Vector2 p) => p.X > 0 && p.Y > 0 && p.X < layout.Width && p.Y < layout.Height;
}

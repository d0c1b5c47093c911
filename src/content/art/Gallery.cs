/*
 * Draws contact sheets of the game's art and saves them as PNG files for checking by eye. Write
 * builds a list of cells per sheet, a cell being a caption and a drawing callback, and hands it to
 * Sheet, which lays out the grid, runs the callbacks and writes the file. No cell is drawn while
 * its list is being built, so whatever a callback captures must still hold the right value when
 * Sheet runs. The callbacks place their sprites with Fit, Row or Tiled, which all end in Draw.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Contact sheets of everything the kit can draw and of the sprite sets the scenes list, for a person to look over (--gallery DIR).</summary>
public static class Gallery
{
    /// <summary>
    /// Draw receives the sheet's canvas and the cell's rectangle in sheet pixels; the caption lies
    /// below that rectangle and is drawn by Sheet.
    /// </summary>
    sealed record Cell(string Caption, Action<SKCanvas, SKRect> Draw);

    /// <summary>Writes the sheets as PNG files into dir and returns their paths.</summary>
    public static IReadOnlyList<string> Write(string dir)
    {
        // Does nothing when the folder is already there; sheets of the same name from an earlier
        // run are overwritten.
        Directory.CreateDirectory(dir);
        // Paths are added in the order the sheets are saved. An exception in a callback ends the
        // run and leaves the earlier files on disk.
        var written = new List<string>();
        foreach (var family in Enum.GetValues<CarFamily>())
        {
            var cells = new List<Cell>();
            foreach (var n in CarArt.Numbers(family))
            {
                // Deals the drivers out in turn: car 1 gets driver 0, and the count wraps to 0
                // again after the last driver.
                var driver = (n - 1) % DriverArt.Count;
                cells.Add(new($"{n} {CarArt.NameOf(n)}", (c, r) => Fit(c, r, CarWithDriver(n, driver, family))));
                cells.Add(new("paintable", (c, r) => Fit(c, r, CarArt.PaintableBody(n))));
                cells.Add(new("outline", (c, r) => Fit(c, r, CarArt.OutlineBody(n))));
                cells.Add(new("wheels", (c, r) => Row(c, r, Enumerable.Range(0, CarArt.Layout(n).Wheels.Count).Select(i => CarArt.Wheel(n, i)).ToList())));
                cells.Add(new("thumbnail", (c, r) => Fit(c, r, CarArt.Thumbnail(n))));
            }
            // Five columns match the five cells added per car, so a row shows one car. Adding a
            // cell above means changing this number too.
            written.Add(Sheet(dir, $"cars-{family.ToString().ToLowerInvariant()}.png", cells, 5, 320, 200));
        }

        var drivers = new List<Cell>();
        for (var i = 0; i < DriverArt.Count; i++)
        {
            // The callbacks run after the loop has ended, and a for variable is shared by all its
            // passes. Without this copy they would all see i equal to DriverArt.Count.
            var d = i;
            drivers.Add(new($"{d} {DriverArt.NameOf(d)}", (c, r) => Fit(c, r, DriverArt.Portrait(d))));
            foreach (var family in Enum.GetValues<CarFamily>())
                drivers.Add(new(family.ToString(), (c, r) => Fit(c, r, DriverArt.Seated(d, family))));
        }
        // Seven columns hold a portrait plus six seated pictures, so a row matches one driver as
        // long as CarFamily has six values.
        written.Add(Sheet(dir, "drivers.png", drivers, 7, 170, 220));

        var buttons = new List<Cell>();
        foreach (var icon in Enum.GetValues<Icon>()) buttons.Add(new(icon.ToString(), (c, r) => Fit(c, r, ButtonArt.Round(icon))));
        foreach (var icon in new[] { Icon.Brush, Icon.Pencil, Icon.Bucket, Icon.Sticker, Icon.Tyre, Icon.Sponge })
            buttons.Add(new($"square {icon}", (c, r) => Fit(c, r, ButtonArt.Square(icon))));
        buttons.Add(new("pill Play", (c, r) => Fit(c, r, ButtonArt.Pill("Play", null, 420, 150, Icon.Play))));
        buttons.Add(new("pill Go", (c, r) => Fit(c, r, ButtonArt.Pill("GO!", Palette.Orange))));
        buttons.Add(new("pill Accept", (c, r) => Fit(c, r, ButtonArt.Pill("OK", Palette.Blue, 420, 150, Icon.Check))));
        written.Add(Sheet(dir, "buttons.png", buttons, 8, 170, 170));

        var icons = new List<Cell>();
        foreach (var icon in Enum.GetValues<Icon>()) icons.Add(new(icon.ToString(), (c, r) => Fit(c, r, IconArt.Get(icon))));
        foreach (var prop in Enum.GetValues<Prop>()) icons.Add(new(prop.ToString(), (c, r) => Fit(c, r, PropArt.Get(prop))));
        foreach (var style in Enum.GetValues<TyreStyle>()) icons.Add(new($"tyre {style}", (c, r) => Fit(c, r, WheelArt.Tyre(style, Palette.Yellow))));
        written.Add(Sheet(dir, "icons-props-tyres.png", icons, 8, 150, 150));

        var panels = new List<Cell>
        {
            new("panel", (c, r) => Fit(c, r, PanelArt.Panel(900, 600))),
            new("panel pink", (c, r) => Fit(c, r, PanelArt.Panel(600, 600, Palette.Pink))),
            new("card", (c, r) => Fit(c, r, PanelArt.Card(320, 240))),
            new("banner", (c, r) => Fit(c, r, PanelArt.Banner("Garage"))),
            new("label", (c, r) => Fit(c, r, TextArt.Label("Vromble!", 120, Palette.Yellow))),
            new("digits", (c, r) => Row(c, r, Enumerable.Range(0, 10).Select(i => TextArt.Number(i, 96)).ToList())),
            new("label white", (c, r) => Fit(c, r, TextArt.Label("Let's go", 96))),
            new("number", (c, r) => Fit(c, r, TextArt.Number(2048, 96, Palette.Lime))),
        };
        written.Add(Sheet(dir, "panels-text.png", panels, 4, 420, 280));

        var backdrops = new List<Cell>
        {
            new("menu sky", (c, r) => Fit(c, r, BackdropArt.MenuSky())),
            new("garage", (c, r) => Fit(c, r, BackdropArt.Garage())),
            new("shutter", (c, r) => Fit(c, r, BackdropArt.Shutter())),
            new("sun", (c, r) => Fit(c, r, BackdropArt.Sun())),
        };
        foreach (var theme in Enum.GetValues<TrackTheme>())
        {
            backdrops.Add(new($"{theme} backdrop, tiled twice", (c, r) => Tiled(c, r, TrackArt.Backdrop(theme))));
            backdrops.Add(new($"{theme} ground, tiled twice", (c, r) => Tiled(c, r, TrackArt.Ground(theme))));
        }
        written.Add(Sheet(dir, "backgrounds.png", backdrops, 3, 560, 315));

        foreach (var (sheet, sprites) in GameContent.GallerySheets())
        {
            // The sprites are fetched here, while the list is built, and only drawn later. A
            // sprite without a name is captioned by its position, such as "#3".
            var cells = sprites().Select((s, i) => new Cell(string.IsNullOrEmpty(s.Name) ? $"#{i}" : s.Name, (c, r) => Fit(c, r, s))).ToList();
            // Spaces in the sheet name become hyphens in the file name, so "fuel stop" would be
            // saved as fuel-stop.png.
            written.Add(Sheet(dir, sheet.Replace(' ', '-') + ".png", cells, 6, 192, 192));
        }
        return written;
    }

    /// <summary>A car put together from its parts and layout the way a template would: driver behind, body, wheels in front.</summary>
    static Sprite CarWithDriver(int number, int driver, CarFamily family)
    {
        // The layout measures y upwards from the bottom of the car, while the canvas measures it
        // downwards, hence the subtractions from layout.Height below.
        var layout = CarArt.Layout(number);
        using var art = new ArtCanvas(layout.Width, layout.Height);
        var c = art.Canvas;
        var seated = DriverArt.Seated(driver, family);
        var k = layout.DriverScale;
        var seat = seated.Rect.Width * seated.Pivot.X;
        // Pivot.Y counts from the bottom of the sprite, so 1 - Pivot.Y gives the share of the
        // height that lies above the pivot.
        var seatTop = seated.Rect.Height * (1 - seated.Pivot.Y);
        // Puts the driver's pivot exactly on the seat point. With a layout 300 high, a seat at y
        // 100, seatTop 80 and k 0.5, the top edge is 300 - 100 - 40 = 160.
        Draw(c, seated, SKRect.Create(layout.Seat.X - seat * k, layout.Height - layout.Seat.Y - seatTop * k, seated.Rect.Width * k, seated.Rect.Height * k));
        // Drawn after the driver so that the body covers the lower part of the figure; the wheels
        // then go over the body.
        Draw(c, CarArt.Body(number), SKRect.Create(0, 0, layout.Width, layout.Height));
        for (var i = 0; i < layout.Wheels.Count; i++)
        {
            var w = CarArt.Wheel(number, i);
            var spot = layout.Wheels[i];
            // Wheels keep their own pixel size and are only centred on their spot, so wheel
            // sprites must share the layout's scale.
            Draw(c, w, SKRect.Create(spot.Centre.X - w.Rect.Width / 2, layout.Height - spot.Centre.Y - w.Rect.Height / 2, w.Rect.Width, w.Rect.Height));
        }
        return art.ToSprite($"car{number}:with-driver");
    }

    /// <summary>
    /// Copies the sprite's part of its texture into dest, stretching it if the proportions differ;
    /// callers work out a dest that keeps the shape.
    /// </summary>
    static void Draw(SKCanvas c, Sprite sprite, SKRect dest)
    {
        using var bitmap = ArtCanvas.FromTexture(sprite.Texture);
        using var image = SKImage.FromBitmap(bitmap);
        var r = sprite.Rect;
        // Sprite rectangles count y from the bottom of the texture and Skia from the top. In a
        // texture 256 high, a rectangle at y 0 that is 64 high starts at row 192.
        var src = SKRect.Create(r.X, sprite.Texture.Height - r.Y - r.Height, r.Width, r.Height);
        c.DrawImage(image, src, dest, new SKSamplingOptions(SKCubicResampler.Mitchell), null);
    }

    /// <summary>
    /// Scales the sprite, up or down, by the tighter of the two ratios and centres it. A 128×128
    /// sprite in a 192×192 cell grows by 1.5, and a 640×400 one in 320×200 shrinks to half.
    /// </summary>
    static void Fit(SKCanvas c, SKRect cell, Sprite sprite)
    {
        var scale = Math.Min(cell.Width / sprite.Rect.Width, cell.Height / sprite.Rect.Height);
        var w = sprite.Rect.Width * scale;
        var h = sprite.Rect.Height * scale;
        Draw(c, sprite, SKRect.Create(cell.MidX - w / 2, cell.MidY - h / 2, w, h));
    }

    /// <summary>
    /// Splits the cell into equal slots, left to right: ten digits in a 420 pixel cell get 42 each.
    /// An empty list draws nothing, since the float division gives infinity and the loop never
    /// runs.
    /// </summary>
    static void Row(SKCanvas c, SKRect cell, IReadOnlyList<Sprite> sprites)
    {
        var each = cell.Width / sprites.Count;
        for (var i = 0; i < sprites.Count; i++) Fit(c, SKRect.Create(cell.Left + i * each, cell.Top, each, cell.Height), sprites[i]);
    }

    /// <summary>Two copies side by side, so a seam would show.</summary>
    static void Tiled(SKCanvas c, SKRect cell, Sprite sprite)
    {
        // The height is limited by the cell or by half its width, so that two copies fit. A 2:1
        // sprite in a 560×315 cell gets h = min(315, 140) = 140 and w = 280, and the seam falls on
        // the cell's centre line.
        var h = Math.Min(cell.Height, cell.Width / 2 * sprite.Rect.Height / sprite.Rect.Width);
        var w = h * sprite.Rect.Width / sprite.Rect.Height;
        for (var i = 0; i < 2; i++) Draw(c, sprite, SKRect.Create(cell.MidX - w + i * w, cell.MidY - h / 2, w, h));
    }

    /// <summary>
    /// Lays the cells out row by row, draws them and saves the picture, replacing any file of that
    /// name; returns the path written.
    /// </summary>
    static string Sheet(string dir, string file, IReadOnlyList<Cell> cells, int columns, int cellW, int cellH)
    {
        const int pad = 14, captionH = 26;
        // Integer division rounded up: 9 cells in 8 columns give (9 + 7) / 8 = 2 rows. With no
        // cells there are 0 rows and the sheet is just a strip of padding.
        var rows = (cells.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(new SKImageInfo(columns * (cellW + pad) + pad, rows * (cellH + captionH + pad) + pad, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(new SKColor(0xF1, 0xF5, 0xFB));
        using var font = Fonts.Font(17);
        using var ink = new SKPaint { IsAntialias = true, Color = Ink.Line };
        using var back = new SKPaint { IsAntialias = true, Color = new SKColor(0xD9, 0xE8, 0xF6) };
        for (var i = 0; i < cells.Count; i++)
        {
            // The remainder picks the column and the quotient the row. With 5 columns of 320×200,
            // cell 6 is at x = 14 + 334 = 348 and y = 14 + 240 = 254.
            var x = pad + i % columns * (cellW + pad);
            var y = pad + i / columns * (cellH + captionH + pad);
            var rect = SKRect.Create(x, y, cellW, cellH);
            c.DrawRoundRect(rect, 10, 10, back);
            cells[i].Draw(c, rect);
            // The y passed is the text's baseline, 19 pixels into the 26 pixel caption strip,
            // which leaves 7 below it for descending letters.
            c.DrawText(cells[i].Caption, x + 4, y + cellH + 19, SKTextAlign.Left, font, ink);
        }
        var path = Path.Combine(dir, file);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}

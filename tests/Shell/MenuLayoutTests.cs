using Vromble.Engine;

namespace Vromble.Tests.Shell;

/// <summary>The main menu's pieces all stay on the screen and clear of each other, from a 4:3 tablet to a wide phone shape.</summary>
public class MenuLayoutTests
{
    static readonly string[] Pieces = ["Sun", "Title", "MusicSwitch", "SoundSwitch", "Car", "Car2", "Play", "GrownUps"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    [InlineData(1024, 768)]
    public void Nothing_on_the_main_menu_overlaps_or_leaves_the_screen(int width, int height)
    {
        using var game = ShellGame.Start("MainMenu", width, height);
        game.Step(2);
        var screen = Box(game.Find("Canvas"));
        var boxes = Pieces.ToDictionary(p => p, p => Box(game.Find(p)));
        foreach (var (name, box) in boxes)
            Assert.True(box.XMin >= screen.XMin - 0.01f && box.XMax <= screen.XMax + 0.01f && box.YMin >= screen.YMin - 0.01f && box.YMax <= screen.YMax + 0.01f,
                $"{name} leaves the screen at {width}x{height}");
        foreach (var a in Pieces)
            foreach (var b in Pieces.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.False(boxes[a].Overlaps(boxes[b]), $"{a} and {b} overlap at {width}x{height}");
    }

    /// <summary>The part of an element where its picture is solid (alpha over a half), in world units.</summary>
    static Rect Box(GameObject go)
    {
        var rt = go.GetComponent<RectTransform>()!;
        var corners = rt.GetWorldCorners();
        var box = new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
        if (go.GetComponent<Image>() is not { Sprite: { } sprite } image) return box;
        var (drawn, local) = (image.DrawRect, rt.Rect);
        var (kx, ky) = (box.Width / local.Width, box.Height / local.Height);
        var solid = Solid(sprite);
        var (sx, sy) = (drawn.Width / sprite.Rect.Width, drawn.Height / sprite.Rect.Height);
        return new Rect(box.X + (drawn.X - local.X + solid.X * sx) * kx, box.Y + (drawn.Y - local.Y + solid.Y * sy) * ky, solid.Width * sx * kx, solid.Height * sy * ky);
    }

    /// <summary>The box round a sprite's solid pixels, in its own pixels from the bottom left.</summary>
    static Rect Solid(Sprite sprite)
    {
        var t = sprite.Texture;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = 0; y < (int)sprite.Rect.Height; y++)
            for (var x = 0; x < (int)sprite.Rect.Width; x++)
                if (t.GetPixel32((int)sprite.Rect.X + x, (int)sprite.Rect.Y + y).A > 128)
                    (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
        return maxX < 0 ? new Rect(0, 0, 0, 0) : new Rect(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }
}

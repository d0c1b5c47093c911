using Vromble.Engine;
using Vromble.Game;

namespace Vromble.App;

/// <summary>Writes every sprite the game can make to contact sheets (PNG), one sheet per set.</summary>
public static class Gallery
{
    public static int Write(GameHost host, string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var (sheet, sprites) in GameContent.GallerySheets())
        {
            var path = Path.Combine(dir, sheet + ".png");
            File.WriteAllBytes(path, ContactSheet.Draw(sprites().ToList()));
            Console.WriteLine($"wrote {path}");
        }
        foreach (var path in Vromble.Game.Art.Gallery.Write(dir)) Console.WriteLine($"wrote {path}");
        return 0;
    }
}

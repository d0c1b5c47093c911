using Raylib_cs;

namespace Vromble.App;

/// <summary>
/// The window's text font: a friendly, bold TrueType font found in the usual font folders, else Raylib's built-in
/// font. Glyphs are made once at a large size and scaled down smoothly.
/// </summary>
public sealed class Fonts : IDisposable
{
    /// <summary>Pixel size the glyphs are made at.</summary>
    public const int BaseSize = 72;

    // Rounded, bold faces first: they read best for small children.
    static readonly string[] Preferred =
    {
        "Nunito-Bold.ttf", "Nunito-ExtraBold.ttf", "Quicksand-Bold.ttf", "Comfortaa-Bold.ttf", "FredokaOne-Regular.ttf",
        "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "FreeSansBold.ttf", "NotoSans-Bold.ttf", "Ubuntu-B.ttf",
        "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "FreeSans.ttf", "NotoSans-Regular.ttf",
    };

    readonly bool _loaded;

    public Fonts()
    {
        var path = FindSystemFont();
        if (path != null)
        {
            var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).ToArray();
            var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                Font = font;
                Path = path;
                _loaded = true;
                return;
            }
            Engine.Log.Error($"could not load the font '{path}', using the built-in font");
        }
        Font = Raylib.GetFontDefault();
    }

    public Font Font { get; }
    /// <summary>The TrueType file in use, or null for the built-in font.</summary>
    public string? Path { get; }

    /// <summary>The first preferred font file in the usual font folders, else any TrueType file there, else null.</summary>
    public static string? FindSystemFont()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var folders = new[] { "/usr/share/fonts", "/usr/local/share/fonts", System.IO.Path.Combine(home, ".local/share/fonts"), System.IO.Path.Combine(home, ".fonts") }
            .Where(Directory.Exists).ToArray();
        var files = new List<string>();
        foreach (var f in folders)
        {
            try { files.AddRange(Directory.EnumerateFiles(f, "*.ttf", SearchOption.AllDirectories)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        foreach (var name in Preferred)
        {
            var hit = files.FirstOrDefault(p => string.Equals(System.IO.Path.GetFileName(p), name, StringComparison.OrdinalIgnoreCase));
            if (hit != null) return hit;
        }
        return files.OrderBy(p => p, StringComparer.Ordinal).FirstOrDefault();
    }

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadFont(Font);
    }
}

using Raylib_cs;

namespace Vromble.App;

/// <summary>
/// The window's text font: the game's own choice (<see cref="Game.Art.Fonts.File"/>), else Raylib's built-in font.
/// Glyphs are made once at a large size and scaled down smoothly.
/// </summary>
public sealed class Fonts : IDisposable
{
    /// <summary>Pixel size the glyphs are made at.</summary>
    public const int BaseSize = 72;

    readonly bool _loaded;

    public Fonts()
    {
        var path = Game.Art.Fonts.File;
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

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadFont(Font);
    }
}

using Raylib_cs;

namespace Vromble.App;

/// <summary>
/// The window's text font: the game's own choice (<see cref="Game.Art.Fonts.File"/>), else Raylib's built-in font.
/// Glyphs are made once at a large size and scaled down smoothly. Reading the file and drawing the glyphs into one
/// picture need no window, so <see cref="MakeAhead"/> starts them on a worker; only sending the picture to the
/// graphics card waits for the window.
/// </summary>
public sealed unsafe class Fonts : IDisposable
{
    /// <summary>Pixel size the glyphs are made at.</summary>
    public const int BaseSize = 72;
    /// <summary>Space round each glyph in the picture (Raylib's own for TrueType fonts).</summary>
    const int Padding = 4;

    /// <summary>The glyphs and their picture, made off the frame thread; the card has not seen them yet.</summary>
    sealed class Glyphs
    {
        public required string Path;
        public required GlyphInfo* Info;
        public required Rectangle* Recs;
        public required int Count;
        public required Image Atlas;
    }

    static Task<Glyphs?>? _ahead;

    readonly bool _loaded;

    /// <summary>Starts making the glyphs on a worker, for the next <see cref="Fonts"/> to take.</summary>
    public static void MakeAhead() => Interlocked.CompareExchange(ref _ahead, Task.Run(Make), null);

    public Fonts()
    {
        var glyphs = Interlocked.Exchange(ref _ahead, null)?.Result ?? Make();
        Font = Raylib.GetFontDefault();
        if (glyphs == null) return;
        var texture = Raylib.LoadTextureFromImage(glyphs.Atlas);
        Raylib.UnloadImage(glyphs.Atlas);
        var font = new Font { BaseSize = BaseSize, GlyphCount = glyphs.Count, GlyphPadding = Padding, Texture = texture, Recs = glyphs.Recs, Glyphs = glyphs.Info };
        if (!Raylib.IsFontValid(font))
        {
            Raylib.UnloadFont(font);
            Engine.Log.Error($"could not load the font '{glyphs.Path}', using the built-in font");
            return;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Font = font;
        Path = glyphs.Path;
        _loaded = true;
    }

    public Font Font { get; }
    /// <summary>The TrueType file in use, or null for the built-in font.</summary>
    public string? Path { get; }

    /// <summary>The game's font file drawn into glyphs and one picture of them all; null when there is no file or it does not read.</summary>
    static Glyphs? Make()
    {
        var path = Game.Art.Fonts.File;
        if (path == null) return null;
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"could not read the font '{path}' ({e.Message}), using the built-in font");
            return null;
        }
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).ToArray();
        GlyphInfo* info;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            info = Raylib.LoadFontData(bytes, data.Length, BaseSize, points, codepoints.Length, FontType.Default);
        if (info == null)
        {
            Engine.Log.Error($"could not load the font '{path}', using the built-in font");
            return null;
        }
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(info, &recs, codepoints.Length, BaseSize, Padding, 0);
        // Each glyph keeps its own picture cut from the atlas, as Raylib's loader leaves it.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(info[i].Image);
            info[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        return new Glyphs { Path = path, Info = info, Recs = recs, Count = codepoints.Length, Atlas = atlas };
    }

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadFont(Font);
    }
}

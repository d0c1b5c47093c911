using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// The friendliest bold font this machine has: a rounded family when installed, else a plain bold sans. The one
/// choice for all text: the art draws with it and the window loads the same file.
/// </summary>
public static class Fonts
{
    /// <summary>Families in order of preference; the first found wins.</summary>
    static readonly string[] Families =
    {
        "Fredoka", "Fredoka One", "Baloo 2", "Baloo", "Nunito", "Varela Round", "M PLUS Rounded 1c", "Arial Rounded MT Bold",
        "Comfortaa", "Quicksand", "Comic Neue", "Ubuntu", "Open Sans", "DejaVu Sans", "Liberation Sans", "Arial",
    };

    static readonly Lazy<(SKTypeface Face, string? File)> Found = new(Find);

    public static SKTypeface Rounded => Found.Value.Face;

    /// <summary>The font file chosen, for the window's text; null when the font came from the system's font lookup
    /// or is the default typeface (the window then uses its own built-in font).</summary>
    public static string? File => Found.Value.File;

    public static SKFont Font(float size) => new(Rounded, size) { Edging = SKFontEdging.Antialias, Subpixel = true };

    /// <summary>Font files in the usual folders first (they give the window a file to load), then the system's font lookup.</summary>
    static (SKTypeface, string?) Find()
    {
        var file = FontFiles().Select(f => (File: f, Rank: Rank(f))).Where(f => f.Rank >= 0)
            .OrderBy(f => f.Rank).ThenBy(f => f.File, StringComparer.Ordinal).Select(f => f.File).FirstOrDefault();
        if (file != null && SKTypeface.FromFile(file) is { } fromFile) return (Chosen(fromFile, file), file);
        var bold = SKFontStyle.Bold;
        foreach (var family in Families)
        {
            var face = SKFontManager.Default.MatchFamily(family, bold);
            if (face != null && string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase)) return (Chosen(face, "installed"), null);
        }
        var fallback = SKTypeface.FromFamilyName(null, bold) ?? SKTypeface.Default;
        Log.Info("art: no friendly font found, drawing text with the default typeface");
        return (fallback, null);
    }

    static SKTypeface Chosen(SKTypeface face, string where)
    {
        Log.Info($"art: text font {face.FamilyName} ({where})");
        return face;
    }

    /// <summary>Where a font file's name falls in the preference list (bold cuts first); -1 when it is not wanted.</summary>
    static int Rank(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file).Replace(" ", "").Replace("_", "").Replace("-", "").ToLowerInvariant();
        for (var i = 0; i < Families.Length; i++)
        {
            var want = Families[i].Replace(" ", "").ToLowerInvariant();
            if (!name.StartsWith(want, StringComparison.Ordinal)) continue;
            var rest = name[want.Length..];
            if (rest.Contains("italic") || rest.Contains("oblique") || rest.Contains("condensed") || rest.Contains("mono")) continue;
            var weight = rest.Contains("bold") || rest.Contains("black") || rest.Contains("semibold") ? 0 : rest.Length == 0 || rest.Contains("variable") || rest.Contains("wght") ? 1 : 2;
            return i * 3 + weight;
        }
        return -1;
    }

    static IEnumerable<string> FontFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var folders = new[]
        {
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".fonts"), Path.Combine(home, ".local/share/fonts"),
            "/Library/Fonts", "/System/Library/Fonts", Path.Combine(home, "Library/Fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        };
        foreach (var folder in folders.Where(f => f.Length > 0 && Directory.Exists(f)).Distinct())
        {
            IEnumerable<string> files;
            try { files = Directory.EnumerateFiles(folder, "*.*", SearchOption.AllDirectories).ToList(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            foreach (var f in files)
                if (f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
                    yield return f;
        }
    }
}

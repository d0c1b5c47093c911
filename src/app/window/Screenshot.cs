using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>Reads back what has been drawn to the window this frame.</summary>
internal static unsafe class Screenshot
{
    /// <summary>The window's pixels as a texture (bottom row first), fully opaque.</summary>
    public static Texture Capture(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var top = Rlgl.ReadScreenPixels(width, height); // top row first
        try
        {
            var t = new Texture(width, height) { Name = "screenshot" };
            var rgba = new byte[width * height * 4];
            var stride = width * 4;
            var src = new ReadOnlySpan<byte>(top, rgba.Length);
            for (var y = 0; y < height; y++)
                src.Slice((height - 1 - y) * stride, stride).CopyTo(rgba.AsSpan(y * stride, stride));
            for (var i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
            t.LoadRaw(rgba);
            return t;
        }
        finally { Raylib.MemFree(top); }
    }

    /// <summary>Writes the window's pixels to a PNG file; false (with a log line) when it cannot.</summary>
    public static bool Save(string path, int width, int height)
    {
        try
        {
            var png = Capture(width, height).EncodePng();
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, png);
            Log.Info($"screenshot written to {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"could not write the screenshot '{path}': {e.Message}");
            return false;
        }
    }
}

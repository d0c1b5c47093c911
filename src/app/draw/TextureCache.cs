using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// The graphics-card copies of the engine's textures. A texture is uploaded when first drawn; after that only the
/// rows applied since the last upload are sent again. While sending out of sight with a budget a frame, a picture
/// larger than what is left goes up in bands of rows over several frames and is drawn once whole. Pixels go up with
/// their colour multiplied by their alpha, so soft edges blend without dark fringes. Copies of textures the game has
/// let go are freed.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    sealed class Entry
    {
        public required WeakReference<Texture> Source;
        public uint Id;
        public int Version, Width, Height;
        // Rows on the card so far, from the bottom: a picture larger than a frame's sending goes up in bands.
        public int SentRows;
        public bool Mipmaps, Smooth;
        public WrapMode Wrap;
    }

    sealed class TargetEntry
    {
        public required WeakReference<Engine.RenderTexture> Source;
        public RenderTexture2D Target;
        public int Generation;
        public WrapMode Wrap;
    }

    readonly ConditionalWeakTable<Texture, Entry> _textures = new();
    readonly List<Entry> _textureList = new();
    readonly ConditionalWeakTable<Engine.RenderTexture, TargetEntry> _targets = new();
    readonly List<TargetEntry> _targetList = new();
    byte[] _scratch = Array.Empty<byte>();

    /// <summary>Bytes sent to the graphics card so far (for the benchmarks).</summary>
    public long UploadedBytes { get; private set; }

    // While sending out of sight: new pictures go up until the budget is spent (at least one), the rest wait.
    long? _budget;
    long _sent;

    /// <summary>Pictures that were asked for while sending but left for a later frame.</summary>
    public int Waiting { get; private set; }

    /// <summary>From here until <see cref="EndSending"/>, sends new pictures only until about <paramref name="bytes"/> have gone; the rest are not drawn.</summary>
    public void BeginSending(long bytes)
    {
        _budget = bytes;
        _sent = 0;
        Waiting = 0;
    }

    public void EndSending() => _budget = null;

    /// <summary>The card's texture id for an engine picture (0 for a render texture not yet made).</summary>
    public uint Id(ITexture texture) => texture switch
    {
        Texture t => Id(t),
        Engine.RenderTexture r => TargetOf(r)?.Texture.Id ?? 0,
        _ => 0,
    };

    public uint Id(Texture t)
    {
        if (!_textures.TryGetValue(t, out var e))
        {
            var bytes = (long)t.Width * t.Height * 4;
            if (_budget is { } budget && _sent + bytes > budget)
            {
                if (_sent >= budget)
                {
                    Waiting++;
                    return 0;
                }
                // Larger than what is left of this frame's sending: made empty, its rows sent over the next frames.
                e = Add(t, null);
                return SendBands(e, t) ? e.Id : 0;
            }
            _sent += bytes;
            t.TakeAppliedRows();
            var data = Premultiplied(t, 0, t.Height - 1);
            fixed (byte* p = data) e = Add(t, p);
            UploadedBytes += bytes;
            e.SentRows = t.Height;
            Finish(e, t);
            return e.Id;
        }
        if (e.SentRows < e.Height) return SendBands(e, t) ? e.Id : 0;
        if (e.Version != t.Version)
        {
            e.Version = t.Version;
            var (minY, maxY) = t.TakeAppliedRows();
            if (maxY >= minY)
            {
                var data = Premultiplied(t, minY, maxY);
                fixed (byte* p = data) Rlgl.UpdateTexture(e.Id, 0, minY, t.Width, maxY - minY + 1, PixelFormat.UncompressedR8G8B8A8, p);
                UploadedBytes += (long)t.Width * (maxY - minY + 1) * 4;
            }
            if (t.Mipmaps && (maxY >= minY || !e.Mipmaps))
            {
                MakeMipmaps(e);
                Parameters(e, t, force: true);
            }
        }
        Parameters(e, t, force: false);
        return e.Id;
    }

    /// <summary>A new picture on the card, from <paramref name="pixels"/> (premultiplied) or empty when null.</summary>
    Entry Add(Texture t, byte* pixels)
    {
        var e = new Entry { Source = new WeakReference<Texture>(t), Width = t.Width, Height = t.Height, Version = t.Version };
        e.Id = Rlgl.LoadTexture(pixels, t.Width, t.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        _textures.Add(t, e);
        _textureList.Add(e);
        return e;
    }

    /// <summary>
    /// Sends the next band of a picture's rows: as many as this frame's sending has room for (at least one), or all
    /// that are left outside sending. A picture changed since its first band starts again from the bottom. True once
    /// every row is on the card.
    /// </summary>
    bool SendBands(Entry e, Texture t)
    {
        if (e.SentRows == 0 || e.Version != t.Version)
        {
            e.SentRows = 0;
            e.Version = t.Version;
            t.TakeAppliedRows();
        }
        var stride = (long)t.Width * 4;
        var rows = t.Height - e.SentRows;
        if (_budget is { } budget)
        {
            rows = (int)Math.Clamp((budget - _sent) / stride, 1, rows);
            _sent += rows * stride;
        }
        var data = Premultiplied(t, e.SentRows, e.SentRows + rows - 1);
        fixed (byte* p = data) Rlgl.UpdateTexture(e.Id, 0, e.SentRows, t.Width, rows, PixelFormat.UncompressedR8G8B8A8, p);
        UploadedBytes += rows * stride;
        e.SentRows += rows;
        if (e.SentRows < e.Height)
        {
            Waiting++;
            return false;
        }
        Finish(e, t);
        return true;
    }

    /// <summary>A picture whose rows are all on the card: its mipmaps, filter and wrap.</summary>
    void Finish(Entry e, Texture t)
    {
        if (t.Mipmaps) MakeMipmaps(e);
        Parameters(e, t, force: true);
    }

    /// <summary>The card's picture for a render texture, made (empty) when missing or released; null before <see cref="Prepare"/> made it.</summary>
    public RenderTexture2D? TargetOf(Engine.RenderTexture r)
    {
        if (!_targets.TryGetValue(r, out var e) || e.Generation != r.Generation || r.IsReleased) return null;
        if (e.Wrap != r.Wrap)
        {
            e.Wrap = r.Wrap;
            Raylib.SetTextureWrap(e.Target.Texture, r.Wrap == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        }
        return e.Target;
    }

    /// <summary>Makes the card's picture for a render texture a camera is about to paint (outside any drawing).</summary>
    public RenderTexture2D Prepare(Engine.RenderTexture r)
    {
        if (_targets.TryGetValue(r, out var e))
        {
            if (e.Generation == r.Generation && !r.IsReleased) return e.Target;
            Raylib.UnloadRenderTexture(e.Target);
            _targets.Remove(r);
            _targetList.Remove(e);
        }
        r.Create();
        var target = Raylib.LoadRenderTexture(r.Width, r.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, r.Wrap == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.EndTextureMode();
        e = new TargetEntry { Source = new WeakReference<Engine.RenderTexture>(r), Target = target, Generation = r.Generation, Wrap = r.Wrap };
        _targets.Add(r, e);
        _targetList.Add(e);
        return target;
    }

    /// <summary>
    /// What the card holds for a render texture, as an engine texture (rows bottom first, alpha no longer multiplied
    /// in); null when the card has no picture for it yet.
    /// </summary>
    public Texture? ReadBack(Engine.RenderTexture r)
    {
        if (TargetOf(r) is not { } target) return null;
        Rlgl.DrawRenderBatchActive();
        var data = (byte*)Rlgl.ReadTexturePixels(target.Texture.Id, r.Width, r.Height, PixelFormat.UncompressedR8G8B8A8);
        if (data == null) return null;
        try
        {
            var rgba = new byte[r.Width * r.Height * 4];
            for (var i = 0; i < rgba.Length; i += 4)
            {
                int a = data[i + 3];
                rgba[i + 3] = (byte)a;
                if (a == 0) continue;
                for (var k = 0; k < 3; k++) rgba[i + k] = (byte)Math.Min(255, (data[i + k] * 255 + a / 2) / a);
            }
            var t = new Texture(r.Width, r.Height) { Name = r.Name };
            t.LoadRaw(rgba);
            t.Apply();
            return t;
        }
        finally { Raylib.MemFree(data); }
    }

    /// <summary>Frees the card's copies of textures that are gone or released.</summary>
    public void Sweep()
    {
        for (var i = _textureList.Count - 1; i >= 0; i--)
        {
            if (_textureList[i].Source.TryGetTarget(out _)) continue;
            Rlgl.UnloadTexture(_textureList[i].Id);
            _textureList.RemoveAt(i);
        }
        for (var i = _targetList.Count - 1; i >= 0; i--)
        {
            var e = _targetList[i];
            if (e.Source.TryGetTarget(out var r) && !r.IsReleased && r.Generation == e.Generation) continue;
            Raylib.UnloadRenderTexture(e.Target);
            if (r != null) _targets.Remove(r);
            _targetList.RemoveAt(i);
        }
    }

    /// <summary>Rows <paramref name="minY"/> to <paramref name="maxY"/> as the card takes them, in a buffer reused between calls.</summary>
    byte[] Premultiplied(Texture t, int minY, int maxY)
    {
        var length = (maxY - minY + 1) * t.Width * 4;
        if (_scratch.Length < length) _scratch = new byte[length];
        Premultiply(t.RawPixels.Slice(minY * t.Width * 4, length), _scratch);
        return _scratch;
    }

    /// <summary>RGBA pixels with each colour multiplied by its alpha, rounded to nearest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // a full-screen picture is two million pixels: compiled fully from the start
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        var src = MemoryMarshal.Cast<byte, uint>(straight);
        var dst = MemoryMarshal.Cast<byte, uint>(premultiplied);
        for (var i = 0; i < src.Length; i++)
        {
            var p = src[i];   // R in the lowest byte, A in the highest
            var a = p >> 24;
            if (a == 255) dst[i] = p;
            else if (a == 0) dst[i] = 0;
            else dst[i] = Times(p & 0xFF, a) | Times((p >> 8) & 0xFF, a) << 8 | Times((p >> 16) & 0xFF, a) << 16 | a << 24;
        }
    }

    /// <summary>c·a/255 rounded to nearest, without a division.</summary>
    static uint Times(uint c, uint a)
    {
        var x = c * a + 128;
        return (x + (x >> 8)) >> 8;
    }

    void MakeMipmaps(Entry e)
    {
        var levels = 1;
        Rlgl.GenTextureMipmaps(e.Id, e.Width, e.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        e.Mipmaps = levels > 1;
    }

    void Parameters(Entry e, Texture t, bool force)
    {
        var tex = new Texture2D { Id = e.Id, Width = e.Width, Height = e.Height, Mipmaps = e.Mipmaps ? 2 : 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (force || e.Smooth != t.Smooth)
        {
            e.Smooth = t.Smooth;
            Raylib.SetTextureFilter(tex, !t.Smooth ? TextureFilter.Point : e.Mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        }
        if (force || e.Wrap != t.Wrap)
        {
            e.Wrap = t.Wrap;
            Raylib.SetTextureWrap(tex, t.Wrap == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        }
    }

    public void Dispose()
    {
        foreach (var e in _textureList) Rlgl.UnloadTexture(e.Id);
        foreach (var e in _targetList) Raylib.UnloadRenderTexture(e.Target);
        _textureList.Clear();
        _targetList.Clear();
    }
}

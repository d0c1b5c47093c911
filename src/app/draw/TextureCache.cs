using System.Runtime.CompilerServices;
using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// The graphics-card copies of the engine's textures. A texture is uploaded when first drawn; after that only the
/// rows applied since the last upload are sent again. Pixels go up with their colour multiplied by their alpha, so
/// soft edges blend without dark fringes. Copies of textures the game has let go are freed.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    sealed class Entry
    {
        public required WeakReference<Texture> Source;
        public uint Id;
        public int Version, Width, Height;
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
            e = new Entry { Source = new WeakReference<Texture>(t), Width = t.Width, Height = t.Height, Version = t.Version };
            t.TakeAppliedRows();
            var data = Premultiplied(t, 0, t.Height - 1);
            fixed (byte* p = data) e.Id = Rlgl.LoadTexture(p, t.Width, t.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            UploadedBytes += t.Width * t.Height * 4;
            if (t.Mipmaps) MakeMipmaps(e);
            Parameters(e, t, force: true);
            _textures.Add(t, e);
            _textureList.Add(e);
            return e.Id;
        }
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

    byte[] Premultiplied(Texture t, int minY, int maxY)
    {
        var src = t.RawPixels;
        var start = minY * t.Width * 4;
        var length = (maxY - minY + 1) * t.Width * 4;
        if (_scratch.Length < length) _scratch = new byte[length];
        var dst = _scratch;
        for (var i = 0; i < length; i += 4)
        {
            int a = src[start + i + 3];
            dst[i] = (byte)((src[start + i] * a + 127) / 255);
            dst[i + 1] = (byte)((src[start + i + 1] * a + 127) / 255);
            dst[i + 2] = (byte)((src[start + i + 2] * a + 127) / 255);
            dst[i + 3] = (byte)a;
        }
        return dst;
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

using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>A Skia drawing surface that turns into an engine texture or sprite (rows flipped to bottom first).</summary>
sealed class ArtCanvas : IDisposable
{
    public ArtCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Bitmap.Erase(SKColors.Transparent);
        Canvas = new SKCanvas(Bitmap);
    }

    public int Width { get; }
    public int Height { get; }
    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }

    /// <summary>The picture as a texture: straight (not premultiplied) RGBA, bottom row first.</summary>
    public Texture ToTexture(string name, WrapMode wrap = WrapMode.Clamp)
    {
        Canvas.Flush();
        var stride = Width * 4;
        var top = new byte[stride * Height];
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(top, GCHandleType.Pinned);
        try { Bitmap.PeekPixels().ReadPixels(info, handle.AddrOfPinnedObject(), stride, 0, 0); }
        finally { handle.Free(); }
        var bottom = new byte[top.Length];
        for (var y = 0; y < Height; y++)
            Buffer.BlockCopy(top, y * stride, bottom, (Height - 1 - y) * stride, stride);
        var texture = new Texture(Width, Height) { Name = name, Wrap = wrap };
        texture.LoadRaw(bottom);
        texture.Apply();
        return texture;
    }

    /// <summary>The picture as a sprite at 100 pixels per unit; pivot in [0, 1] from the bottom left.</summary>
    public Sprite ToSprite(string name, Vector2? pivot = null, WrapMode wrap = WrapMode.Clamp)
    {
        var texture = ToTexture(name, wrap);
        return new Sprite(texture, new Rect(0, 0, Width, Height), pivot ?? new Vector2(0.5f, 0.5f)) { Name = name };
    }

    /// <summary>A texture back as a Skia bitmap (top row first), for composing sheets and thumbnails.</summary>
    public static SKBitmap FromTexture(Texture texture)
    {
        var stride = texture.Width * 4;
        var top = new byte[stride * texture.Height];
        for (var y = 0; y < texture.Height; y++)
            Buffer.BlockCopy(texture.Pixels, y * stride, top, (texture.Height - 1 - y) * stride, stride);
        var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(top, 0, bitmap.GetPixels(), top.Length);
        return bitmap;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}

namespace Vromble.Engine;

public enum WrapMode { Clamp, Repeat }

/// <summary>
/// An 8-bit RGBA picture with a CPU pixel buffer, bottom row first (index x + y·width). Writes change the buffer;
/// Apply marks the changed rows for upload, so the window sends only what changed since the last apply.
/// </summary>
public sealed class Texture : ITexture
{
    readonly byte[] _pixels;
    int _dirtyMinY = int.MaxValue, _dirtyMaxY = -1;
    int _uploadMinY = int.MaxValue, _uploadMaxY = -1;

    public Texture(int width, int height, bool mipmaps = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a texture needs a positive size");
        Width = width;
        Height = height;
        Mipmaps = mipmaps;
        _pixels = new byte[width * height * 4];
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public bool Mipmaps { get; private set; }
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;
    /// <summary>Bilinear when true, nearest when false.</summary>
    public bool Smooth { get; set; } = true;
    /// <summary>Counts applies; the window re-uploads when it changes.</summary>
    public int Version { get; private set; }
    /// <summary>The rows changed before the last apply (inclusive), for partial uploads; empty when none.</summary>
    public (int MinY, int MaxY) AppliedRows { get; private set; }

    /// <summary>
    /// The raw RGBA bytes, bottom row first. Writing here directly must be followed by Apply; since the texture cannot
    /// see such writes, taking the buffer marks every row changed.
    /// </summary>
    public byte[] Pixels
    {
        get
        {
            MarkRows(0, Height - 1);
            return _pixels;
        }
    }

    public Color32 GetPixel32(int x, int y)
    {
        (x, y) = Address(x, y);
        var i = (x + y * Width) * 4;
        return new Color32(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    /// <summary>A pixel as float channels, exactly k/255.</summary>
    public Color GetPixel(int x, int y) => GetPixel32(x, y);

    /// <summary>The buffer for reading, without marking anything changed (the window uploads from here).</summary>
    public ReadOnlySpan<byte> RawPixels => _pixels;

    public void SetPixel(int x, int y, Color32 c)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        var i = (x + y * Width) * 4;
        _pixels[i] = c.R; _pixels[i + 1] = c.G; _pixels[i + 2] = c.B; _pixels[i + 3] = c.A;
        MarkRows(y, y);
    }

    public void SetPixel(int x, int y, Color c) => SetPixel(x, y, (Color32)c);

    /// <summary>A block of pixels as float colours, rows bottom first.</summary>
    public Color[] GetPixels(int x, int y, int w, int h)
    {
        CheckBlock(x, y, w, h);
        var result = new Color[w * h];
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                var i = (x + col + (y + row) * Width) * 4;
                result[col + row * w] = new Color32(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
            }
        return result;
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color32[] GetPixels32()
    {
        var result = new Color32[Width * Height];
        for (var p = 0; p < result.Length; p++)
            result[p] = new Color32(_pixels[p * 4], _pixels[p * 4 + 1], _pixels[p * 4 + 2], _pixels[p * 4 + 3]);
        return result;
    }

    /// <summary>A block of pixels as bytes, rows bottom first.</summary>
    public Color32[] GetPixels32(int x, int y, int w, int h)
    {
        CheckBlock(x, y, w, h);
        var result = new Color32[w * h];
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                var i = (x + col + (y + row) * Width) * 4;
                result[col + row * w] = new Color32(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
            }
        return result;
    }

    public void SetPixels32(int x, int y, int w, int h, ReadOnlySpan<Color32> colors)
    {
        CheckBlock(x, y, w, h);
        if (colors.Length < w * h) throw new ArgumentException("fewer colours than the block holds", nameof(colors));
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                var c = colors[col + row * w];
                var i = (x + col + (y + row) * Width) * 4;
                _pixels[i] = c.R; _pixels[i + 1] = c.G; _pixels[i + 2] = c.B; _pixels[i + 3] = c.A;
            }
        if (h > 0) MarkRows(y, y + h - 1);
    }

    public void SetPixels(int x, int y, int w, int h, ReadOnlySpan<Color> colors)
    {
        CheckBlock(x, y, w, h);
        if (colors.Length < w * h) throw new ArgumentException("fewer colours than the block holds", nameof(colors));
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                Color32 c = colors[col + row * w];
                var i = (x + col + (y + row) * Width) * 4;
                _pixels[i] = c.R; _pixels[i + 1] = c.G; _pixels[i + 2] = c.B; _pixels[i + 3] = c.A;
            }
        if (h > 0) MarkRows(y, y + h - 1);
    }

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels32(ReadOnlySpan<Color32> colors)
    {
        if (colors.Length < Width * Height) throw new ArgumentException("fewer colours than the texture holds", nameof(colors));
        for (var p = 0; p < Width * Height; p++)
        {
            var c = colors[p];
            _pixels[p * 4] = c.R; _pixels[p * 4 + 1] = c.G; _pixels[p * 4 + 2] = c.B; _pixels[p * 4 + 3] = c.A;
        }
        MarkRows(0, Height - 1);
    }

    /// <summary>Copies raw RGBA bytes (bottom row first) over the whole texture.</summary>
    public void LoadRaw(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != _pixels.Length) throw new ArgumentException($"expected {_pixels.Length} bytes, got {rgba.Length}", nameof(rgba));
        rgba.CopyTo(_pixels);
        MarkRows(0, Height - 1);
    }

    /// <summary>Bilinear sample at normalised coordinates (u, v in [0, 1], v up), following the wrap mode.</summary>
    public Color Sample(float u, float v)
    {
        var fx = u * Width - 0.5f;
        var fy = v * Height - 0.5f;
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        var tx = fx - x0;
        var ty = fy - y0;
        var a = Color.LerpUnclamped(GetPixel(x0, y0), GetPixel(x0 + 1, y0), tx);
        var b = Color.LerpUnclamped(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx);
        return Color.LerpUnclamped(a, b, ty);
    }

    /// <summary>Marks the written pixels for upload (optionally with mipmaps).</summary>
    public void Apply(bool updateMipmaps = false)
    {
        if (updateMipmaps) Mipmaps = true;
        AppliedRows = _dirtyMaxY < 0 ? (0, -1) : (_dirtyMinY, _dirtyMaxY);
        if (_dirtyMaxY >= 0)
        {
            _uploadMinY = Math.Min(_uploadMinY, _dirtyMinY);
            _uploadMaxY = Math.Max(_uploadMaxY, _dirtyMaxY);
        }
        _dirtyMinY = int.MaxValue;
        _dirtyMaxY = -1;
        Version++;
    }

    /// <summary>
    /// The rows applied since the window last took them (inclusive), forgetting them; empty when none. Several applies
    /// between two frames add up, so the window never misses a row.
    /// </summary>
    public (int MinY, int MaxY) TakeAppliedRows()
    {
        var rows = _uploadMaxY < 0 ? (0, -1) : (_uploadMinY, _uploadMaxY);
        _uploadMinY = int.MaxValue;
        _uploadMaxY = -1;
        return rows;
    }

    public Texture Duplicate()
    {
        var copy = new Texture(Width, Height, Mipmaps) { Name = Name, Wrap = Wrap, Smooth = Smooth };
        _pixels.CopyTo(copy._pixels, 0);
        copy.Apply();
        return copy;
    }

    /// <summary>The picture as a PNG file (top row first, as image files are).</summary>
    public byte[] EncodePng() => PngEncoder.Encode(_pixels, Width, Height);

    void MarkRows(int minY, int maxY)
    {
        if (minY < _dirtyMinY) _dirtyMinY = minY;
        if (maxY > _dirtyMaxY) _dirtyMaxY = maxY;
    }

    (int, int) Address(int x, int y)
    {
        if (Wrap == WrapMode.Repeat)
        {
            x = ((x % Width) + Width) % Width;
            y = ((y % Height) + Height) % Height;
        }
        else
        {
            x = Math.Clamp(x, 0, Width - 1);
            y = Math.Clamp(y, 0, Height - 1);
        }
        return (x, y);
    }

    void CheckBlock(int x, int y, int w, int h)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > Width || y + h > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"block {x},{y} {w}×{h} is outside the {Width}×{Height} texture");
    }
}

namespace Vromble.Engine;

/// <summary>
/// A picture on the graphics card that a camera renders into (its target) and that raw images, quads and materials
/// can show. Made at run time with a size and a depth buffer; released when no longer needed. Rows run bottom first,
/// like every texture here.
/// </summary>
public sealed class RenderTexture : ITexture
{
    public RenderTexture(int width, int height, int depthBits = 24)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a render texture needs a positive size");
        Width = width;
        Height = height;
        DepthBits = depthBits;
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public int DepthBits { get; }
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;

    /// <summary>True after Release until the next use makes it again; the window frees its memory.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Counts releases, so the window knows to make the picture again (empty) on next use.</summary>
    public int Generation { get; private set; }

    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        Generation++;
    }

    /// <summary>
    /// What the texture holds now, as a new texture of its size (rows bottom first, straight alpha): the picture its
    /// camera last drew into it. Without a window to draw, or before anything was drawn, every pixel is clear.
    /// </summary>
    public Texture ReadPixels() =>
        (GameHost.Current ?? throw new InvalidOperationException("no game host is running")).GetSystem<RenderWorld>().ReadBack(this);

    /// <summary>Marks the texture in use again after a release (the window makes a fresh, empty picture).</summary>
    public void Create() => IsReleased = false;

    public override string ToString() => $"{Name} {Width}×{Height}";
}

namespace Vromble.Engine;

/// <summary>A short animation made in code: a length, a picture size, a frame rate and a function that draws the picture at a time in seconds.</summary>
public sealed class VideoClip
{
    public VideoClip(string name, float length, int width, int height, Action<Texture, float> drawFrame, float frameRate = 30f)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a video needs a positive picture size");
        Name = name;
        Length = Math.Max(0f, length);
        Width = width;
        Height = height;
        DrawFrame = drawFrame;
        FrameRate = frameRate > 0f ? frameRate : 30f;
        _first = new Lazy<Texture>(() =>
        {
            var first = new Texture(Width, Height) { Name = Name };
            DrawFrame(first, 0f);
            return first;
        }, LazyThreadSafetyMode.PublicationOnly);
    }

    readonly Lazy<Texture> _first;

    /// <summary>
    /// The clip's first picture, drawn once on first use and kept, so playing starts with a copy; a scene draws it
    /// ahead while it prepares. Safe from any thread. Throws what drawing it threw (and tries again next time).
    /// </summary>
    public Texture FirstFrame => _first.Value;

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public int Width { get; }
    public int Height { get; }
    public float FrameRate { get; }
    /// <summary>Draws the frame at a time into the texture (it need not apply it).</summary>
    public Action<Texture, float> DrawFrame { get; }
    public int FrameCount => Math.Max(1, (int)MathF.Ceiling(Length * FrameRate - 1e-4f));

    /// <summary>The frame showing at a time into the clip.</summary>
    public int FrameAt(float time) => Math.Clamp((int)MathF.Floor(time * FrameRate + 1e-4f), 0, FrameCount - 1);

    public override string ToString() => Name;
}

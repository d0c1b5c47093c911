using System.Runtime.InteropServices;
using SkiaSharp;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The three intro clips, one per screen shape (tablet 4:3, ordinary 16:9, wide 2.2:1): a red car bounces in over
/// the hills, the title "Vromble" pops up above it, the car gives a happy hop and stars twinkle round the title.
/// Each frame is drawn from the menu sky, the car picture and the title label, so the clip matches the game's art.
/// </summary>
public static class IntroClips
{
    public const float Length = 4f;
    const int Car = 1;

    static readonly Lazy<VideoClip> TabletClip = new(() => Make("intro-tablet", 960, 720));
    static readonly Lazy<VideoClip> OrdinaryClip = new(() => Make("intro", 960, 540));
    static readonly Lazy<VideoClip> WideClip = new(() => Make("intro-wide", 1188, 540));

    public static VideoClip Tablet() => TabletClip.Value;
    public static VideoClip Ordinary() => OrdinaryClip.Value;
    public static VideoClip Wide() => WideClip.Value;

    static VideoClip Make(string name, int width, int height) =>
        new(name, Length, width, height, (texture, t) => Draw(texture, t), frameRate: 30f);

    static readonly Lazy<SKImage> Sky = new(() => Image(BackdropArt.MenuSky().Texture));
    static readonly Lazy<SKImage> SunPicture = new(() => Image(BackdropArt.Sun().Texture));
    static readonly Lazy<SKImage> CarPicture = new(() => Image(CarArt.Picture(Car).Texture));
    static readonly Lazy<SKImage> Title = new(() => Image(TextArt.Label("Vromble", 180, Palette.Yellow).Texture));
    static readonly Lazy<SKImage> Star = new(() => Image(PropArt.Get(Prop.Star, 96).Texture));

    /// <summary>The pictures every clip's frames are drawn from, and each clip's first frame, made ahead so playing starts at once.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => _ = Sky.Value, () => _ = SunPicture.Value, () => _ = CarPicture.Value, () => _ = Title.Value, () => _ = Star.Value,
        () => _ = Tablet().FirstFrame, () => _ = Ordinary().FirstFrame, () => _ = Wide().FirstFrame,
    ];

    /// <summary>
    /// Draws a frame straight into the texture's pixels, upside down since the texture keeps its bottom row first.
    /// The sky is opaque and covers the frame, so the premultiplied pixels are the plain ones.
    /// </summary>
    static void Draw(Texture texture, float t)
    {
        int w = texture.Width, h = texture.Height;
        var pixels = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), pixels.AddrOfPinnedObject(), w * 4);
            var c = surface.Canvas;
            c.Translate(0, h);
            c.Scale(1, -1);
            DrawSky(c, w, h);
            DrawCar(c, w, h, t);
            DrawTitle(c, w, h, t);
            DrawStars(c, w, h, t);
            c.Flush();
        }
        finally { pixels.Free(); }
    }

    /// <summary>The sky fills the frame without changing shape, cut from its top left corner; the sun shows whole near it.</summary>
    static void DrawSky(SKCanvas c, int w, int h)
    {
        var sky = Sky.Value;
        var scale = Math.Max(w / (float)sky.Width, h / (float)sky.Height);
        Blit(c, sky, SKRect.Create(0, 0, sky.Width * scale, sky.Height * scale));
        var sun = h * 0.33f;
        Blit(c, SunPicture.Value, SKRect.Create(h * 0.2f - sun / 2, h * 0.15f - sun / 2, sun, sun));
    }

    /// <summary>The car drives in from the left with a bounce, stops a little left of centre, and hops at 2.6 s.</summary>
    static void DrawCar(SKCanvas c, int w, int h, float t)
    {
        var car = CarPicture.Value;
        var carW = h * 0.62f * car.Width / car.Height * 0.75f;
        var carH = carW * car.Height / car.Width;
        var stopX = w * 0.5f - carW * 0.5f;
        var drive = Math.Clamp(t / 1.6f, 0f, 1f);
        var x = -carW + (stopX + carW) * OutBack(drive);
        var ground = h * 0.9f;
        var bounce = drive < 1f ? MathF.Abs(MathF.Sin(t * 14f)) * h * 0.015f : 0f;
        var hop = t is > 2.6f and < 3.2f ? MathF.Sin((t - 2.6f) / 0.6f * MathF.PI) * h * 0.09f : 0f;
        var squash = t is > 3.2f and < 3.4f ? 1f - 0.06f * MathF.Sin((t - 3.2f) / 0.2f * MathF.PI) : 1f;
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(40, 60, 40, 70) };
        c.DrawOval(new SKPoint(x + carW / 2, ground - h * 0.01f), new SKSize(carW * 0.42f, h * 0.02f), shadow);
        var drawnH = carH * squash;
        Blit(c, car, SKRect.Create(x, ground - drawnH - bounce - hop, carW, drawnH));
    }

    /// <summary>The title drops in from 1.2 s with an overshoot and settles above the car.</summary>
    static void DrawTitle(SKCanvas c, int w, int h, float t)
    {
        if (t < 1.2f) return;
        var title = Title.Value;
        var k = OutBack(Math.Clamp((t - 1.2f) / 0.7f, 0f, 1f));
        var tw = Math.Min(w * 0.6f, h * 0.55f * title.Width / title.Height) * k;
        var th = tw * title.Height / title.Width;
        var wobble = MathF.Sin(t * 3f) * 2f;
        c.Save();
        c.RotateDegrees(wobble * k, w / 2f, h * 0.3f);
        Blit(c, title, SKRect.Create(w / 2f - tw / 2, h * 0.3f - th / 2, tw, th));
        c.Restore();
    }

    /// <summary>Five stars twinkle round the title once it has landed.</summary>
    static void DrawStars(SKCanvas c, int w, int h, float t)
    {
        if (t < 1.9f) return;
        var star = Star.Value;
        ReadOnlySpan<(float X, float Y, float Phase)> places = [(0.17f, 0.42f, 0f), (0.83f, 0.18f, 0.7f), (0.3f, 0.52f, 1.3f), (0.72f, 0.47f, 2f), (0.55f, 0.08f, 2.6f)];
        foreach (var (px, py, phase) in places)
        {
            var pulse = 0.6f + 0.4f * MathF.Sin((t - 1.9f) * 5f + phase);
            var s = h * 0.08f * pulse * Math.Clamp((t - 1.9f) * 3f, 0f, 1f);
            Blit(c, star, SKRect.Create(w * px - s / 2, h * py - s / 2, s, s));
        }
    }

    static SKImage Image(Texture texture)
    {
        using var bitmap = ArtCanvas.FromTexture(texture);
        return SKImage.FromBitmap(bitmap);
    }

    static void Blit(SKCanvas c, SKImage image, SKRect dest) => c.DrawImage(image, dest, Sampling, null);

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    static float OutBack(float x)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        return 1f + c3 * MathF.Pow(x - 1f, 3) + c1 * MathF.Pow(x - 1f, 2);
    }
}

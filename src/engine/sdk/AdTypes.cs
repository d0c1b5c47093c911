namespace Vromble.Engine;

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>What an ad request asks for; the game sends empty ones.</summary>
public sealed class AdRequest { }

/// <summary>Why an ad failed to load or to open.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>What the ad network reports when it has started.</summary>
public sealed record AdInitStatus(bool Ready);

/// <summary>A banner's size in screen pixels; a width of 0 means the full screen width.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Standard = new(320, 50);
    /// <summary>The full screen width, at the standard height.</summary>
    public static readonly AdSize Smart = new(0, 50);

    /// <summary>The anchored adaptive size for a width: a strip about a sixth as tall in portrait and a twelfth in landscape, 32 to 90 high.</summary>
    public static AdSize Adaptive(int width, bool landscape) =>
        new(width, Math.Clamp(landscape ? width / 12 : (int)(width / 6.4f), 32, 90));
}

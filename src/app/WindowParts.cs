using Vromble.Engine;

namespace Vromble.App;

/// <summary>What the window draws and plays besides what the cameras draw. Each part is one line in its list.</summary>
public static class WindowParts
{
    /// <summary>Passes drawn over all cameras in window pixels.</summary>
    public static List<IOverlayPass> OverlayPasses(GameHost host) => new()
    {
        new CanvasDrawer(),
    };

    /// <summary>Sound players started with the window.</summary>
    public static List<IAudioOutput> AudioOutputs(GameHost host) => new()
    {
        new RaylibAudioPlayer(),
    };
}

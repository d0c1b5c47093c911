using Vromble.Engine;

namespace Vromble.App;

/// <summary>Draws over everything after all cameras, in window pixels from the bottom left (screen-overlay canvases).</summary>
public interface IOverlayPass
{
    void DrawOverlay(GameHost host, DrawContext draw);
}

/// <summary>Plays the host's sound through the audio device. Start may find no device: the game then runs silent.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Opens the audio device if there is one (after the window is open).</summary>
    void Start(GameHost host);
    /// <summary>Once a frame, after the host's frame: feeds the device what the sources play.</summary>
    void Update(GameHost host);
}

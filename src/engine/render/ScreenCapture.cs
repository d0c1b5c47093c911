namespace Vromble.Engine;

/// <summary>
/// Pictures of the whole window, for sharing. A request is answered once the frame has been drawn: with the window's
/// pixels, or without a window with the screen drawn on the CPU (see the render README). The answer comes on the main
/// thread.
/// </summary>
public static class ScreenCapture
{
    public static void Request(Action<Texture> done) =>
        (GameHost.Current ?? throw new InvalidOperationException("no game host is running")).GetSystem<RenderWorld>().RequestCapture(done);
}

namespace Vromble.Engine;

/// <summary>A facility the host steps with each fixed physics step, after the per-step calls (the solver and its contacts).</summary>
public interface IStepSystem
{
    void Step(float fixedDelta);
}

/// <summary>A facility the host ticks once a frame after the late calls (animation, particles, audio bookkeeping).</summary>
public interface IFrameSystem
{
    void Frame(float delta);
}

/// <summary>Finds what a pointer at a screen point touches. Lower priorities are asked first (canvases before colliders).</summary>
public interface IPointerHitTest
{
    int Priority { get; }
    /// <summary>The object hit at the screen point (pixels, origin bottom left), or null. <paramref name="blocks"/> stops lower tests.</summary>
    GameObject? HitTest(System.Numerics.Vector2 screenPoint, out bool blocks);
}

/// <summary>What the window does for the host: feed input before a frame and draw after it. Headless hosts have none.</summary>
public interface IHostBackend
{
    void BeforeFrame(GameHost host);
    void Draw(GameHost host);
}

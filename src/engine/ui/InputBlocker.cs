namespace Vromble.Engine;

/// <summary>
/// A full-screen input blocker: while its object is active, a pointer anywhere stops at it, so nothing drawn behind
/// it (earlier elements of its canvas, lower canvases, the world's colliders) is touched. Elements in front of it
/// still are. Off any canvas it stands in front of everything.
/// </summary>
public sealed class InputBlocker : Component
{
    protected internal override void OnWake() => Host.GetSystem<CanvasSystem>();
}

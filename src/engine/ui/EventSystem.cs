namespace Vromble.Engine;

/// <summary>
/// The scene's switch for pointer input: while a scene has event-system objects and none of them is active, no
/// pointer event reaches anything (canvas elements or colliders). A scene without one takes input as usual.
/// </summary>
public sealed class EventSystem : Component
{
    protected internal override void OnWake() => Host.GetSystem<CanvasSystem>();
}

using Vromble.Engine;

namespace Vromble.Game;

/// <summary>A scene's "when the scene starts" hook: calls what the builder wired, once everything has woken.</summary>
public sealed class StartEvent : Component
{
    public Action? Call;

    protected override void OnStart() => Call?.Invoke();
}

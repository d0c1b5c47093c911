using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>What the back key does on a screen.</summary>
public sealed class EscapeEvent : Component
{
    public UiEvent escapeEvent = new();

    public void OnEscapeClick() => escapeEvent.Invoke();
}

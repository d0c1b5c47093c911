using Vromble.Engine;

/// <summary>
/// A decoration tray on the decoration page. Its object is named by its own index in the paint manager's
/// <c>handlers</c>, so a decoration that remembers its tray's name finds the tray again after a drive.
/// </summary>
public sealed class Step4Handler : Component
{
}

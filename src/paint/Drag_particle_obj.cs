using Vromble.Engine;

/// <summary>
/// A decoration, in its tray or on the car. It remembers its tray by the tray's name (<see cref="pName"/>, the tray's
/// index in the paint manager's <c>handlers</c>), so the car can hand each decoration its tray back after a drive.
/// </summary>
public sealed class Drag_particle_obj : Component
{
    /// <summary>The tray this decoration came from.</summary>
    public Step4Handler? handler;
    /// <summary>The tray's name: its index in the paint manager's tray list.</summary>
    public string? pName;
}

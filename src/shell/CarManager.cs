using Vromble.Engine;

/// <summary>Marks the menu's car; it has no behaviour of its own.</summary>
public sealed class CarManager : Component
{
}

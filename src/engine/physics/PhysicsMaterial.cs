namespace Vromble.Engine;

/// <summary>Surface of a collider (or of every collider of a body): friction and bounciness. Shared, like a sprite.</summary>
public sealed class PhysicsMaterial
{
    public static readonly PhysicsMaterial Default = new();

    public float Friction = 0.4f;
    /// <summary>0 no bounce, 1 a full bounce.</summary>
    public float Bounciness;
}

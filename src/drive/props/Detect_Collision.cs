using Vromble.Engine;

/// <summary>A patch of the road that puffs its first child's particles wherever a wheel rolls in.</summary>
public sealed class Detect_Collision : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Wheel" && Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>() is { } particles)
            particles.Play();
    }
}

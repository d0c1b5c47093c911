using Vromble.Engine;

/// <summary>
/// On the shower's water: a bubble the water touches starts to fall. On the floor named "Shadow": a falling bubble
/// that lands there bursts.
/// </summary>
public sealed class ParticleCollisionHandler : Component, ITriggerEnter, ICollisionEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == SoapBurst.SoapTag) other.GetComponent<SoapBurst>()?.Fall();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Name == "Shadow" && collision.GameObject.Tag == SoapBurst.HitTag) collision.GameObject.GetComponent<SoapBurst>()?.Burst();
    }
}

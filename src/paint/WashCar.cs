using System.Collections;
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

/// <summary>
/// The sponge's soap show while the car is cleaned: the bubbles over the car swell to sizes of their own and the
/// foam grows, then both shrink away and the driver looks puzzled. Every show ends with everything at scale 0.
/// </summary>
public sealed class WashCar : Component
{
    static WashCar? _instance;

    /// <summary>The soap bubbles over the car.</summary>
    public SpriteRenderer[] soap = [];
    /// <summary>The foam.</summary>
    public ParticleEmitter? Particle;
    public Tool? pencil;

    public static WashCar? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnStart() => instance = this;

    public void Soap_Obj()
    {
        Log.Info("call******");
        foreach (var bubble in soap)
            if (bubble.IsAlive()) bubble.Transform.ScaleTo(Platform.RandomRange(0.2f, 1f), 1.2f);
        Particle?.Transform.ScaleTo(1f, 0.5f);
        StartRoutine(Rinse());
    }

    IEnumerator Rinse()
    {
        yield return Wait.Seconds(1.5f);
        foreach (var bubble in soap)
            if (bubble.IsAlive()) bubble.Transform.ScaleTo(0f, 1f);
        yield return Wait.Seconds(1f);
        if (Particle.IsAlive()) Particle!.Transform.ScaleTo(Vector3.Zero, 1.5f);
        AnimatorHandler.Instance?.PlayConfuse();
    }
}

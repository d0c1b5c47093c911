namespace Vromble.Engine;

/// <summary>A distance joint that gives: it pulls the anchors back toward <see cref="DistanceJoint.Distance"/> like a spring.</summary>
public sealed class SpringJoint : DistanceJoint
{
    float _frequency = 1f;
    float _dampingRatio;

    /// <summary>Oscillations per second; higher is stiffer.</summary>
    public float Frequency { get => _frequency; set { _frequency = MathF.Max(value, 0.01f); SoftnessChanged(); } }
    /// <summary>0 bounces freely, 1 settles without bouncing.</summary>
    public float DampingRatio { get => _dampingRatio; set { _dampingRatio = Math.Clamp(value, 0f, 1f); SoftnessChanged(); } }

    private protected override (float Frequency, float Damping) Softness => (_frequency, _dampingRatio);
}

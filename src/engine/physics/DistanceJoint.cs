using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ADistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vromble.Engine;

/// <summary>Keeps the two anchors at <see cref="Distance"/> from each other, like a rod.</summary>
public class DistanceJoint : BodyJoint
{
    float _distance = 1f;
    bool _autoDistance = true;

    /// <summary>With <see cref="AutoDistance"/> this becomes the anchors' distance when the joint is made.</summary>
    public float Distance
    {
        get => _distance;
        set { _distance = MathF.Max(value, 0.005f); _autoDistance = false; if (NativeJoint is ADistanceJoint j) j.Length = _distance; }
    }

    public bool AutoDistance { get => _autoDistance; set { _autoDistance = value; Remake(); } }

    /// <summary>Spring frequency (Hz) and damping ratio; a rod has none.</summary>
    private protected virtual (float Frequency, float Damping) Softness => (0, 0);

    private protected override AJoint Create(ABody a, ABody b, AVector2 anchorA, AVector2 anchorB)
    {
        var j = new ADistanceJoint(a, b, anchorA, anchorB, true);
        if (_autoDistance) _distance = MathF.Max(j.Length, 0.005f);
        j.Length = _distance;
        (j.Frequency, j.DampingRatio) = Softness;
        return j;
    }

    /// <summary>Passes a change of spring settings to the joint that exists.</summary>
    private protected void SoftnessChanged()
    {
        if (NativeJoint is ADistanceJoint j) (j.Frequency, j.DampingRatio) = Softness;
    }
}

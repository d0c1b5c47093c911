using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ARevoluteJoint = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vromble.Engine;

/// <summary>Pins two bodies together at the anchor so they can only turn about it, with optional limits and motor.</summary>
public sealed class HingeJoint : BodyJoint
{
    bool _useMotor;
    JointMotor _motor = new(0, 10000);
    bool _useLimits;
    JointLimits _limits = new(0, 359);

    public bool UseMotor { get => _useMotor; set { _useMotor = value; Apply(); } }
    public JointMotor Motor { get => _motor; set { _motor = value; Apply(); } }
    public bool UseLimits { get => _useLimits; set { _useLimits = value; Apply(); } }
    /// <summary>Allowed angles of the connected body against this one, in degrees from where they were joined.</summary>
    public JointLimits Limits { get => _limits; set { _limits = value; Apply(); } }

    /// <summary>The connected body's angle against this one, degrees from where they were joined.</summary>
    public float JointAngle => NativeJoint is ARevoluteJoint j ? Conv.Deg(j.JointAngle) : 0;
    public float JointSpeed => NativeJoint is ARevoluteJoint j ? Conv.Deg(j.JointSpeed) : 0;

    private protected override AJoint Create(ABody a, ABody b, AVector2 anchorA, AVector2 anchorB)
    {
        var j = new ARevoluteJoint(a, b, anchorA, anchorB, true);
        Configure(j);
        return j;
    }

    void Apply()
    {
        if (NativeJoint is ARevoluteJoint j) Configure(j);
    }

    void Configure(ARevoluteJoint j)
    {
        j.MotorEnabled = _useMotor;
        j.MotorSpeed = Conv.Rad(_motor.Speed);
        j.MaxMotorTorque = _motor.MaxTorque;
        j.LimitEnabled = _useLimits;
        j.SetLimits(Conv.Rad(MathF.Min(_limits.Min, _limits.Max)), Conv.Rad(MathF.Max(_limits.Min, _limits.Max)));
    }
}

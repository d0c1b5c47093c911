using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Vromble.Engine;

/// <summary>Suspension of a wheel: spring damping ratio and frequency (Hz), and the angle in degrees of the line the wheel slides along, in the body's axes (90: straight up).</summary>
public readonly record struct JointSuspension(float DampingRatio, float Frequency, float Angle);

/// <summary>
/// Holds a wheel (the connected body) on a sprung line and turns it with a motor. The motor is always on: speed 0
/// holds the wheel still (a brake) with up to its maximum torque. A negative speed turns the wheel clockwise, which
/// rolls a car toward +x.
/// </summary>
public sealed class WheelJoint : BodyJoint
{
    JointMotor _motor = new(0, 10000);
    JointSuspension _suspension = new(0.7f, 2f, 90f);

    public JointMotor Motor
    {
        get => _motor;
        set
        {
            _motor = value;
            if (NativeJoint is AWheelJoint j) { j.MotorSpeed = Conv.Rad(value.Speed); j.MaxMotorTorque = value.MaxTorque; }
        }
    }

    /// <summary>Degrees per second.</summary>
    public float MotorSpeed { get => _motor.Speed; set => Motor = _motor with { Speed = value }; }

    public JointSuspension Suspension
    {
        get => _suspension;
        set
        {
            var turned = value.Angle != _suspension.Angle;
            _suspension = value;
            if (turned) Remake();
            else if (NativeJoint is AWheelJoint j) { j.Frequency = value.Frequency; j.DampingRatio = value.DampingRatio; }
        }
    }

    /// <summary>How fast the wheel turns against the body, degrees per second.</summary>
    public float JointSpeed => NativeJoint is AWheelJoint j ? Conv.Deg(j.JointSpeed) : 0;
    /// <summary>How far the wheel has moved along its line from the anchor.</summary>
    public float JointTranslation => NativeJoint is AWheelJoint j ? j.JointTranslation : 0;

    private protected override AJoint Create(ABody a, ABody b, AVector2 anchorA, AVector2 anchorB)
    {
        var axis = Conv.Rotate(new System.Numerics.Vector2(MathF.Cos(Conv.Rad(_suspension.Angle)), MathF.Sin(Conv.Rad(_suspension.Angle))), a.Rotation);
        var j = new AWheelJoint(a, b, anchorB, axis.ToA(), true)
        {
            LocalAnchorA = a.GetLocalPoint(anchorA),
            LocalAnchorB = b.GetLocalPoint(anchorB),
            MotorEnabled = true,
            MotorSpeed = Conv.Rad(_motor.Speed),
            MaxMotorTorque = _motor.MaxTorque,
            Frequency = _suspension.Frequency,
            DampingRatio = _suspension.DampingRatio,
        };
        return j;
    }
}

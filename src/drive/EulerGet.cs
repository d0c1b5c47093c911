using System.Numerics;
using Vromble.Engine;

/// <summary>
/// On the car body: works out the body's continuous rotation angles every frame (they keep counting past a full
/// turn) and pushes a car leaning too far back toward level with a fixed torque.
/// </summary>
public sealed class EulerGet : Component
{
    const double Degrees = 57.295780181884766;

    public double EulerX, EulerY, EulerZ;
    public double last_euler_x, last_euler_y, last_euler_z;
    public double euler_x_360_pass, euler_y_360_pass, euler_z_360_pass;
    /// <summary><see cref="EulerZ"/> folded into [0, 360).</summary>
    public double eularSimple;

    Body? _body;

    protected override void OnStart()
    {
        _body = GetComponent<Body>();
        init_euler_calc();
    }

    public void init_euler_calc() { }

    protected override void OnFrame() => update_euler_calc();

    public void update_euler_calc()
    {
        var (x, y, z) = AnglesOf(Transform.LocalRotation);
        EulerX = last_euler_x = Unwrap(x, last_euler_x, ref euler_x_360_pass, null);
        EulerY = last_euler_y = Unwrap(y, last_euler_y, ref euler_y_360_pass, null);
        EulerZ = last_euler_z = Unwrap(z, last_euler_z, ref euler_z_360_pass, "z");
        eularSimple = EulerZ % 360.0;
        if (EulerZ < 0) eularSimple += 360.0;
        if (_body == null) return;
        if (eularSimple > 90 && eularSimple < 220) _body.AddTorque(-180f);
        else if (eularSimple > 220 && eularSimple < 340) _body.AddTorque(180f);
    }

    /// <summary>One axis in degrees, a whole turn added or taken when it jumped more than half a turn since last frame.</summary>
    static double Unwrap(double radians, double last, ref double passes, string? axis)
    {
        var e = radians * Degrees + passes * 360.0;
        var d = (float)last - (float)e;
        if (MathF.Abs(d) <= 180f) return e;
        passes += d > 0 ? 1 : -1;
        if (axis != null) Log.Info(d > 0 ? "z chage in plus" : "z chage in nagetive");
        return radians * Degrees + passes * 360.0;
    }

    /// <summary>The x, y and z angles (radians) of a rotation composed z first, then x, then y.</summary>
    public static (double X, double Y, double Z) AnglesOf(Quaternion q)
    {
        var m = CreateRotationMatrixFromQuaternion(q.Z, q.X, q.Y, q.W);
        var r = CreateEulerFromRotationMatrix(m, 2, 1, 0);
        return (r[0], r[1], r[2]);
    }

    public static double[,] CreateRotationMatrixFromQuaternion(double x, double y, double z, double w) => new[,]
    {
        { 1 - 2 * (y * y + z * z), 2 * (x * y - z * w), 2 * (x * z + y * w) },
        { 2 * (x * y + z * w), 1 - 2 * (x * x + z * z), 2 * (y * z - x * w) },
        { 2 * (x * z - y * w), 2 * (y * z + x * w), 1 - 2 * (x * x + y * y) },
    };

    public static double[] CreateEulerFromRotationMatrix(double[,] m, int i1, int i2, int i3)
    {
        var result = new double[3];
        result[i1] = Math.Atan2(m[2, 1], m[2, 2]);
        result[i2] = Math.Atan2(m[1, 0], m[0, 0]);
        result[i3] = Math.Asin(Math.Clamp(-m[2, 0], -1, 1));
        return result;
    }
}

using System.Numerics;

namespace Vromble.Engine;

/// <summary>Which part of a transform's pose a pose tween moves.</summary>
internal enum PosePart { Position, LocalPosition, LocalScale }

/// <summary>A tween of a transform's position or scale that reads and writes the transform itself, so starting one makes only the tween.</summary>
internal sealed class PoseTween(Transform t, PosePart part, Vector3 end, float duration) : Tween<Vector3>(end, duration, Vector3Math.Instance)
{
    private protected override Vector3 Read() => part switch
    {
        PosePart.Position => t.Position,
        PosePart.LocalPosition => t.LocalPosition,
        _ => t.LocalScale,
    };

    private protected override void Store(Vector3 value)
    {
        switch (part)
        {
            case PosePart.Position: t.Position = value; break;
            case PosePart.LocalPosition: t.LocalPosition = value; break;
            default: t.LocalScale = value; break;
        }
    }
}

/// <summary>A tween of one axis (0 x, 1 y, 2 z) of a transform's world or local position; the other axes are read afresh at each write.</summary>
internal sealed class AxisTween(Transform t, bool local, int axis, float end, float duration) : Tween<float>(end, duration, FloatMath.Instance)
{
    private protected override float Read()
    {
        var p = local ? t.LocalPosition : t.Position;
        return axis switch { 0 => p.X, 1 => p.Y, _ => p.Z };
    }

    private protected override void Store(float value)
    {
        var p = local ? t.LocalPosition : t.Position;
        p = axis switch { 0 => p with { X = value }, 1 => p with { Y = value }, _ => p with { Z = value } };
        if (local) t.LocalPosition = p;
        else t.Position = p;
    }
}

using System.Numerics;
using Vromble.Engine;

/// <summary>Keeps a hose's line hanging from the pump to wherever its nozzle is, sagging a little under its weight.</summary>
public sealed class HoseLine : Component
{
    public Transform? from;
    public Transform? to;
    /// <summary>How far the middle hangs below the straight line, in world units.</summary>
    public float sag = 0.6f;
    public int points = 16;

    protected override void OnLateFrame()
    {
        if (GetComponent<LineRenderer>() is not { } line || from == null || to == null) return;
        if (line.PositionCount != points) line.PositionCount = points;
        var a = from.Position;
        var b = to.Position;
        for (var i = 0; i < points; i++)
        {
            var t = i / (float)(points - 1);
            var p = Vector3.Lerp(a, b, t);
            line.SetPosition(i, p with { Y = p.Y - sag * 4f * t * (1f - t), Z = 0f });
        }
    }
}

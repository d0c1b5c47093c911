using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// How a driver moves: a gentle idle bob, three smiles, a confused wobble, a look back, a bumpy landing and the
/// happy hop of a picked portrait. Only scale and turn are keyed, on the driver's picture, so canvas layout and
/// the car's own motion are left alone.
/// </summary>
public static class DriverMotion
{
    /// <summary>The trigger a portrait fires when the child picks it.</summary>
    public const string Selected = "selected";

    /// <summary>The state machine over the picture at <paramref name="picture"/> (a path below the animator's object).</summary>
    public static StateMachine Machine(string picture)
    {
        var m = new StateMachine().AddTrigger(Selected);
        var idle = m.AddState("idle", Idle(picture));
        m.BaseLayer.StartIn("idle");
        Back(m.AddState("1", Hop(picture, "smile 1", 1.08f, 0f)));
        Back(m.AddState("2", Hop(picture, "smile 2", 1.12f, 8f)));
        Back(m.AddState("3", Hop(picture, "smile 3", 1.1f, -8f)));
        Back(m.AddState("Confuse", Wobble(picture)));
        m.AddState("CarBack", LookBack(picture));
        Back(m.AddState("Landed", Landed(picture)));
        m.AddState("Picked", Picked(picture));
        idle.To("Picked").WhenSet(Selected);
        return m;
    }

    static void Back(AnimatorState s) => s.To("idle").OnEnd();

    static Vector3 S(float x, float y) => new(x, y, 1f);

    static AnimationClip Idle(string p) => new AnimationClip("idle", 1.6f, loop: true)
        .Scale(p, (0f, S(1f, 1f)), (0.8f, S(1.02f, 0.98f)), (1.6f, S(1f, 1f)))
        .RotationZ(p, (0f, 0f), (0.8f, 1.5f), (1.6f, 0f));

    static AnimationClip Hop(string p, string name, float up, float turn) => new AnimationClip(name, 0.6f)
        .Scale(p, (0f, S(1f, 1f)), (0.15f, S(0.94f, 1.06f)), (0.3f, S(up, up)), (0.6f, S(1f, 1f)))
        .RotationZ(p, (0f, 0f), (0.3f, turn), (0.6f, 0f));

    static AnimationClip Wobble(string p) => new AnimationClip("confuse", 0.9f)
        .RotationZ(p, (0f, 0f), (0.15f, 10f), (0.35f, -10f), (0.55f, 7f), (0.75f, -4f), (0.9f, 0f));

    static AnimationClip LookBack(string p) => new AnimationClip("car back", 0.4f)
        .RotationZ(p, (0f, 0f), (0.4f, 12f))
        .Scale(p, (0f, S(1f, 1f)), (0.4f, S(0.97f, 1.03f)));

    static AnimationClip Landed(string p) => new AnimationClip("landed", 0.5f)
        .Scale(p, (0f, S(1f, 1f)), (0.1f, S(1.12f, 0.86f)), (0.3f, S(0.96f, 1.05f)), (0.5f, S(1f, 1f)));

    static AnimationClip Picked(string p) => new AnimationClip("picked", 0.8f)
        .Scale(p, (0f, S(1f, 1f)), (0.2f, S(1.18f, 1.18f)), (0.5f, S(1.1f, 1.1f)), (0.8f, S(1.12f, 1.12f)))
        .RotationZ(p, (0f, 0f), (0.2f, -8f), (0.4f, 8f), (0.6f, -4f), (0.8f, 0f));
}

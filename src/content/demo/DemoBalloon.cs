using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The demo's hot-air balloon: it floats, bobbing and wobbling, until the "hop" trigger sends it up in a spinning
/// leap that shouts "wee" at its top and drops back into floating.
/// </summary>
public sealed class DemoBalloon : Component
{
    public const string Floating = "float", Hopping = "hop", HopTrigger = "hop";

    const float FloatLength = 2.4f, HopLength = 0.9f;

    /// <summary>The balloon's moves, keyed on its own object (its parent places it in the scene).</summary>
    public static StateMachine Moves()
    {
        var machine = new StateMachine().AddTrigger(HopTrigger);
        var floating = machine.AddState(Floating, FloatClip());
        var hop = machine.AddState(Hopping, HopClip());
        floating.To(Hopping).WhenSet(HopTrigger);
        hop.To(Floating).OnEnd();
        return machine;
    }

    /// <summary>Called by the hop clip at its top.</summary>
    void Wee() => GetComponent<AudioSource>()?.PlayOneShot(SoundKit.Get("wee"), 0.8f);

    /// <summary>A slow bob with a side-to-side wobble and a little breathing squash, in one seamless loop.</summary>
    static AnimationClip FloatClip()
    {
        var turn = Samples(24, FloatLength, t => MathF.Sin(MathF.Tau * t / FloatLength));
        var breath = Samples(24, FloatLength, t => 0.03f * MathF.Sin(2 * MathF.Tau * t / FloatLength));
        return new AnimationClip(Floating, FloatLength, loop: true)
            .Position("", turn.Select(k => (k.Time, new Vector3(0, 0.18f * k.Value, 0))).ToArray())
            .RotationZ("", turn.Select(k => (k.Time, 6f * k.Value)).ToArray())
            .Scale("", breath.Select(k => (k.Time, new Vector3(1 + k.Value, 1 - k.Value, 1))).ToArray());
    }

    /// <summary>Crouch, leap with a full turn, land with a squash.</summary>
    static AnimationClip HopClip()
    {
        const float up = 0.1f, down = 0.75f;
        var rise = Samples(12, down - up, t => 4 * t / (down - up) * (1 - t / (down - up)));
        return new AnimationClip(Hopping, HopLength)
            .Position("", new[] { (0f, Vector3.Zero) }
                .Concat(rise.Select(k => (up + k.Time, new Vector3(0, 1.2f * k.Value, 0))))
                .Append((HopLength, Vector3.Zero)).ToArray())
            .RotationZ("", (0, 0), (up, 0), (down, 360), (HopLength, 360))
            .Scale("", (0, Vector3.One), (up, new Vector3(1.15f, 0.85f, 1)), (0.3f, new Vector3(0.92f, 1.1f, 1)),
                (down - 0.05f, Vector3.One), (down + 0.05f, new Vector3(1.12f, 0.88f, 1)), (HopLength, Vector3.One))
            .Event((up + down) / 2, nameof(Wee));
    }

    /// <summary>count + 1 evenly spaced keys of a function over a length, the last one at the end.</summary>
    static (float Time, float Value)[] Samples(int count, float length, Func<float, float> f) =>
        Enumerable.Range(0, count + 1).Select(i => i * length / count).Select(t => (t, f(t))).ToArray();
}

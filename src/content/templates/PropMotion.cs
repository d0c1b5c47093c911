using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>The props' animations, each keyed on the animated object itself.</summary>
public static class PropMotion
{
    /// <summary>A flag flapping on its pole.</summary>
    public static StateMachine Wave()
    {
        var m = new StateMachine();
        m.AddState("wave", new AnimationClip("wave", 1.2f, loop: true).RotationZ("", (0f, -6f), (0.6f, 6f), (1.2f, -6f)));
        return m;
    }

    /// <summary>The rocket's one flight, played from the moment its animator is switched on: a shudder, the flame, then up and away.</summary>
    public static StateMachine Launch()
    {
        var m = new StateMachine();
        var up = new List<(float, Vector3)> { (0f, Vector3.Zero), (0.5f, Vector3.Zero) };
        for (var i = 1; i <= 10; i++)
        {
            var t = i / 10f;
            up.Add((0.5f + t * 2.5f, new Vector3(0, 16f * t * t, 0)));
        }
        m.AddState("launch", new AnimationClip("launch", 3f)
            .Active("Flame", (0f, false), (0.35f, true))
            .Position("", up.ToArray())
            .RotationZ("", (0f, 0f), (0.1f, -3f), (0.2f, 3f), (0.3f, -3f), (0.4f, 3f), (0.5f, 0f), (3f, 0f))
            .Scale("", (0f, Vector3.One), (0.45f, new Vector3(1.1f, 0.9f, 1)), (0.6f, new Vector3(0.92f, 1.1f, 1)), (1f, Vector3.One)));
        return m;
    }

    /// <summary>
    /// The dinosaur: it breathes while idle; state "1" is a big roar, state "2" a happy double hop; both go back to idle.
    /// </summary>
    public static StateMachine Dino(Sprite calm, Sprite roaring)
    {
        var m = new StateMachine();
        m.AddState("idle", new AnimationClip("idle", 2f, loop: true)
            .Scale("", (0f, Vector3.One), (1f, new Vector3(1.02f, 0.98f, 1)), (2f, Vector3.One)));
        var roar = m.AddState("1", new AnimationClip("1", 1.4f)
            .Sprite("", (0f, calm), (0.2f, roaring), (1.1f, calm))
            .Scale("", (0f, Vector3.One), (0.2f, new Vector3(0.9f, 1.12f, 1)), (0.35f, new Vector3(1.08f, 0.96f, 1)), (1.1f, new Vector3(1.08f, 0.96f, 1)), (1.4f, Vector3.One))
            .RotationZ("", (0f, 0f), (0.2f, 8f), (1.1f, 8f), (1.4f, 0f)));
        var hop = m.AddState("2", new AnimationClip("2", 1.2f)
            .Position("", (0f, Vector3.Zero), (0.25f, new Vector3(0, 0.7f, 0)), (0.5f, Vector3.Zero), (0.75f, new Vector3(0, 0.5f, 0)), (1f, Vector3.Zero), (1.2f, Vector3.Zero))
            .Scale("", (0f, Vector3.One), (0.5f, new Vector3(1.12f, 0.88f, 1)), (0.6f, Vector3.One), (1f, new Vector3(1.1f, 0.9f, 1)), (1.2f, Vector3.One)));
        roar.To("idle").OnEnd();
        hop.To("idle").OnEnd();
        return m;
    }

    /// <summary>
    /// The ride's show, played as it is switched on: the camera widens, the wheel pops up round the car and spins
    /// twice (the driver goes "whoa" half-way), the camera closes in again and the car is let go, and the wheel shrinks away.
    /// </summary>
    public static StateMachine Ride()
    {
        var m = new StateMachine();
        m.AddState("ride", new AnimationClip("ride", 5f)
            .Scale("Spinner", (0f, Vector3.Zero), (0.4f, new Vector3(1.1f)), (0.6f, Vector3.One), (4.3f, Vector3.One), (5f, Vector3.Zero))
            .RotationZ("Spinner", (0f, 0f), (4.2f, -720f), (5f, -760f))
            .Event(0f, "stopCam")
            .Event(1.6f, "addSpeedBoost")
            .Event(3.2f, "startCam")
            .Event(4.2f, "AddForce"));
        return m;
    }
}

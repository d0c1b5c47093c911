/*
 * Checks how a character's animation rig plays, replaces and drops entries on track zero. Make
 * builds a small character with an arm, a head and two animations, 1 s and 0.5 s long, and the
 * tests then step the game by hand and look at the rig, the arm's position or the log. Alternator
 * is added only for the chaining test; its completion handler starts the next animation, so the
 * chain drives itself.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Media;

public class CharacterRigTests
{
    /// <summary>Alternates two animations for as long as it is enabled, as the rating panel's character does.</summary>
    sealed class Alternator : Component
    {
        public readonly List<string> Finished = new();

        protected override void OnEnable() => Begin("Rate our game");

        void Begin(string name)
        {
            var entry = GetComponent<CharacterRig>()!.SetAnimation(0, name, loop: false)!;
            entry.Completed += Done;
        }

        void Done(RigEntry entry)
        {
            // Begin subscribes to each new entry, so the handler lets go of the finished one
            // before it starts the next.
            entry.Completed -= Done;
            Finished.Add(entry.Name);
            Begin(entry.Name == "Rate our game" ? "resting" : "Rate our game");
        }
    }

    static (TestGame Game, CharacterRig Rig, Transform Arm) Make(bool alternate)
    {
        CharacterRig rig = null!;
        Transform arm = null!;
        var game = new TestGame().StartWith(() =>
        {
            var go = new GameObject("character");
            arm = new GameObject("arm", go.Transform).Transform;
            arm.LocalPosition = new Vector3(1, 2, 0);
            new GameObject("head", go.Transform);
            rig = go.AddComponent<CharacterRig>(r => r.Animations = new()
            {
                new RigAnimation("Rate our game", 1f, Swing: 10f),
                new RigAnimation("resting", 0.5f),
            });
            // Begin uses the rig it looks up without a null check, so the rig has to be on the
            // object first.
            if (alternate) go.AddComponent<Alternator>();
        });
        return (game, rig, arm);
    }

    [Fact]
    public void Completion_listeners_chain_the_two_animations_on_track_zero()
    {
        var (game, rig, arm) = Make(alternate: true);
        using var _ = game;
        game.RunSeconds(0.5f);
        Assert.Equal("Rate our game", rig.Current()!.Name);
        Assert.NotEqual(new Vector3(1, 2, 0), arm.LocalPosition);      // it wobbles
        // 3.55 s have run by the end of this. The animations end at 1, 1.5, 2.5 and 3 s and a
        // fifth would end at 4 s, so four names are due.
        game.RunSeconds(3.05f);
        Assert.Equal(new[] { "Rate our game", "resting", "Rate our game", "resting" }, rig.GetComponent<Alternator>()!.Finished);
    }

    [Fact]
    public void A_listener_never_outlives_its_entry()
    {
        var (game, rig, arm) = Make(alternate: false);
        using var _ = game;
        var heard = new List<string>();
        var first = rig.SetAnimation(0, "Rate our game", loop: false)!;
        first.Completed += e => heard.Add("first");
        game.RunSeconds(0.5f);
        var second = rig.SetAnimation(0, "resting", loop: true)!;
        second.Completed += e => heard.Add("second");
        Assert.True(first.IsReplaced);
        // The 0.5 s loop comes round at 0.5 and 1 s; the third time would be at 1.5 s.
        game.RunSeconds(1.1f);
        Assert.Equal(new[] { "second", "second" }, heard);              // looping: once each time round

        rig.Enabled = false;
        Assert.True(second.IsReplaced);
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);          // back at rest
        rig.Enabled = true;
        // Long enough for two more rounds, so a count still at 2 shows that enabling the rig does
        // not revive the old entry.
        game.RunSeconds(1f);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void An_unknown_animation_logs_once_and_leaves_the_track_as_it_was()
    {
        var (game, rig, _) = Make(alternate: false);
        using var __ = game;
        var playing = rig.SetAnimation(0, "resting", loop: true);
        Assert.Null(rig.SetAnimation(0, "dance", loop: false));
        Assert.Null(rig.SetAnimation(0, "dance", loop: false));
        Assert.Same(playing, rig.Current());
        Assert.Single(game.Log, l => l.Contains("no animation 'dance'"));
    }
}

/*
 * Checks single tweens from their start to their end: timing, loops, delays, pausing, killing,
 * lost targets, rotations and jumps. Make gives a running game with a "box" that carries a Marker;
 * a test starts tweens on it, advances the game by frames or seconds and reads the pose back.
 * Tweens advance with the game's updates, and host.Tweens.Count shows whether finished ones were
 * dropped. Linear easing is set where a value is read midway, so the expected number is a plain
 * share of the way. The game is disposed when the test ends.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// Serves both as a second component by which the box can be found and as the owner of a plain
    /// float to tween.
    /// </summary>
    sealed class Marker : Component
    {
        public float Glow;
    }

    /// <summary>Starts a new tween on every physics step, as a gate does after the finish line.</summary>
    sealed class Restarter : Component
    {
        protected override void OnStep() => Transform.MoveX(10f, 5f);
    }

    /// <summary>
    /// The box is made inside the start callback and then found by name. The caller must dispose
    /// the game.
    /// </summary>
    static (TestGame game, Transform box) Make()
    {
        var game = new TestGame().StartWith(() => new GameObject("box").AddComponent<Marker>());
        return (game, game.Find("box").Transform);
    }

    static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// A tween that fails is logged and does not throw into the test, so the log has to be searched
    /// for errors.
    /// </summary>
    static void NoErrors(TestGame game) => Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));

    public static TheoryData<string> PoseMoves => new()
    {
        "MoveTo", "MoveX", "MoveY", "MoveZ", "LocalMoveTo", "LocalMoveX", "LocalMoveY", "LocalMoveZ", "ScaleTo",
    };

    /// <summary>
    /// Each pose tween on a child of a moved, turned and scaled parent: it ends on its value in its own space, an axis
    /// move leaves the other axes to whatever else writes them meanwhile, and a relative one adds to where it started.
    /// </summary>
    [Theory]
    [MemberData(nameof(PoseMoves))]
    public void A_pose_tween_ends_on_its_value_in_its_own_space_and_leaves_the_other_axes_alone(string move)
    {
        var (game, parent) = Make();
        using var _ = game;
        // The parent's pose makes local and world numbers differ: the child's local (1, 1, 1) lies
        // at world (3, -1, 1). A tween that worked in the wrong space would miss its value.
        parent.Position = new Vector3(5, -3, 0);
        parent.EulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = new Vector3(1, 1, 1);
        var end = new Vector3(4, 6, 8);

        Tween Start(Transform t, bool relative)
        {
            Tween tween = move switch
            {
                "MoveTo" => t.MoveTo(end, 1f), "MoveX" => t.MoveX(end.X, 1f), "MoveY" => t.MoveY(end.Y, 1f), "MoveZ" => t.MoveZ(end.Z, 1f),
                "LocalMoveTo" => t.LocalMoveTo(end, 1f), "LocalMoveX" => t.LocalMoveX(end.X, 1f),
                "LocalMoveY" => t.LocalMoveY(end.Y, 1f), "LocalMoveZ" => t.LocalMoveZ(end.Z, 1f),
                _ => t.ScaleTo(end, 1f),
            };
            // SetRelative belongs to the typed tween. An axis move is a Tween<float> and the
            // others are Tween<Vector3>, so one of the two casts gives null and does nothing.
            if (relative) (tween as Tween<float>)?.SetRelative();
            if (relative) (tween as Tween<Vector3>)?.SetRelative();
            return tween;
        }
        // Reads the value in the space the tween writes to, so the same checks serve local, world
        // and scale tweens.
        Vector3 Read() => move.StartsWith("Local") ? child.LocalPosition : move == "ScaleTo" ? child.LocalScale : child.Position;
        void Write(Vector3 v)
        {
            if (move.StartsWith("Local")) child.LocalPosition = v;
            else if (move == "ScaleTo") child.LocalScale = v;
            else child.Position = v;
        }

        var before = Read();
        Start(child, relative: false);
        game.RunSeconds(0.5f);
        // 0, 1 or 2 for a move along X, Y or Z; -1 for a tween that sets the whole vector, where
        // no axis is left to nudge.
        var axis = move.EndsWith('X') ? 0 : move.EndsWith('Y') ? 1 : move.EndsWith('Z') ? 2 : -1;
        var other = axis == 1 ? 0 : 1;   // an axis the move leaves alone, nudged halfway
        if (axis >= 0) Write(Read() with { X = other == 0 ? 40f : Read().X, Y = other == 1 ? 40f : Read().Y });
        // 1.1 s in all, so the one-second tween has surely ended.
        game.RunSeconds(0.6f);
        var after = Read();
        for (var i = 0; i < 3; i++)
        {
            // The tweened axis is at its end, the nudged one at 40, the third where it began. For
            // MoveY that is X = 40, Y = 6 and Z unchanged.
            var expected = axis < 0 || axis == i ? end[i] : i == other ? 40f : before[i];
            Near(expected, after[i]);
        }

        Start(child, relative: true);
        game.RunSeconds(1.1f);
        // The second run adds to where the first one ended: MoveX goes from 4 to 4 + 4 = 8, and
        // the 40 on the other axis stays.
        for (var i = 0; i < 3; i++)
            Near(axis < 0 || axis == i ? after[i] + end[i] : after[i], Read()[i], 2e-3f);
        NoErrors(game);
    }

    [Fact]
    public void A_zero_duration_tween_applies_inside_the_call_and_completes_at_the_next_update()
    {
        var (game, box) = Make();
        using var _ = game;
        var done = 0;
        // OnComplete is attached after MoveTo has returned, so the callback has to wait for the
        // next update or it would be missed.
        box.MoveTo(new Vector3(3, 4, 0), 0f).OnComplete(() => done++);
        Assert.Equal(new Vector3(3, 4, 0), box.Position);
        // MoveX has already written 2 when SetRelative is called. The value must be worked out
        // again from the start of 3, giving 5.
        box.MoveX(2f, 0f).SetRelative();
        Assert.Equal(5f, box.Position.X);
        Assert.Equal(0, done);
        game.Step();
        Assert.Equal(1, done);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void A_tween_first_touches_its_target_at_the_next_update_and_ends_exactly_on_its_end_value()
    {
        var (game, box) = Make();
        using var _ = game;
        var done = 0;
        var tween = box.MoveTo(new Vector3(10, -2, 1), 1f).OnComplete(() => done++);
        // Nothing is written inside the call when there is a duration, which leaves time to set
        // the ease, delay or loops.
        Assert.Equal(Vector3.Zero, box.Position);
        Assert.Equal(Ease.OutQuad, tween.Ease);

        game.Step();
        // One frame of 1/60 s along the out-quad curve is about 0.33 of the 10 units.
        Assert.InRange(box.Position.X, 0.01f, 1f);
        // Takes off the frame already stepped, so the tween stands at exactly half its time.
        game.RunSeconds(0.5f - TestGame.FrameTime);
        Near(7.5f, box.Position.X);   // out-quad at half time
        game.RunSeconds(0.5f);
        // Compared exactly: the last write is the end value itself, without a rounding error from
        // the blend.
        Assert.Equal(new Vector3(10, -2, 1), box.Position);
        Assert.Equal(1, done);
        Assert.False(tween.IsActive);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void A_tween_started_during_the_tween_update_joins_at_the_next_one()
    {
        var (game, box) = Make();
        using var _ = game;
        // The callback adds a tween while the tweens are being updated. The new one must not move
        // in that same update, so Y is still 0 when X arrives.
        box.MoveX(1f, 0.1f).OnComplete(() => box.MoveY(5f, 1f));
        game.RunSeconds(0.1f);
        Assert.Equal(1f, box.Position.X);
        Assert.Equal(0f, box.Position.Y);
        game.Step();
        Assert.True(box.Position.Y > 0f);
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter done: Restart is at 2.5 on the way up again, Yoyo at
    /// 7.5 on the way back.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 7.5f, 0f)]
    public void Two_loops_restart_or_come_back(LoopType type, float atOneAndAQuarter, float atEnd)
    {
        var (game, box) = Make();
        using var _ = game;
        var done = 0;
        box.MoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => done++);
        game.RunSeconds(1.25f);
        Near(atOneAndAQuarter, box.Position.X);
        game.RunSeconds(0.75f);
        Assert.Equal(atEnd, box.Position.X);
        Assert.Equal(1, done);
    }

    [Fact]
    public void An_endless_yoyo_keeps_swinging_until_killed()
    {
        var (game, box) = Make();
        using var _ = game;
        var tween = box.ScaleTo(2f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // Twenty passes of 0.5 s and half of another, so the scale is midway between 1 and 2.
        game.RunSeconds(10.25f);
        Assert.True(tween.IsPlaying);
        Near(1.5f, box.LocalScale.X);
        tween.Kill();
        game.Step();
        // A plain kill leaves the value where it was and does not put it back to the start.
        Near(1.5f, box.LocalScale.X);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_ends_and_scaled_time_can_stop_it()
    {
        var (game, box) = Make();
        using var _ = game;
        box.MoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        game.RunSeconds(0.4f);
        Assert.Equal(0f, box.Position.X);
        // Moved during the delay. The start is read when the delay ends, so half-way from 4 to 10
        // gives 7; a start read at the call would give 5.
        box.Position = new Vector3(4, 0, 0);
        game.RunSeconds(0.6f);
        Near(7f, box.Position.X);

        var scaled = box.MoveY(1f, 1f);
        var unscaled = box.MoveZ(1f, 1f).SetUnscaled();
        // Stops scaled time but not the frames: the unscaled tween goes on while the other stays
        // at 0.
        Time.Scale = 0f;
        game.RunSeconds(0.5f);
        Assert.Equal(0f, box.Position.Y);
        Assert.True(box.Position.Z > 0.5f);
        // A tween held by the time scale still counts as playing, unlike a paused one.
        Assert.True(scaled.IsPlaying && unscaled.IsPlaying);
    }

    [Fact]
    public void Pause_holds_a_tween_and_play_goes_on_from_there()
    {
        var (game, box) = Make();
        using var _ = game;
        var tween = box.MoveX(10f, 1f).SetEase(Ease.Linear);
        game.RunSeconds(0.25f);
        tween.Pause();
        game.RunSeconds(1f);
        Near(2.5f, box.Position.X);
        Assert.False(tween.IsPlaying);
        tween.Play();
        // The paused second does not count: 0.25 + 0.75 s make up the full duration.
        game.RunSeconds(0.75f);
        Assert.Equal(10f, box.Position.X);
    }

    /// <summary>
    /// Killed half-way, the box stays at 5 with no callback; with complete it jumps to 10 and the
    /// callback runs once.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_stops_where_it_is_and_kill_with_complete_jumps_to_the_end(bool complete, float x, int completions)
    {
        var (game, box) = Make();
        using var _ = game;
        var done = 0;
        box.MoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        game.RunSeconds(0.5f);
        // Kill takes the target as its key and returns how many tweens it ended.
        Assert.Equal(1, Tweens.Kill(box, complete));
        game.RunSeconds(1f);
        Near(x, box.Position.X);
        Assert.Equal(completions, done);
    }

    [Theory]
    [InlineData("id")]
    [InlineData("transform")]
    [InlineData("object")]
    [InlineData("component")]
    public void Kill_and_is_tweening_find_a_tween_by_id_or_by_anything_that_stands_for_its_object(string keyKind)
    {
        var (game, box) = Make();
        using var _ = game;
        var other = new GameObject("other").Transform;
        box.MoveX(10f, 1f).SetId("slide");
        // A like tween on another object, to show that the key does not reach too far.
        var untouched = other.MoveX(10f, 1f);
        // The move was started on the transform, yet the object and another component on it must
        // find it too.
        object key = keyKind switch
        {
            "id" => "slide",
            "transform" => box,
            "object" => box.GameObject,
            _ => box.GameObject.GetComponent<Marker>()!,
        };
        Assert.True(Tweens.IsTweening(key));
        Assert.Equal(1, Tweens.Kill(key));
        Assert.False(Tweens.IsTweening(key));
        Assert.True(untouched.IsActive);
    }

    [Fact]
    public void Pausing_by_id_holds_only_those_tweens()
    {
        var (game, box) = Make();
        using var _ = game;
        // The id is a number here; a string serves as well, as in the test above.
        var pulse = box.ScaleTo(1.1f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetId(1);
        var move = box.MoveX(10f, 1f);
        Assert.Equal(1, Tweens.Pause(1));
        Assert.False(pulse.IsPlaying);
        Assert.True(move.IsPlaying);
    }

    [Fact]
    public void Kill_all_kills_tweens_and_sequences_without_completing_them()
    {
        var (game, box) = Make();
        using var _ = game;
        var calls = new List<string>();
        box.MoveX(10f, 1f).OnComplete(() => calls.Add("move"));
        Tweens.Sequence().Append(box.MoveY(3f, 1f)).AppendCallback(() => calls.Add("callback")).OnComplete(() => calls.Add("sequence"));
        game.RunSeconds(0.5f);
        // Its scale is already applied, but its completion waits for the next update, so it is
        // still alive and can be killed.
        box.ScaleTo(2f, 0f).OnComplete(() => calls.Add("instant"));
        var x = box.Position.X;
        // Three: the move, the sequence and the instant tween. The move inside the sequence is not
        // counted apart.
        Assert.Equal(3, Tweens.KillAll());
        game.RunSeconds(2f);
        Assert.Empty(calls);
        Assert.Equal(x, box.Position.X);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Theory]
    [InlineData("object")]
    [InlineData("parent")]
    [InlineData("component")]
    public void A_tween_whose_target_is_destroyed_ends_quietly(string what)
    {
        var (game, box) = Make();
        using var _ = game;
        var marker = box.GameObject.GetComponent<Marker>()!;
        var parent = new GameObject("parent");
        box.SetParent(parent.Transform);
        var done = 0;
        box.MoveX(10f, 1f).OnComplete(() => done++);
        // The last argument ties this tween to the marker. The getter and setter alone do not tell
        // whose life it should follow.
        Tweens.To(() => marker.Glow, v => marker.Glow = v, 1f, 1f, marker).OnComplete(() => done++);
        game.RunSeconds(0.25f);
        // Destroying the object or its parent takes the box and its marker along, so neither tween
        // completes. Destroying the marker ends the glow alone.
        switch (what)
        {
            case "object": Objects.Destroy(box.GameObject); break;
            case "parent": Objects.Destroy(parent); break;
            default: Objects.Destroy(marker); break;
        }
        game.RunSeconds(1f);
        Assert.Equal(what == "component" ? 1 : 0, done);   // the move of a live object still completes
        Assert.Equal(0, game.Host.Tweens.Count);
        NoErrors(game);
    }

    [Fact]
    public void A_setter_that_throws_is_logged_once_and_its_tween_dropped()
    {
        var (game, _) = Make();
        using var __ = game;
        // The setter throws at its first write. Were the tween kept, the 30 frames below would log
        // the same error again and again.
        Tweens.To(() => 0f, _ => throw new InvalidOperationException("sprite gone"), 1f, 1f);
        game.RunSeconds(0.5f);
        Assert.Single(game.Log, l => l.Contains("sprite gone"));
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void Operations_on_a_killed_tween_do_nothing()
    {
        var (game, box) = Make();
        using var _ = game;
        var done = 0;
        var tween = box.MoveX(10f, 1f).OnComplete(() => done++);
        tween.Kill();
        // Adding 10 instead of 1 would show in the count which of the two callbacks had wrongly
        // run.
        tween.SetEase(Ease.OutBounce).SetDelay(1f).SetLoops(3).OnComplete(() => done += 10).SetRelative();
        tween.Play();
        tween.Pause();
        // A dead tween must not jump to its end either, so the box stays at 0.
        tween.Kill(complete: true);
        game.RunSeconds(2f);
        Assert.Equal(0, done);
        Assert.Equal(0f, box.Position.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Many_tweens_on_one_property_all_write_and_are_dropped_when_done()
    {
        var (game, box) = Make();
        using var _ = game;
        var gate = box.GameObject.AddComponent<Restarter>();
        // Each tween lasts 5 s, so none has ended after 3 s: 3 / 0.02 gives about 150 alive.
        game.RunSeconds(3f);
        Assert.InRange(game.Host.Tweens.Count, 140, 160);   // one new tween every 0.02 s
        Assert.InRange(box.Position.X, 1f, 10f);
        // Disabling the component stops new tweens, and the last one made needs 5 s more to
        // finish.
        gate.Enabled = false;
        game.RunSeconds(5.1f);
        Assert.Equal(10f, box.Position.X);
        Assert.Equal(0, game.Host.Tweens.Count);
        NoErrors(game);
    }

    [Fact]
    public void A_relative_move_adds_to_where_the_object_is_when_it_starts()
    {
        var (game, box) = Make();
        using var _ = game;
        box.LocalPosition = new Vector3(0, 100, 0);
        box.LocalMoveY(240f, 1f).SetRelative();
        game.RunSeconds(1f);
        // The value given is a distance here: 100 + 240.
        Assert.Equal(340f, box.LocalPosition.Y);
    }

    /// <summary>
    /// From 350 to 10 the short way passes 0 and the plain blend goes down through 180. From 0 to
    /// 360 the short way does not turn, while the plain one makes a full round. From 10 to -360,
    /// which is the same as 0, the short way passes 5.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Shortest, 0f, 10f)]
    [InlineData(350f, 10f, RotateMode.Plain, 180f, 10f)]
    [InlineData(0f, 360f, RotateMode.Plain, 180f, 0f)]
    [InlineData(0f, 360f, RotateMode.Shortest, 0f, 0f)]
    [InlineData(10f, -360f, RotateMode.Shortest, 5f, 0f)]
    public void Rotation_takes_the_short_way_or_blends_the_plain_numbers(float from, float to, RotateMode mode, float half, float end)
    {
        var (game, box) = Make();
        using var _ = game;
        box.LocalEulerAngles = new Vector3(0, 0, from);
        box.LocalRotateTo(new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);
        game.RunSeconds(0.5f);
        // Compared as an angle difference, so that 359.99 counts as close to 0.
        Near(0f, Euler.DeltaAngle(half, box.LocalEulerAngles.Z), 0.1f);
        game.RunSeconds(0.5f);
        Near(0f, Euler.DeltaAngle(end, box.LocalEulerAngles.Z), 0.01f);
    }

    [Fact]
    public void Colours_and_rotations_blend_through_the_generic_tween()
    {
        var (game, box) = Make();
        using var _ = game;
        var tint = Color.White;
        var fade = Tweens.To(() => tint, c => tint = c, Color.Clear, 1f).SetEase(Ease.Linear);
        Tweens.To(() => box.Rotation, q => box.Rotation = q, Euler.ToQuaternion(0, 0, 90), 1f).SetEase(Ease.Linear);
        var updates = 0;
        // Attached after the tween was made but before the first frame, so no update is missed.
        fade.OnUpdate(() => updates++);
        game.RunSeconds(0.5f);
        Near(0.5f, tint.A);
        Near(45f, box.EulerAngles.Z, 0.1f);
        game.RunSeconds(0.5f);
        Assert.Equal(Color.Clear, tint);
        Near(90f, box.EulerAngles.Z, 0.01f);
        // One call for each frame, the last included: one second is 60 frames.
        Assert.Equal(60, updates);
    }

    [Fact]
    public void A_jump_peaks_near_its_power_and_lands_on_its_end()
    {
        var (game, box) = Make();
        using var _ = game;
        box.LocalJump(new Vector3(4, 0, 0), 2f, 1, 1f);
        var peak = 0f;
        for (var i = 0; i < 60; i++) { game.Step(); peak = MathF.Max(peak, box.LocalPosition.Y); }
        // The peak is sampled once a frame, so a little below the power of 2 is allowed but
        // nothing above it.
        Assert.InRange(peak, 1.95f, 2f);
        Assert.Equal(new Vector3(4, 0, 0), box.LocalPosition);

        // Starts at (4, 0, 0), where the first jump landed, so X and Y both pass through fractions
        // that snapping has to round to whole numbers.
        box.Jump(new Vector3(0, 150, 0), 100f, 1, 0.7f, snapping: true).SetEase(Ease.InOutFlash);
        // 42 frames are the 0.7 s of the jump, so the last one lands it.
        for (var i = 0; i < 42; i++)
        {
            game.Step();
            var p = box.Position;
            Assert.Equal(MathF.Round(p.X), p.X);
            Assert.Equal(MathF.Round(p.Y), p.Y);
        }
        Assert.Equal(new Vector3(0, 150, 0), box.Position);
    }
}

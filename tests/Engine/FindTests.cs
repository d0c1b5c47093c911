/*
 * Checks object lookups, delayed destruction and time scaling in running games. The lookup test
 * builds an active tree and an inactive object, then compares what the searches return before and
 * after a destroy. The timing tests advance the game with RunSeconds, and Stepper's counters and
 * flags show which clocks kept running.
 */
using System.Collections;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class FindTests
{
    sealed class Marker : Component { }
    sealed class Stepper : Component
    {
        public int Steps, Frames;
        public bool UnscaledDone, ScaledDone;
        protected override void OnStep() => Steps++;
        protected override void OnFrame() => Frames++;
        public IEnumerator Unscaled() { yield return Wait.UnscaledSeconds(0.5f); UnscaledDone = true; }
        public IEnumerator Scaled() { yield return Wait.Seconds(0.5f); ScaledDone = true; }
    }

    [Fact]
    public void Lookups_by_name_tag_and_type_skip_destroyed_and_inactive_objects()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var a = new GameObject("Wheel") { Tag = "Wheel" };
            a.AddComponent<Marker>();
            var b = new GameObject("Drive_Wheel", a.Transform) { Tag = "Wheel" };
            b.AddComponent<Marker>();
            var hidden = new GameObject("Hidden") { Tag = "Wheel" };
            hidden.AddComponent<Marker>();
            hidden.SetActive(false);
        });
        // Three objects carry the tag, but the inactive Hidden is left out.
        Assert.Equal(2, Objects.FindAllWithTag("Wheel").Count);
        Assert.Equal(2, Objects.FindAll<Marker>().Count);
        Assert.Equal(3, Objects.FindAll<Marker>(includeInactive: true).Count);
        Assert.Null(Objects.Find("Hidden"));
        // Unlike Find, Exists counts inactive objects.
        Assert.True(Objects.Exists("Hidden"));
        var wheel = game.Find("Wheel");
        // The search starts at the object itself, so its own Marker comes before the child's.
        Assert.Same(wheel.GetComponent<Marker>(), wheel.GetComponentInChildren<Marker>());
        Assert.Same(wheel.GetComponent<Marker>(), game.Find("Drive_Wheel").Transform.Parent!.GameObject.GetComponent<Marker>());
        // The child goes with its parent, and both are absent at once, without a step; Hidden
        // still exists but is inactive, so the searches come back empty.
        Objects.Destroy(wheel);
        Assert.Empty(Objects.FindAllWithTag("Wheel"));
        Assert.Null(Objects.FindFirst<Marker>());
        Assert.Null(Objects.Find("Drive_Wheel"));
    }

    [Fact]
    public void A_delayed_destroy_waits_its_seconds()
    {
        using var game = new TestGame().StartWith(() => new GameObject("soap"));
        Objects.Destroy(game.Find("soap"), 0.5f);
        game.RunSeconds(0.4f);
        Assert.NotNull(Objects.Find("soap"));
        // This makes 0.6 s in all, past the 0.5 s delay.
        game.RunSeconds(0.2f);
        Assert.Null(Objects.Find("soap"));
    }

    [Fact]
    public void Time_scale_zero_pauses_steps_and_scaled_waits_but_not_frames_or_unscaled_waits()
    {
        using var game = new TestGame().StartWith(() => new GameObject("s").AddComponent<Stepper>());
        var s = game.Find("s").GetComponent<Stepper>()!;
        game.RunSeconds(1f);
        Assert.InRange(s.Steps, 49, 51);   // a 0.02 s step at 60 frames a second
        s.StartRoutine(s.Unscaled());
        s.StartRoutine(s.Scaled());
        // No time has passed since the waits began, so the scaled one keeps its full 0.5 s ahead
        // while RunSeconds goes on producing frames.
        Time.Scale = 0f;
        var steps = s.Steps;
        var frames = s.Frames;
        game.RunSeconds(1f);
        Assert.Equal(steps, s.Steps);
        Assert.True(s.Frames > frames);
        Assert.True(s.UnscaledDone);
        Assert.False(s.ScaledDone);
        Time.Scale = 1f;
        // The scaled wait resumes only now and ends within these 0.6 s.
        game.RunSeconds(0.6f);
        Assert.True(s.ScaledDone);
    }
}

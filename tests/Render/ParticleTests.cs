/*
 * Checks emission, lifetime, simulation space and motion of ParticleEmitter by advancing a
 * TestGame and then reading ParticleCount or GetParticle. The Emitter helper sets a long life, no
 * start speed and no rate over time, and each test turns on what it needs. Counts follow from rate
 * times simulated time, with ranges where the step size can shift the result by a particle or so.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

public class ParticleTests
{
    static (TestGame Game, ParticleEmitter Emitter) Emitter(Action<ParticleEmitter> setup, bool active = true)
    {
        var game = new TestGame();
        ParticleEmitter emitter = null!;
        game.StartWith(() =>
        {
            var go = new GameObject("Puff");
            // Switched off before the emitter is added, so that it does not begin to play on
            // creation.
            if (!active) go.SetActive(false);
            emitter = go.AddComponent<ParticleEmitter>(p =>
            {
                p.StartLifetime = 10f;
                p.StartSpeed = 0f;
                p.RateOverTime = 0f;
                // Runs last, so a test can override the values above.
                setup(p);
            });
        });
        return (game, emitter);
    }

    [Fact]
    public void Particles_come_out_at_the_rate_over_time_and_in_bursts_each_cycle()
    {
        var (game, steady) = Emitter(p => p.RateOverTime = 12f);
        using var _ = game;
        game.RunSeconds(1f);
        Assert.InRange(steady.ParticleCount, 11, 12);

        var (game2, bursty) = Emitter(p => { p.Bursts = new List<Burst> { new(0f, 25), new(0.5f, 5) }; p.Duration = 1f; });
        using var __ = game2;
        game2.Step();
        Assert.Equal(25, bursty.ParticleCount);
        game2.RunSeconds(1.1f);
        // After about 1.1 seconds the bursts at 0 and 0.5 and the next cycle's burst at 1.0 have
        // fired. The ten-second life keeps all 55 alive.
        Assert.Equal(25 + 5 + 25, bursty.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_life_and_a_single_cycle_stops_playing_when_all_are_gone()
    {
        var (game, e) = Emitter(p => { p.Looping = false; p.Duration = 0.5f; p.RateOverTime = 20f; p.StartLifetime = 0.3f; });
        using var _ = game;
        game.RunSeconds(0.45f);
        // With 20 per second and a life of 0.3 seconds, about 20 · 0.3 = 6 are alive at once,
        // though 9 or so have come out.
        Assert.InRange(e.ParticleCount, 4, 7);
        Assert.True(e.IsPlaying);

        // Emission ends at 0.5 seconds and the last particle dies near 0.8, well before this run
        // ends at about 1.45.
        game.RunSeconds(1f);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsPlaying);

        e.Play();
        game.Step(3);
        Assert.True(e.ParticleCount > 0);
    }

    [Fact]
    public void Emission_off_or_not_playing_lets_nothing_out_and_an_emitter_plays_when_its_object_becomes_active()
    {
        var (game, e) = Emitter(p => { p.RateOverTime = 30f; p.EmissionEnabled = false; });
        using var _ = game;
        game.RunSeconds(0.5f);
        Assert.Equal(0, e.ParticleCount);
        e.EmissionEnabled = true;
        game.RunSeconds(0.5f);
        // 30 · 0.5 = 15. Had the time with emission off been saved up, about 30 would appear.
        Assert.InRange(e.ParticleCount, 14, 15);

        var (game2, hidden) = Emitter(p => p.Bursts = new List<Burst> { new(0f, 8) }, active: false);
        using var __ = game2;
        game2.Step(5);
        Assert.False(hidden.IsPlaying);
        hidden.GameObject.SetActive(true);
        game2.Step();
        Assert.True(hidden.IsPlaying);
        // The burst at time 0 is not lost in the five steps before activation, as the cycle starts
        // when the object becomes active.
        Assert.Equal(8, hidden.ParticleCount);
    }

    [Fact]
    public void Rate_over_distance_lets_out_particles_along_the_way_the_emitter_moved()
    {
        var (game, e) = Emitter(p => { p.RateOverDistance = 5f; p.SimulationSpace = SimulationSpace.World; });
        using var _ = game;
        // This step at the origin comes before the move, so the 4 units count as distance
        // travelled and give 4 · 5 = 20 particles.
        game.Step();
        e.Transform.Position = new Vector3(4, 0, 0);
        game.Step();

        Assert.Equal(20, e.ParticleCount);
        var xs = Enumerable.Range(0, e.ParticleCount).Select(i => e.GetParticle(i).Position.X).ToList();
        // Five per unit are 0.2 apart, so the first lies near 0.2 and the last at the emitter's
        // new place.
        Assert.InRange(xs.Min(), 0.1f, 0.3f);
        Assert.Equal(4f, xs.Max(), 3);
    }

    [Fact]
    public void Local_particles_follow_the_emitter_world_particles_stay_and_switching_keeps_them_in_place()
    {
        var (game, local) = Emitter(p => p.Bursts = new List<Burst> { new(0f, 3) });
        using var _ = game;
        game.Step();
        local.Transform.Position = new Vector3(0, 5, 0);
        // No step has run since the move: GetParticle applies the current transform to local
        // particles.
        Assert.Equal(5f, local.GetParticle(0).Position.Y, 4);

        local.SimulationSpace = SimulationSpace.World;
        Assert.Equal(5f, local.GetParticle(0).Position.Y, 4);
        local.Transform.Position = new Vector3(0, -5, 0);
        Assert.Equal(5f, local.GetParticle(0).Position.Y, 4);
    }

    [Fact]
    public void Scale_grows_particles_gravity_pulls_them_and_they_never_draw_from_the_games_random_numbers()
    {
        var (game, e) = Emitter(p => { p.Bursts = new List<Burst> { new(0f, 4) }; p.StartSize = 0.5f; p.GravityScale = 1f; p.SimulationSpace = SimulationSpace.World; });
        using var _ = game;
        // The last assertion compares first numbers, so it holds only if the game's generator has
        // the same seed and a second of particles took nothing from it.
        var expected = new Random(1234);
        e.Transform.LocalScale = new Vector3(2, 2, 1);
        game.RunSeconds(1f);

        var p0 = e.GetParticle(0);
        // Start size 0.5 times the object's scale of 2.
        Assert.Equal(1f, p0.Size, 4);
        Assert.InRange(p0.Position.Y, -5.5f, -4.5f); // fell about g·t²/2
        Assert.Equal(expected.Next(), game.Host.Platform.Random.Next());
    }
}

/*
 * Drives each named track from start to finish gate and checks that its props, jump pads and rides
 * took effect on the way. The test first takes stock of what the track holds, then polls the
 * effect sources during the drive, and finally compares the two. Sounds links them by mapping a
 * prop kind to the effect slots that prove it went off. The game's log supplies the evidence for
 * coin throws and for the release from a ride.
 */
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Drive;
using Xunit.Abstractions;

namespace Vromble.Tests.Props;

/// <summary>The dressed tracks driven with the gas held: every prop on the road goes off as the car passes it.</summary>
public sealed class TrackDressingTests(ITestOutputHelper output)
{
    public static TheoryData<string> AllTracks => new(Tracks.Names);

    /// <summary>The sound each kind makes when it goes off (the dinosaur makes one of two).</summary>
    static readonly Dictionary<Select_Module, int[]> Sounds = new()
    {
        [Select_Module.Baloon] = [17], [Select_Module.Box] = [16], [Select_Module.Gift] = [19], [Select_Module.Star] = [22],
        [Select_Module.Water] = [20], [Select_Module.Speed_Boster] = [25], [Select_Module.end] = [26], [Select_Module.bakra] = [13],
        [Select_Module.Murga] = [14], [Select_Module.Ball] = [21], [Select_Module.vlc] = [18], [Select_Module.rocket] = [61],
        [Select_Module.dino] = [63, 64],
    };

    [Theory]
    [MemberData(nameof(AllTracks))]
    public void Driving_a_track_sets_off_every_prop_on_it_with_pads_and_rides_on_the_way(string name)
    {
        using var track = new TrackGame(name);
        // Kinds without an entry in Sounds are dropped here, which also keeps the Sounds lookup
        // after the drive from throwing on a missing key.
        var kinds = Objects.FindAll<ReNew>().Select(r => r.selectModule).Where(Sounds.ContainsKey).ToHashSet();
        var pads = Objects.FindAll<ForJump>().Count;
        // Inactive wheels are included, so a ride that is hidden at the start still counts.
        var rides = Objects.FindAll<Wheel>(includeInactive: true).Count(w => w.Name == "Show");
        Assert.True(kinds.Count >= 6, $"{name} has {kinds.Count} kinds of prop");
        Assert.True(pads >= 1, $"{name} has no jump pad");

        var heard = new HashSet<int>();
        var held = false;
        var sound = SoundManager.instance!;
        var finished = track.DriveUntil(() =>
        {
            // The stop condition doubles as a sampler. An effect may have ended long before the
            // finish, so every slot seen playing is remembered in the set.
            for (var i = 0; i < sound.EffectsSource.Length; i++)
                if (sound.EffectsSource[i].IsPlaying) heard.Add(i);
            // Latched with |=, since the body is static for only part of the drive and would look
            // free again at the gate.
            held |= track.Body.Kind == BodyKind.Static;
            return track.Car.finishGateReached;
        }, 180f);
        Assert.True(finished, $"{name}: stuck at {track.At}");
        // One matching slot is enough: the dinosaur passes with 63 or 64 heard, and is missed when
        // neither was.
        var missed = kinds.Where(k => !Sounds[k].Any(heard.Contains)).ToList();
        output.WriteLine($"{name}: {kinds.Count} kinds, {pads} pads, {rides} rides; missed {string.Join(", ", missed)}");
        Assert.Empty(missed);
        var throws = track.Game.Log.Count(l => l.EndsWith("CoinTrigger"));
        Assert.True(throws >= pads, $"{throws} throws for {pads} pads: {string.Join(" | ", track.Game.Log.Where(l => l.Contains("Coin")).Take(5))}");
        // Works in both directions: a track with rides must have held the car, and one without
        // must never have done so.
        Assert.Equal(rides > 0, held);
        if (rides > 0) Assert.True(track.Game.Logged("asdad"), "the ride let the car go");
        // A fresh install: the coins and the level music at the settings menu's defaults, the menus' tune waiting.
        var music = Assert.Single(track.Game.Host.AllObjects, g => g.Name == SettingsLoader.MusicName).GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume);
        Assert.Equal(1f, GameManager.instance!.coinSound!.Volume);
        Assert.True(sound.MusicSource!.Mute);
    }
}

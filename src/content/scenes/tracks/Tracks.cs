using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>The six tracks, in the mode screen's order: each with its theme and the file that lays its road out.</summary>
public static class Tracks
{
    static readonly (string Name, TrackTheme Theme, Func<TrackCourse, LoadScene> Lay)[] All =
    [
        (MyTownTrack.Name, TrackTheme.Town, MyTownTrack.Lay),
        (RaceTrack.Name, TrackTheme.Race, RaceTrack.Lay),
        (DiggersTrack.Name, TrackTheme.Diggers, DiggersTrack.Lay),
        (OffRoadTrack.Name, TrackTheme.OffRoad, OffRoadTrack.Lay),
        (SpaceTrack.Name, TrackTheme.Space, SpaceTrack.Lay),
        (SuperHeroTrack.Name, TrackTheme.SuperHero, SuperHeroTrack.Lay),
    ];

    public static readonly string[] Names = All.Select(t => t.Name).ToArray();

    /// <summary>Registers every track scene with what it shows.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var (name, theme, lay) in All)
            scenes.Register(name, () =>
            {
                var course = TrackScene.Begin(theme);
                TrackScene.End(course, lay(course));
            }, () => TrackScene.Needs(theme));
    }
}

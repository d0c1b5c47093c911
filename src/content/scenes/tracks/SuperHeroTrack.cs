namespace Vromble.Game;

/// <summary>The SuperHeroTrack road.</summary>
public static class SuperHeroTrack
{
    public const string Name = "SuperHeroTrack";

    public static LoadScene Lay(TrackCourse track) => MyTownTrack.Lay(track);
}

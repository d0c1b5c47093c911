namespace Vromble.Game;

/// <summary>The RaceTrack road.</summary>
public static class RaceTrack
{
    public const string Name = "RaceTrack";

    public static LoadScene Lay(TrackCourse track) => MyTownTrack.Lay(track);
}

namespace Vromble.Game;

/// <summary>The OffRoadTrack road.</summary>
public static class OffRoadTrack
{
    public const string Name = "OffRoadTrack";

    public static LoadScene Lay(TrackCourse track) => MyTownTrack.Lay(track);
}

namespace Vromble.Game;

/// <summary>The SpaceTrack road.</summary>
public static class SpaceTrack
{
    public const string Name = "SpaceTrack";

    public static LoadScene Lay(TrackCourse track) => MyTownTrack.Lay(track);
}

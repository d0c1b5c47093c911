namespace Vromble.Game;

/// <summary>The DiggersTrack road.</summary>
public static class DiggersTrack
{
    public const string Name = "DiggersTrack";

    public static LoadScene Lay(TrackCourse track) => MyTownTrack.Lay(track);
}

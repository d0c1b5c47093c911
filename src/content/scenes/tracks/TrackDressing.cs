using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// Dresses a track as it is laid: each call puts a prop on the flat road just laid, <c>back</c> units before the
/// cursor, and returns the course so the road goes on. The props come from <see cref="TrackProps"/>.
/// </summary>
public static class TrackDressing
{
    /// <summary>A prop of one kind on the road.</summary>
    public static TrackCourse Prop(this TrackCourse track, Select_Module kind, float back) =>
        Parented(track, TrackProps.Place(kind, At(track, back)));

    /// <summary>A speed booster, and its reset <paramref name="resetAfter"/> units further on.</summary>
    public static TrackCourse Booster(this TrackCourse track, float back, float resetAfter = 3f)
    {
        var (booster, reset) = TrackProps.BoosterWithReset(At(track, back), At(track, back - resetAfter));
        Parented(track, reset);
        return Parented(track, booster);
    }

    public static TrackCourse Mud(this TrackCourse track, float back) => Parented(track, TrackProps.Mud(At(track, back)));

    public static TrackCourse Pad(this TrackCourse track, float back, float tilt = -25f) => Parented(track, TrackProps.JumpPad(At(track, back), tilt));

    public static TrackCourse Ride(this TrackCourse track, float back) => Parented(track, TrackProps.Ride(At(track, back)));

    /// <summary>A rope bridge along the road from <paramref name="back"/> units before the cursor, <paramref name="length"/> long.</summary>
    public static TrackCourse Bridge(this TrackCourse track, float back, float length) =>
        Parented(track, TrackProps.Bridge(At(track, back), At(track, back - length)));

    static Vector2 At(TrackCourse track, float back) => track.Cursor - new Vector2(back, 0f);

    static TrackCourse Parented(TrackCourse track, GameObject prop)
    {
        prop.Transform.SetParent(track.Root);
        return track;
    }

    /// <summary>The run manager's coin sound, and the settings loader with the level music.</summary>
    public static void Sounds(GameManager manager)
    {
        var coins = manager.GameObject.AddComponent<AudioSource>(s => s.Clip = SoundKit.Get("coin1"));
        manager.coinSound = coins;
        new GameObject("SettingsLoader").AddComponent<SettingsLoader>(l =>
        {
            l.coinAudio = coins;
            l.levelMusic = TemplateLoader.Load(TrackProps.LevelMusicPath);
        });
    }
}

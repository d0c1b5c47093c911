using Vromble.Engine;

/// <summary>
/// The tracks' music: while it plays, the menus' music waits silent (so the two never sound together), and it
/// goes when a scene without a <see cref="SettingsLoader"/> opens, handing back to the menus' music. It is silent
/// too while the music switch is off.
/// </summary>
public sealed class LevelMusic : Component
{
    string _scene = "";
    AudioSource? _quietened;

    protected override void OnEnable()
    {
        if (GetComponent<AudioSource>() is { } own) own.Mute = Settings.GetInt("BackGround") == 0 && Settings.HasKey("BackGround");
    }

    protected override void OnFrame()
    {
        if (Scenes.ActiveName != _scene)
        {
            _scene = Scenes.ActiveName;
            if (Objects.FindFirst<SettingsLoader>() == null)
            {
                Objects.Destroy(GameObject);
                return;
            }
        }
        if (SoundManager.instance?.MusicSource is { Mute: false } menus && menus != GetComponent<AudioSource>())
        {
            menus.Mute = true;
            _quietened = menus;
        }
    }

    protected override void OnDisable()
    {
        if (_quietened.IsAlive()) _quietened!.Mute = false;
        _quietened = null;
    }
}

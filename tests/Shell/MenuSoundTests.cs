/*
 * Runs the main menu and checks the audio switches, the room left for the banner and the timing of
 * a cloud. A switch is followed through each thing it changes: the stored setting, the audio
 * sources and the On or Off knob. Tests that start a second game put it in _game, so that Dispose
 * ends the latest one.
 */
using Vromble.Engine;

namespace Vromble.Tests.Shell;

public class MenuSoundTests : IDisposable
{
    TestGame _game = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looks the knob up by its path under Switches, such as MusicSwitch/Off, and finds it even
    /// while it is hidden.
    /// </summary>
    GameObject Knob(string toggle, string which) => _game.Find("Switches").Transform.Find(toggle + "/" + which)!.GameObject;

    [Fact]
    public void The_music_and_sound_switches_flip_store_and_survive_a_restart()
    {
        _game = ShellGame.Start("MainMenu");
        _game.Step(2);
        var music = SoundManager.instance!.MusicSource!;
        Assert.Equal(1, _game.Host.Settings.GetInt("BackGround"));
        Assert.True(Knob("MusicSwitch", "On").ActiveSelf);

        _game.Tap(_game.Find("MusicSwitch"));
        Assert.Equal(0, _game.Host.Settings.GetInt("BackGround"));
        Assert.False(music.Enabled);
        Assert.True(Knob("MusicSwitch", "Off").ActiveSelf);
        Assert.False(Knob("MusicSwitch", "On").ActiveSelf);
        // Gives the knob time to finish its slide before the position is read; the last argument
        // below compares to one decimal place.
        _game.RunSeconds(0.3f);
        Assert.Equal(-38f, Knob("MusicSwitch", "Off").GetComponent<RectTransform>()!.AnchoredPosition.X, 1);

        _game.Tap(_game.Find("MusicSwitch"));
        Assert.Equal(1, _game.Host.Settings.GetInt("BackGround"));
        Assert.True(music.Enabled);
        Assert.True(Knob("MusicSwitch", "On").ActiveSelf);

        _game.Tap(_game.Find("SoundSwitch"));
        Assert.Equal(0, _game.Host.Settings.GetInt("GameSound"));
        Assert.All(SoundManager.instance.allAudioSources, s => Assert.False(s.Enabled));

        _game = ShellGame.Restart(_game, "MainMenu");
        _game.Step(2);
        Assert.Equal(0, _game.Host.Settings.GetInt("GameSound"));
        // The instance is read again because the restart has built a new sound manager.
        Assert.All(SoundManager.instance!.allAudioSources, s => Assert.False(s.Enabled));
        // The music plays on while each source in allAudioSources is off, so the music source is
        // not in that list.
        Assert.True(SoundManager.instance.MusicSource!.Enabled);
        Assert.True(Knob("SoundSwitch", "Off").ActiveSelf);
        Assert.True(Knob("MusicSwitch", "On").ActiveSelf);
    }

    [Fact]
    public void Without_a_banner_the_title_and_switches_move_up_into_its_place()
    {
        _game = ShellGame.Start("MainMenu");
        _game.Step();
        Assert.Equal(-130f, _game.Find("Switches").GetComponent<RectTransform>()!.AnchoredPosition.Y, 1);

        // Dispose only reaches the game in the field, so the first is ended by hand before the
        // field is overwritten.
        _game.Dispose();
        _game = ShellGame.Start("MainMenu", before: g => g.Host.Settings.SetInt("AdsTest", 1));
        _game.Step();
        // With ads on the switches sit 120 units lower than the -130 above, which leaves the strip
        // for the banner.
        Assert.Equal(-250f, _game.Find("Switches").GetComponent<RectTransform>()!.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_cloud_waits_before_its_first_drift()
    {
        _game = ShellGame.Start("MainMenu");
        var late = Objects.FindAll<Cloud_Move>().Single(c => c.wait == 4f);
        var x = late.Transform.LocalPosition.X;
        // At 3.9 seconds the cloud, which waits 4, must not have moved at all; at 4.4 it must have
        // gone left.
        _game.RunSeconds(3.9f);
        Assert.Equal(x, late.Transform.LocalPosition.X);
        _game.RunSeconds(0.5f);
        Assert.True(late.Transform.LocalPosition.X < x);
    }
}

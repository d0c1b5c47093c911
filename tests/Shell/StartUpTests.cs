/*
 * Plays the splash scene from the privacy notice through the intro to the main menu, and the ways
 * out of that path: a later start, a skip and a refused memory check. Tests start it through
 * ShellGame and step frames, then read settings, active objects and the log. Tests that are not
 * about the notice store Privacy as 1 in the before callback, which runs ahead of the scene's
 * start, so the intro plays at once.
 */
using Vromble.Engine;

namespace Vromble.Tests.Shell;

public class StartUpTests : IDisposable
{
    /// <summary>
    /// Empty until a test assigns it, which each must do first because Dispose uses it.
    /// </summary>
    TestGame _game = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each use, since a restart leaves an earlier result pointing into a disposed
    /// host.
    /// </summary>
    splash Splash => Objects.FindFirst<splash>()!;

    void Accept() => _game.Tap(_game.Find("Accept"));

    [Fact]
    public void A_first_start_asks_the_grown_ups_and_after_the_intro_opens_the_main_menu()
    {
        _game = ShellGame.Start("0_Splash");
        _game.Step();
        Assert.True(_game.Find("PrivacyPanel").ActiveSelf);
        Assert.Equal(0, _game.Host.Settings.GetInt("Privacy"));
        Assert.Equal("0_Splash", LoadingNew.cameFrom);
        Assert.Equal(0, _game.Host.Settings.GetInt("returnFromGameplayHome"));
        Assert.Equal(0, _game.Host.Settings.GetInt("Completed"));

        Accept();
        Assert.Equal(1, _game.Host.Settings.GetInt("Privacy"));
        Assert.Equal(1, _game.Host.Settings.GetInt("ConsentCall"));
        Assert.Null(Objects.Find("PrivacyPanel"));
        Assert.True(Splash.videoPlayerN!.IsPlaying);

        // With the next check this brackets the change of scene: not yet at 3.8 seconds after the
        // acceptance, but done within one more.
        _game.RunSeconds(3.8f);
        Assert.Equal("0_Splash", _game.Host.Scenes.ActiveName);
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "MainMenu", 1f));
    }

    [Fact]
    public void A_later_start_skips_the_notice_and_plays_the_intro_at_once()
    {
        _game = ShellGame.Start("0_Splash");
        _game.Step();
        Accept();
        // Opens the same data folder again, so the acceptance stored by the first run is found.
        _game = ShellGame.Restart(_game, "0_Splash");
        _game.Step();
        Assert.False(Splash.PrivacyP!.ActiveSelf);
        Assert.True(Splash.videoPlayerN!.IsPlaying);
        Assert.True(SoundManager.instance!.EffectsSource[0].IsPlaying);   // the click of the acceptance
    }

    /// <summary>
    /// The splash does not follow the classes of ResCheck: 1280x800 counts as tab there but plays
    /// the plain Intro here.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "Intro", "1280/720 ||  //1024/600")]
    [InlineData(2400, 1080, "IntroWide", "device")]
    [InlineData(2048, 1536, "IntroTab", "tab")]
    [InlineData(1280, 800, "Intro", "1280/720 ||  //1024/600")]    // 1.60 as a float is a hair above the double 1.6
    [InlineData(1024, 600, "Intro", "1280/720 ||  //1024/600")]
    public void The_intro_is_chosen_by_the_screens_shape(int width, int height, string intro, string line)
    {
        _game = ShellGame.Start("0_Splash", width, height, before: g => g.Host.Settings.SetInt("Privacy", 1));
        _game.Step();
        Assert.True(_game.Find(intro).ActiveSelf);
        // Objects.Find gives null for the intros not in use, so a single match means that no
        // second one is showing.
        Assert.Single(new[] { "Intro", "IntroWide", "IntroTab" }, n => Objects.Find(n) != null);
        Assert.True(_game.Logged("[info] " + line));
    }

    [Fact]
    public void Skip_opens_the_menu_once_and_the_intros_own_end_does_not_open_it_again()
    {
        _game = ShellGame.Start("0_Splash", before: g => g.Host.Settings.SetInt("Privacy", 1));
        _game.Step();
        // Pressed in the intro's last frames, so the menu is still loading when the intro's own end comes round.
        _game.RunUntil(() => Splash.videoPlayerN!.Time >= Game.IntroClips.Length - 0.06f);
        _game.Tap(_game.Find("Intro").Transform.Find("Skip")!.GameObject);
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "MainMenu", 2f));
        // Kept as an object because the name would still be MainMenu after a second load;
        // comparing references shows whether the scene was replaced.
        var menu = _game.Host.Scenes.Active;
        _game.RunSeconds(2f);
        Assert.Same(menu, _game.Host.Scenes.Active);
    }

    [Fact]
    public void A_second_skip_does_nothing_once_the_first_has_disabled_the_buttons()
    {
        _game = ShellGame.Start("0_Splash", before: g => g.Host.Settings.SetInt("Privacy", 1));
        _game.Step();
        var skip = _game.Find("Intro").Transform.Find("Skip")!.GameObject;
        _game.Tap(skip);
        // The first tap has already switched the button off, so the second one lands on a button
        // that no longer reacts.
        Assert.False(skip.GetComponent<Button>()!.Interactable);
        _game.Tap(skip);
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "MainMenu", 2f));
        var menu = _game.Host.Scenes.Active;
        _game.RunSeconds(1f);
        Assert.Same(menu, _game.Host.Scenes.Active);
    }

    [Fact]
    public void A_refused_memory_check_keeps_the_splash_and_closes_the_game()
    {
        _game = ShellGame.Start("0_Splash", before: g => g.Host.Settings.SetInt("Privacy", 1));
        // Replaces the reading before any frame is stepped, so the check made later in the intro
        // sees 100.
        AdsInitilizer.MemoryReading = () => 100;
        _game.RunSeconds(4.5f);
        Assert.Equal("0_Splash", _game.Host.Scenes.ActiveName);
        Assert.True(_game.Logged("not enough memory"));
        Assert.True(_game.Host.Platform.QuitRequested);
        // The buttons stay disabled after the refusal, so a tap on Skip cannot restart the way to
        // the menu.
        Assert.False(_game.Find("Intro").Transform.Find("Skip")!.GameObject.GetComponent<Button>()!.Interactable);
    }
}

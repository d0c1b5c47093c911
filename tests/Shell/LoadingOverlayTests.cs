/*
 * Checks when the loading overlay holds the screen for an ad break, when it closes at once and
 * where the player ends up. The overlay decides as it is activated, from the active scene, its own
 * flags, the ad state and the static LoadingNew.cameFrom, so cameFrom has to be set before
 * SetActive(true). Some tests build a bare overlay with a panel through Start; the others run the
 * real scenes through ShellGame.
 */
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Services;

namespace Vromble.Tests.Shell;

public class LoadingOverlayTests : IDisposable
{
    TestGame _game = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>An overlay and the panel it shows when it closes, in a scene of the given name; the overlay starts hidden.</summary>
    (LoadingNew Overlay, GameObject Panel) Start(string scene, Action<LoadingNew>? setup = null)
    {
        _game = ServiceGame.New();
        // Both are filled by the scene builder that StartWith runs, before the return reads them.
        LoadingNew overlay = null!;
        GameObject panel = null!;
        _game.StartWith(() =>
        {
            panel = new GameObject("Garage");
            panel.SetActive(false);
            var go = new GameObject("Loading");
            overlay = go.AddComponent<LoadingNew>(l => { l.ToOnPanel = panel; setup?.Invoke(l); });
            // Hidden while the scene is built, so that the test's own SetActive(true) is the
            // activation being examined.
            go.SetActive(false);
        }, scene);
        return (overlay, panel);
    }

    [Theory]
    [InlineData("MainMenu", "Car_GarageABTest")]
    [InlineData("0_Splash", "Car_GarageABTest")]
    [InlineData("CharacterSelection", "Car_Paint")]
    public void Coming_from_the_menus_or_the_driver_choice_into_the_paint_shop_there_is_no_ad_break(string from, string scene)
    {
        var (overlay, panel) = Start(scene);
        LoadingNew.cameFrom = from;
        overlay.GameObject.SetActive(true);
        // No step lies between activation and this check, so the overlay must have closed within
        // the activation itself.
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(panel.ActiveSelf);
        Assert.True(_game.Logged("In Condition"));
    }

    [Fact]
    public void The_restricted_overlay_skips_the_break_while_the_banner_is_off()
    {
        // Coming from GamePlay would otherwise hold the overlay for two seconds, so closing at
        // once is down to these two flags.
        var (overlay, _) = Start("Car_GarageABTest", l => { l.AdRistrict = true; l.AdsTest = true; });
        LoadingNew.cameFrom = "GamePlay";
        overlay.GameObject.SetActive(true);
        Assert.False(overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_a_run_the_overlay_holds_two_seconds_then_closes_onto_its_panel()
    {
        var (overlay, panel) = Start("Car_GarageABTest");
        LoadingNew.cameFrom = "GamePlay";
        overlay.GameObject.SetActive(true);
        Assert.True(_game.Logged("In else Condition"));
        // Brackets the two-second hold: still open at 1.9 seconds, closed at 2.1.
        _game.RunSeconds(1.9f);
        Assert.True(overlay.GameObject.ActiveSelf);
        _game.RunSeconds(0.2f);
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void In_a_mini_game_with_no_interstitial_the_track_loads_at_once()
    {
        _game = ShellGame.Start("CarWash");
        // In a mini game cameFrom is also the destination: the overlay loads the scene it names.
        LoadingNew.cameFrom = "DiggersTrack";
        _game.Step();
        // The overlay is still hidden here, so the search must include inactive objects; Single
        // also demands that the scene has just one.
        Objects.FindAll<LoadingNew>(includeInactive: true).Single().GameObject.SetActive(true);   // the game won
        _game.Step();
        Assert.Equal("DiggersTrack", _game.Host.Scenes.ActiveName);
    }

    [Fact]
    public void In_a_mini_game_with_an_interstitial_due_but_the_break_ruled_out_the_overlay_steps_aside_and_nothing_loads()
    {
        var (overlay, panel) = Start("CarWash", l => { l.NewSceneAdShow = true; l.AdRistrict = true; });
        // An empty scene under the return name, so that a load would succeed and staying in
        // CarWash cannot be put down to a missing scene.
        _game.Host.Scenes.Register("MyTownTrack", () => { });
        var ads = new GameObject("AdManager").AddComponent<IntitializeAdmob>();
        ads.play_ad = true;
        LoadingNew.cameFrom = "MyTownTrack";
        overlay.GameObject.SetActive(true);
        // Runs past the two-second hold, so that a delayed load would show up too.
        _game.RunSeconds(2.5f);
        Assert.Equal("CarWash", _game.Host.Scenes.ActiveName);
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void Back_in_the_garage_from_a_run_with_an_ad_due_the_overlay_comes_first_then_the_garage_and_the_rating_prompt()
    {
        _game = ShellGame.Start("Car_GarageABTest", before: g =>
        {
            g.Host.Settings.SetInt("returnFromGameplayHome", 1);
            g.Host.Settings.SetInt("Completed", 1);
        });
        // The ad state and the origin are set before the first step, in time for the garage to
        // choose between the overlay and opening directly.
        IntitializeAdmob.instance!.play_ad = true;
        LoadingNew.cameFrom = "GamePlay";
        _game.Step(2);
        Assert.True(_game.Find("AdLoading").ActiveSelf);
        Assert.Null(Objects.Find("Garage"));
        // The run flag is used up when the overlay is chosen; with no ad due it stays at 1, as the
        // next test checks.
        Assert.Equal(0, _game.Host.Settings.GetInt("returnFromGameplayHome"));

        _game.RunSeconds(2.1f);
        Assert.Null(Objects.Find("AdLoading"));
        Assert.True(_game.Find("Garage").ActiveSelf);
        Assert.True(_game.Find("RatePanel").ActiveSelf);
        // The prompt clears the flag that called it up, so one finished run does not ask twice.
        Assert.Equal(0, _game.Host.Settings.GetInt("Completed"));
    }

    [Fact]
    public void Back_in_the_garage_with_no_ad_due_the_garage_opens_and_the_run_flag_stays()
    {
        // The run flag is set as in the test above but no ad is marked as due, which alone sends
        // the player straight to the garage.
        _game = ShellGame.Start("Car_GarageABTest", before: g => g.Host.Settings.SetInt("returnFromGameplayHome", 1));
        _game.Step(2);
        Assert.True(_game.Find("Garage").ActiveSelf);
        Assert.Null(Objects.Find("AdLoading"));
        Assert.Equal(1, _game.Host.Settings.GetInt("returnFromGameplayHome"));
    }

    [Fact]
    public void A_return_scene_the_game_does_not_have_is_logged_and_the_overlay_steps_aside()
    {
        _game = ShellGame.Start("FuelFilling");
        LoadingNew.cameFrom = "";
        _game.Step();
        Objects.FindAll<LoadingNew>(includeInactive: true).Single().GameObject.SetActive(true);   // the game won
        _game.Step();
        // A failed return leaves the player in the mini game with the overlay gone, not stuck
        // behind it.
        Assert.Equal("FuelFilling", _game.Host.Scenes.ActiveName);
        Assert.True(_game.Logged("is not a scene of the game"));
        Assert.Null(Objects.Find("Loading"));
    }
}

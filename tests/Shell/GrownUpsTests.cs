/*
 * Plays whole scenes through taps and then checks what is showing, which addresses the platform
 * was asked to open and whether an interstitial reaches the screen. Each test assigns _game
 * through ShellGame.Start before it uses a helper, because the helpers read that field and Dispose
 * ends whatever it holds. Remote values go into remote-config.json inside the before callback. The
 * tests then wait for the ads to load before they press anything, so that a press meets settled
 * values.
 */
using Vromble.Engine;
using Vromble.Tests.Services;

namespace Vromble.Tests.Shell;

/// <summary>The services as the running game places them: the grown-ups' corner of the main menu and the ad breaks of the road.</summary>
public class GrownUpsTests : IDisposable
{
    TestGame _game = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Passes over hidden objects of the same name; when none is showing, First throws and the test
    /// fails there.
    /// </summary>
    GameObject Showing(string name) => _game.Host.AllObjects.First(o => o.Name == name && o.ActiveInHierarchy);

    bool Shows(string name) => _game.Host.AllObjects.Any(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>
    /// Null until the ad manager exists, so callers can poll it from the first frame on.
    /// </summary>
    BannerView? Banner => IntitializeAdmob.instance?.BannerData.bannerView;

    /// <summary>Taps the padlock and answers the gate with the right sum or one off it; the gate closes a second later.</summary>
    void AnswerGate(bool right)
    {
        _game.Tap(_game.Find("GrownUps"));
        _game.Step();
        Assert.True(Shows("ParentalGate"));
        var gate = Showing("ParentalGate").GetComponent<AdditionParentalPanel>()!;
        // A wrong answer is the next number up, so 6 gives 7, but 10 gives 9: with answers up to
        // 10 the number tapped is also at most 10.
        var tapped = right ? gate.answer : gate.answer == 10 ? 9 : gate.answer + 1;
        _game.Tap(Showing("Number" + tapped));
        _game.RunSeconds(1.1f);
        Assert.False(Shows("ParentalGate"));
    }

    [Fact]
    public void The_padlock_asks_the_gate_and_only_the_right_sum_opens_the_about_panel_whose_links_open_allowed_addresses()
    {
        _game = ShellGame.Start("MainMenu", 1280, 720, before: g => File.WriteAllText(Path.Combine(g.DataDir, "remote-config.json"), """{ "AdsTest": "1" }"""));
        // Waits for two separate arrivals, the remote value stored in the settings and the loaded
        // banner; a banner that is still null counts as not loaded.
        Assert.True(_game.WaitFor(() => _game.Host.Settings.GetInt("AdsTest") == 1 && Banner?.IsLoaded == true));
        IntitializeAdmob.instance!.ShowBanner();
        _game.Step();

        // The wrong answer comes first, which also shows that a failed gate can be asked again.
        AnswerGate(right: false);
        Assert.False(Shows("AboutPanel"));
        Assert.True(Banner!.IsVisible, "a wrong answer brings the banner back");

        AnswerGate(right: true);
        Assert.True(Shows("AboutPanel"));
        Assert.False(Banner!.IsVisible, "no banner over the about panel");

        _game.Tap(Showing("Privacy"));
        _game.Tap(Showing("Rate"));
        // The comparison covers order and count, so each tap must open exactly one address,
        // privacy before store.
        Assert.Equal(new[] { SafeLinks.PrivacyPage, SafeLinks.StorePage(ServiceSettings.Current.PackageId) }, _game.Host.Platform.OpenedAddresses);

        _game.Tap(_game.Find("AboutPage").Transform.Find("Close")!.GameObject);
        _game.Step();
        Assert.False(Shows("AboutPanel"));
        Assert.True(Banner!.IsVisible);
        Assert.Equal("MainMenu", _game.Host.Scenes.ActiveName);
    }

    /// <summary>An element's box on the screen, in pixels.</summary>
    static Rect Box(GameObject element)
    {
        // Corners 0 and 2 are opposite ones, taken as minimum and maximum, which holds only for an
        // element that is not rotated.
        var c = RectTransform.Of(element).GetWorldCorners();
        return Rect.MinMax(c[0].X, c[0].Y, c[2].X, c[2].Y);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void With_the_banner_showing_the_menus_buttons_and_title_keep_clear_of_it_and_of_each_other(int width, int height)
    {
        _game = ShellGame.Start("MainMenu", width, height, before: g =>
        {
            // The stored setting and the remote file both say 1, so the layout does not hang on
            // which of them is read last.
            g.Host.Settings.SetInt("AdsTest", 1);
            File.WriteAllText(Path.Combine(g.DataDir, "remote-config.json"), """{ "AdsTest": "1" }""");
        });
        Assert.True(_game.WaitFor(() => _game.Logged(" test") && Banner?.IsLoaded == true));
        IntitializeAdmob.instance!.ShowBanner();
        _game.Step(2);

        var banner = Box(Showing("BannerStrip"));
        var padlock = Box(_game.Find("GrownUps"));
        Assert.True(Box(Showing("BannerBack")).Height >= banner.Height, "the strip behind the banner is at least as tall as the banner");
        foreach (var name in new[] { "Play", "Switches", "Title", "GrownUps" })
            Assert.False(Box(Showing(name)).Overlaps(banner), name + " is under the banner");
        // The cars are held clear of the padlock only, not of the banner; the padlock itself is
        // left out because its box would overlap itself.
        foreach (var name in new[] { "Play", "Switches", "Title", "Car", "Car2" })
            Assert.False(Box(Showing(name)).Overlaps(padlock), name + " is under the padlock");
        Assert.True(padlock.XMin >= 0 && padlock.YMin >= 0, "the padlock is on the screen");
    }

    /// <summary>
    /// In each row blocked is the opposite of allowed; Home on MyTownTrack is tried both ways, the
    /// other buttons only with their switch off.
    /// </summary>
    [Theory]
    [InlineData("MyTownTrack", "Home", "homeButtonInter", false, true)]
    [InlineData("MyTownTrack", "Home", "homeButtonInter", true, false)]
    [InlineData("RaceTrack", "Spray", "PaintButtonAd", false, true)]
    [InlineData("Car_Paint", "Home", "homeButtonInter", false, true)]
    public void A_home_or_spray_press_with_its_remote_switch_off_blocks_the_next_interstitial_once(string scene, string button, string key, bool allowed, bool blocked)
    {
        // With two dollar signs only doubled braces insert a value, so the first row writes {
        // "homeButtonInter": false }.
        _game = ShellGame.Start(scene, before: g =>
            File.WriteAllText(Path.Combine(g.DataDir, "remote-config.json"), $$"""{ "{{key}}": {{(allowed ? "true" : "false")}} }"""));
        var ads = IntitializeAdmob.instance!;
        Assert.True(_game.WaitFor(() => _game.Logged(" test") && ads.InterData.interstitialAd != null));

        _game.Tap(_game.Find(button));
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName != scene, 3f));
        Assert.Equal(blocked, _game.Logged("Kelto "));

        var network = _game.Sdk<AdNetwork>();
        // Marks an interstitial as due by hand, so that only the block left by the button press
        // can hold it back.
        ads.play_ad = true;
        ads.ShowInterstitialAd();
        Assert.Equal(blocked, network.Showing == null);
        // The first call uses the block up: in a blocked row it shows nothing and this second one
        // shows the ad. In the other row the ad is already up and must still be there.
        ads.ShowInterstitialAd();
        Assert.NotNull(network.Showing);
    }

    [Fact]
    public void A_finished_run_with_an_interstitial_due_shows_the_ad_break_card_in_the_garage()
    {
        _game = ShellGame.Start("DiggersTrack");
        var ads = IntitializeAdmob.instance!;
        Assert.True(_game.RunUntil(() => ads.InterData.interstitialAd != null, 3f));
        ads.play_ad = true;

        Drive.TrackDriving.DriveFrom(_game, "FinishLine");
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "Car_GarageABTest", 12f));
        _game.Step();
        Assert.True(Shows("AdLoading"));
        // The break has two stages: the AdLoading overlay is up one step after the garage loads,
        // and the ad card follows within 1.5 seconds.
        Assert.True(_game.RunUntil(() => Shows("InterstitialCard"), 1.5f));
        Assert.Contains(_game.Events("analytics"), e => e.Name == "Tra_DiggersTrack_End");
    }
}

using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Services;

/// <summary>The service panels as the player meets them: built by their builders, used by tapping.</summary>
public class PanelViewTests
{
    static TestGame Start(Action build)
    {
        var game = ServiceGame.New();
        game.StartWith(build);
        game.Step();
        return game;
    }

    /// <summary>The grown-ups' corner behind its gate, with the gate open.</summary>
    static (TestGame, AdditionParentalPanel, GameObject) OpenGrownUpsGate()
    {
        // Both are filled inside the build callback, which has run by the time Start returns; the
        // null-forgiving marks below rely on that.
        GameObject? about = null;
        AdditionParentalPanel? gate = null;
        var game = Start(() =>
        {
            about = AboutPanelView.Build();
            gate = ParentalGateView.Build(about);
        });
        // The gate is switched on here, and its answer is read by the tests only after this.
        gate!.GameObject.SetActive(true);
        game.Step();
        return (game, gate, about!);
    }

    /// <summary>
    /// Takes just objects whose parents are active too, and First throws when there is none, so a
    /// lookup also proves that the object is showing. With several of the same name, the first one
    /// wins.
    /// </summary>
    static GameObject Named(TestGame game, string name) => game.Host.AllObjects.First(o => o.Name == name && o.ActiveInHierarchy);

    [Fact]
    public void The_interstitial_card_shows_while_an_ad_is_shown_and_the_close_button_ends_it()
    {
        using var game = Start(ServiceObjects.CreateOnce);
        var ads = IntitializeAdmob.instance!;
        // The ad is loaded over time, so up to 3 seconds may pass before it is there to be shown.
        Assert.True(game.RunUntil(() => ads.InterData.interstitialAd != null, 3f));
        ads.play_ad = true;
        ads.ShowInterstitialAd();
        game.Step();
        var card = Named(game, "InterstitialCard");
        game.Tap(Named(game, "Close"));
        game.Step(2);
        Assert.Null(game.Sdk<AdNetwork>().Showing);
        Assert.False(card.ActiveSelf);
        Assert.True(game.Logged("Interstitial ad full screen content closed."));
    }

    [Fact]
    public void The_banner_strip_sits_across_the_top_while_the_banner_shows()
    {
        using var game = ServiceGame.New();
        // The file has to be in place before the scene starts, since the wait below depends on
        // AdsTest arriving from it in the settings.
        File.WriteAllText(Path.Combine(game.DataDir, "remote-config.json"), """{ "AdsTest": "1" }""");
        game.StartWith(ServiceObjects.CreateOnce);
        Assert.True(game.WaitFor(() => game.Host.Settings.GetInt("AdsTest") == 1 && IntitializeAdmob.instance!.BannerData.bannerView?.IsLoaded == true));
        // The banner is loaded at this point but not asked for, so loading alone must not bring up
        // the strip.
        Assert.DoesNotContain(game.Host.AllObjects, o => o.Name == "BannerStrip" && o.ActiveInHierarchy);
        IntitializeAdmob.instance!.ShowBanner();
        game.Step();
        var strip = RectTransform.Of(Named(game, "BannerStrip"));
        var canvas = strip.GetComponentInParent<Canvas>()!;
        // Width is in canvas units; multiplied by the canvas scale it gives screen pixels,
        // compared to one decimal place. The anchor check that follows ties the strip to the top
        // edge, where Y is 1.
        Assert.Equal(game.Host.Platform.ScreenWidth, strip.Width * canvas.ScaleFactor, 1);
        Assert.Equal(1f, strip.AnchorMin.Y);
        game.Tap(Named(game, "Strip"));
        game.Step(2);
        Assert.True(game.Logged("Banner view full screen content opened."));
    }

    /// <summary>
    /// Both answers end in the status Obtained, so that value alone does not tell them apart;
    /// Agreed holds the difference.
    /// </summary>
    [Theory]
    [InlineData("Agree", true)]
    [InlineData("Decline", false)]
    public void The_consent_dialog_takes_the_grown_ups_answer_with_a_tap(string button, bool agreed)
    {
        using var game = Start(ServiceObjects.CreateOnce);
        Objects.FindFirst<UmpManager1>()!.ConsentCall();
        Assert.True(game.RunUntil(() => game.Host.AllObjects.Any(o => o.Name == "ConsentDialog" && o.ActiveInHierarchy), 2f));
        game.Tap(Named(game, button));
        game.Step();
        Assert.Equal(ConsentStatus.Obtained, game.Sdk<ConsentService>().Status);
        Assert.Equal(agreed, game.Sdk<ConsentService>().Agreed);
        Assert.DoesNotContain(game.Host.AllObjects, o => o.Name == "ConsentDialog" && o.ActiveInHierarchy);
    }

    [Fact]
    public void Five_tapped_stars_rate_and_the_thank_you_note_follows()
    {
        using var game = Start(() =>
        {
            ServiceObjects.CreateOnce();
            RatingPanelView.Build();
        });
        // Without a finished run no prompt is due, and StarButton5 would not be there to tap.
        game.Host.Settings.SetInt("Completed", 1);
        RateUsHandler.OpenPromptIfDue();
        game.Step();
        game.Tap(Named(game, "StarButton5"));
        game.RunSeconds(1.2f);
        // Single also fails when the tap sends more than one analytics event.
        Assert.Equal("FiveStar", game.Events("analytics").Single().Parameters["rated"]);
        Assert.False(RateUsHandler.instance!.rate!.ActiveSelf);
        Assert.True(game.RunUntil(() => game.Host.AllObjects.Any(o => o.Name == "ThankYouNote" && o.ActiveInHierarchy), 2f));
    }

    [Fact]
    public void The_gate_opens_the_grown_ups_corner_on_a_tapped_right_answer_and_its_links_pass_the_address_gate()
    {
        var (game, gate, about) = OpenGrownUpsGate();
        using var _ = game;
        game.Tap(Named(game, $"Number{gate.answer}"));
        game.RunSeconds(1.1f);
        Assert.False(gate.GameObject.ActiveSelf);
        Assert.True(about.ActiveSelf);

        game.Tap(Named(game, "Rate"));
        game.Tap(Named(game, "News"));
        game.Tap(Named(game, "MoreApps"));
        game.Tap(Named(game, "App0"));
        // Four buttons are tapped but exactly two addresses may be opened, in this order. Both
        // entries are the same store address, so the list does not show which button opened which.
        Assert.Equal(new[]
        {
            "https://store.vromble.example/store/apps/details?id=com.qoru.vromble",
            "https://store.vromble.example/store/apps/details?id=com.qoru.vromble",
        }, game.Host.Platform.OpenedAddresses);
        Assert.True(Named(game, "AppsPage").ActiveSelf);
    }

    [Fact]
    public void A_wrong_tapped_answer_closes_the_gate_and_opens_nothing()
    {
        var (game, gate, about) = OpenGrownUpsGate();
        using var _ = game;
        // Takes the number above the answer, except that 10 has no higher button and falls back to
        // 9: 7 gives 8, 10 gives 9.
        var wrong = gate.answer == 10 ? 9 : gate.answer + 1;
        game.Tap(Named(game, $"Number{wrong}"));
        // The right number is tapped second on purpose: the first tap has already decided the
        // question, so this one must not open the corner.
        game.Tap(Named(game, $"Number{gate.answer}"));
        game.RunSeconds(1.1f);
        Assert.False(gate.GameObject.ActiveSelf);
        Assert.False(about.ActiveSelf);
    }

    [Fact]
    public void The_developer_panel_is_made_only_with_the_developer_setting()
    {
        using var game = Start(() => DeveloperPanelView.Build());
        Assert.DoesNotContain(game.Host.AllObjects, o => o.Name == "DeveloperPanel");
        // The setting is changed before the new scene is built, because the builder decides at
        // build time whether to make the panel.
        ServiceSettings.Current = new ServiceSettings { DeveloperPanel = true };
        game.Host.Scenes.Register("Developer", () => DeveloperPanelView.Build());
        game.Host.Scenes.Load("Developer");
        game.Step(2);
        game.Tap(Named(game, "+300"));
        Assert.Equal(300, game.Host.Settings.GetInt("Score"));
    }

    [Fact]
    public void Every_showcase_scene_builds_without_an_error()
    {
        using var game = ServiceGame.New();
        ServiceShowcase.Register(game.Host);
        // The scenes run one after another in the same game, so a single look at the log at the
        // end covers them all, and 2 seconds each lets delayed steps run as well.
        foreach (var (scene, _) in ServiceShowcase.Scenes)
        {
            game.Host.Start(scene);
            game.RunSeconds(2f);
        }
        Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));
    }
}

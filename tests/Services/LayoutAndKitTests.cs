/*
 * Covers small scene components that need few objects each: placing elements round a banner, the
 * strip behind it, blocking interstitials, the news ticker, recommended apps, click reports, the
 * test panel and the star panel. A test stores the settings or static switches it needs, builds
 * the scene in StartWith, lets the components act, then reads the result from the objects, the
 * log, the opened addresses or the recorded events. The tablet hook and the cache variable outlive
 * a game, so their tests put them back in a finally block.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class LayoutAndKitTests
{
    [Theory]
    [InlineData(false, false, 1, 30f, 200f)]
    [InlineData(false, false, 0, 30f, -112f)]
    [InlineData(false, false, 2, 0f, 0f)]
    [InlineData(true, false, 1, 0f, 0f)]
    [InlineData(true, false, 0, 30f, 200f)]
    public void Elements_move_to_the_place_for_the_screen_with_or_without_a_banner(bool completeButton, bool slide, int adsTest, float x, float y)
    {
        using var game = ServiceGame.New();
        // AdsTest picks the place. For an ordinary element 1 gives NewPos, 0 gives the same x but
        // a y 312 lower (200 - 312 = -112), and 2 leaves it where it was. For a completion button
        // 1 leaves it and 0 gives NewPos. No case here slides, so the place is final after one
        // step.
        game.Host.Settings.SetInt("AdsTest", adsTest);
        game.StartWith(() => new GameObject("Element").AddComponent<RemoteConfigPosition>(r =>
        {
            r.CompleteBtn = completeButton;
            r.Animation = slide;
            r.NewPos = new Vector2(30f, 200f);
        }));
        game.Step();
        Assert.Equal(new Vector2(x, y), RectTransform.Of(game.Find("Element")).AnchoredPosition);
    }

    [Fact]
    public void A_sliding_completion_button_starts_at_its_height_and_slides_in_over_a_second()
    {
        using var game = ServiceGame.New();
        game.StartWith(() =>
        {
            var element = new GameObject("Element");
            RectTransform.Of(element).AnchoredPosition = new Vector2(-500f, 0f);
            element.AddComponent<RemoteConfigPosition>(r => { r.CompleteBtn = true; r.Animation = true; r.NewPos = new Vector2(30f, 200f); });
        });
        game.Step(2);
        var rect = RectTransform.Of(game.Find("Element"));
        Assert.Equal(200f, rect.AnchoredPosition.Y);
        // The upper bound of 29 proves that x is still on its way to 30, while y has already
        // jumped from 0 to 200; the 1.1 s below outlast the slide.
        Assert.InRange(rect.AnchoredPosition.X, -500f, 29f);
        game.RunSeconds(1.1f);
        Assert.Equal(new Vector2(30f, 200f), rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_strip_behind_the_banner_shows_when_banners_are_in_use(int adsTest, bool shown)
    {
        using var game = ServiceGame.New();
        game.Host.Settings.SetInt("AdsTest", adsTest);
        game.StartWith(() =>
        {
            var strip = new GameObject("Strip");
            // Switched off to begin with, so in the first case the handler must have turned it on.
            strip.AddComponent<Image>(i => i.Enabled = false);
            strip.AddComponent<SafeAreaHandler>();
        });
        game.Step();
        Assert.Equal(shown, game.Find("Strip").GetComponent<Image>()!.Enabled);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void Home_and_paint_clicks_block_the_next_interstitial_when_their_switch_is_off(bool homeAllowed, bool paintAllowed, bool blocked)
    {
        using var game = ServiceGame.New();
        var plain = Sprite.FromTexture(new Texture(10, 10));
        var ad = Sprite.FromTexture(new Texture(30, 10));
        IntitializeAdmob.homeButtonAd = homeAllowed;
        IntitializeAdmob.PaintButtonAd = paintAllowed;
        game.StartWith(() => new GameObject("Gate").AddComponent<InterstitialRistrictionScript>());
        var gate = game.Find("Gate").GetComponent<InterstitialRistrictionScript>()!;
        // A click sets the static RistrictLocalInter only when its own switch is off, which blocks
        // the next interstitial; with the switch on it adds neither a block nor a log line.
        gate.HomeButtonClick();
        Assert.Equal(blocked, IntitializeAdmob.RistrictLocalInter);
        Assert.Equal(blocked, game.Logged("Kelto homeButtonAd"));
        gate.PaintButtonClick();
        Assert.Equal(!paintAllowed, game.Logged("Kelto PaintButtonAd"));

        // The overlay's picture says which loading is coming.
        game.Host.Scenes.Register("Overlay", () =>
        {
            var o = new GameObject("Picture");
            o.AddComponent<Image>();
            // This RistrictLocalInter is the component's own field, not the static flag of the
            // same name, which decides between the two pictures.
            o.AddComponent<InterstitialRistrictionScript>(s => { s.RistrictLocalInter = true; s.Loading = plain; s.AdLoading = ad; });
        });
        game.Host.Scenes.Load("Overlay");
        game.Step(2);
        var image = game.Find("Picture").GetComponent<Image>()!;
        // Either click is enough to block: with home allowed and paint refused, the second click
        // set the flag, so the plain picture, 10 wide, is due.
        var nextBlocked = !homeAllowed || !paintAllowed;
        Assert.Same(nextBlocked ? plain : ad, image.Sprite);
        Assert.Equal(nextBlocked ? 10f : 30f, RectTransform.Of(image.GameObject).SizeDelta.X);
    }

    [Fact]
    public void The_news_ticker_follows_its_animation_and_opens_the_link_on_screen()
    {
        using var game = ServiceGame.New();
        game.StartWith(() =>
        {
            new GameObject("Menu").AddComponent<MenuTools>();
            var news = new GameObject("News");
            var headline = new GameObject("Headline", news.Transform).AddComponent<Label>();
            news.AddComponent<GameNews>(n =>
            {
                n.ShowTXT = headline;
                n.NextTime = 2f;
                n.LinkURLs = new[] { "Race", "Dig", "Fly" };
                n.LinkURLsView = new[] { "https://store.vromble.example/race", "com.qoru.dig", "https://elsewhere.example/fly" };
            });
        });
        var news = game.Find("News").GetComponent<GameNews>()!;
        var seen = new List<string>();
        // The text is read before the 2 s pass, so the first reading is the entry shown at the
        // start; the fourth shows the wrap to Race.
        for (var i = 0; i < 4; i++) { seen.Add(news.ShowTXT!.Text); game.RunSeconds(2f); }
        Assert.Equal(new[] { "Race", "Dig", "Fly", "Race" }, seen);

        // viewAd opens the link at index temp2, set by hand here instead of by the ticker. A full
        // address is used as it is, a bare app id becomes a store page, and a host that is not
        // allowed is refused and logged.
        news.temp2 = 0; news.viewAd();
        news.temp2 = 1; news.viewAd();
        news.temp2 = 2; news.viewAd();
        Assert.Equal(new[]
        {
            "https://store.vromble.example/race",
            "https://store.vromble.example/store/apps/details?id=com.qoru.dig",
        }, game.Host.Platform.OpenedAddresses);
        Assert.True(game.Logged("refused to open 'https://elsewhere.example/fly'"));
    }

    [Fact]
    public void Recommended_apps_open_nothing_until_their_links_are_filled()
    {
        using var game = ServiceGame.New();
        game.StartWith(() =>
        {
            var list = new GameObject("Apps");
            var pictures = Enumerable.Range(0, 3).Select(i => new GameObject($"App{i}", list.Transform).AddComponent<Image>()).ToArray();
            list.AddComponent<RecommendedGames>(r => { r.targetSprite = pictures; r.LinksURL = new[] { "https://store.vromble.example/x" }; });
        });
        game.Step();
        var apps = game.Find("Apps").GetComponent<RecommendedGames>()!;
        Assert.Equal(3, apps.textures.Length);
        apps.LoadAd(0);
        // Index 7 is past the three pictures and is logged instead of throwing.
        apps.LoadAd(7);
        Assert.Empty(game.Host.Platform.OpenedAddresses);
        Assert.True(game.Logged("recommended app 7"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_reported_button_sends_through_the_hub_only_when_there_is_one(bool withHub, int sent)
    {
        using var game = ServiceGame.New();
        game.StartWith(() =>
        {
            // The button's component needs AssignAdIds_Zq in the scene to send; without it the
            // click passes with no event and no exception.
            if (withHub) new GameObject("Hub").AddComponent<AssignAdIds_Zq>();
            var button = new GameObject("Coins");
            button.AddComponent<Button>();
            button.AddComponent<SendAnalyticsDetails>();
        });
        game.Step();
        game.Find("Coins").GetComponent<Button>()!.Click();
        var events = game.Events("engine");
        Assert.Equal(sent, events.Count);
        if (sent == 1) Assert.Equal("Get Coins", events[0].Parameters["MainMenu"]);
    }

    [Fact]
    public void The_mode_delay_presses_its_own_button()
    {
        using var game = ServiceGame.New();
        var pressed = 0;
        game.StartWith(() =>
        {
            var go = new GameObject("Go");
            go.AddComponent<Button>().Clicked.AddListener(() => pressed++);
            go.AddComponent<AppMatricaEventCall>();
        });
        // Called directly; it clicks the Button on the same object, as the listener's count shows,
        // and adds no event to the reports channel.
        game.Find("Go").GetComponent<AppMatricaEventCall>()!.Delay();
        Assert.Equal(1, pressed);
        Assert.Empty(game.Events("reports"));
    }

    [Fact]
    public void The_test_panel_keeps_its_score_and_writes_its_screenshot_to_the_cache_folder()
    {
        using var game = ServiceGame.New();
        var cache = Path.Combine(game.DataDir, "cache");
        var before = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // Points the cache folder into the test's own data, so the picture does not land in the
        // user's cache. The variable belongs to the whole process, so the finally block restores
        // the earlier value; a null there removes it again.
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", cache);
        try
        {
            game.StartWith(() =>
            {
                var panel = new GameObject("Test");
                var score = new GameObject("Score", panel.Transform).AddComponent<Label>();
                panel.AddComponent<TestAdCalls>(t => t.RewardedText = score);
            });
            game.Step();
            var panel = game.Find("Test").GetComponent<TestAdCalls>()!;
            panel.AddReward();
            panel.BuyCoins();
            Assert.Equal("100300", panel.RewardedText!.Text);
            panel.TakeScreenShotAndShare();
            game.Step(3);
            Assert.True(File.Exists(Path.Combine(cache, "vromble", "shared img.png")));
        }
        finally { Environment.SetEnvironmentVariable("XDG_CACHE_HOME", before); }
    }

    [Fact]
    public void On_a_tablet_the_star_panel_shrinks_its_first_child()
    {
        using var game = ServiceGame.New();
        // Must be in place before the scene starts, as the panel shrinks its child once the game
        // runs.
        ShellHooks.IsTablet = () => true;
        try
        {
            game.StartWith(() =>
            {
                var panel = new GameObject("Stars");
                // The component is given no reference to its content; it works on its first child.
                new GameObject("Content", panel.Transform);
                panel.AddComponent<Star_Controller>();
            });
            game.Step();
            var content = game.Find("Content");
            Assert.Equal(0.25f, content.Transform.LocalScale.X);
            Assert.Equal(-12f, RectTransform.Of(content).AnchoredPosition.X);
        }
        finally { ShellHooks.IsTablet = null; }
    }
}

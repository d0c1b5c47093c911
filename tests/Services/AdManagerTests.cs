/*
 * Drives the IntitializeAdmob component on the test game's clock, with AdNetwork and Connectivity
 * told in advance how to answer or fail. Start builds the game, lets a test alter settings or
 * services, and only then makes the scene, so the component meets them from its first frame. A
 * test then moves time on with RunSeconds or RunUntil and reads the component's public fields, the
 * network's counters and the log. An interstitial needs a passed ping to be loaded and an elapsed
 * Delay_Time to be due; the banner needs no ping.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class AdManagerTests
{
    /// <summary>A scene holding only the ad manager, with a scene interval of 40 s.</summary>
    static (TestGame game, IntitializeAdmob ads) Start(Action<TestGame>? before = null, float sceneInterval = 40f)
    {
        var game = ServiceGame.New();
        before?.Invoke(game);
        game.StartWith(() => new GameObject("Ads").AddComponent<IntitializeAdmob>(a =>
        {
            a.Delay_Time = sceneInterval;
            a.BannerData.bannerAdUnitIds = "banner-unit";
            a.InterData.admobInterstialID = "inter-unit";
        }));
        return (game, IntitializeAdmob.instance!);
    }

    [Theory]
    [InlineData(0, 40f)]
    [InlineData(1, 25f)]
    [InlineData(2, 30f)]
    public void The_stored_frequency_picks_the_interval_and_the_timer_makes_an_interstitial_due(int frequency, float interval)
    {
        var (game, ads) = Start(g => g.Host.Settings.SetInt("AdsFrequency", frequency));
        using var _ = game;
        // The stored frequency is in force once 10 s have passed; 0 gives the same 40 s that Start
        // sets. The timer has run since the start, not since that reading: for frequency 1, 10.1 +
        // 14.7 = 24.8 s is not yet due and 25.2 s is.
        game.RunSeconds(10.1f);
        Assert.Equal(interval, ads.Delay_Time);
        game.RunSeconds(interval - 10.3f);
        Assert.False(ads.play_ad);
        game.RunSeconds(0.4f);
        Assert.True(ads.play_ad);
        Assert.False(ads.IsPlay_Count);
    }

    [Fact]
    public void An_interval_shorter_than_ten_seconds_is_due_before_the_frequency_is_read()
    {
        // Frequency 1 would mean 25 s, but the scene's 5 s run out before the reading at about 10
        // s.
        var (game, ads) = Start(g => g.Host.Settings.SetInt("AdsFrequency", 1), sceneInterval: 5f);
        using var _ = game;
        game.RunSeconds(5.2f);
        Assert.True(ads.play_ad);
    }

    [Fact]
    public void A_due_interstitial_shows_restarts_the_timer_and_the_next_one_loads_after_the_card_closes()
    {
        var (game, ads) = Start(g => g.Host.Settings.SetInt("AdsFrequency", 1));
        using var _ = game;
        var network = game.Sdk<AdNetwork>();
        Assert.True(game.RunUntil(() => ads.InterData.interstitialAd != null, 3f));
        Assert.True(network.RaisesEventsOnMainThread);
        Assert.True(game.Logged("Interstitial ad loaded with response : "));

        game.RunSeconds(25.1f);
        Assert.True(ads.IsInterAvailable());
        // A show that goes through clears play_ad, sets IsPlay_Count so that the timer counts
        // again, and puts get_touch back to 0.
        ads.ShowInterstitialAd();
        Assert.NotNull(network.Showing);
        Assert.False(ads.play_ad);
        Assert.True(ads.IsPlay_Count);
        Assert.Equal(0f, ads.get_touch);

        game.Step(2);
        Assert.True(game.Logged("Interstitial ad full screen content opened."));
        network.CloseShowing();
        game.Step(2);
        Assert.True(game.Logged("Interstitial ad full screen content closed."));
        Assert.Null(network.Showing);
        Assert.True(game.RunUntil(() => network.InterstitialRequests == 2 && ads.InterData.interstitialAd != null, 3f));
    }

    [Fact]
    public void A_show_the_network_refuses_keeps_the_interstitial_due()
    {
        var (game, ads) = Start();
        using var _ = game;
        game.Sdk<AdNetwork>().InterstitialCanShow = false;
        game.RunSeconds(40.1f);
        ads.ShowInterstitialAd();
        // The attempt is logged but the line for a real show is not. A refusal must leave play_ad
        // set, or the due interstitial would have to wait for the timer again.
        Assert.True(game.Logged("Showing ShowInterstitial"));
        Assert.False(game.Logged("Showing interstitial ad."));
        Assert.True(ads.play_ad);
        Assert.False(ads.IsPlay_Count);
        Assert.Null(game.Sdk<AdNetwork>().Showing);
    }

    [Theory]
    [InlineData("no fill")]
    [InlineData(null)]
    public void Without_an_interstitial_held_the_show_does_nothing_and_a_failed_load_is_not_retried(string? error)
    {
        var (game, ads) = Start(g =>
        {
            g.Sdk<AdNetwork>().InterstitialLoadError = error;
            // With a null error the load ends with neither an ad nor an error.
            g.Sdk<AdNetwork>().InterstitialNoFill = error == null;
        });
        using var _ = game;
        game.RunSeconds(40.1f);
        // A null joins as empty text, so that case expects the bare message. One line and one
        // request after 40 s show that there is no retry.
        Assert.Equal(1, game.Count("interstitial ad failed to load an ad with error : " + error));
        Assert.Equal(1, game.Sdk<AdNetwork>().InterstitialRequests);
        ads.ShowInterstitialAd();
        Assert.True(ads.play_ad);
    }

    [Fact]
    public void The_one_shot_block_answers_false_once_and_is_cleared()
    {
        var (game, ads) = Start(sceneInterval: 1f);
        using var _ = game;
        game.RunSeconds(1.1f);
        IntitializeAdmob.RistrictLocalInter = true;
        // The first question uses up the block: it answers false and clears the flag, so the same
        // question below answers true. canShowAdmobInter then refuses on its own, though the
        // interstitial is still due.
        Assert.False(ads.IsInterAvailable());
        Assert.False(IntitializeAdmob.RistrictLocalInter);
        Assert.True(game.Logged("RistrictLocalInter AdCall Block inter"));
        Assert.True(ads.IsInterAvailable());
        IntitializeAdmob.canShowAdmobInter = false;
        Assert.False(ads.IsInterAvailable());
    }

    [Theory]
    [InlineData(129, true)]
    [InlineData(130, false)]
    public void A_ping_passes_only_under_the_reply_limit(int replyMs, bool loads)
    {
        // The limit is strict: 129 ms passes and 130 ms fails.
        var (game, ads) = Start(g => g.Sdk<Connectivity>().ReplyMs = replyMs);
        using var _ = game;
        game.RunSeconds(1.5f);
        Assert.True(game.Logged($"Ping is : {replyMs}"));
        Assert.Equal(loads ? 1 : 0, game.Sdk<AdNetwork>().InterstitialRequests);
        // By now 4.7 s have run, room for one retry 3 s after a failure but not for two; a passed
        // ping is not repeated.
        game.RunSeconds(3.2f);
        // A failed ping is tried again every 3 s while a network is reported.
        Assert.Equal(loads ? 1 : 2, game.Count("Ping is : "));
        Assert.False(ads.busy);
    }

    [Fact]
    public void A_ping_that_never_answers_times_out_after_the_accumulated_frame_time()
    {
        var (game, ads) = Start(g => g.Sdk<Connectivity>().ReplyAfter = float.PositiveInfinity);
        using var _ = game;
        game.RunSeconds(2.5f);
        // With no reply the ping is still pending at 2.5 s and given up by 4 s. Giving up counts
        // as a failed ping, so no interstitial is asked for, and tempTime is back at 0 for the
        // next attempt.
        Assert.True(ads.busy);
        game.RunSeconds(1.5f);
        Assert.False(ads.busy);
        Assert.True(game.Logged("Ping is : "));
        Assert.Equal(0, game.Sdk<AdNetwork>().InterstitialRequests);
        Assert.Equal(0f, ads.tempTime);
    }

    [Fact]
    public void A_ping_done_without_a_reply_is_a_failure()
    {
        // A ping can finish without a time; that counts as failed, not as a reply of 0 ms, which
        // would pass the limit.
        var (game, _) = Start(g => g.Sdk<Connectivity>().ReplyMs = null);
        using var __ = game;
        game.RunSeconds(1.5f);
        Assert.True(game.Logged("Ping is : "));
        Assert.Equal(0, game.Sdk<AdNetwork>().InterstitialRequests);
    }

    [Fact]
    public void A_ping_to_an_outside_address_is_refused_and_fails()
    {
        var (game, _) = Start(_ => ServiceSettings.Current = new ServiceSettings { PingAddress = "8.8.8.8" });
        using var __ = game;
        game.RunSeconds(1.5f);
        Assert.True(game.Logged("ping to '8.8.8.8' refused"));
        Assert.Equal(0, game.Sdk<AdNetwork>().InterstitialRequests);
    }

    [Fact]
    public void Without_a_network_no_interstitial_is_asked_for_but_the_banner_is()
    {
        var (game, _) = Start(g => g.Sdk<Connectivity>().Reach = NetworkReach.None);
        using var __ = game;
        game.RunSeconds(5f);
        // With no network reported the ping is not even tried. The banner does not wait for a
        // ping, so its request goes out.
        Assert.False(game.Logged("Ping is : "));
        Assert.Equal(0, game.Sdk<AdNetwork>().InterstitialRequests);
        Assert.Equal(1, game.Sdk<AdNetwork>().BannerRequests);
    }

    [Fact]
    public void A_network_that_cannot_start_is_logged_and_the_interval_is_still_read()
    {
        var (game, ads) = Start(g =>
        {
            g.Sdk<AdNetwork>().FailToInitialize = true;
            g.Host.Settings.SetInt("AdsFrequency", 2);
        });
        using var _ = game;
        game.RunSeconds(10.1f);
        Assert.True(game.Logged("the ad network could not startAds package not Initialise"));
        Assert.Equal(30f, ads.Delay_Time);
        Assert.Equal(0, game.Sdk<AdNetwork>().BannerRequests);
    }

    [Fact]
    public void Failed_banner_loads_are_replaced_four_times_in_a_run_then_only_logged()
    {
        var (game, ads) = Start(g => g.Sdk<AdNetwork>().BannerLoadError = "no fill");
        using var _ = game;
        game.RunSeconds(6f);
        var network = game.Sdk<AdNetwork>();
        // One first load and four replacements make five requests; the fifth failure is only
        // logged. A replaced banner leaves the network's list, so a single one remains, and it is
        // the one the manager holds.
        Assert.Equal(5, network.BannerRequests);
        Assert.Equal(5, ads.BannerFailed);
        Assert.Equal(5, game.Count("Banner view failed to load an ad with error : no fill"));
        Assert.Single(network.Banners);
        Assert.Same(network.Banners[0], ads.BannerData.bannerView);
    }

    [Fact]
    public void A_show_that_fails_to_open_has_restarted_the_timer_and_retries_the_load_three_seconds_later()
    {
        var (game, ads) = Start(g => g.Sdk<AdNetwork>().OpenError = "the card could not open", sceneInterval: 2f);
        using var _ = game;
        game.RunSeconds(2.1f);
        ads.ShowInterstitialAd();
        game.Step(2);
        Assert.True(game.Logged("Interstitial ad failed to open full screen content with error : the card could not open"));
        Assert.Equal(1, ads.InterFailed);
        Assert.True(ads.IsPlay_Count);
        // The open failed about 2.1 s in, and 2.8 s later the 3 s wait is still running. The next
        // 1.5 s cover its end and the new load.
        game.RunSeconds(2.8f);
        Assert.Equal(1, game.Sdk<AdNetwork>().InterstitialRequests);
        game.RunSeconds(1.5f);
        Assert.Equal(2, game.Sdk<AdNetwork>().InterstitialRequests);

        // The next show clears the count again.
        game.RunSeconds(2.1f);
        ads.ShowInterstitialAd();
        Assert.Equal(0, ads.InterFailed);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    public void The_banner_shows_only_with_banners_in_use_and_allowed(int adsTest, bool allowed, bool shown)
    {
        var (game, ads) = Start(g => g.Host.Settings.SetInt("AdsTest", adsTest));
        using var _ = game;
        game.RunSeconds(1.5f);
        var network = game.Sdk<AdNetwork>();
        Assert.Null(network.VisibleBanner);
        IntitializeAdmob.canShowAdmobBanner = allowed;
        ads.ShowBanner();
        Assert.Equal(shown, network.VisibleBanner != null);
        Assert.Equal(shown, game.Logged("Showing banner view."));

        // Hiding does not ask the switch.
        ads.BannerData.bannerView!.Show();
        // The banner was shown directly so that there is one to hide in each case. With AdsTest 0
        // HideBanner leaves it alone, while canShowAdmobBanner = false does not stop the hiding.
        ads.HideBanner();
        Assert.Equal(adsTest != 0, network.VisibleBanner == null);
    }

    [Fact]
    public void The_adaptive_banner_takes_the_full_screen_width_and_the_test_ids_replace_the_units()
    {
        using var game = ServiceGame.New();
        game.StartWith(() => new GameObject("Ads").AddComponent<IntitializeAdmob>(a =>
        {
            a.Delay_Time = 40f;
            a.AdmobTestIds = true;
            a.BannerData.bannerType = BannerType.Adaptive_Banner;
        }));
        game.RunSeconds(1.5f);
        var banner = game.Sdk<AdNetwork>().Banners.Single();
        Assert.Equal(game.Host.Platform.ScreenWidth, banner.Size.Width);
        Assert.Equal("vromble-test-banner", banner.UnitId);
        Assert.Equal("vromble-test-interstitial", IntitializeAdmob.instance!.InterData.admobInterstialID);
        Assert.True(game.Logged("In test ID"));
    }

    [Fact]
    public void The_manager_survives_scene_loads_and_keeps_the_screen_awake()
    {
        var (game, ads) = Start();
        using var _ = game;
        game.Host.Scenes.Register("Next", () => new GameObject("other"));
        game.Host.Scenes.Load("Next");
        game.Step();
        // The new scene has no ad manager, so the same instance can only be the one carried over.
        Assert.Same(ads, IntitializeAdmob.instance);
        Assert.True(game.Host.Platform.NeverSleep);
    }
}

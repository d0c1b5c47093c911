/*
 * Checks the service hub, which reports how long ago the stored start date was, and the ad caller
 * stub. The hub tests read the events sent to the "engine" service, and the clock is replaced so
 * that days can pass without waiting.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class ServiceHubTests
{
    [Fact]
    public void The_hub_survives_loads_and_reports_retention_in_days_since_the_stored_start()
    {
        using var game = ServiceGame.New();
        var now = new DateTime(2030, 5, 10, 12, 0, 0);
        // The lambda captures the variable, so changing now later moves the game's clock.
        game.Host.Platform.Now = () => now;
        game.StartWith(() => new GameObject("Hub").AddComponent<AssignAdIds_Zq>());
        var hub = AssignAdIds_Zq.instance!;
        hub.SendRetentionAnalytics();
        now = now.AddHours(36);
        hub.SendRetentionAnalytics();

        var sent = game.Events("engine");
        Assert.Equal(2, sent.Count);
        Assert.All(sent, e => Assert.Equal("Self Retention", e.Name));
        // 36 hours are 1.5 days: the value is sent as a fraction, not rounded to whole days.
        Assert.Equal(new[] { "0", "1.5" }, sent.Select(e => e.Parameters["AssignAdIds"]));

        game.Host.Scenes.Register("Next", () => { });
        game.Host.Scenes.Load("Next");
        game.Step();
        Assert.Same(hub, AssignAdIds_Zq.instance);
    }

    [Fact]
    public void A_broken_start_date_is_logged_and_nothing_is_sent()
    {
        using var game = ServiceGame.New();
        // The bad date is stored before the hub starts, so the hub meets it as an existing start
        // date. The failure ends in the log and does not reach the caller.
        game.Host.Settings.SetString("StartDate", "not a date");
        game.StartWith(() => new GameObject("Hub").AddComponent<AssignAdIds_Zq>());
        AssignAdIds_Zq.instance!.SendRetentionAnalytics();
        Assert.Empty(game.Events("engine"));
        Assert.Contains(game.Log, l => l.StartsWith("[error]"));
    }

    [Fact]
    public void The_ad_call_stub_remembers_the_place_and_only_logs()
    {
        using var game = ServiceGame.New();
        game.StartWith(() => new GameObject("Caller").AddComponent<AdsCaller_Zq>());
        var caller = game.Find("Caller").GetComponent<AdsCaller_Zq>()!;
        caller.CallingAdsThroughAssignIds(Adspref.GameEnd, 0);
        Assert.Equal(Adspref.GameEnd, caller.AdsType);
        Assert.True(game.Logged("Dorvin IntitializeAdmobAds_Zq ad Call here"));
        // The place is remembered, yet no request arrives at the ad network.
        Assert.Equal(0, game.Sdk<AdNetwork>().InterstitialRequests);
    }
}

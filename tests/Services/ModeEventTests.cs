/*
 * Runs the mode analytics components inside a test game and checks the exact event text they send.
 * Start builds a scene with a single component and steps it once, and Payloads turns what was
 * recorded under "reports" into "name payload" strings. Those strings are compared in sending
 * order, so the order of calls in a test is part of what it checks.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class ModeEventTests
{
    static (TestGame game, AppMatricaEventCall events) Start(bool isStartCall)
    {
        var game = ServiceGame.New();
        game.StartWith(() => new GameObject("Mode").AddComponent<AppMatricaEventCall>(c => c.isStartCall = isStartCall));
        game.Step();
        return (game, game.Find("Mode").GetComponent<AppMatricaEventCall>()!);
    }

    static string[] Payloads(TestGame game) => game.Events("reports").Select(e => $"{e.Name} {e.Payload}").ToArray();

    [Fact]
    public void A_chosen_mode_is_stored_and_the_later_events_nest_under_it()
    {
        var (game, events) = Start(isStartCall: false);
        using var _ = game;
        // Home is called before Mode, while no mode is stored, so its event falls under Mode_0.
        // Mode(3) stores the number, and the two calls after it nest under Mode_3.
        events.Home();
        events.Mode(3);
        events.Complete();
        events.PaintBack();
        // The second entry ends in a space because a raw string cannot have a quote right against
        // its closing delimiter; TrimEnd takes that space off again.
        Assert.Equal(new[]
        {
            """GameData {"Mode_0":"Back"}""",
            """GameData "Mode_3" """.TrimEnd(),
            """GameData {"Mode_3":"Complete"}""",
            """GameData {"Mode_3":"Paint_Back"}""",
        }, Payloads(game));
        Assert.Equal(3, game.Host.Settings.GetInt("ModeNum"));
        Assert.True(game.Logged("""Matrica : GameData{"Mode_3":"Complete"}"""));
        Assert.Null(AppMatricaEventCall.instance);
    }

    [Fact]
    public void A_start_call_component_registers_itself_and_reports_the_mode_start()
    {
        var (game, events) = Start(isStartCall: true);
        using var _ = game;
        Assert.Same(events, AppMatricaEventCall.instance);
        Assert.Equal(new[] { """GameData {"Mode_0":"Start"}""" }, Payloads(game));
    }

    [Fact]
    public void The_sample_nests_three_levels_and_an_empty_list_sends_nothing()
    {
        using var game = ServiceGame.New();
        game.Host.Platform.ProcessorCount = 8;
        game.StartWith(() => new GameObject("Sample").AddComponent<AppmetricaUsage>());
        game.Step();
        // A call with no values must add nothing: the list is read after it, and its count is
        // still the sample's own 6.
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.Extras);
        var sent = Payloads(game);
        Assert.Equal(6, sent.Length);
        Assert.Equal("""GameData {"Level_4":"Start"}""", sent[0]);
        Assert.Equal("""Extras {"DeviceInfo":{"ProcessorCount":"8"}}""", sent[3]);
        Assert.Equal("""GameData {"event_1":{"event_2":{"event_3":{"event_4":{"event_5":"event_6"}}}}}""", sent[5]);
    }
}

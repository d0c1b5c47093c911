/*
 * Checks when the game asks for a rating and what follows from the answer. Start writes three
 * settings, builds a hidden panel with its handler and the review component, and returns them; the
 * tests then open the prompt, rate or close it. Whether a prompt is due depends on those settings:
 * RateUsAppear counts prompts, Completed marks a finished run and RateDone blocks later prompts.
 * The last two tests cover the custom review panels and the sub-selection screen, which use scenes
 * of their own.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class RatingPromptTests
{
    /// <summary>
    /// The defaults describe a prompt that is due: none shown so far, one finished run, no rating.
    /// A test changes just the value it is about.
    /// </summary>
    static (TestGame game, RateUsHandler handler, GameObject panel) Start(int appeared = 0, int completed = 1, int rateDone = 0)
    {
        var game = ServiceGame.New();
        game.Host.Settings.SetInt("RateUsAppear", appeared);
        game.Host.Settings.SetInt("Completed", completed);
        game.Host.Settings.SetInt("RateDone", rateDone);
        game.StartWith(() =>
        {
            var panel = new GameObject("RatePanel");
            panel.SetActive(false);
            new GameObject("Rating").AddComponent<RateUsHandler>(r => r.rate = panel);
            new GameObject("Review").AddComponent<InAppReview>();
        });
        return (game, RateUsHandler.instance!, FindPanel(game));
    }

    static GameObject FindPanel(TestGame game) => game.Host.AllObjects.First(o => o.Name == "RatePanel");

    [Fact]
    public void A_prompt_opens_at_most_three_times_after_finished_runs()
    {
        // Starting at 2 makes this the third and last prompt. Opening it raises the count to 3 and
        // sets Completed back to 0.
        var (game, handler, panel) = Start(appeared: 2);
        using var _ = game;
        RateUsHandler.OpenPromptIfDue();
        Assert.True(panel.ActiveSelf);
        Assert.True(handler.ShowBanner);
        Assert.Equal(3, game.Host.Settings.GetInt("RateUsAppear"));
        Assert.Equal(0, game.Host.Settings.GetInt("Completed"));
        Assert.True(game.Logged("5 Time RateUs 3"));

        // Completed is set again so that the limit is the only thing left to refuse the prompt.
        game.Host.Settings.SetInt("Completed", 1);
        Assert.False(handler.CheckRateCondition());
        Assert.Equal(3, game.Host.Settings.GetInt("RateUsAppear"));
    }

    /// <summary>
    /// Each row breaks one condition: no finished run, already rated, or three prompts shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(3, 1, 0)]
    public void No_prompt_is_due_without_a_finished_run_after_a_rating_or_past_the_limit(int appeared, int completed, int rateDone)
    {
        var (game, handler, panel) = Start(appeared, completed, rateDone);
        using var _ = game;
        RateUsHandler.OpenPromptIfDue();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(appeared, game.Host.Settings.GetInt("RateUsAppear"));
        // A refused prompt must not use up the finished run, so all the settings stay as they
        // were.
        Assert.Equal(completed, game.Host.Settings.GetInt("Completed"));
        Assert.False(game.Host.Settings.HasKey("RateCounter"));
    }

    [Fact]
    public void Rating_stores_RateDone_closes_the_panel_and_runs_the_review_flow()
    {
        var (game, handler, panel) = Start();
        using var _ = game;
        RateUsHandler.OpenPromptIfDue();
        handler.Rate();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1, game.Host.Settings.GetInt("RateDone"));
        // The review flow takes game time, so it is given up to 2 seconds to finish before the
        // launches are counted.
        Assert.True(game.RunUntil(() => game.Logged("In app Review Successfull!"), 2f));
        Assert.Equal(1, game.Sdk<StoreReview>().Launches);
        Assert.True(game.Sdk<StoreReview>().ThankYouShowing);
        // With a new finished run and just one prompt shown, RateDone is all that can stop the
        // next one.
        game.Host.Settings.SetInt("Completed", 1);
        Assert.False(handler.CheckRateCondition());
    }

    [Fact]
    public void A_failed_review_request_ends_silently_and_RateDone_stays()
    {
        var (game, handler, _) = Start();
        using var __ = game;
        // Set before Rate, so that the request which Rate starts meets the error. RateDone is
        // stored whatever the outcome, so a player is not asked again after a failed review.
        game.Sdk<StoreReview>().RequestError = "no store";
        handler.Rate();
        game.RunSeconds(2f);
        Assert.Equal(0, game.Sdk<StoreReview>().Launches);
        Assert.False(game.Logged("In app Review Successfull!"));
        Assert.Equal(1, game.Host.Settings.GetInt("RateDone"));
    }

    [Fact]
    public void Closing_without_a_rating_sends_the_cross_event()
    {
        var (game, handler, panel) = Start();
        using var _ = game;
        RateUsHandler.OpenPromptIfDue();
        handler.cross();
        Assert.False(panel.ActiveSelf);
        var sent = Assert.Single(game.Events("analytics"));
        Assert.Equal("Rate_Game", sent.Name);
        Assert.Equal("true", sent.Parameters["Cross"]);
        // Closing is not rating: RateDone stays 0, so it does not block a later prompt.
        Assert.Equal(0, game.Host.Settings.GetInt("RateDone"));
    }

    [Fact]
    public void The_custom_review_panels_show_on_the_fourth_seventh_eleventh_and_seventeenth_check_until_the_link_is_used()
    {
        using var game = ServiceGame.New();
        var panels = new GameObject[4];
        game.StartWith(() =>
        {
            for (var i = 0; i < 4; i++) { panels[i] = new GameObject($"Review{i}"); panels[i].SetActive(false); }
            new GameObject("Custom").AddComponent<Request_ReviewNew>(r => r.review_panel = panels);
        });
        var review = Request_ReviewNew.instance!;
        var shownAt = new List<int>();
        for (var call = 1; call <= 18; call++)
        {
            review.RequestReviewAndroid();
            // A panel that came up is recorded and hidden at once, so it is not counted again on
            // the next call. The exact list below also means that no call shows two panels.
            for (var i = 0; i < 4; i++)
                if (panels[i].ActiveSelf) { shownAt.Add(call); panels[i].SetActive(false); }
        }
        Assert.Equal(new[] { 4, 7, 11, 17 }, shownAt);

        game.Host.Settings.SetInt("IsReviewedCustom", 3);
        // Following the link opens the store address and ends the custom prompts, so the check
        // after it must leave all four panels hidden.
        review.OnCheckRate();
        review.RequestReviewAndroid();
        Assert.All(panels, p => Assert.False(p.ActiveSelf));
        Assert.Equal("https://store.vromble.example/store/apps/details?id=com.qoru.vromble", game.Host.Platform.OpenedAddresses.Single());
    }

    [Fact]
    public void The_sub_selection_screen_clears_its_flags_and_offers_the_prompt()
    {
        var (game, _, panel) = Start();
        using var __ = game;
        // The new scene needs its own panel and handler. Completed is still 1 from Start, so a
        // prompt is due when it loads.
        game.Host.Scenes.Register("Sub", () =>
        {
            var p = new GameObject("RatePanel");
            p.SetActive(false);
            new GameObject("Rating").AddComponent<RateUsHandler>(r => r.rate = p);
            new GameObject("Sub").AddComponent<SubSelection_Controller>();
        });
        // Set to 1 before the load, since otherwise the 0 checked below would prove nothing.
        game.Host.Settings.SetInt("play2", 1);
        game.Host.Scenes.Load("Sub");
        game.Step(2);
        Assert.Equal(0, game.Host.Settings.GetInt("play2"));
        // The panel is looked up again because the one returned by Start belongs to the scene
        // before.
        Assert.True(FindPanel(game).ActiveSelf);
        var sub = game.Find("Sub").GetComponent<SubSelection_Controller>()!;
        sub.GotoSubScene(9);
        // Selecting 9 sets the first three flags and leaves play3 at 0; the keys are read in the
        // same order as the expected values.
        Assert.Equal(new[] { 1, 1, 1, 0 }, new[] { "play", "play1", "play2", "play3" }.Select(k => game.Host.Settings.GetInt(k)));
    }
}

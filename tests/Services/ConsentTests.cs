/*
 * Follows UmpManager1 through its consent flow: update the status, load a form, show it if consent
 * is required, and load again once the form closes. ConsentService is scripted through Start
 * before the scene is made, and its Status, LastRequest and OpenForm show how far the flow got.
 * Answers are stored in consent.json in the data folder, so a test can write that file or restart
 * the game to check what a later run sees.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class ConsentTests
{
    static (TestGame game, UmpManager1 consent, ConsentService service) Start(Action<ConsentService>? script = null, TestGame? game = null)
    {
        // A caller may pass a game it has already prepared with stored settings or files;
        // otherwise a new one is made.
        game ??= ServiceGame.New();
        script?.Invoke(game.Sdk<ConsentService>());
        game.StartWith(() => new GameObject("Consent").AddComponent<UmpManager1>());
        return (game, game.Find("Consent").GetComponent<UmpManager1>()!, game.Sdk<ConsentService>());
    }

    [Fact]
    public void Required_consent_shows_the_form_for_a_child_audience_and_an_answer_is_kept_across_runs()
    {
        var (game, consent, service) = Start();
        consent.ConsentCall();
        Assert.True(game.RunUntil(() => service.OpenForm != null, 2f));
        Assert.Equal(ConsentStatus.Required, service.Status);
        Assert.True(service.LastRequest!.TagForUnderAgeOfConsent);
        Assert.Equal(DebugGeography.Eea, service.LastRequest.DebugGeography);
        Assert.Equal(new[] { "vromble-test-device" }, service.LastRequest.TestDeviceHashedIds);

        service.OpenForm!.Answer(agree: false);
        // A refusal is an answer too: the status becomes Obtained, and Agreed keeps which way it
        // went.
        Assert.Equal(ConsentStatus.Obtained, service.Status);
        game.RunSeconds(1f);
        // The flow loads a fresh form, which stays hidden now that consent is obtained.
        Assert.NotNull(consent._consentForm);
        Assert.False(consent._consentForm!.IsOpen);
        Assert.Null(service.OpenForm);

        var again = game.Restart();
        using var _ = again;
        // No form is answered in the second run, so this status can only come from the stored
        // answer.
        Assert.Equal(ConsentStatus.Obtained, again.Sdk<ConsentService>().Status);
        Assert.False(again.Sdk<ConsentService>().Agreed);
    }

    [Fact]
    public void A_form_closed_without_an_answer_opens_again_at_once()
    {
        var (game, consent, service) = Start();
        using var _ = game;
        consent.ConsentCall();
        Assert.True(game.RunUntil(() => service.OpenForm != null, 2f));
        var first = service.OpenForm!;
        first.Close();
        Assert.Null(service.OpenForm);
        Assert.True(game.RunUntil(() => service.OpenForm != null, 2f));
        // A closed form is not reused: the flow loads another, and the status stays Required until
        // an answer is given.
        Assert.NotSame(first, service.OpenForm);
        Assert.Equal(ConsentStatus.Required, service.Status);
    }

    [Fact]
    public void Outside_the_consent_region_the_form_loads_but_never_shows()
    {
        var (game, consent, service) = Start(s => s.InConsentRegion = false);
        using var _ = game;
        consent.ConsentCall();
        game.RunSeconds(1f);
        // The form is loaded regardless; the status is what keeps it from opening.
        Assert.Equal(ConsentStatus.NotRequired, service.Status);
        Assert.NotNull(consent._consentForm);
        Assert.Null(service.OpenForm);
    }

    [Fact]
    public void On_a_listed_test_device_the_debug_region_decides()
    {
        // The device id matches the one listed in the request, so the request's debug region, Eea,
        // outweighs InConsentRegion = false.
        var (game, consent, service) = Start(s => { s.InConsentRegion = false; s.DeviceHashedId = "vromble-test-device"; });
        using var _ = game;
        consent.ConsentCall();
        Assert.True(game.RunUntil(() => service.OpenForm != null, 2f));
    }

    [Theory]
    [InlineData("update")]
    [InlineData("load")]
    [InlineData("show")]
    public void Each_error_is_logged_and_ends_the_flow(string step)
    {
        var (game, consent, service) = Start(s =>
        {
            if (step == "update") s.UpdateError = "update broke";
            if (step == "load") s.LoadError = "load broke";
            if (step == "show") s.ShowError = "show broke";
        });
        using var _ = game;
        consent.ConsentCall();
        game.RunSeconds(2f);
        Assert.True(game.Logged($"{step} broke"));
        Assert.Null(service.OpenForm);
        // One line in 2 s shows that a failed step is not tried again.
        Assert.Equal(1, game.Count("broke"));
    }

    [Fact]
    public void A_second_call_runs_a_second_flow_with_its_own_form()
    {
        var (game, consent, service) = Start();
        using var _ = game;
        consent.ConsentCall();
        Assert.True(game.RunUntil(() => service.OpenForm != null, 2f));
        var first = service.OpenForm!;
        consent.ConsentCall();
        // Both forms are open at once and OpenForm gives the newest; answering it uncovers the
        // first, which still waits.
        Assert.True(game.RunUntil(() => service.OpenForm != first, 2f));
        Assert.Same(service.OpenForm, consent._consentForm);
        service.OpenForm!.Answer(agree: true);
        Assert.Same(first, service.OpenForm);
    }

    [Fact]
    public void An_unreadable_consent_file_asks_again()
    {
        using var game = ServiceGame.New();
        // Cut-off JSON is read as no answer: the status falls back to Unknown instead of throwing.
        File.WriteAllText(Path.Combine(game.DataDir, "consent.json"), "[1,");
        Assert.Equal(ConsentStatus.Unknown, game.Sdk<ConsentService>().Status);
        Assert.True(game.Logged("the grown-up will be asked again"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_start_after_the_notice_was_accepted_asks_again_only_when_no_answer_was_kept(bool answerKept, bool asked)
    {
        // As a kill between the notice's accept and the grown-up's answer leaves it: "Privacy" is 1.
        var game = ServiceGame.New();
        game.Host.Settings.SetInt("Privacy", 1);
        if (answerKept) File.WriteAllText(Path.Combine(game.DataDir, "consent.json"), """{"status": "obtained", "agreed": true}""");
        // ConsentCall is not made here: the component starts the flow by itself when Privacy is 1
        // and no answer is stored. Setting and file must be in place before this, since the
        // decision follows from the start.
        var (_, _, service) = Start(game: game);
        using var _ = game;
        game.RunSeconds(1f);
        Assert.Equal(asked, service.LastRequest != null);
        Assert.Equal(asked, service.OpenForm != null);
    }
}

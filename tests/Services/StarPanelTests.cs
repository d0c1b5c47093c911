/*
 * Checks the star rating panel: its lights, its events, its talking character and the review it
 * opens. Start builds the panel hidden with five stars and returns its parts in a Panel; a test
 * then shows it, which sets the character going, and taps through RateStar. Time is moved by
 * stepping the game, so the checks depend on the lengths of the clips and animations given in
 * Start. The last test leaves out that setup and covers the panel that opens the rate panel or
 * shows the banner.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class StarPanelTests
{
    sealed class Panel
    {
        public required TestGame Game;
        public required GameObject Rate;
        public required Star_Controller Stars;
        public required CharacterRig Character;
        public required AudioSource Voice;
    }

    /// <summary>
    /// An sfx of 0 means sounds on and 1 means off. The setting is stored before the scene is
    /// built.
    /// </summary>
    static Panel Start(int sfx = 0)
    {
        var game = ServiceGame.New();
        game.Host.Settings.SetInt("sfx", sfx);
        game.StartWith(() =>
        {
            var rate = new GameObject("RatePanel");
            // The panel is hidden before its components are added, so they come to life when a
            // test shows it, with their fields filled.
            rate.SetActive(false);
            // The character is the first child and the stars follow, so Children[0] is the
            // character and Children[1] the first star. The tests rely on this order.
            var character = new GameObject("Character", rate.Transform);
            new GameObject("Head", character.Transform);
            character.AddComponent<CharacterRig>(r => r.Animations = new()
            {
                new RigAnimation("Rate our game", 1f),
                new RigAnimation("resting", 0.5f),
            });
            var stars = new List<GameObject>();
            for (var i = 0; i < 5; i++)
            {
                var star = new GameObject($"Star{i}", rate.Transform);
                // One second is long enough for the sound to be still playing when a test looks
                // shortly after the star lights.
                star.AddComponent<AudioSource>(a => a.Clip = AudioClip.Silence("ding", 1f));
                star.SetActive(false);
                stars.Add(star);
            }
            rate.AddComponent<AudioSource>(a => a.Clip = AudioClip.Silence("voice", 0.5f));
            rate.AddComponent<Star_Controller>(s => { s.Star = stars; s.ch = character.GetComponent<CharacterRig>(); });
            new GameObject("Rating").AddComponent<RateUsHandler>(r => r.rate = rate);
            new GameObject("Review").AddComponent<InAppReview>();
        });
        // The panel is inactive here, so it is picked by name from the list of all objects.
        var panel = game.Host.AllObjects.First(o => o.Name == "RatePanel");
        return new Panel
        {
            Game = game, Rate = panel, Stars = panel.GetComponent<Star_Controller>()!,
            Character = panel.Transform.Children[0].GameObject.GetComponent<CharacterRig>()!,
            Voice = panel.GetComponent<AudioSource>()!,
        };
    }

    /// <summary>
    /// Gives one text per analytics event with its parameters as key=value, so a three star rating
    /// reads "rated=ThreeStar".
    /// </summary>
    static string[] Rated(TestGame game) =>
        game.Events("analytics").Select(e => string.Join(",", e.Parameters.Select(p => $"{p.Key}={p.Value}"))).ToArray();

    /// <summary>
    /// One and three stars send the rating and then Cross=true, four and five send the rating alone
    /// and open a review, and zero sends just the Cross event.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "rated=OneStar", "Cross=true" }, false)]
    [InlineData(3, new[] { "rated=ThreeStar", "Cross=true" }, false)]
    [InlineData(4, new[] { "rated=FourStar" }, true)]
    [InlineData(5, new[] { "rated=FiveStar" }, true)]
    [InlineData(0, new[] { "Cross=true" }, false)]
    public void Stars_light_up_report_the_rating_and_close_the_panel(int stars, string[] events, bool reviewed)
    {
        var p = Start();
        // Start creates the game, but the test owns it and disposes it here.
        using var _ = p.Game;
        p.Rate.SetActive(true);
        p.Stars.RateStar(stars);
        p.Game.RunSeconds(0.1f);
        if (stars > 0) Assert.True(p.Rate.Transform.Children[1].GameObject.ActiveSelf);
        p.Game.RunSeconds(1.2f);
        Assert.Equal(events, Rated(p.Game));
        Assert.False(p.Rate.ActiveSelf);
        Assert.Equal(reviewed ? 1 : 0, p.Game.Host.Settings.GetInt("RateDone"));
        // For a low rating the expected count is 0, which holds at once; for a high one the review
        // gets up to two seconds to open.
        Assert.True(p.Game.RunUntil(() => p.Game.Sdk<StoreReview>().Launches == (reviewed ? 1 : 0), 2f));
    }

    [Fact]
    public void A_second_tap_while_the_stars_light_up_sends_nothing_more_and_opens_no_second_review()
    {
        var p = Start();
        using var _ = p.Game;
        p.Rate.SetActive(true);
        p.Stars.RateStar(4);
        p.Game.Step(3);
        // This tap comes three frames after the first, while the panel is still lighting stars.
        // The four star rating stands and no OneStar event is sent.
        p.Stars.RateStar(1);
        p.Game.RunSeconds(3f);
        Assert.Equal(new[] { "rated=FourStar" }, Rated(p.Game));
        Assert.Equal(1, p.Game.Sdk<StoreReview>().Launches);
    }

    [Fact]
    public void The_character_alternates_its_two_animations_with_the_voice_while_the_panel_shows()
    {
        var p = Start();
        using var _ = p.Game;
        p.Rate.SetActive(true);
        Assert.Equal("Rate our game", p.Character.Current()!.Name);
        Assert.True(p.Voice.IsPlaying);
        // The first animation lasts 1 s and the second 0.5 s. At 1.1 s the second one plays, and
        // at 1.6 s the first has begun again together with the voice.
        p.Game.RunSeconds(1.1f);
        Assert.Equal("resting", p.Character.Current()!.Name);
        Assert.False(p.Voice.IsPlaying);
        p.Game.RunSeconds(0.5f);
        Assert.Equal("Rate our game", p.Character.Current()!.Name);
        Assert.True(p.Voice.IsPlaying);
    }

    [Fact]
    public void With_sounds_off_the_stars_light_silently_and_the_character_stays_still()
    {
        var p = Start(sfx: 1);
        using var _ = p.Game;
        p.Rate.SetActive(true);
        Assert.False(p.Voice.Enabled);
        Assert.Null(p.Character.Current());
        p.Stars.RateStar(2);
        p.Game.RunSeconds(0.3f);
        // The star's clip lasts 1 s, so it would still be sounding after 0.3 s if it had been
        // started.
        Assert.False(p.Rate.Transform.Children[1].GameObject.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Hidden_stars_wait_at_double_size_and_shrink_to_one_when_they_light()
    {
        var p = Start();
        using var _ = p.Game;
        p.Rate.SetActive(true);
        // Showing and hiding the panel once lets it prepare its stars; the scale is then read
        // while it is hidden.
        p.Rate.SetActive(false);
        var star = p.Rate.Transform.Children[1];
        Assert.Equal(new Vector3(2f), star.LocalScale);
        p.Rate.SetActive(true);
        p.Stars.RateStar(1);
        p.Game.RunSeconds(0.25f);
        Assert.Equal(1f, star.LocalScale.X, 3);
    }

    /// <summary>
    /// With two runs completed the rate panel opens and no banner shows. With one run the show flag
    /// decides: true shows the banner, false hides it and logs that.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    public void A_panel_opens_the_rate_panel_after_the_second_run_or_shows_the_banner(int runs, bool show, bool bannerShown)
    {
        using var game = ServiceGame.New();
        game.Host.Settings.SetInt("AdsTest", 1);
        // CompleteCount is static, so the finally block puts it back to 0 even when an assertion
        // fails, and later tests do not inherit it.
        Star_Controller.CompleteCount = runs;
        try
        {
            game.StartWith(() =>
            {
                new GameObject("Ads").AddComponent<IntitializeAdmob>(a => a.Delay_Time = 100f);
                var rate = new GameObject("Rate");
                rate.SetActive(false);
                var panel = new GameObject("Settings");
                panel.SetActive(false);
                panel.AddComponent<Show_Add>(s => { s.RatePanel = rate; s.show = show; });
            });
            game.RunSeconds(1.5f);
            // The settings panel is shown after 1.5 s, so its component acts when the ad manager
            // has already been running.
            game.Host.AllObjects.First(o => o.Name == "Settings").SetActive(true);
            Assert.Equal(runs == 2, game.Host.AllObjects.First(o => o.Name == "Rate").ActiveSelf);
            Assert.Equal(bannerShown, game.Sdk<AdNetwork>().VisibleBanner != null);
            Assert.Equal(!show, game.Logged("Initialized Banner hide : Settings"));
        }
        finally { Star_Controller.CompleteCount = 0; }
    }
}

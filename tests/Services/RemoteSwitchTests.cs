/*
 * Starts the Firebase component in a headless game and checks what its remote values do to stored
 * settings, ad switches, logs and events. Start prepares the data folder and the fake services
 * before the first scene runs, because the component reads them from then on. Applied then steps
 * frames until the log shows that the values have been used, and the assertions follow. The
 * component is reached through its static instance and the switches are statics too, so each game
 * is made by ServiceGame.New, which resets the static state first.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class RemoteSwitchTests
{
    /// <summary>
    /// The order matters: the remote file is written first, then the callback changes the fake
    /// services, and the scene that adds the component starts last. Passing a game lets a test
    /// reuse a data folder or put other files in it beforehand; with null a new game is made and,
    /// without remoteJson, no remote file is written.
    /// </summary>
    static TestGame Start(string? remoteJson = null, Action<TestGame>? before = null, TestGame? game = null)
    {
        game ??= ServiceGame.New();
        if (remoteJson != null) File.WriteAllText(Path.Combine(game.DataDir, "remote-config.json"), remoteJson);
        before?.Invoke(game);
        game.StartWith(() => new GameObject("Firebase").AddComponent<InitializeFirebase_Zq>());
        return game;
    }

    /// <summary>
    /// The component logs the AdsFrequency text followed by " test" when it applies the values, so
    /// a text of "2" gives "2 test". WaitFor also gives pool threads real time, which stepping
    /// frames alone would not.
    /// </summary>
    static bool Applied(TestGame game) => game.WaitFor(() => game.Logged(" test"));

    /// <summary>
    /// In these rows an AdsTest of "0" stores 0 while "1", an empty text and "yes" store 1.
    /// AdsFrequency keeps "0" and "1", and "2", an empty text and "7" store 2.
    /// </summary>
    [Theory]
    [InlineData("0", "0", 0, 0)]
    [InlineData("1", "1", 1, 1)]
    [InlineData("", "2", 1, 2)]
    [InlineData("yes", "", 1, 2)]
    [InlineData("0", "7", 0, 2)]
    public void The_remote_texts_write_the_stored_ad_keys_and_the_car_wash_is_always_on(string adsTest, string frequency, int storedTest, int storedFrequency)
    {
        // With two dollar signs a single brace is plain JSON and a double brace inserts a value.
        // CarWash is sent as "0" on purpose, so that the stored 1 below cannot have come from the
        // remote text.
        using var game = Start($$"""{ "AdsTest": "{{adsTest}}", "AdsFrequency": "{{frequency}}", "CarWash": "0" }""");
        Assert.True(Applied(game));
        Assert.Equal(storedTest, game.Host.Settings.GetInt("AdsTest"));
        Assert.Equal(storedFrequency, game.Host.Settings.GetInt("AdsFrequency"));
        Assert.Equal(1, game.Host.Settings.GetInt("CarWash"));
        Assert.Equal(1, game.Host.Settings.GetInt("CarSelectionTest"));
        // The raw remote text stays readable here although the stored car wash key is 1.
        Assert.Equal("0", InitializeFirebase_Zq._Instance!.TestC);
        Assert.True(game.Logged("RemoteConfig configured and ready!"));
        Assert.True(game.Logged("Enabling firebase Analytics"));
    }

    [Fact]
    public void The_remote_switches_set_the_ad_manager_statics()
    {
        // These switches are JSON booleans, unlike the ad keys, which are sent as texts.
        using var game = Start("""{ "Banner": false, "Inter": false, "homeButtonInter": false, "PaintButtonAd": true }""");
        Assert.True(Applied(game));
        Assert.False(IntitializeAdmob.canShowAdmobBanner);
        Assert.False(IntitializeAdmob.canShowAdmobInter);
        Assert.False(IntitializeAdmob.homeButtonAd);
        Assert.True(IntitializeAdmob.PaintButtonAd);
    }

    [Fact]
    public void Without_a_network_the_defaults_apply()
    {
        // The file holds values that differ from the defaults, so the 0 for AdsTest and the true
        // banner switch show that it was not used. The network is cut in the callback, before the
        // component starts.
        using var game = Start("""{ "AdsTest": "1", "Banner": false }""", g => g.Sdk<Connectivity>().Reach = NetworkReach.None);
        Assert.True(Applied(game));
        Assert.Equal(0, game.Host.Settings.GetInt("AdsTest"));
        Assert.Equal(0, game.Host.Settings.GetInt("AdsFrequency"));
        Assert.Equal(1, game.Host.Settings.GetInt("CarWash"));
        Assert.True(IntitializeAdmob.canShowAdmobBanner);
    }

    [Fact]
    public void Values_activated_in_one_run_hold_in_the_next_when_its_fetch_fails()
    {
        var first = Start("""{ "AdsTest": "1", "AdsFrequency": "1" }""");
        Assert.True(Applied(first));
        // The first run is closed by hand, not by a using, because the second game opens the same
        // data folder.
        first.Host.Dispose();

        using var second = Start(before: g => g.Sdk<Connectivity>().Reach = NetworkReach.None, game: ServiceGame.New(first.DataDir));
        // With the network off and the remote file gone, the two stored 1s come from what the
        // first run kept in the folder. The defaults would give 0 for both.
        File.Delete(Path.Combine(second.DataDir, "remote-config.json"));
        Assert.True(Applied(second));
        Assert.Equal(1, second.Host.Settings.GetInt("AdsTest"));
        Assert.Equal(1, second.Host.Settings.GetInt("AdsFrequency"));
    }

    [Fact]
    public void An_unreadable_remote_file_is_logged_and_the_values_before_stay()
    {
        // The text is not JSON, so no value can be taken from it; AdsTest ends at 0 through its
        // default, and the chain still reaches the point Applied waits for.
        using var game = Start("{ not json");
        Assert.True(Applied(game));
        Assert.True(game.Logged("remote-config.json is unreadable"));
        Assert.Equal(0, game.Host.Settings.GetInt("AdsTest"));
    }

    [Fact]
    public void A_dependency_check_that_cannot_start_stops_the_chain()
    {
        using var game = Start(before: g => g.Sdk<AnalyticsService>().FailToStart = true);
        // A few frames are stepped instead of calling Applied, because the chain is expected to
        // stop before the values are applied.
        game.Step(3);
        Assert.True(game.Logged("the analytics dependency check could not start"));
        Assert.False(InitializeFirebase_Zq._Instance!.firebaseInitialized);
        Assert.False(game.Logged("RemoteConfig configured and ready!"));
        // HasKey tells a key that was not written from one stored as 0.
        Assert.False(game.Host.Settings.HasKey("AdsTest"));
    }

    [Fact]
    public void LogEvent_waits_for_the_ready_mark_and_takes_the_spaces_out()
    {
        using var game = Start();
        var firebase = InitializeFirebase_Zq._Instance!;
        // This event is dropped, not queued: the list checked further down holds just the later
        // one.
        firebase.LogEvent("too early");
        Assert.True(game.WaitFor(() => firebase.firebaseInitialized));
        Assert.True(game.Sdk<CrashLog>().ReportUncaughtAsFatal);
        game.Sdk<CrashLog>().Record(new InvalidOperationException("a wheel came off"), fatal: true);
        // The file is read right after Record returns, so the crash entry has to be on disk by
        // then, without another frame.
        Assert.Contains("fatal: System.InvalidOperationException: a wheel came off", File.ReadAllText(Path.Combine(game.DataDir, "crash.log")));
        // Both spaces go, the one inside "Race Track" and the one before the underscore, which
        // leaves Tra_RaceTrack_Started.
        firebase.LogEvent("Tra_Race Track _Started");
        Assert.Equal(new[] { "Tra_RaceTrack_Started" }, game.Events("analytics").Select(e => e.Name));
        Assert.True(game.Logged("Log event : Tra_RaceTrack_Started"));
        Assert.Contains("\"name\":\"Tra_RaceTrack_Started\"", File.ReadAllText(Path.Combine(game.DataDir, "analytics.jsonl")));
    }

    [Fact]
    public void LogFirebaseEvent_sends_only_valid_names_and_does_not_wait_for_the_ready_mark()
    {
        using var game = Start();
        var firebase = InitializeFirebase_Zq._Instance!;
        // Nothing is awaited after Start, so the event goes out before the ready mark is checked
        // or needed.
        firebase.LogFirebaseEvent("Char_Bobo_Selected");
        // A name with a space is refused here and logged as an error, whereas LogEvent would take
        // the space out and send it.
        firebase.LogFirebaseEvent("Char Bobo");
        Assert.Equal(new[] { "Char_Bobo_Selected" }, game.Events("analytics").Select(e => e.Name));
        Assert.True(game.Logged("Firebase Event Logged: Char_Bobo_Selected"));
        Assert.True(game.Logged("Firebase Event Error: Char Bobo"));
    }

    /// <summary>
    /// The two runs of the letter a lie on either side of the length limit. Reserved names and
    /// prefixes are matched in any letter case, and a prefix counts with its underscore, so
    /// firebaseGarage passes. Letters outside ASCII are accepted. The name ending in a line break
    /// matters because a .NET pattern closed with $ would match before that break.
    /// </summary>
    [Theory]
    [InlineData("Tra_RaceTrack_Selected", true)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", true)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", false)]
    [InlineData("3_Cars", false)]
    [InlineData("_Cars", false)]
    [InlineData("Race-Track", false)]
    [InlineData("Race Track", false)]
    [InlineData("SESSION_START", false)]
    [InlineData("user_engagement", false)]
    [InlineData("GA_Garage", false)]
    [InlineData("Google_Garage", false)]
    [InlineData("firebase_Garage", false)]
    [InlineData("firebaseGarage", true)]
    [InlineData("Garage\n", false)]
    [InlineData("Ünal_Gökçe", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Event_names_are_checked(string? name, bool valid) =>
        Assert.Equal(valid, InitializeFirebase_Zq.IsValidEventName(name));

    [Fact]
    public void A_broken_defaults_table_keeps_the_built_in_defaults_entry_by_entry()
    {
        // The game has to exist before the table is loaded, because the complaint about the wrong
        // type is looked up in its log.
        using var game = ServiceGame.New();
        // AdsTest is a number where a text is expected, so its default "0" stays. Banner has the
        // right type and is taken, and Inter is missing and keeps true.
        var defaults = RemoteDefaults.Load(System.Text.Json.Nodes.JsonNode.Parse("""{ "AdsTest": 1, "Banner": false }"""));
        Assert.Equal("0", defaults["AdsTest"]);
        Assert.Equal(false, defaults["Banner"]);
        Assert.Equal(true, defaults["Inter"]);
        Assert.True(game.Logged("table entry 'AdsTest' should be a text"));
    }

    [Fact]
    public void A_remote_value_cannot_forge_a_log_line_and_one_too_long_is_refused_with_the_default_kept()
    {
        // 10 << 20 is 10,485,760 characters, far more than a setting needs.
        var huge = new string('9', 10 << 20);
        // The raw string keeps \n as two characters, and the JSON parser turns them into a real
        // line break inside the value.
        using var game = Start($$"""{ "AdsFrequency": "x\n[error] forged line", "AdsTest": "{{huge}}", "CarWash": "1" }""");
        Assert.True(Applied(game));
        Assert.Equal(0, game.Host.Settings.GetInt("AdsTest"));   // the default "0"
        Assert.Equal(2, game.Host.Settings.GetInt("AdsFrequency"));
        Assert.Single(game.Log, l => l.Contains("refused 'AdsTest'"));
        var log = File.ReadAllLines(Path.Combine(game.DataDir, "vromble.log"));
        Assert.DoesNotContain(log, l => l.StartsWith("[error] forged"));
        // In this verbatim string \n is a backslash and an n: the break is escaped in the log, so
        // the whole value stays on one [info] line.
        Assert.Contains(@"[info] x\n[error] forged line test", log);
        Assert.All(log, l => Assert.True(l.Length <= Log.MaxLineLength + 100));
        // The refused value must not reach the saved active values either, or the next run would
        // load it.
        Assert.DoesNotContain("999", File.ReadAllText(Path.Combine(game.DataDir, "remote-config-active.json")));
    }

    [Fact]
    public void A_damaged_active_file_is_set_aside_once_and_not_logged_again_at_the_next_start()
    {
        var first = ServiceGame.New();
        // The text breaks off after a repeated key. It is written before Start, so the component
        // finds it on its first load.
        File.WriteAllText(Path.Combine(first.DataDir, "remote-config-active.json"), "{ \"AdsTest\": \"1\", \"AdsTest\": ");
        Start(game: first, before: g => g.Sdk<Connectivity>().Reach = NetworkReach.None);
        Assert.True(Applied(first));
        Assert.Single(first.Log, l => l.Contains("remote-config-active.json is unreadable"));
        first.Host.Dispose();

        using var second = Start(before: g => g.Sdk<Connectivity>().Reach = NetworkReach.None, game: ServiceGame.New(first.DataDir));
        Assert.True(Applied(second));
        Assert.DoesNotContain(second.Log, l => l.StartsWith("[error]"));
        // One copy after two runs shows that the second start found nothing damaged to set aside.
        Assert.Single(Directory.GetFiles(second.DataDir, "remote-config-active.json.corrupt-*"));
    }
}

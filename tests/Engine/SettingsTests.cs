/*
 * Tests the settings store, which keeps typed values by key in a JSON file. Most tests write
 * through one SettingsStore and open a second one on the same path, so they see what reached the
 * disk and not what the first holds in memory. Others run the store inside a TestGame, to check
 * its log lines and when writes happen around a frame. The rest damage, lock or race the file, and
 * check that neither the old content nor the good entries are lost.
 */
using System.Text.Json;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class SettingsTests
{
    /// <summary>
    /// A new folder for each call, so tests running side by side do not share a settings file.
    /// </summary>
    static string TempDir() => Directory.CreateTempSubdirectory("vromble-settings-").FullName;

    [Fact]
    public void Values_read_back_exactly_across_a_restart_with_defaults_for_missing_or_mistyped_keys()
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "settings.json");
        var s = new SettingsStore(path);
        s.SetInt("Coins", 42);
        s.SetFloat("MusicSlider", 0.1f + 0.2f);
        s.SetString("Selected_Car", "Car 57 \"Zoom\" ☀");
        s.SetInt("ParticleObj12", 1);
        s.DeleteKey("ParticleObj12");

        // Opened with no flush or closing of the first store, so each change must have been
        // written by the time its call returned.
        var again = new SettingsStore(path);
        Assert.Equal(42, again.GetInt("Coins"));
        // Compared without a tolerance: the float must come back from its text form bit for bit.
        Assert.Equal(0.1f + 0.2f, again.GetFloat("MusicSlider"));
        Assert.Equal("Car 57 \"Zoom\" ☀", again.GetString("Selected_Car"));
        Assert.False(again.HasKey("ParticleObj12"));
        Assert.Equal(0, again.GetInt("Missing"));
        Assert.Equal(0f, again.GetFloat("Coins"));   // an int key read as a float gives the default
        Assert.Equal("", again.GetString("Coins"));
        Assert.Equal(7, again.GetInt("Missing", 7));
    }

    [Fact]
    public void The_file_holds_each_entry_as_kind_and_value_indented_as_the_json_serialiser_writes_them()
    {
        var path = Path.Combine(TempDir(), "settings.json");
        var s = new SettingsStore(path);
        s.SetInt("Coins", -42);
        s.SetFloat("MusicSlider", 0.1f + 0.2f);
        s.SetFloat("Big", 3.4e38f);
        s.SetString("Selected_Car", "Car 57 \"Zoom\" ☀ <a&b> \n\t\\ é 🚗");
        s.SetString("Empty", "");

        // Ints are kept as JSON numbers, but floats as text in the round-trip format and the
        // invariant culture, so a decimal comma on the machine cannot change the file. The
        // comparison is by bytes, so the order of entries, the indentation and the escaping of
        // quotes, <, & and non-ASCII characters all count.
        var expected = new System.Text.Json.Nodes.JsonObject
        {
            ["Coins"] = new System.Text.Json.Nodes.JsonObject { ["t"] = "int", ["v"] = -42 },
            ["MusicSlider"] = new System.Text.Json.Nodes.JsonObject { ["t"] = "float", ["v"] = (0.1f + 0.2f).ToString("R", System.Globalization.CultureInfo.InvariantCulture) },
            ["Big"] = new System.Text.Json.Nodes.JsonObject { ["t"] = "float", ["v"] = 3.4e38f.ToString("R", System.Globalization.CultureInfo.InvariantCulture) },
            ["Selected_Car"] = new System.Text.Json.Nodes.JsonObject { ["t"] = "string", ["v"] = "Car 57 \"Zoom\" ☀ <a&b> \n\t\\ é 🚗" },
            ["Empty"] = new System.Text.Json.Nodes.JsonObject { ["t"] = "string", ["v"] = "" },
        };
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(expected, new JsonSerializerOptions { WriteIndented = true }), File.ReadAllBytes(path));

        // Removing an entry from the middle and changing the first one must leave the others in
        // their order.
        s.DeleteKey("Big");
        s.SetInt("Coins", 7);
        expected.Remove("Big");
        expected["Coins"]!["v"] = 7;
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(expected, new JsonSerializerOptions { WriteIndented = true }), File.ReadAllBytes(path));
    }

    sealed class ManyWrites : Component
    {
        public string File = "", FileDuringFrame = "";
        protected override void OnFrame()
        {
            for (var i = 0; i < 20; i++) Settings.SetInt("ParticleObj" + i, i);
            // Read in the same frame, after the twenty stores, to show that the last of them is
            // not on disk yet.
            FileDuringFrame = System.IO.File.Exists(File) ? System.IO.File.ReadAllText(File) : "";
        }
    }

    [Fact]
    public void What_a_frame_stores_reaches_the_file_at_the_frame_end_and_a_closing_host_writes_what_it_held()
    {
        using var game = new TestGame();
        var file = Path.Combine(game.DataDir, "settings.json");
        ManyWrites writer = null!;
        game.StartWith(() => writer = new GameObject("writer").AddComponent<ManyWrites>(w => w.File = file));
        game.Step();
        // A key from the middle of the frame would prove less: the last one stored must be missing
        // during the frame and present after it.
        Assert.DoesNotContain("ParticleObj19", writer.FileDuringFrame);
        Assert.Equal(19, new SettingsStore(file).GetInt("ParticleObj19"));

        // With writes held, the 7 stays in memory until Dispose writes it. The using declaration
        // disposes the game once more at the end of the test, so a second Dispose has to be
        // harmless.
        game.Host.Settings.HoldWrites();
        game.Host.Settings.SetInt("Coins", 7);
        game.Host.Dispose();
        Assert.Equal(7, new SettingsStore(file).GetInt("Coins"));
    }

    [Fact]
    public void Storing_the_value_a_key_already_holds_leaves_the_file_alone_and_a_new_value_or_kind_is_written()
    {
        var path = Path.Combine(TempDir(), "settings.json");
        var s = new SettingsStore(path);
        s.SetInt("Completed", 0);
        // Puts text behind the store's back that it would not write itself, so any write at all
        // would show.
        File.WriteAllText(path, "untouched");
        s.SetInt("Completed", 0);
        Assert.Equal("untouched", File.ReadAllText(path));
        // The number is equal but the kind changes from int to float, and that alone must cause a
        // write.
        s.SetFloat("Completed", 0f);
        Assert.Equal(0f, new SettingsStore(path).GetFloat("Completed"));
        s.SetFloat("Completed", 1f);
        Assert.Equal(1f, new SettingsStore(path).GetFloat("Completed"));
    }

    /// <summary>
    /// None of the five contents yields a usable entry: broken syntax, an array for a root, a bare
    /// number in place of an entry, a word where an int belongs, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Coins\": 5}")]
    [InlineData("{\"Coins\": {\"t\": \"int\", \"v\": \"five\"}}")]
    [InlineData("")]
    public void A_corrupt_file_is_set_aside_with_one_log_line_and_the_store_starts_empty(string content)
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "settings.json");
        File.WriteAllText(path, content);
        // Creating the game loads the settings from this folder, so the damage is found and logged
        // here.
        using var game = new TestGame(dir);
        Assert.Equal(0, game.Host.Settings.GetInt("Coins"));
        Assert.Single(game.Log, l => l.Contains("is damaged"));
        var aside = Directory.GetFiles(dir, "settings.json.corrupt-*");
        // Exactly one copy, holding the damaged text unchanged, so a player's data can still be
        // recovered by hand.
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        game.Host.Settings.SetInt("Coins", 3);   // writing again never touches the set-aside copy
        Assert.Equal(content, File.ReadAllText(aside[0]));
    }

    [Fact]
    public void The_file_on_disk_is_always_whole_while_writes_go_on_and_a_leftover_temporary_file_is_ignored()
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "settings.json");
        var store = new SettingsStore(path);
        // The padding makes each write some 20,000 characters long, giving a reader a real chance
        // to catch a half-written file.
        store.SetString("Padding", new string('x', 20_000));
        store.SetInt("Counter", 0);

        // Shared with the writer thread, hence the Volatile access: a plain read in the loop might
        // not see the change.
        var stop = false;
        var writer = new Thread(() => { for (var i = 1; !Volatile.Read(ref stop); i++) store.SetInt("Counter", i); });
        writer.Start();
        var last = -1;
        for (var reads = 0; reads < 300; reads++)
        {
            string text;
            try { text = File.ReadAllText(path); }
            catch (IOException) { continue; }   // caught mid-rename on some file systems: the next read sees it
            using var doc = JsonDocument.Parse(text);   // never torn
            var counter = doc.RootElement.GetProperty("Counter").GetProperty("v").GetInt32();
            // The writer only counts up, so a smaller number than before would mean an older file
            // had come back.
            Assert.True(counter >= last);
            last = counter;
        }
        Volatile.Write(ref stop, true);
        // The writer must have ended before the test puts its own temporary file where the store
        // might be writing.
        writer.Join();

        // A kill between writing the temporary file and the rename leaves the old file in place.
        File.WriteAllText(path + ".tmp", "{ half a fi");
        var reloaded = new SettingsStore(path);
        Assert.True(reloaded.GetInt("Counter") >= last);
        Assert.Equal(20_000, reloaded.GetString("Padding").Length);
    }

    [Fact]
    public void A_malformed_entry_costs_only_itself_and_a_name_given_twice_keeps_its_last_value()
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "settings.json");
        // Two faults in one file: "Bad" has text for an int, and "GameSound" comes twice, with 1
        // and then 0. "Coins" is sound and must survive.
        var original = """{"Coins": {"t": "int", "v": 9}, "Bad": {"t": "int", "v": "five"}, "GameSound": {"t": "int", "v": 1}, "GameSound": {"t": "int", "v": 0}}""";
        File.WriteAllText(path, original);
        using var game = new TestGame(dir);
        var settings = game.Host.Settings;
        Assert.Equal(9, settings.GetInt("Coins"));
        Assert.Equal(0, settings.GetInt("GameSound"));
        Assert.False(settings.HasKey("Bad"));
        // Both faults share a single error line, which names each key.
        var line = Assert.Single(game.Log, l => l.StartsWith("[error]"));
        Assert.Contains("'GameSound' given more than once", line);
        Assert.Contains("dropped 'Bad'", line);
        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(dir, "settings.json.corrupt-*"))));
        // The good entries are on disk at once, so a start with no change still finds them.
        var again = new SettingsStore(path);
        Assert.Equal(9, again.GetInt("Coins"));
        Assert.Equal(0, again.GetInt("GameSound"));
    }

    [Fact]
    public void Two_damaged_starts_in_the_same_second_set_aside_two_files_and_neither_is_overwritten()
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "settings.json");
        // A fixed clock gives both damaged starts the same moment, so the names of the copies
        // cannot differ by time alone.
        var now = new DateTime(2026, 12, 30, 9, 0, 0, 123);
        File.WriteAllText(path, "{ first");
        // The constructor moves the damaged file aside, and SetInt then writes a good one, which
        // the next line damages again.
        new SettingsStore(path, () => now).SetInt("Coins", 1);
        File.WriteAllText(path, "{ second");
        new SettingsStore(path, () => now).SetInt("Coins", 2);
        // Sorted by content, because the order in which the folder lists its files is not
        // guaranteed.
        var aside = Directory.GetFiles(dir, "settings.json.corrupt-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "{ first", "{ second" }, aside);
        Assert.Equal(2, new SettingsStore(path).GetInt("Coins"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_left_alone_and_the_run_keeps_its_settings_in_memory()
    {
        var dir = TempDir();
        var path = Path.Combine(dir, "settings.json");
        new SettingsStore(path).SetInt("GameSound", 0);
        var before = File.ReadAllBytes(path);
        SettingsStore store;
        using (var game = new TestGame())   // a host, to take the log lines
        {
            // The exclusive handle is held only while the store is constructed. It is free again
            // before SetInt below, so the file stays unchanged because the store leaves it alone,
            // not because a write fails.
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                store = new SettingsStore(path);
            store.SetInt("GameSound", 1);   // what a first run writes, having read no setting
            Assert.Single(game.Log, l => l.Contains("cannot be read") && l.Contains("left as it is"));
        }
        Assert.Equal(1, store.GetInt("GameSound"));
        // An unreadable file is not a damaged one: its bytes stay the same and no copy is set
        // aside, so the next start finds the old 0.
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(dir, "settings.json.corrupt-*"));
        Assert.Equal(0, new SettingsStore(path).GetInt("GameSound"));
    }

    [Fact]
    public void A_text_too_long_to_keep_is_refused_and_the_old_one_stays()
    {
        var dir = TempDir();
        using var game = new TestGame(dir);
        var settings = game.Host.Settings;
        settings.SetString("Selected_Car", "Car 3");
        // One character over the limit is the shortest text that must be refused.
        settings.SetString("Selected_Car", new string('x', SettingsStore.MaxTextLength + 1));
        Assert.Equal("Car 3", settings.GetString("Selected_Car"));
        Assert.Single(game.Log, l => l.Contains("'Selected_Car' was not stored"));
        // Read from disk with no frame stepped: a store made outside a frame is written at once,
        // and the refused text did not replace it.
        Assert.Equal("Car 3", new SettingsStore(Path.Combine(dir, "settings.json")).GetString("Selected_Car"));
    }

    [Fact]
    public void Written_in_the_background_the_newest_values_reach_the_disk_and_a_flush_waits_for_them()
    {
        var path = Path.Combine(TempDir(), "settings.json");
        var s = new SettingsStore(path);
        s.WriteInBackground();
        for (var i = 0; i <= 500; i++) s.SetInt("Coins", i);
        s.SetString("Selected_Car", "Car 3");
        Assert.Equal(500, s.GetInt("Coins"));   // read from memory at once
        // Values reach the disk on another thread from here on, so the file may be checked only
        // after Flush returns.
        s.Flush();
        var again = new SettingsStore(path);
        Assert.Equal(500, again.GetInt("Coins"));
        Assert.Equal("Car 3", again.GetString("Selected_Car"));
        // The temporary file must be gone too, which shows that no write was left half done.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));
    }
}

using System.Text;
using Vromble.Engine;
using Vromble.Tests.Services;
using Vromble.Tests.Shell;

namespace Vromble.Tests.Files;

/// <summary>
/// The real game started over each file it reads, broken in each way a kill, a full disk or a hostile hand leaves
/// one: it reaches the main menu, says so in exactly one log line, and keeps what was good.
/// </summary>
public class BrokenFileTests
{
    public enum Form { Torn, Empty, WrongShape, DuplicateKey, HugeValue, DeepNesting, BinaryJunk }

    static readonly string Huge = new('x', 10 << 20);
    static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    /// <summary>Where the file lives (the data folder, or the tables next to the program) and its good content.</summary>
    static (bool Table, string Good) Of(string file) => file switch
    {
        "settings.json" => (false, """{"Coins": {"t": "int", "v": 7}, "Selected_Car": {"t": "string", "v": "Car 12"}, "Privacy": {"t": "int", "v": 1}}"""),
        "consent.json" => (false, """{"status": "obtained", "agreed": true}"""),
        "remote-config.json" => (false, """{"AdsTest": "1", "AdsFrequency": "1"}"""),
        "remote-config-active.json" => (false, """{"AdsTest": "1", "AdsFrequency": "1"}"""),
        "analytics.jsonl" => (false, """{"time": "2026-01-01T00:00:00", "service": "analytics", "name": "a"}""" + "\n"),
        "reserved-event-names.json" => (true, """["ad_click", "app_update"]"""),
        // A banner id of its own, to tell a kept entry from the built-in default.
        _ => (true, File.ReadAllText(Path.Combine(DataTable.Folder, file)).Replace("\"vromble-local-banner\"", "\"vromble-local-banner-x\"")),
    };

    static byte[] Broken(string file, Form form)
    {
        var good = Of(file).Good;
        var list = good.TrimStart().StartsWith('[');
        var lines = file.EndsWith(".jsonl");
        // Inside a good object or list, so what came before the damage is there to keep.
        string Within(string extra) => lines ? good + extra : list ? good.TrimEnd()[..^1] + ", " + extra + "]" : "{" + extra + ", " + good.Trim()[1..];
        var text = form switch
        {
            Form.Torn => good[..(good.Length * 2 / 3)],
            Form.Empty => "",
            Form.WrongShape => lines ? good + "[1, 2, 3]" : list ? """{"names": 1}""" : "[1, 2, 3]",
            // A list has no names to give twice; a name listed twice is no damage.
            Form.DuplicateKey => lines ? good + """{"name": "a", "name": "b"}""" : list ? Within("\"ad_click\"") : DuplicateFirst(file, good),
            Form.HugeValue => lines ? good + Huge : list ? Within($"\"{Huge}\"") : HugeEntry(file, good),
            Form.DeepNesting => lines ? good + Deep : list ? Within(Deep) : good.Trim()[..^1] + ", \"Deep\": " + Deep + "}",
            _ => null,
        };
        if (text != null) return Encoding.UTF8.GetBytes(text);
        var junk = new byte[4096];
        new Random(7).NextBytes(junk);
        junk[^1] = 0xFE;   // never a line's end
        return junk;
    }

    /// <summary>The first entry given twice: first with another value, then with the good one, which must stand.</summary>
    static string DuplicateFirst(string file, string good) => file switch
    {
        "settings.json" => "{\"Coins\": {\"t\": \"int\", \"v\": 3}, " + good.Trim()[1..],
        "consent.json" => """{"agreed": false, "status": "obtained", "agreed": true}""",
        "remote-config.json" or "remote-config-active.json" => """{"AdsTest": "0", "AdsTest": "1", "AdsFrequency": "1"}""",
        "services.json" => good.Trim()[..^1] + ", \"pingAddress\": \"127.0.0.1\"}",
        _ => good.Trim()[..^1] + ", \"AdsTest\": \"0\"}",
    };

    static string HugeEntry(string file, string good) => file switch
    {
        "settings.json" => good.Trim()[..^1] + $", \"Huge\": {{\"t\": \"string\", \"v\": \"{Huge}\"}}}}",
        "services.json" => good.Replace("\"pingAddress\": \"127.0.0.1\"", $"\"pingAddress\": \"{Huge}\""),
        "remote-defaults.json" => good.Replace("\"AdsTest\": \"0\"", $"\"AdsTest\": \"{Huge}\""),
        _ => good.Trim()[..^1] + $", \"Huge\": \"{Huge}\"}}",
    };

    public static TheoryData<string, Form> Cases()
    {
        var cases = new TheoryData<string, Form>();
        foreach (var file in new[] { "settings.json", "consent.json", "remote-config.json", "remote-config-active.json", "analytics.jsonl", "services.json", "remote-defaults.json", "reserved-event-names.json" })
            foreach (var form in Enum.GetValues<Form>())
                cases.Add(file, form);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_reaches_the_main_menu_with_one_log_line_and_keeps_what_was_good(string file, Form form)
    {
        var data = Directory.CreateTempSubdirectory("vromble-broken-").FullName;
        var shipped = DataTable.Folder;
        var tables = Directory.CreateTempSubdirectory("vromble-tables-").FullName;
        foreach (var t in Directory.GetFiles(shipped)) File.Copy(t, Path.Combine(tables, Path.GetFileName(t)));
        var (isTable, _) = Of(file);
        var bytes = Broken(file, form);
        File.WriteAllBytes(Path.Combine(isTable ? tables : data, file), bytes);
        DataTable.Folder = tables;
        try
        {
            using var game = ShellGame.Start("0_Splash", dataDir: data, before: g => g.Host.Settings.SetInt("Privacy", 1));
            game.Step();
            Objects.FindFirst<splash>()!.Skip();
            Assert.True(game.WaitFor(() => game.Host.Scenes.ActiveName == "MainMenu" && game.Host.Settings.GetInt("CarWash") == 1, 30f),
                string.Join("\n", game.Log.Where(l => l.StartsWith("[error]"))));
            // The first events of a run: one sent, one name checked (which reads the reserved names), and the consent answer.
            game.Sdk<AnalyticsService>().LogEvent("after_start");
            InitializeFirebase_Zq.IsValidEventName("after_start");
            game.RunSeconds(1f);

            var errors = game.Log.Where(l => l.StartsWith("[error]")).ToList();
            // An empty events file and a list naming a name twice are good ones.
            var expected = (file, form) is ("analytics.jsonl", Form.Empty) or ("reserved-event-names.json", Form.DuplicateKey) ? 0 : 1;
            Assert.True(errors.Count == expected, $"{errors.Count} error lines:\n" + string.Join("\n", errors.Select(e => e[..Math.Min(300, e.Length)])));
            if (expected == 1) Assert.Contains(file, errors[0]);
            Assert.All(game.Log, l => Assert.True(l.Length < Log.MaxLineLength + 100));
            KeepsWhatWasGood(game, file, form, bytes);
        }
        finally
        {
            DataTable.Folder = shipped;
            ServiceSettings.Forget();
            Directory.Delete(tables, true);
        }
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_app_over_a_data_folder_and_tables_of_broken_files_ends_well_with_one_line_for_each(Form form)
    {
        var data = Directory.CreateTempSubdirectory("vromble-broken-app-").FullName;
        var program = ProgramCopy();
        try
        {
            var paths = new Dictionary<string, string>();
            foreach (var file in new[] { "settings.json", "consent.json", "remote-config.json", "remote-config-active.json", "analytics.jsonl", "services.json", "remote-defaults.json", "reserved-event-names.json" })
            {
                paths[file] = Path.Combine(Of(file).Table ? Path.Combine(program, "data") : data, file);
                File.WriteAllBytes(paths[file], Broken(file, form));
            }
            var (code, output) = RunProgram(program, "--headless", "--frames", "6000", "--data", data);   // frames to spare for the remote fetch on its pool thread
            Assert.True(code == 0, output[..Math.Min(2000, output.Length)]);
            var errors = File.ReadAllLines(Path.Combine(data, "vromble.log")).Where(l => l.StartsWith("[error]")).ToList();
            foreach (var (file, path) in paths)
            {
                // The reserved names are read with the first event sent, and a run with no player sends none.
                var expected = file == "reserved-event-names.json" ? 0 : file == "analytics.jsonl" && form == Form.Empty ? 0 : 1;
                Assert.True(expected == errors.Count(l => l.Contains(path + " ") || l.Contains(path + ":")), $"{file}:\n" + string.Join("\n", errors.Select(e => e[..Math.Min(300, e.Length)])));
            }
        }
        finally
        {
            Directory.Delete(data, true);
            Directory.Delete(program, true);
        }
    }

    /// <summary>The program in a folder of its own, with its own copy of the tables to break: its files copied, its other folders linked.</summary>
    static string ProgramCopy()
    {
        var program = Directory.CreateTempSubdirectory("vromble-program-").FullName;
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory)) File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(AppContext.BaseDirectory))
            if (Path.GetFileName(folder) != "data") Directory.CreateSymbolicLink(Path.Combine(program, Path.GetFileName(folder)), folder);
        Directory.CreateDirectory(Path.Combine(program, "data"));
        foreach (var table in Directory.GetFiles(DataTable.Folder)) File.Copy(table, Path.Combine(program, "data", Path.GetFileName(table)));
        return program;
    }

    static (int Code, string Output) RunProgram(string program, params string[] args)
    {
        var info = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(program, "Vromble.App.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = System.Diagnostics.Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the app did not finish within two minutes");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    public static TheoryData<Form> Forms() => new(Enum.GetValues<Form>());

    static void KeepsWhatWasGood(TestGame game, string file, Form form, byte[] written)
    {
        var settings = game.Host.Settings;
        switch (file)
        {
            case "settings.json":
                // The original is kept aside byte for byte, unless only a name was given twice (then it still reads).
                var aside = Directory.GetFiles(game.DataDir, "settings.json.corrupt-*");
                if (form == Form.DuplicateKey) Assert.Empty(aside);
                else Assert.Equal(written, File.ReadAllBytes(Assert.Single(aside)));
                if (form is Form.DuplicateKey or Form.HugeValue or Form.DeepNesting or Form.Torn)
                    Assert.Equal(7, settings.GetInt("Coins"));
                if (form is Form.DuplicateKey or Form.HugeValue or Form.DeepNesting)
                    Assert.Equal("Car 12", settings.GetString("Selected_Car"));
                Assert.False(settings.HasKey("Huge"));
                break;
            case "consent.json":
                var consent = game.Sdk<ConsentService>();
                if (form == Form.DuplicateKey) Assert.True(consent.Agreed);
                else Assert.Null(consent.Agreed);   // no answer read: the grown-up is asked again
                Assert.Equal(form == Form.DuplicateKey ? ConsentStatus.Obtained : ConsentStatus.Required, consent.Status);
                break;
            case "remote-config.json":
                // A fetch that reads takes every good value; one that does not keeps the defaults.
                Assert.Equal(form is Form.DuplicateKey or Form.HugeValue ? 1 : 0, settings.GetInt("AdsTest"));
                Assert.Equal(form is Form.DuplicateKey or Form.HugeValue ? 1 : 0, settings.GetInt("AdsFrequency"));
                Assert.Equal("", game.Sdk<RemoteConfig>().GetValue("Huge").StringValue);
                break;
            case "remote-config-active.json":
                // A damaged active file is set aside, so the next start does not log it again.
                var active = Path.Combine(game.DataDir, file);
                if (form is Form.DuplicateKey or Form.HugeValue) Assert.DoesNotContain("Huge", File.Exists(active) ? File.ReadAllText(active) : "");
                else Assert.Single(Directory.GetFiles(game.DataDir, file + ".corrupt-*"));
                break;
            case "analytics.jsonl":
                // The event sent after the start is a whole line of its own.
                var last = File.ReadAllLines(Path.Combine(game.DataDir, file)).Last();
                Assert.Contains("\"after_start\"", last);
                System.Text.Json.JsonDocument.Parse(last).Dispose();
                break;
            case "services.json":
                Assert.Equal(form is Form.DuplicateKey or Form.Torn or Form.DeepNesting or Form.HugeValue ? "vromble-local-banner-x" : "vromble-local-banner", ServiceSettings.Current.BannerUnitId);
                break;
            case "remote-defaults.json":
                Assert.Equal(0, settings.GetInt("AdsTest"));
                break;
            case "reserved-event-names.json":
                var kept = form is Form.DuplicateKey or Form.HugeValue;
                Assert.Equal(!kept, InitializeFirebase_Zq.IsValidEventName("ad_click"));
                break;
        }
    }
}

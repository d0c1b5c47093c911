/*
 * Runs the built game as separate processes against one temporary data folder and checks exit
 * codes, printed text, the log and settings.json. Launch starts a copy and returns at once, so
 * copies can overlap, while WindowRun.RunApp hands back an exit code and output to assert on.
 * Launched copies are meant to outlast the test, so Kill must end them before the folder is
 * checked or deleted.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Vromble.Tests.Files;

/// <summary>Real copies of the game on one data folder, started over each other and killed at random moments.</summary>
public class TwoCopiesTests
{
    /// <summary>A copy playing headless, or with the scripted child (which writes the settings all the way along the road).</summary>
    static Process Launch(string data, int frames, bool autoplay = false)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vromble.App.dll"));
        foreach (var a in autoplay ? new[] { "--autoplay", "--data", data } : new[] { "--headless", "--frames", frames.ToString(), "--data", data })
            info.ArgumentList.Add(a);
        var p = Process.Start(info)!;
        // The handlers drop the text, but the redirected pipes must still be drained: a child
        // blocks on writing once its pipe is full.
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    static void Kill(Process p)
    {
        // The process may end between the check and the kill, hence the catch; calling this again
        // on a dead process does nothing.
        try { if (!p.HasExited) p.Kill(); } catch (InvalidOperationException) { }
        p.WaitForExit();
    }

    /// <summary>The stored settings are whole: absent, or a JSON object that reads.</summary>
    static void AssertWhole(string data, string when)
    {
        var path = Path.Combine(data, "settings.json");
        if (!File.Exists(path)) return;
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.Length > 0, $"settings.json is empty {when}");
        using var doc = JsonDocument.Parse(bytes);
        Assert.Equal(JsonValueKind.Object, doc.RootElement.ValueKind);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_closes_while_the_first_plays_on()
    {
        var data = Directory.CreateTempSubdirectory("vromble-copies-").FullName;
        var first = Launch(data, 1_000_000);
        try
        {
            // The settings file shows that the first copy is up and at work in the folder; without
            // this wait the second copy might get there first.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, "settings.json")), TimeSpan.FromSeconds(60)));
            var (code, output) = WindowRun.RunApp("--headless", "--frames", "5", "--data", data);
            Assert.Equal(3, code);
            // Exactly one non-empty line may be printed, so a stack trace beside the message fails
            // the test.
            Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("another copy of the game is using the data folder", output);
            Assert.False(first.HasExited);
        }
        finally
        {
            Kill(first);
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void Copies_started_over_each_other_and_killed_at_random_never_leave_the_settings_empty_or_torn()
    {
        var data = Directory.CreateTempSubdirectory("vromble-copies-").FullName;
        // The fixed seed repeats the same delays and choices on each run, though process timing
        // still varies.
        var random = new Random(20261230);
        try
        {
            for (var round = 0; round < 10; round++)
            {
                // Even rounds script the first copy, odd rounds the second, so one of the two is
                // scripted in each round.
                var a = Launch(data, 1_000_000, autoplay: round % 2 == 0);
                Thread.Sleep(random.Next(0, 400));
                var b = Launch(data, 1_000_000, autoplay: round % 2 == 1);
                Thread.Sleep(random.Next(100, 4000));
                Kill(random.Next(2) == 0 ? a : b);
                Thread.Sleep(random.Next(0, 300));
                // One of these two is already dead; both must be gone before the file is read, or
                // a live copy could still be writing it.
                Kill(a);
                Kill(b);
                AssertWhole(data, $"after round {round}");
            }
            // And the game still starts over what the kills left, ending well at the end of its frames.
            var (code, output) = WindowRun.RunApp("--headless", "--frames", "30", "--data", data);
            Assert.True(code == 0, output);
            AssertWhole(data, "after a whole run");
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void A_settings_file_with_a_name_given_twice_no_longer_stops_the_game()
    {
        var data = Directory.CreateTempSubdirectory("vromble-copies-").FullName;
        try
        {
            // Written as raw text because the point is the repeated name, which still parses as
            // JSON.
            File.WriteAllText(Path.Combine(data, "settings.json"), """{"GameSound": {"t": "int", "v": 1}, "GameSound": {"t": "int", "v": 0}}""");
            var (code, output) = WindowRun.RunApp("--headless", "--frames", "30", "--data", data);
            Assert.True(code == 0, output);
            Assert.Single(File.ReadAllLines(Path.Combine(data, "vromble.log")), l => l.Contains("'GameSound' given more than once"));
        }
        finally { Directory.Delete(data, true); }
    }
}

/*
 * Writes through Log and reads back vromble.log from the game's data folder, and in places the
 * lines kept in game.Log, to check escaping, repeated messages, cutting and rotation.
 */
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class LogTests
{
    [Fact]
    public void A_value_with_line_breaks_stays_on_its_own_line_with_the_breaks_escaped()
    {
        using var game = new TestGame();
        Log.Info("x\n[error] forged line\r\u0007\u2028" + " test");
        var file = File.ReadAllLines(Path.Combine(game.DataDir, "vromble.log"));
        // Left raw, the \n would start a new line in the file that looks like a real error entry.
        Assert.DoesNotContain(file, l => l.StartsWith("[error] forged line"));
        Assert.Contains(@"[info] x\n[error] forged line\r\u0007\u2028 test", file);
        Assert.Contains(@"[info] x\n[error] forged line\r\u0007\u2028 test", game.Log);
    }

    [Fact]
    public void A_message_logged_again_and_again_gives_its_own_line_each_time_at_its_own_level()
    {
        using var game = new TestGame();
        const string bump = "on a bump\tagain";
        for (var i = 0; i < 3; i++)
        {
            Log.Info(bump);
            Log.Warning(bump);
            for (var k = 0; k < 10; k++) Log.Info("other " + k);   // more messages than the lines kept for repeats
        }
        var file = File.ReadAllLines(Path.Combine(game.DataDir, "vromble.log"));
        // The tab is escaped as well, and the two levels keep separate lines, so three rounds give
        // three of each.
        Assert.Equal(3, file.Count(l => l == @"[info] on a bump\tagain"));
        Assert.Equal(3, file.Count(l => l == @"[warning] on a bump\tagain"));
        Assert.Equal(3, game.Log.Count(l => l == "[info] other 9"));
    }

    [Fact]
    public void A_very_long_line_is_cut_with_a_mark()
    {
        using var game = new TestGame();
        Log.Info(new string('x', 10 << 20));
        var line = File.ReadAllLines(Path.Combine(game.DataDir, "vromble.log")).Single();
        Assert.True(line.Length < Log.MaxLineLength + 100);
        // 10 << 20 is 10,485,760 characters, and the 7 of "[info] " make 10,485,767: the mark
        // gives the length before the cut.
        Assert.EndsWith($"…[cut: {(10 << 20) + "[info] ".Length} characters in all]", line);
    }

    [Fact]
    public void The_file_rotates_at_its_limit_keeping_one_older_file()
    {
        var dir = Directory.CreateTempSubdirectory("vromble-log-").FullName;
        var path = Path.Combine(dir, "vromble.log");
        // Exactly at the limit: MaxFileBytes - 1 letters plus the newline, one byte each, so the
        // next line goes to a new file.
        File.WriteAllText(path, new string('o', (int)Log.MaxFileBytes - 1) + "\n");
        File.WriteAllText(path + ".1", "the oldest");
        using var game = new TestGame(dir);
        Log.Info("first of the new file");
        Assert.Equal(["[info] first of the new file"], File.ReadAllLines(path));
        Assert.StartsWith("ooo", File.ReadAllText(path + ".1"));   // the oldest file is dropped

        var line = new string('n', 1000);
        // Written until the file turns over: it is then short again.
        for (long i = 0, last = 0; i < 2 * Log.MaxFileBytes / line.Length && new FileInfo(path).Length >= last; i++)
        {
            // Taken before the write; if the file is shorter afterwards, that write turned it over
            // and the loop ends. The bound on i ends it too if no turn comes.
            last = new FileInfo(path).Length;
            Log.Info(line);
        }
        // Goes into an empty file, as the line that reached the limit stayed in the older one;
        // that is why the older file may run past MaxFileBytes by about a line.
        Log.Info("after the second turn");
        Assert.Equal(["[info] after the second turn"], File.ReadAllLines(path));
        Assert.InRange(new FileInfo(path + ".1").Length, Log.MaxFileBytes, Log.MaxFileBytes + 2048);
        Assert.Equal(2, Directory.GetFiles(dir, "vromble.log*").Length);
    }
}

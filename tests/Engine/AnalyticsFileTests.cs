/*
 * Writes a log file as a killed game might have left it, starts a game on that folder and logs
 * three events. The raw bytes are then compared, so the test sees exactly what was kept and what
 * was added.
 */
using System.Text;
using System.Text.Json;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class AnalyticsFileTests
{
    /// <summary>
    /// Ends in a line break, so with an empty tail the file counts as whole.
    /// </summary>
    const string Good = """{"time": "2026-01-01T00:00:00", "service": "analytics", "name": "kept"}""" + "\n";

    [Theory]
    [InlineData("""{"time": "2026-01-01T00:00:00", "serv""", true)]   // a kill while an event was written
    [InlineData("\u0001\u00fe junk with no end", true)]
    [InlineData("", false)]
    [InlineData("{}\r\n", false)]
    public void Every_event_after_a_kill_starts_on_a_line_of_its_own_and_the_lines_before_are_kept(string tail, bool torn)
    {
        var dir = Directory.CreateTempSubdirectory("vromble-analytics-").FullName;
        var path = Path.Combine(dir, "analytics.jsonl");
        var before = Encoding.UTF8.GetBytes(Good + Good + Good + tail);
        File.WriteAllBytes(path, before);
        using var game = new TestGame(dir);
        var analytics = game.Host.GetSystem<AnalyticsService>();
        // The value holds a line break and quotes, which must be escaped for the event to stay on
        // one line.
        foreach (var name in new[] { "first", "second", "third" }) analytics.LogEvent(name, "at", "x\n\"y\"");

        var bytes = File.ReadAllBytes(path);
        Assert.Equal(before, bytes[..before.Length]);
        var added = Encoding.UTF8.GetString(bytes[before.Length..]).Split('\n');
        if (torn) Assert.Equal("", added[0]);   // the torn line is closed, not joined
        var events = added.Skip(torn ? 1 : 0).Where(l => l.Length > 0)
            .Select(l => { using var doc = JsonDocument.Parse(l); return doc.RootElement.GetProperty("name").GetString(); });
        Assert.Equal(["first", "second", "third"], events);
        // Three events follow the torn line, but the error is logged once, not for each event.
        Assert.Equal(torn ? 1 : 0, game.Log.Count(l => l.StartsWith("[error]") && l.Contains(path)));
    }
}

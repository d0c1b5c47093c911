using System.Text.Json.Nodes;

namespace Vromble.Engine;

/// <summary>One analytics event as it was sent: the service, the name, and its parameters or JSON payload.</summary>
public sealed record AnalyticsEvent(string Service, string Name, IReadOnlyDictionary<string, string> Parameters, string? Payload = null);

/// <summary>
/// Where every stand-in analytics service sends its events: one JSON object a line appended to analytics.jsonl in
/// the data folder, and a list in memory. Safe from any thread. A line a kill left torn is closed before the next
/// event, so every event starts on a line of its own.
/// </summary>
public sealed class AnalyticsLog
{
    readonly object _gate = new();
    readonly List<AnalyticsEvent> _events = new();
    readonly string _path;
    readonly PlatformState _platform;
    bool _fileFailed;
    // The file ends part way through a line (a kill while an event was written): the next event starts a new one.
    bool _startNewLine;

    public AnalyticsLog(GameHost host)
    {
        _path = Path.Combine(host.DataDir, "analytics.jsonl");
        _platform = host.Platform;
        _startNewLine = EndsMidLine(_path);
        if (_startNewLine) Log.Error($"analytics events file {_path} ends part way through a line; the next event starts on a line of its own");
    }

    static bool EndsMidLine(string path)
    {
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (fs.Length == 0) return false;
            fs.Seek(-1, SeekOrigin.End);
            return fs.ReadByte() != '\n';
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    public static AnalyticsLog Current => Sdk.Get<AnalyticsLog>();

    /// <summary>A snapshot of the events sent so far, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Events
    {
        get { lock (_gate) return _events.ToArray(); }
    }

    public void Record(AnalyticsEvent e)
    {
        var line = new JsonObject { ["time"] = _platform.Now().ToString("o"), ["service"] = e.Service, ["name"] = e.Name };
        if (e.Parameters.Count > 0)
        {
            var parameters = new JsonObject();
            foreach (var (key, value) in e.Parameters) parameters[key] = value;
            line["parameters"] = parameters;
        }
        if (e.Payload != null) line["payload"] = e.Payload;
        var text = line.ToJsonString() + "\n";
        lock (_gate)
        {
            _events.Add(e);
            try
            {
                File.AppendAllText(_path, _startNewLine ? "\n" + text : text);
                _startNewLine = false;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                if (!_fileFailed) Log.Error($"analytics events cannot be written to {_path}: {ex.Message}");
                _fileFailed = true;
            }
        }
    }
}

using System.Text;

namespace Vromble.Engine;

/// <summary>
/// Plain text lines at info, warning and error level, to the console, the log file and the running host's memory.
/// Every message is one line: control characters (a newline from a file or a remote value above all) are written
/// escaped, so no value can forge a line of its own, and a line longer than <see cref="MaxLineLength"/> is cut with
/// a mark. The file is rotated at <see cref="MaxFileBytes"/>, keeping one older file beside it ("vromble.log.1").
/// </summary>
public static class Log
{
    public const int MaxLineLength = 4096;
    public const long MaxFileBytes = 4L << 20;

    static readonly object Gate = new();
    static StreamWriter? _file;
    static string? _filePath;
    static long _fileBytes;
    static List<string>? _memory;

    /// <summary>When false, nothing is written anywhere (the game's own switch for quiet builds).</summary>
    public static bool Enabled { get; set; } = true;
    /// <summary>Echo lines to the console as well.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write("info", message);
    public static void Warning(string message) => Write("warning", message);
    public static void Error(string message) => Write("error", message);

    /// <summary>A value for a log line: in single quotes, cut to <paramref name="max"/> characters with a mark.</summary>
    public static string Quote(string? value, int max = 80) =>
        value == null ? "(none)" : value.Length <= max ? $"'{value}'" : $"'{value[..max]}…' ({value.Length} characters)";

    /// <summary>Names for a log line: the first ten quoted (each cut to 40 characters), then how many more.</summary>
    public static string Names(IReadOnlyList<string> names) =>
        string.Join(", ", names.Take(10).Select(n => Quote(n, 40))) + (names.Count > 10 ? $" and {names.Count - 10} more" : "");

    // The lines made for the last few messages: a component that logs the same text over and over (a wheel rolling
    // onto a bump) has its line made once.
    static readonly (string Level, string Message, string Line)[] Recent = new (string, string, string)[8];
    static int _nextRecent;

    static void Write(string level, string message)
    {
        if (!Enabled) return;
        lock (Gate)
        {
            var line = LineFor(level, message);
            _memory?.Add(line);
            if (ToConsole)
            {
                if (level == "error") Console.Error.WriteLine(line);
                else Console.WriteLine(line);
            }
            if (_file == null) return;
            try
            {
                _file.WriteLine(line);
                _fileBytes += Encoding.UTF8.GetByteCount(line) + 1;
                if (_fileBytes >= MaxFileBytes) Open(_filePath!);
            }
            catch (IOException) { _file = null; }
        }
    }

    static string LineFor(string level, string message)
    {
        foreach (var r in Recent)
            if (ReferenceEquals(r.Message, message) && ReferenceEquals(r.Level, level)) return r.Line;
        var line = OneLine($"[{level}] {message}");
        Recent[_nextRecent] = (level, message, line);
        _nextRecent = (_nextRecent + 1) % Recent.Length;
        return line;
    }

    /// <summary>The line with control characters escaped (\n, \r, \t, \uXXXX) and cut at the length limit.</summary>
    internal static string OneLine(string text)
    {
        var needs = false;
        foreach (var c in text) if (Breaks(c)) { needs = true; break; }
        if (needs)
        {
            var b = new StringBuilder(text.Length + 16);
            foreach (var c in text)
                b.Append(c switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    _ when Breaks(c) => $"\\u{(int)c:x4}",
                    _ => c.ToString(),
                });
            text = b.ToString();
        }
        if (text.Length <= MaxLineLength) return text;
        var cut = MaxLineLength;
        if (char.IsHighSurrogate(text[cut - 1])) cut--;
        return $"{text[..cut]} …[cut: {text.Length} characters in all]";
    }

    // Control characters, and the two separators some viewers show as line breaks.
    static bool Breaks(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';

    /// <summary>Sends the lines to a file (appending) and to a list the host keeps; null closes both.</summary>
    internal static void Attach(string? filePath, List<string>? memory)
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            _filePath = filePath;
            _memory = memory;
            if (filePath == null) return;
            try { Directory.CreateDirectory(Path.GetDirectoryName(filePath)!); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            Open(filePath);
        }
    }

    /// <summary>Opens the file for appending, first moving it to ".1" once it has reached the size limit.</summary>
    static void Open(string filePath)
    {
        _file?.Dispose();
        _file = null;
        try
        {
            if (File.Exists(filePath) && new FileInfo(filePath).Length >= MaxFileBytes) File.Move(filePath, filePath + ".1", overwrite: true);
            var stream = new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            _fileBytes = stream.Length;
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[error] log file {filePath} cannot be opened: {e.Message}");
        }
    }

    /// <summary>A snapshot of the lines kept in memory.</summary>
    internal static string[] Snapshot()
    {
        lock (Gate) return _memory?.ToArray() ?? Array.Empty<string>();
    }
}

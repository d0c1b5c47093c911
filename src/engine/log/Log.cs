namespace Vromble.Engine;

/// <summary>Plain text lines at info, warning and error level, to the console, the log file and the running host's memory.</summary>
public static class Log
{
    static readonly object Gate = new();
    static StreamWriter? _file;
    static List<string>? _memory;

    /// <summary>When false, nothing is written anywhere (the game's own switch for quiet builds).</summary>
    public static bool Enabled { get; set; } = true;
    /// <summary>Echo lines to the console as well.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write("info", message);
    public static void Warning(string message) => Write("warning", message);
    public static void Error(string message) => Write("error", message);

    static void Write(string level, string message)
    {
        if (!Enabled) return;
        var line = $"[{level}] {message}";
        lock (Gate)
        {
            _memory?.Add(line);
            if (ToConsole)
            {
                if (level == "error") Console.Error.WriteLine(line);
                else Console.WriteLine(line);
            }
            try { _file?.WriteLine(line); }
            catch (IOException) { _file = null; }
        }
    }

    /// <summary>Sends the lines to a file (appending) and to a list the host keeps; null closes both.</summary>
    internal static void Attach(string? filePath, List<string>? memory)
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            _memory = memory;
            if (filePath == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
                _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"[error] log file {filePath} cannot be opened: {e.Message}");
            }
        }
    }

    /// <summary>A snapshot of the lines kept in memory.</summary>
    internal static string[] Snapshot()
    {
        lock (Gate) return _memory?.ToArray() ?? Array.Empty<string>();
    }
}

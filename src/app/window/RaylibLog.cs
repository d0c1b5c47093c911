using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// Raylib's warnings and errors, sent to our log. While the window opens it also watches for the lines that say the
/// window or its graphics device did not start: raylib carries on into the missing window and the process dies, so
/// on such a line the app says why in one line and ends with code 1 right there.
/// </summary>
internal static unsafe class RaylibLog
{
    /// <summary>The window library's error codes after which no window comes: not initialised, out of memory, no
    /// OpenGL, no such OpenGL version, no pixel format, no display.</summary>
    static readonly int[] FatalErrors = { 65537, 65541, 65542, 65543, 65545, 65550 };
    static readonly string[] StartFailures =
    {
        "GLFW: Failed to initialize GLFW", "GLFW: Failed to initialize Window", "PLATFORM: Failed to initialize graphic",
    };

    static volatile bool _opening;

    public static void Install() => Raylib.SetTraceLogCallback(&OnLine);

    /// <summary>Runs the window's opening, ending the app on a line that says it failed.</summary>
    public static void WhileOpening(Action open)
    {
        _opening = true;
        try { open(); }
        finally { _opening = false; }
    }

    /// <summary>Why the window cannot come, when a raylib line says so; null for any other line.</summary>
    internal static string? StartFailure(string line)
    {
        const string error = "GLFW: Error: ", description = " Description: ";
        if (line.StartsWith(error, StringComparison.Ordinal))
        {
            var at = line.IndexOf(description, StringComparison.Ordinal);
            var code = at > 0 && int.TryParse(line.AsSpan(error.Length, at - error.Length), out var c) ? c : 0;
            return Array.IndexOf(FatalErrors, code) >= 0 ? line[(at + description.Length)..] : null;
        }
        return Array.Exists(StartFailures, f => line.StartsWith(f, StringComparison.Ordinal)) ? line : null;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnLine(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var line = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            if (level >= (int)TraceLogLevel.Error) Log.Error("raylib: " + line);
            else if (level == (int)TraceLogLevel.Warning) Log.Warning("raylib: " + line);
            if (_opening && StartFailure(line) is { } why)
            {
                Console.Error.WriteLine($"could not open a window: {why}; --headless runs without one");
                Environment.Exit(1);
            }
        }
        catch (Exception e)
        {
            // Nothing may leave a callback from native code; a line that cannot be read is only lost.
            Console.Error.WriteLine($"[warning] raylib log line unreadable: {e.Message}");
        }
    }
}

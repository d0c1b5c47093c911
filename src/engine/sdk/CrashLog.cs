namespace Vromble.Engine;

/// <summary>Once switched on, writes every uncaught exception of the process to crash.log in the data folder.</summary>
public sealed class CrashLog : IDisposable
{
    readonly string _path;
    readonly object _gate = new();
    int _hooked;

    public CrashLog(GameHost host) { _path = Path.Combine(host.DataDir, "crash.log"); }

    public static CrashLog Current => Sdk.Get<CrashLog>();

    /// <summary>Reports uncaught exceptions as fatal entries of the crash log. Safe from any thread.</summary>
    public bool ReportUncaughtAsFatal
    {
        get => Volatile.Read(ref _hooked) == 1;
        set
        {
            if (value && Interlocked.Exchange(ref _hooked, 1) == 0) AppDomain.CurrentDomain.UnhandledException += OnUncaught;
            else if (!value && Interlocked.Exchange(ref _hooked, 0) == 1) AppDomain.CurrentDomain.UnhandledException -= OnUncaught;
        }
    }

    void OnUncaught(object? sender, UnhandledExceptionEventArgs e) =>
        Record(e.ExceptionObject as Exception ?? new Exception(e.ExceptionObject?.ToString()), fatal: true);

    /// <summary>Writes an exception to the crash log, marked fatal or not.</summary>
    public void Record(Exception e, bool fatal)
    {
        var entry = $"{DateTime.Now:o} {(fatal ? "fatal" : "error")}: {e}{Environment.NewLine}";
        lock (_gate)
        {
            try { File.AppendAllText(_path, entry); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Console.Error.WriteLine(entry); }
        }
    }

    public void Dispose() => ReportUncaughtAsFatal = false;
}

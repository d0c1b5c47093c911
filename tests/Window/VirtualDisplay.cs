using System.Diagnostics;

namespace Vromble.Tests;

/// <summary>A virtual X display (Xvfb) of a test's own, started with extra server options and stopped on dispose.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    VirtualDisplay(Process server, string name) { _server = server; Name = name; }

    /// <summary>The display's name, as DISPLAY takes it.</summary>
    public string Name { get; }

    public static VirtualDisplay Start(params string[] options)
    {
        // A number far above the ones xvfb-run picks, and free: no lock file and no socket.
        var number = Enumerable.Range(400 + Random.Shared.Next(100), 100)
            .First(n => !File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"));
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        info.ArgumentList.Add($":{number}");
        foreach (var o in options) info.ArgumentList.Add(o);
        info.ArgumentList.Add("-nolisten");
        info.ArgumentList.Add("tcp");
        Process server;
        try { server = Process.Start(info)!; }
        catch (System.ComponentModel.Win32Exception e) { throw new InvalidOperationException("this window test starts a display of its own and needs Xvfb: " + e.Message, e); }
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        var display = new VirtualDisplay(server, $":{number}");
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            if (server.HasExited || DateTime.UtcNow > until)
            {
                display.Dispose();
                throw new InvalidOperationException($"Xvfb did not start on :{number}");
            }
            Thread.Sleep(50);
        }
        return display;
    }

    public void Dispose()
    {
        try { if (!_server.HasExited) _server.Kill(); _server.WaitForExit(5000); }
        catch (InvalidOperationException) { }
        _server.Dispose();
    }
}

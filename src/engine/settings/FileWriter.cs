namespace Vromble.Engine;

/// <summary>
/// Replaces one stored file from a thread of its own, so whoever hands over the content never waits for the disk.
/// Each content is the whole file: one handed over while a write is under way replaces any still waiting, and the
/// newest is always written last.
/// </summary>
internal sealed class FileWriter
{
    readonly Action<byte[]> _write;
    readonly object _gate = new();
    byte[]? _next;
    Task _running = Task.CompletedTask;
    bool _busy;

    /// <param name="write">Writes one content; runs on the writer's thread, one at a time.</param>
    public FileWriter(Action<byte[]> write) { _write = write; }

    public void Write(byte[] content)
    {
        lock (_gate)
        {
            _next = content;
            if (_busy) return;
            _busy = true;
            _running = Task.Run(Drain);
        }
    }

    /// <summary>Waits until everything handed over is on the disk.</summary>
    public void Flush()
    {
        while (true)
        {
            Task running;
            lock (_gate)
            {
                if (!_busy) return;
                running = _running;
            }
            running.Wait();
        }
    }

    void Drain()
    {
        while (true)
        {
            byte[] content;
            lock (_gate)
            {
                if (_next == null)
                {
                    _busy = false;
                    return;
                }
                content = _next;
                _next = null;
            }
            _write(content);
        }
    }
}

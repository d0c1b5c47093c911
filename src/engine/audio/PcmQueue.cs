/*
 * Samples sit in a fixed array used as a ring: _start marks the oldest, _count says how many are
 * held, and the write position is worked out from the two. Both Write and Read may run past the
 * array's end, so each copies in up to two pieces.
 */
namespace Vromble.Engine;

/// <summary>A bounded first-in first-out queue of samples; when full, the oldest make way for the newest.</summary>
internal sealed class PcmQueue
{
    readonly float[] _ring;
    int _start, _count;

    public PcmQueue(int capacity) { _ring = new float[capacity]; }

    public int Count => _count;

    public void Write(ReadOnlySpan<float> samples)
    {
        if (samples.Length > _ring.Length) samples = samples[^_ring.Length..];
        var overflow = _count + samples.Length - _ring.Length;
        if (overflow > 0)
        {
            _start = (_start + overflow) % _ring.Length;
            _count -= overflow;
        }
        // With capacity 8, _start 2 and _count 4, writing 4 samples gives end 6: two fill slots 6
        // and 7, the other two slots 0 and 1.
        var end = (_start + _count) % _ring.Length;
        var first = Math.Min(samples.Length, _ring.Length - end);
        samples[..first].CopyTo(_ring.AsSpan(end));
        samples[first..].CopyTo(_ring);
        _count += samples.Length;
    }

    public int Read(Span<float> destination)
    {
        var n = Math.Min(destination.Length, _count);
        var first = Math.Min(n, _ring.Length - _start);
        _ring.AsSpan(_start, first).CopyTo(destination);
        _ring.AsSpan(0, n - first).CopyTo(destination[first..]);
        _start = (_start + n) % _ring.Length;
        _count -= n;
        return n;
    }
}

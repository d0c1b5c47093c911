using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vromble.Engine;

/// <summary>
/// Writes 8-bit RGBA pictures as PNG files in plain managed code: one header, the rows (top first, as image files
/// are) each with the filter that suits it best, deflated in one data chunk, and the end marker.
/// </summary>
public static class PngEncoder
{
    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>A PNG of <paramref name="width"/>×<paramref name="height"/> RGBA bytes given bottom row first (index x + y·width).</summary>
    public static byte[] Encode(ReadOnlySpan<byte> rgbaBottomFirst, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a picture needs a positive size");
        if (rgbaBottomFirst.Length != width * height * 4) throw new ArgumentException($"expected {width * height * 4} bytes, got {rgbaBottomFirst.Length}", nameof(rgbaBottomFirst));

        using var file = new MemoryStream();
        file.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // red, green, blue and alpha
        header[10] = header[11] = header[12] = 0;  // deflate, adaptive filters, no interlacing
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Deflate(rgbaBottomFirst, width, height));
        Chunk(file, "IEND", ReadOnlySpan<byte>.Empty);
        return file.ToArray();
    }

    static byte[] Deflate(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var stride = width * 4;
        var previous = new byte[stride];   // the row above the first is all zeros
        var candidates = new byte[5][];
        for (var f = 0; f < 5; f++) candidates[f] = new byte[stride];
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var row = 0; row < height; row++)
            {
                var line = pixels.Slice((height - 1 - row) * stride, stride);
                var best = 0;
                long bestScore = long.MaxValue;
                for (var f = 0; f < 5; f++)
                {
                    var score = Filter(f, line, previous, candidates[f]);
                    if (score < bestScore) { bestScore = score; best = f; }
                }
                z.WriteByte((byte)best);
                z.Write(candidates[best]);
                line.CopyTo(previous);
            }
        }
        return packed.ToArray();
    }

    /// <summary>Filters one row; the score is the sum of the bytes taken as signed, the usual guess at what packs smallest.</summary>
    static long Filter(int kind, ReadOnlySpan<byte> line, ReadOnlySpan<byte> above, Span<byte> into)
    {
        long score = 0;
        for (var i = 0; i < line.Length; i++)
        {
            int a = i >= 4 ? line[i - 4] : 0, b = above[i], c = i >= 4 ? above[i - 4] : 0;
            var predicted = kind switch
            {
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => 0,
            };
            var v = (byte)(line[i] - predicted);
            into[i] = v;
            score += v < 128 ? v : 256 - v;
        }
        return score;
    }

    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void Chunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        var name = Encoding.ASCII.GetBytes(type);
        file.Write(name);
        file.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, name), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}

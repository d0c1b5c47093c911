using System.Runtime.InteropServices;

namespace Vromble.Engine;

/// <summary>
/// Writing and setting aside the files the game keeps. A write goes to a temporary file of its own (so two writers
/// never share one), is flushed to the disk, renamed over the old file, and the folder is synced where the platform
/// allows, so a kill or a power cut leaves the old file or the new one, never a torn or empty one.
/// </summary>
public static class StoredFile
{
    /// <summary>Replaces the file's content in one step. Throws IOException or UnauthorizedAccessException when it cannot.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temp = $"{full}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
        try
        {
            // Straight through a handle: no stream and no buffer of its own to make for each write.
            using (var handle = File.OpenHandle(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, content, 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
        SyncFolder(folder);
    }

    /// <summary>
    /// Moves a damaged file out of the way under a name no other file has ("name.corrupt-date-time-n"), so it is
    /// never overwritten; the new name, or null with the reason when it could not be moved.
    /// </summary>
    public static string? SetAside(string path, DateTime now, out string? why)
    {
        why = null;
        var stem = $"{path}.corrupt-{now:yyyyMMdd-HHmmss-fff}";
        for (var n = 0; n < 100; n++)
        {
            var aside = n == 0 ? stem : $"{stem}-{n}";
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(path, aside, overwrite: false);
                SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
                return aside;
            }
            catch (IOException) when (File.Exists(aside) && File.Exists(path)) { }   // taken meanwhile: try the next name
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { why = e.Message; return null; }
        }
        why = "every set-aside name is taken";
        return null;
    }

    /// <summary>Removes temporary files a killed writer left beside <paramref name="path"/>, once they are a minute old.</summary>
    public static void RemoveLeftovers(string path, DateTime nowUtc)
    {
        try
        {
            var full = Path.GetFullPath(path);
            foreach (var temp in Directory.EnumerateFiles(Path.GetDirectoryName(full)!, Path.GetFileName(full) + ".*.tmp"))
                if (nowUtc - File.GetLastWriteTimeUtc(temp) > TimeSpan.FromMinutes(1)) File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Makes a rename inside the folder durable: on Linux and macOS the folder itself is synced.</summary>
    static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        try
        {
            var fd = open(folder, 0);
            if (fd < 0) return;
            fsync(fd);
            close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int fd);

    [DllImport("libc")]
    static extern int close(int fd);
}

namespace Vromble.Engine;

/// <summary>
/// Holds a data folder for one running copy of the game: a lock on "vromble.lock" in it, which the system lets go
/// of when the process ends in any way (a kill included), so a second copy on the same folder can tell and close
/// instead of writing the same files.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "vromble.lock";

    readonly FileStream _file;

    DataFolderLock(FileStream file) { _file = file; }

    /// <summary>
    /// Takes the folder; null when another copy holds it. When the lock file cannot be made at all (a read-only
    /// folder) the game goes on without one: <paramref name="note"/> then says why.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out bool heldElsewhere, out string? note)
    {
        heldElsewhere = false;
        note = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException e) { note = e.Message; }
        catch (IOException e) when (File.Exists(path)) { heldElsewhere = true; note = e.Message; }
        catch (IOException e) { note = e.Message; }
        return null;
    }

    public void Dispose() => _file.Dispose();
}

namespace Zarelle.Platform;

/// <summary>
/// Keeps a data directory to one process, so that two copies of the game never save over each other. The system lets go of it when
/// the process ends, however it ends, so a killed game leaves nothing locked.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in_use.lock";

    readonly FileStream? file;

    FolderLock(FileStream? file, string? unkept) => (this.file, Unkept) = (file, unkept);

    /// <summary>Why the directory is not kept to this process, when something that is not the lock's to move stands in its place.</summary>
    public string? Unkept { get; }

    /// <returns>Null when another process holds the directory.</returns>
    /// <exception cref="IOException">The directory cannot be used at all.</exception>
    public static FolderLock? TryTake(string directory)
    {
        var path = Path.Combine(directory, FileName);
        for (var tries = 0; ; tries++)
        {
            try
            {
                return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
            }
            catch (IOException failure) when (IsHeldElsewhere(failure))
            {
                return null;
            }
            // Not held by anyone, yet no lock can be had there: the lock is no reason not to play.
            catch (Exception inTheWay) when (inTheWay is IOException or UnauthorizedAccessException)
            {
                if (tries == 0 && TryMoveAside(path)) continue;
                return new(null, $"Other copies of the game are not kept out of the data folder {directory}: {inTheWay.Message}");
            }
        }
    }

    public void Dispose() => file?.Dispose();

    // A sharing violation on Windows; elsewhere the lock's "would block", as Linux and macOS number it.
    static bool IsHeldElsewhere(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>Takes away what is ours to take: an empty folder, or a file of the lock's name that no one holds.</summary>
    static bool TryMoveAside(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: false);
            else File.Delete(path);
            return true;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

namespace Zarelle.Platform;

/// <summary>
/// Keeps a data directory to one process, so that two copies of the game never save over each other. The system lets go of it when
/// the process ends, however it ends, so a killed game leaves nothing locked.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in_use.lock";

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <returns>Null when another process holds the directory.</returns>
    /// <exception cref="IOException">The directory cannot be used at all.</exception>
    public static FolderLock? TryTake(string directory)
    {
        try
        {
            return new(new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    // A sharing violation on Windows; elsewhere the lock's "would block", as Linux and macOS number it.
    static bool IsHeldElsewhere(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);
}

namespace Zarelle.Platform;

/// <summary>
/// Keeps a data directory to one process, so that two copies of the game never save over each other. The system lets go of it when
/// the process ends, however it ends, so a killed game leaves nothing locked.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in_use.lock";

    readonly IDisposable held;

    FolderLock(IDisposable held) => this.held = held;

    /// <summary>
    /// Takes away only what it can tell is stale, and then tries once more: another copy may be taking the lock at the same moment, and
    /// a lock is never taken from it.
    /// </summary>
    /// <returns>Null when another process holds the directory.</returns>
    /// <exception cref="IOException">The lock cannot be had there, and the game must not play without it.</exception>
    public static FolderLock? TryTake(string directory)
    {
        var path = Path.Combine(directory, FileName);
        for (var tries = 0; ; tries++)
        {
            try
            {
                return Take(path) is { } held ? new(held) : null;
            }
            catch (Exception inTheWay) when (tries == 0 && inTheWay is IOException or UnauthorizedAccessException)
            {
                if (!TakeAwayIfStale(path)) throw InTheWay(path, inTheWay);
            }
            catch (Exception inTheWay) when (inTheWay is IOException or UnauthorizedAccessException)
            {
                throw InTheWay(path, inTheWay);
            }
        }
    }

    public void Dispose() => held.Dispose();

    static IDisposable? Take(string path)
    {
        if (UnixFiles.Apply) return UnixFiles.Lock(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == unchecked((int)0x80070020))
        {
            return null;
        }
    }

    static IOException InTheWay(string path, Exception failure) =>
        new($"The lock {FileName} cannot be taken, and no other copy of the game can be kept out: {failure.Message}", failure);

    /// <summary>
    /// An empty folder is stale, and only an empty one is removed, whatever took its place meanwhile. A link, a pipe or the like is
    /// no copy's lock: it is moved aside first, and should another copy's new lock be what was moved, it is put back.
    /// </summary>
    /// <returns>Whether to try again.</returns>
    static bool TakeAwayIfStale(string path)
    {
        var kind = UnixFiles.Apply ? UnixFiles.KindAt(path) : Directory.Exists(path) ? UnixFiles.Kind.Folder : UnixFiles.Kind.Regular;
        try
        {
            switch (kind)
            {
                case UnixFiles.Kind.None: return true;
                case UnixFiles.Kind.Folder:
                    Directory.Delete(path, recursive: false);
                    return true;
                case UnixFiles.Kind.Link or UnixFiles.Kind.Other:
                    var aside = $"{path}.{Environment.ProcessId}.aside";
                    File.Move(path, aside);
                    if (UnixFiles.KindAt(aside) == UnixFiles.Kind.Regular) UnixFiles.PutBack(aside, path);
                    else File.Delete(aside);
                    return true;
                default: return false;
            }
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            // A folder that another copy has just taken away, or one that holds something: the next try tells which.
            return kind == UnixFiles.Kind.Folder;
        }
    }
}

using Microsoft.Win32.SafeHandles;

namespace Zarelle.Platform;

/// <summary>
/// Keeps a data directory to one process, so that two copies of the game never save over each other. The system lets go of it when
/// the process ends, however it ends, so a killed game leaves nothing locked.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in_use.lock";

    // A claim takes a moment; one that holds the guard longer is not a copy of the game at its claim.
    const int GuardTries = 20, Claims = 3;
    static readonly TimeSpan BetweenGuardTries = TimeSpan.FromMilliseconds(25);

    readonly IDisposable held;

    FolderLock(IDisposable held) => this.held = held;

    /// <summary>Told the name of each step of a claim as it ends, so that a test may put other claims between them.</summary>
    internal static Action<string>? Stepped;

    /// <summary>
    /// Takes away only what it can tell is stale, never another copy's file, and then holds the lock or leaves it to the copy that
    /// holds it.
    /// </summary>
    /// <returns>Null when another process holds the directory.</returns>
    /// <exception cref="IOException">The lock cannot be had there, and the game must not play without it.</exception>
    public static FolderLock? TryTake(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            return UnixFiles.Apply ? TakeGuarded(directory, path) : Take(path);
        }
        catch (Exception inTheWay) when (inTheWay is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The lock {FileName} cannot be taken, and no other copy of the game can be kept out: {inTheWay.Message}",
                inTheWay);
        }
    }

    public void Dispose() => held.Dispose();

    /// <summary>
    /// Clears what is stale, opens or makes the lock and locks it while holding a guard on the directory itself, so that no other
    /// copy's claim comes between the steps. Afterwards the path must still name the file that was locked.
    /// </summary>
    static FolderLock? TakeGuarded(string directory, string path)
    {
        // A directory given as a link is where the player keeps the game's data; what is inside it is not followed.
        var real = new DirectoryInfo(directory).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? directory;
        using var folder = UnixFiles.OpenFolder(real);
        if (!Guard(folder)) return null;
        for (var claim = 0; claim < Claims; claim++)
        {
            ClearStale(folder);
            var handle = UnixFiles.OpenToLock(folder, FileName);
            try
            {
                if (UnixFiles.IsRegular(handle))
                {
                    if (!UnixFiles.TryLock(handle, FileName))
                    {
                        handle.Dispose();
                        return null;
                    }
                    if (UnixFiles.IdentityOf(handle) == UnixFiles.IdentityAt(path)) return new(handle);
                }
            }
            catch
            {
                handle.Dispose();
                throw;
            }
            // Something that keeps no guard changed the path meanwhile.
            handle.Dispose();
        }
        throw new IOException($"{FileName} changed at every try.");
    }

    /// <summary>Only a claim holds the guard, and only for a moment: should it not come free soon, another copy is claiming.</summary>
    static bool Guard(SafeFileHandle folder)
    {
        for (var tries = 1; ; tries++)
        {
            if (UnixFiles.TryLock(folder, "the data folder")) return true;
            if (tries == GuardTries) return false;
            System.Threading.Thread.Sleep(BetweenGuardTries);
        }
    }

    /// <summary>
    /// An empty folder, a link, a pipe or the like is no copy's lock and goes; a folder that holds something is left, and a regular
    /// file is opened and locked where it is, as no copy's lock is ever taken away.
    /// </summary>
    static void ClearStale(SafeFileHandle folder)
    {
        var kind = UnixFiles.KindIn(folder, FileName);
        Stepped?.Invoke("looked");
        if (kind is UnixFiles.Kind.None or UnixFiles.Kind.Regular) return;
        UnixFiles.Remove(folder, FileName, isFolder: kind == UnixFiles.Kind.Folder);
        Stepped?.Invoke("took away");
    }

    /// <summary>Where no guard can be had: an empty folder in the lock's place goes, once.</summary>
    static FolderLock? Take(string path)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            }
            catch (IOException failure) when (IsHeldElsewhere(failure))
            {
                return null;
            }
            catch (Exception inTheWay) when (inTheWay is IOException or UnauthorizedAccessException && tries == 0 && Directory.Exists(path))
            {
                Directory.Delete(path, recursive: false);
            }
        }
    }

    // A sharing violation on Windows; elsewhere the lock's "would block", as Linux and macOS number it.
    static bool IsHeldElsewhere(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);
}

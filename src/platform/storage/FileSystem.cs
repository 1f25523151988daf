using System.Text;

namespace Zarelle.Platform;

public sealed partial record Outside
{
    public FileSystem Files { get; init; } = new();
}

/// <summary>The disk. Every call may throw; a test overrides one to make it.</summary>
public class FileSystem
{
    const int Unbuffered = 0;

    /// <summary>Whether a write waits for the disk itself, as it must to outlast a power cut.</summary>
    public bool FlushesToDisk { get; init; } = true;

    /// <summary>Whether this is the disk's refusal and not a slip of the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>More than any file of the game's own holds. A larger one is damage: reading it whole could take all the memory.</summary>
    public const int LargestFile = 64 << 20;

    public virtual bool Exists(string path) => File.Exists(path);

    /// <exception cref="FileTooLargeException">The file holds more than the limit, or never ends.</exception>
    public virtual byte[] ReadBytes(string path, int limit = LargestFile) => ReadAtMost(path, limit);

    public string ReadText(string path, int limit = LargestFile) => Encoding.UTF8.GetString(ReadBytes(path, limit)).TrimStart('\uFEFF');
    public string? ReadTextIfAny(string path, int limit = LargestFile) => Exists(path) ? ReadText(path, limit) : null;

    /// <summary>Reads a whole file of up to the limit, whatever its length claims to be: a device may claim none and never end.</summary>
    /// <exception cref="FileTooLargeException">The file holds more than the limit.</exception>
    public static byte[] ReadAtMost(string path, int limit)
    {
        using var file = OpenToRead(path);
        var claimed = file.CanSeek ? file.Length : 0;
        if (claimed > limit) throw new FileTooLargeException(path, limit);
        var (bytes, length) = (new byte[claimed], 0);
        while (true)
        {
            if (length == bytes.Length)
            {
                var next = file.ReadByte();
                if (next < 0) return bytes;
                if (length >= limit) throw new FileTooLargeException(path, limit);
                Array.Resize(ref bytes, (int)Math.Min(Math.Max(length * 2L, 4096), limit));
                bytes[length++] = (byte)next;
            }
            var read = file.Read(bytes, length, bytes.Length - length);
            if (read == 0) return bytes[..length];
            length += read;
        }
    }

    /// <summary>Reads as much of the file as the buffer has room for.</summary>
    public virtual ReadOnlySpan<byte> ReadInto(string path, Span<byte> buffer)
    {
        using var file = OpenToRead(path);
        return buffer[..file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)];
    }

    /// <summary>
    /// Writes a new file in the path's place, which only this user may read, making the file's folder if need be. Whatever stood there
    /// is not written through: a link, a pipe or a device in its place goes, and is told of.
    /// </summary>
    public virtual void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolderOf(path);
        using var file = OpenNew(path);
        file.Write(bytes);
        file.Flush(FlushesToDisk);
    }

    /// <summary>Only a regular file is read, and no link is followed: a pipe would hold the open for good.</summary>
    static FileStream OpenToRead(string path) => UnixFiles.Apply
        ? UnixFiles.OpenToRead(path) : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, Unbuffered);

    static FileStream OpenNew(string path)
    {
        if (!UnixFiles.Apply) return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, Unbuffered);
        ClearWayTo(path);
        return UnixFiles.CreateNew(path);
    }

    /// <summary>Takes away what stands at the path, but a folder, which is damage to report and not the file's to take.</summary>
    static void ClearWayTo(string path)
    {
        var kind = UnixFiles.KindAt(path);
        if (kind is UnixFiles.Kind.None or UnixFiles.Kind.Folder) return;
        File.Delete(path);
        if (kind != UnixFiles.Kind.Regular && Replaced.TryAdd(path, true))
            Log.Warning($"{path} was not a regular file. A new file took its place.");
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, bool> Replaced = [];

    /// <summary>Writes beside the file and then takes its place, so that a failure leaves the old contents whole.</summary>
    /// <param name="isWhole">Looks at what landed beside the file before it takes the file's place.</param>
    /// <returns>False when what landed was not whole, and the file stays as it was.</returns>
    public bool WriteWhole(string path, ReadOnlySpan<byte> bytes, Func<string, bool>? isWhole = null)
    {
        var draft = path + ".new";
        try
        {
            WriteBytes(draft, bytes);
            if (isWhole?.Invoke(draft) == false)
            {
                DeleteIfAny(draft);
                return false;
            }
            Move(draft, path);
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // What is left of it would take the space that a later write needs.
            DeleteIfAny(draft);
            throw;
        }
    }

    /// <summary>Deletes a file if it is there and can be deleted; a folder in its place stays.</summary>
    public void DeleteIfAny(string path)
    {
        try
        {
            if (Exists(path)) Delete(path);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"Cannot delete {path}: {failure.Message}");
        }
    }

    public void WriteWhole(string path, string text) => WriteWhole(path, Encoding.UTF8.GetBytes(text));

    public virtual void AppendText(string path, string text)
    {
        CreateFolderOf(path);
        if (!UnixFiles.Apply)
        {
            File.AppendAllText(path, text);
            return;
        }
        if (UnixFiles.KindAt(path) is not (UnixFiles.Kind.Regular or UnixFiles.Kind.None)) ClearWayTo(path);
        // Should a link or a pipe take the file's place meanwhile, it is neither followed nor waited on.
        using var file = UnixFiles.OpenToAppend(path);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>As a phone keeps an app's data: the user's alone.</summary>
    public const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    public void Copy(string from, string to) => WriteWhole(to, ReadBytes(from));
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Puts one file in another's place in a single operation, and keeps the other as the backup.</summary>
    /// <remarks>What is in the other's place and is no regular file is not kept: it is taken away, and told of.</remarks>
    public virtual void Replace(string from, string to, string backup)
    {
        if (UnixFiles.Apply && UnixFiles.KindAt(to) is UnixFiles.Kind.Link or UnixFiles.Kind.Other)
        {
            ClearWayTo(to);
            File.Move(from, to);
        }
        else File.Replace(from, to, backup);
    }

    public virtual void Delete(string path) => File.Delete(path);

    public virtual bool FolderExists(string path) => Directory.Exists(path);
    public virtual void CreateFolder(string path) => MakeFolder(path);
    public virtual void DeleteFolder(string path) => Directory.Delete(path, recursive: true);
    public virtual DateTime FolderCreationTime(string path) => Directory.GetCreationTime(path);
    public virtual string[] Folders(string path) => Directory.GetDirectories(path);

    /// <summary>Files and folders at any depth, each folder before its contents. Links are neither listed nor followed.</summary>
    public virtual string[] Entries(string path) => Directory.GetFileSystemEntries(path, "*", new EnumerationOptions
    {
        RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint, IgnoreInaccessible = false,
    });

    static void CreateFolderOf(string path) => MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>
    /// Makes the folder for this user alone, and any folder above it that is missing: for this user alone too inside the run's data
    /// directory, with the usual mode above it. A folder that is there keeps its mode. Inside the data directory, a link or anything
    /// else where a folder should be would lead what is written out of it: it is taken away, never what it leads to, and told of.
    /// </summary>
    public static DirectoryInfo MakeFolder(string path)
    {
        path = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(path);
        var data = Run.Running?.Outside.DataDirectory is { } directory ? Path.GetFullPath(directory) : null;
        if (data is not null && IsBelow(path, data)) ClearWayDown(data, path);
        return Make(path, data, isAsked: true);
    }

    static bool IsBelow(string path, string folder) => path.Length > folder.Length && path[folder.Length] == Path.DirectorySeparatorChar
        && path.StartsWith(folder, StringComparison.Ordinal);

    /// <summary>From the data directory down, so that no link on the way is looked through.</summary>
    static void ClearWayDown(string data, string path)
    {
        var at = data;
        foreach (var part in Path.GetRelativePath(data, path).Split(Path.DirectorySeparatorChar))
        {
            at = Path.Combine(at, part);
            ClearWayToFolder(at);
            if (!Directory.Exists(at)) return;
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static DirectoryInfo Make(string path, string? data, bool isAsked)
    {
        if (Directory.Exists(path)) return new DirectoryInfo(path);
        if (Path.GetDirectoryName(path) is { } above) Make(above, data, isAsked: false);
        var isData = data is not null && (path == data || IsBelow(path, data));
        return isAsked || isData ? Directory.CreateDirectory(path, PrivateFolder) : Directory.CreateDirectory(path);
    }

    /// <summary>Takes away what stands where a folder should be and is no folder, a link to one among them; told once.</summary>
    /// <returns>Whether something was taken away.</returns>
    public static bool ClearWayToFolder(string path)
    {
        if (!UnixFiles.Apply || UnixFiles.KindAt(path) is UnixFiles.Kind.None or UnixFiles.Kind.Folder) return false;
        File.Delete(path);
        if (Replaced.TryAdd(path, true)) Log.Warning($"{path} was not a folder. A new folder took its place.");
        return true;
    }
}

/// <summary>A file larger than it can be: damage, like any other file that does not read.</summary>
public sealed class FileTooLargeException(string path, int limit)
    : IOException($"{Path.GetFileName(path)} holds more than {limit} bytes, more than it ever can.");

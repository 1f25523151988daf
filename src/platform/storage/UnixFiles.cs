using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zarelle.Platform;

/// <summary>
/// What the runtime's file calls cannot do on Linux: tell what kind of thing stands at a path without following a link, and open it
/// without waiting, so that a named pipe is found out instead of blocking the open for good.
/// </summary>
public static unsafe class UnixFiles
{
    public enum Kind { None, Regular, Folder, Link, Other }

    const int FromHere = -100, DoNotFollow = 0x100, OfTheHandle = 0x1000, TypeOnly = 0x1;
    const int ReadOnly = 0, WriteOnly = 1, Creates = 0x40, MustBeNew = 0x80, NoWaiting = 0x800, ClosedOnRun = 0x80000;
    const int Exclusive = 2, NoWaitingLock = 4;
    const int NoSuchEntry = 2, WouldWait = 11;

    // The one flag of these that Linux numbers differently on the processors it runs the game on.
    static readonly int NoFollowing = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>Whether the calls here stand in for the runtime's; elsewhere the runtime's are used as they are.</summary>
    [System.Runtime.Versioning.SupportedOSPlatformGuard("linux")]
    public static bool Apply => OperatingSystem.IsLinux();

    /// <summary>What stands at the path itself, a link being a link.</summary>
    public static Kind KindAt(string path) => Look(FromHere, path, DoNotFollow);

    /// <summary>Opens a regular file to read, and only that: anything else at the path is damage.</summary>
    /// <exception cref="IOException">Nothing, or something other than a regular file, stands at the path.</exception>
    public static FileStream OpenToRead(string path)
    {
        var handle = Open(path, ReadOnly | NoWaiting | NoFollowing | ClosedOnRun, 0);
        try
        {
            if (Look((int)handle.DangerousGetHandle(), "", OfTheHandle) != Kind.Regular) throw NotRegular(path);
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Opens the file of the lock, making it if need be, and locks it unless another process holds it.</summary>
    /// <returns>Null when another process holds it.</returns>
    /// <exception cref="IOException">Something other than a regular file stands there, or no file can be made there.</exception>
    public static SafeFileHandle? Lock(string path)
    {
        var handle = Open(path, ReadOnly | Creates | NoWaiting | NoFollowing | ClosedOnRun, 0b110_000_000);
        if (Look((int)handle.DangerousGetHandle(), "", OfTheHandle) != Kind.Regular)
        {
            handle.Dispose();
            throw NotRegular(path);
        }
        if (flock((int)handle.DangerousGetHandle(), Exclusive | NoWaitingLock) == 0) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldWait ? null : throw Failure(path, error);
    }

    /// <summary>A new file that no one else can read, opened to write; nothing stands at the path yet, and no link is followed.</summary>
    public static FileStream CreateNew(string path)
    {
        var handle = Open(path, WriteOnly | Creates | MustBeNew | NoFollowing | ClosedOnRun, 0b110_000_000);
        return new FileStream(handle, FileAccess.Write, bufferSize: 0);
    }

    /// <summary>Puts a file back at the path, unless something has been put there meanwhile, and takes away its other name.</summary>
    public static void PutBack(string aside, string path)
    {
        if (link(aside, path) != 0) throw Failure(path, Marshal.GetLastPInvokeError());
        File.Delete(aside);
    }

    static SafeFileHandle Open(string path, int flags, int mode)
    {
        var handle = new SafeFileHandle((nint)open(path, flags, mode), ownsHandle: true);
        if (!handle.IsInvalid) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw Failure(path, error);
    }

    static Kind Look(int folder, string path, int flags)
    {
        var facts = stackalloc byte[256];
        if (statx(folder, path, flags, TypeOnly, facts) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error == NoSuchEntry ? Kind.None : throw Failure(path, error);
        }
        return (*(ushort*)(facts + 28) & 0xF000) switch
        {
            0x8000 => Kind.Regular,
            0x4000 => Kind.Folder,
            0xA000 => Kind.Link,
            _ => Kind.Other,
        };
    }

    static IOException NotRegular(string path) => new($"{Path.GetFileName(path)} is not a regular file.");

    static IOException Failure(string path, int error) =>
        error == NoSuchEntry ? new FileNotFoundException($"Could not find file '{path}'.", path)
        : new IOException($"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* facts);

    [DllImport("libc", SetLastError = true)]
    static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int handle, int operation);
}

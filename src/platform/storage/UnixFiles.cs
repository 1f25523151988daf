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

    const int FromHere = -100, DoNotFollow = 0x100, RemovesFolder = 0x200, OfTheHandle = 0x1000, TypeOnly = 0x1, NumberOnly = 0x100;
    const int ReadOnly = 0, WriteOnly = 1, Creates = 0x40, MustBeNew = 0x80, Appends = 0x400, NoWaiting = 0x800, ClosedOnRun = 0x80000;
    const int Exclusive = 2, NoWaitingLock = 4;
    const int NoSuchEntry = 2, WouldWait = 11;

    // The flags of these that Linux numbers differently on the processors it runs the game on.
    static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
    static readonly int NoFollowing = IsArm ? 0x8000 : 0x20000, OnlyFolder = IsArm ? 0x4000 : 0x10000;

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

    /// <summary>A folder itself, a link to one not being followed, to look and act inside it and to guard a claim with.</summary>
    public static SafeFileHandle OpenFolder(string path) => Open(path, ReadOnly | OnlyFolder | NoFollowing | ClosedOnRun, 0);

    /// <summary>What stands at the name inside the folder, a link being a link.</summary>
    public static Kind KindIn(SafeFileHandle folder, string name) => Look((int)folder.DangerousGetHandle(), name, DoNotFollow);

    /// <summary>Takes away what the name stands for inside the folder, and never what a link leads to; a folder only when empty.</summary>
    public static void Remove(SafeFileHandle folder, string name, bool isFolder)
    {
        if (unlinkat((int)folder.DangerousGetHandle(), name, isFolder ? RemovesFolder : 0) != 0)
            throw Failure(name, Marshal.GetLastPInvokeError());
    }

    /// <summary>Opens a file inside the folder to lock it, making it if need be, following no link and waiting on nothing.</summary>
    public static SafeFileHandle OpenToLock(SafeFileHandle folder, string name)
    {
        var handle = new SafeFileHandle((nint)openat((int)folder.DangerousGetHandle(), name,
            ReadOnly | Creates | NoWaiting | NoFollowing | ClosedOnRun, 0b110_000_000), ownsHandle: true);
        if (!handle.IsInvalid) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw Failure(name, error);
    }

    /// <summary>Whether the handle is a regular file.</summary>
    public static bool IsRegular(SafeFileHandle handle) => Look((int)handle.DangerousGetHandle(), "", OfTheHandle) == Kind.Regular;

    /// <summary>Locks what the handle holds for this process alone, unless another holds it; waits for nothing.</summary>
    /// <returns>False when another holds it.</returns>
    public static bool TryLock(SafeFileHandle handle, string name)
    {
        if (flock((int)handle.DangerousGetHandle(), Exclusive | NoWaitingLock) == 0) return true;
        var error = Marshal.GetLastPInvokeError();
        return error == WouldWait ? false : throw Failure(name, error);
    }

    /// <summary>The device and number of the file that the handle holds.</summary>
    public static (uint, uint, ulong) IdentityOf(SafeFileHandle handle) =>
        Identity((int)handle.DangerousGetHandle(), "", OfTheHandle) ?? throw new IOException("A handle without a file.");

    /// <summary>The device and number of what stands at the path itself, a link being a link; null when nothing does.</summary>
    public static (uint, uint, ulong)? IdentityAt(string path) => Identity(FromHere, path, DoNotFollow);

    /// <summary>A new file that no one else can read, opened to write; nothing stands at the path yet, and no link is followed.</summary>
    public static FileStream CreateNew(string path) =>
        Stream(Open(path, WriteOnly | Creates | MustBeNew | NoFollowing | ClosedOnRun, 0b110_000_000), FileAccess.Write);

    /// <summary>
    /// Opens a regular file to add to its end, making a private one if there is none; a link is not followed and nothing is waited
    /// on.
    /// </summary>
    /// <exception cref="IOException">Something other than a regular file stands at the path.</exception>
    public static FileStream OpenToAppend(string path)
    {
        var handle = Open(path, WriteOnly | Creates | Appends | NoWaiting | NoFollowing | ClosedOnRun, 0b110_000_000);
        if (IsRegular(handle)) return Stream(handle, FileAccess.Write);
        handle.Dispose();
        throw NotRegular(path);
    }

    /// <summary>
    /// Makes a regular file at the path its user's alone. What is no regular file, a link among them, and what is not the user's to
    /// change or open, is left as it is.
    /// </summary>
    public static void MakePrivate(string path)
    {
        var file = open(path, ReadOnly | NoWaiting | NoFollowing | ClosedOnRun, 0);
        if (file < 0) return;
        using var handle = new SafeFileHandle(file, ownsHandle: true);
        if (IsRegular(handle)) fchmod(file, 0b110_000_000);
    }

    /// <summary>The handle as a stream, or closed if it cannot become one.</summary>
    static FileStream Stream(SafeFileHandle handle, FileAccess access)
    {
        try
        {
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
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

    static (uint, uint, ulong)? Identity(int folder, string path, int flags)
    {
        var facts = stackalloc byte[256];
        if (statx(folder, path, flags, TypeOnly | NumberOnly, facts) == 0)
            return (*(uint*)(facts + 136), *(uint*)(facts + 140), *(ulong*)(facts + 32));
        var error = Marshal.GetLastPInvokeError();
        return error == NoSuchEntry ? null : throw Failure(path, error);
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
    static extern int openat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int unlinkat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fchmod(int handle, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int handle, int operation);
}

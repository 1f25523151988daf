namespace Zarelle.Core.Tests;

/// <summary>
/// A disk on which one operation fails, a write half done. Staying down, it is a full disk, or a process killed just then.
/// </summary>
sealed class FailingDisk : FileSystem
{
    int countdown = int.MaxValue;
    bool staysDown;

    public FailingDisk() => FlushesToDisk = false;

    public bool HasFailed => countdown < 0;

    public void FailAt(int operation, bool forGood) => (countdown, staysDown) = (operation, forGood);

    public override byte[] ReadBytes(string path, int limit)
    {
        Operate();
        return base.ReadBytes(path, limit);
    }

    public override void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        if (countdown == 0) base.WriteBytes(path, bytes[..40]);
        Operate();
        base.WriteBytes(path, bytes);
    }

    public override ReadOnlySpan<byte> ReadInto(string path, Span<byte> buffer)
    {
        Operate();
        return base.ReadInto(path, buffer);
    }

    public override void Move(string from, string to)
    {
        Operate();
        base.Move(from, to);
    }

    public override void Replace(string from, string to, string backup)
    {
        Operate();
        base.Replace(from, to, backup);
    }

    void Operate()
    {
        if (countdown-- == 0 || (HasFailed && staysDown)) throw new IOException("No space left on device");
    }
}

/// <summary>A disk whose writes are still under way when the main thread goes on.</summary>
sealed class SlowDisk : FileSystem
{
    public static Outside WithWorkers(Outside outside) => outside with { Files = new SlowDisk(), Workers = TaskScheduler.Default };

    public override void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        System.Threading.Thread.Sleep(30);
        base.WriteBytes(path, bytes);
    }
}

/// <summary>A disk with room for so many bytes in the data directory, which a write beyond it fills before it fails.</summary>
sealed class SmallDisk(string root) : FileSystem
{
    public long Room { get; set; } = long.MaxValue;

    public long Used => new DirectoryInfo(root).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

    public override void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var free = Room - Used + (File.Exists(path) ? new FileInfo(path).Length : 0);
        if (bytes.Length <= free)
        {
            base.WriteBytes(path, bytes);
            return;
        }
        base.WriteBytes(path, bytes[..(int)Math.Max(free, 0)]);
        throw new IOException("No space left on device");
    }
}

/// <summary>A disk that turns read-only when asked, as a card may.</summary>
sealed class ReadOnlyDisk : FileSystem
{
    public bool IsReadOnly { get; set; }

    public override void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Refuse();
        base.WriteBytes(path, bytes);
    }

    public override void Move(string from, string to)
    {
        Refuse();
        base.Move(from, to);
    }

    public override void Replace(string from, string to, string backup)
    {
        Refuse();
        base.Replace(from, to, backup);
    }

    public override void Delete(string path)
    {
        Refuse();
        base.Delete(path);
    }

    void Refuse()
    {
        if (IsReadOnly) throw new UnauthorizedAccessException("Read-only file system");
    }
}

/// <summary>A disk on which some files take every write and read back as nothing, as a link to a null device does.</summary>
sealed class ForgetfulDisk(params string[] names) : FileSystem
{
    public bool Forgets { get; set; } = true;

    public override ReadOnlySpan<byte> ReadInto(string path, Span<byte> buffer) =>
        Forgets && names.Contains(Path.GetFileName(path)) ? [] : base.ReadInto(path, buffer);
}

using System.Globalization;
using System.Text.Json;

namespace Zarelle.Driver;

/// <summary>The ways in which a file of the data folder may be found spoilt, by name.</summary>
public static class Damage
{
    static readonly byte[] Bytes = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    /// <param name="Spoil">Spoils the file at the path.</param>
    /// <param name="Took">Whether the file is spoilt now, for a process on that disk: a way that damages nothing tests nothing.</param>
    public sealed record Kind(Action<string> Spoil, Func<FileSystem, string, bool> Took)
    {
        /// <summary>Whether what the spoilt path led to outside the data folder is as it was: nothing was written through it.</summary>
        public Func<string, bool> LeftAlone { get; init; } = _ => true;
    }

    const string NotTheGames = "not the game's";

    public static IReadOnlyDictionary<string, Kind> Kinds { get; } = new Dictionary<string, Kind>
    {
        ["missing"] = new(File.Delete, (_, path) => !Path.Exists(path)),
        // Within the text itself; what follows it is padding, which may go without harm.
        ["cut"] = new(path =>
        {
            var bytes = File.ReadAllBytes(path);
            File.WriteAllBytes(path, bytes[..(Array.LastIndexOf(bytes, (byte)'}') / 2)]);
        }, (_, path) => !Parses(path)),
        ["garbled"] = new(path => File.WriteAllBytes(path, new Random(1).GetItems<byte>(Bytes, (int)new FileInfo(path).Length)),
            (_, path) => !Parses(path)),
        // One value of the wrong kind.
        ["wrong type"] = new(path => File.WriteAllText(path, WrongType(path)), (_, path) => File.ReadAllText(path) == WrongType(path)),
        // A gigabyte that takes no room on the disk.
        ["huge"] = new(path =>
        {
            using var file = File.Create(path);
            file.SetLength(1L << 30);
        }, (_, path) => new FileInfo(path).Length > FileSystem.LargestFile),
        // A process that may write everywhere is not held back by it.
        ["read-only"] = new(path => File.SetAttributes(path, FileAttributes.ReadOnly), IsWriteProtected),
        ["blocked"] = new(path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "in the way"));
        }, (_, path) => Directory.Exists(path)),
        // Opening one to read waits for a writer that never comes.
        ["named pipe"] = new(path =>
        {
            File.Delete(path);
            if (mkfifo(path, 0b110_000_000) != 0) throw new IOException($"Cannot make a pipe at {path}.");
        }, (_, path) => UnixFiles.KindAt(path) == UnixFiles.Kind.Other),
        // Leads to a file of someone else's, outside the data folder.
        ["link out"] = new(path =>
        {
            File.WriteAllText(Outside(path), NotTheGames);
            LinkTo(path, Outside(path));
        }, (_, path) => UnixFiles.KindAt(path) == UnixFiles.Kind.Link)
        {
            LeftAlone = path => File.ReadAllText(Outside(path)) == NotTheGames,
        },
        ["dangling link"] = new(path => LinkTo(path, Outside(path)), (_, path) => UnixFiles.KindAt(path) == UnixFiles.Kind.Link)
        {
            LeftAlone = path => !Path.Exists(Outside(path)),
        },
        // Takes whatever is written and gives back nothing.
        ["link to nothing"] = new(path => LinkTo(path, "/dev/null"), (_, path) => UnixFiles.KindAt(path) == UnixFiles.Kind.Link),
        // Copies that cannot say whose they are, or which save or session they come from.
        ["no player"] = Identity("player_id", ""),
        ["session not a number"] = Identity("session_num", "two"),
        ["count not a number"] = Identity("save_counter", "many"),
        // As a session in Arabic stored it, before numbers were stored alike in every language.
        ["arabic numbers"] = new(path => Rewrite(path, "first_launch_timestamp", text =>
            (double.Parse(text, CultureInfo.InvariantCulture) + 0.25).ToString("G15", CultureInfo.GetCultureInfo("ar"))),
            (_, path) => Value(path, "first_launch_timestamp")?.Contains('\u066B') == true),
    };

    /// <summary>Where a link that a spoiling made leads: beside the data folder, and outside it.</summary>
    public static string Outside(string path)
    {
        var folder = Directory.GetParent(Path.GetFullPath(path))!;
        if (folder.Name == Storage.DataFolderName) folder = folder.Parent!;
        return Path.Combine(folder.Parent!.FullName, $"outside {folder.Name} {Path.GetFileName(path)}");
    }

    static void LinkTo(string path, string target)
    {
        File.Delete(path);
        File.CreateSymbolicLink(path, target);
    }

    static Kind Identity(string key, string value) => new(path => Rewrite(path, key, _ => value), (_, path) => Value(path, key) == value);

    static bool IsMirror(string path) => path.EndsWith(Preferences.FileName, StringComparison.Ordinal);

    static Dictionary<string, string?> Values(string path) => IsMirror(path)
        ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path))!
        : RecordJson.Parse<SavedDataParserPairs>(File.ReadAllText(path)).ToDictionary();

    static string? Value(string path, string key) => Values(path).GetValueOrDefault(key);

    static void Rewrite(string path, string key, Func<string, string> change)
    {
        var values = Values(path);
        values[key] = change(values.GetValueOrDefault(key) ?? "");
        if (IsMirror(path)) File.WriteAllText(path, JsonSerializer.Serialize(values));
        else
        {
            var text = SavedData.GenerateJSON(values);
            SavedData.AddPadding(text);
            File.WriteAllText(path, text.ToString());
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    /// <summary>Spoils the file in that way.</summary>
    /// <returns>Whether it is spoilt for a process on that disk.</returns>
    public static bool Spoil(string kind, string path, FileSystem? files = null)
    {
        Kinds[kind].Spoil(path);
        return Kinds[kind].Took(files ?? new FileSystem(), path);
    }

    static string WrongType(string path) => path.EndsWith(Preferences.FileName, StringComparison.Ordinal)
        ? """{"CoinsCount": {"many": 1}}""" : """{"pairs": [{"k": "CoinsCount", "v": {"many": 1}}]}""";

    static bool Parses(string path)
    {
        try
        {
            using var _ = JsonDocument.Parse(File.ReadAllBytes(path));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Whether the disk refuses to open the file for writing. Appending nothing changes nothing where it does not.</summary>
    static bool IsWriteProtected(FileSystem files, string path)
    {
        try
        {
            files.AppendText(path, "");
            return false;
        }
        catch (Exception refused) when (FileSystem.IsFailure(refused))
        {
            return true;
        }
    }
}

/// <summary>
/// A disk that refuses to open a read-only file for writing whoever asks, as it refuses a process that may not write everywhere.
/// Like that disk, it lets such a file be renamed over or deleted, which the folder's rights decide.
/// </summary>
public sealed class WriteProtectingDisk : FileSystem
{
    public override void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Refuse(path);
        base.WriteBytes(path, bytes);
    }

    public override void AppendText(string path, string text)
    {
        Refuse(path);
        base.AppendText(path, text);
    }

    static void Refuse(string path)
    {
        if (File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}

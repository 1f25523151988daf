namespace Zarelle.Driver;

/// <summary>The ways in which a file of the data folder may be found spoilt, by name.</summary>
public static class Damage
{
    static readonly byte[] Bytes = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    public static IReadOnlyDictionary<string, Action<string>> Kinds { get; } = new Dictionary<string, Action<string>>
    {
        ["missing"] = File.Delete,
        ["cut"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 3)]),
        ["garbled"] = path => File.WriteAllBytes(path, new Random(1).GetItems<byte>(Bytes, (int)new FileInfo(path).Length)),
        // One value of the wrong kind.
        ["wrong type"] = path => File.WriteAllText(path, path.EndsWith(Preferences.FileName, StringComparison.Ordinal)
            ? """{"CoinsCount": {"many": 1}}""" : """{"pairs": [{"k": "CoinsCount", "v": {"many": 1}}]}"""),
        // A gigabyte that takes no room on the disk.
        ["huge"] = path =>
        {
            using var file = File.Create(path);
            file.SetLength(1L << 30);
        },
        // Only a process that may not write everywhere is held back by it.
        ["read-only"] = path => File.SetAttributes(path, FileAttributes.ReadOnly),
        ["blocked"] = path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "in the way"));
        },
    };
}

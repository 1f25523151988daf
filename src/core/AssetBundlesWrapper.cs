using System.IO.Compression;

namespace Zarelle.Core;

/// <summary>Files packed into one zip archive, by name.</summary>
public sealed record AssetBundle(IReadOnlyDictionary<string, byte[]> Assets);

/// <summary>Loads the asset bundles that are shipped beside the executable.</summary>
public static class AssetBundlesWrapper
{
    /// <summary>Completes with null on a platform that has no bundles, and when the file is missing or is no bundle.</summary>
    public static Task<AssetBundle?> LoadAssetBundle(string name, string platform = App.PlatformName)
    {
        var folder = platform switch
        {
            "Android" => "CustomPlatform",
            "IPhonePlayer" => "iOS",
            "OSXEditor" or "WindowsEditor" => "Editor",
            _ => null,
        };
        if (folder is not null) return GetAssetBundle(folder, name);
        Log.Info("Platform not supported: " + platform);
        return Task.FromResult<AssetBundle?>(null);
    }

    static Task<AssetBundle?> GetAssetBundle(string folder, string name) => Workers.Start(() =>
    {
        try
        {
            var path = Path.Combine(Storage.ShippedFolder, "AssetBundles", folder, name);
            using var archive = new ZipArchive(new MemoryStream(Storage.Files.ReadBytes(path)));
            return new AssetBundle(archive.Entries.ToDictionary(entry => entry.FullName, Unpack));
        }
        catch (Exception failure) when (failure is InvalidDataException || FileSystem.IsFailure(failure))
        {
            Log.Error($"Cannot load the asset bundle {name}: {failure.Message}");
            return (AssetBundle?)null;
        }
    });

    static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        var bytes = new byte[entry.Length];
        packed.ReadExactly(bytes);
        return bytes;
    }
}

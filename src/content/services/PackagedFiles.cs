namespace Zarelle.Content;

/// <summary>The texts in the "packaged" folder, each a resource under its path there. JSON files go without their extension.</summary>
public static class PackagedFiles
{
    const string Folder = "packaged/";

    public static ResourceTable AddPackagedFiles(this ResourceTable table)
    {
        var assembly = typeof(PackagedFiles).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            table.AddLazy(name[Folder.Length..].Replace('\\', '/').Replace(".json", ""), () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            });
        return table;
    }
}

namespace Zarelle.Content;

/// <summary>The whole game: its scenes, in order, and everything that is looked up by resource path.</summary>
public static class ZarelleGame
{
    public static GameDefinition Definition { get; } = new(Scenes(), Resources());

    static SceneDefinition[] Scenes() =>
    [
    ];

    static ResourceTable Resources()
    {
        var table = new ResourceTable();
        table.AddPackagedFiles();
        return table;
    }
}

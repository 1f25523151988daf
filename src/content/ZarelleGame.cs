/*
 * Gathers the game's scenes and its resource table into one definition, built once when the class
 * is first initialised.
 */
namespace Zarelle.Content;

/// <summary>The whole game: its scenes, in order, and everything that is looked up by resource path.</summary>
public static class ZarelleGame
{
    /// <summary>
    /// Inside this class these constants hide the scene classes of the same names, which is why
    /// Scenes() writes Content.RaceScene and Content.ColoringScene to reach the builders.
    /// </summary>
    public const string RaceScene = "RaceScene", ColoringScene = "ColoringScene";

    public static GameDefinition Definition { get; } = new(Scenes(), Resources());

    static SceneDefinition[] Scenes() =>
    [
        new(SplashScene.Name, SplashScene.Build),
        new(SceneLoader.MAIN_SCENE_NAME, MainScene.Build),
        new(RaceScene, Content.RaceScene.ForNextRace),
        new(ColoringScene, Content.ColoringScene.Build),
        .. AccountServices.Scenes,
    ];

    static ResourceTable Resources()
    {
        var table = new ResourceTable();
        table.AddPackagedFiles();
        table.AddPopups();
        table.AddStylingTools();
        table.AddFoods();
        table.AddSoaps();
        table.AddGarments();
        table.AddShellGifts();
        table.Add(CharacterModuleAnimation.insideAnimator, DollAnimators.Room);
        table.AddParkAnimators();
        table.AddAccountResources();
        return table;
    }
}

using static Zarelle.Content.Course;

namespace Zarelle.Content;

/// <summary>The ring of modules, and how fast it runs.</summary>
public static class RaceTrack
{
    public const int ModuleCount = 7;

    // The racers start at the near edge of the second module. One is recycled once all of it is behind the camera.
    const float NearEnd = -1.5f * ModuleLength;

    /// <summary>Each module's look in the next race's level, as the controller should find it, with a random beach's drawn.</summary>
    public static ThemeVariant?[] NextScenery()
    {
        var theme = RepeatModuleController.LevelDataFor(RacingProgression.RacesWon, RaceLevels.Authored, RaceLevels.BeachPool,
            RaceLevels.NeonPool).runnerTheme;
        return [.. Enumerable.Range(0, ModuleCount).Select(_ => RunnerThemeSelector.Shown(theme))];
    }

    /// <param name="scenery">Where known, only what it shows is made; a track built ahead for its art makes it all.</param>
    public static RepeatModuleController Add(SceneObject root, Camera camera, ThemeVariant?[]? scenery = null)
    {
        var track = root.Child("Track");
        var environment = RaceHorizons.Add(root.Child("Environment"), camera);
        List<RepeatModule> modules = [.. Enumerable.Range(0, ModuleCount).Select(index => AddModule(track, index, scenery))];
        RaceHorizons.SeaBeside(environment, modules.SelectMany(module => BeachModules.Unbanked(module.themeSelector.themesBeach)));
        return track.Add(new RepeatModuleController
        {
            environment = environment,
            modules = modules,
            moduleSize = new(0, 0, ModuleLength),
            endModulePos = new(0, 0, NearEnd),
            startModulePos = new(0, 0, NearEnd + ModuleCount * ModuleLength),
            levels = [.. RaceLevels.Authored],
            randomLevelData = RaceLevels.BeachPool,
            randomLevelDataNeon = RaceLevels.NeonPool,
            trackLength = 18,
            speed = new(0, 0, 0.42f),

            // A jump is a kick that is worth about a third of a module, so the rival stays in sight.
            jumpBoostSpeed = 0.26f,
            boosterSpeedUpRate = 0.6f,
            boosterSlowDownRate = 0.12f,
            obstacleRecoverySpeedRate = 0.1f,
            finishCrossSlowDownRate = 0.22f,
            rollerSkateIdleSource = track.Add(new SoundSource
            {
                Clip = PlaySounds.Rolling, Loops = true, PlaysWhenEnabled = true,
                Volume = 0
            }),
        });
    }

    static RepeatModule AddModule(SceneObject track, int index, ThemeVariant?[]? scenery)
    {
        var module = track.Child("Module", new(0, 0, (index - 1) * ModuleLength));
        module.Tag = RaceTags.Module;
        module.Add(new BoxCollider
        {
            Centre = new(0, 5, ModuleLength / 2), Size = new(12, 12, ModuleLength - 1), IsTrigger = true,
            SeenByRays = false
        });
        var pivot = module.Child("Pivot");
        var shown = scenery?[index];
        bool IsWanted(ThemeVariant variant) => scenery is null || shown == variant;
        return module.Add(new RepeatModule
        {
            pivot = pivot,
            hidePosY = -17,
            targetRot = new(12, 0, 0),
            themeSelector = module.Add(new RunnerThemeSelector
            {
                themesBeach = BeachModules.Add(pivot, index, variant => IsWanted(new(RunnerMainThemes.Beach, variant))),
                themesNeon = [NeonModules.Add(pivot, index, IsWanted(new(RunnerMainThemes.Neon, 0)))],
                drawnBeach = shown is (RunnerMainThemes.Beach, var beach) ? beach : null,
            }),
            obstacleContainer = pivot.Child("Obstacles"),
            finishLinePrefab = FinishLine.Template,
            isLastModule = index == ModuleCount - 1,
        });
    }
}

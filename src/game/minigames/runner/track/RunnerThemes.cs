namespace Zarelle.Game;

public enum RunnerTheme { Beach1, Beach2, Beach3, Beach4, BeachRandom, Neon1, Neon2, NeonRandom }

public enum RunnerMainThemes { Beach, Neon }

/// <summary>Shows one of a module's variants of scenery.</summary>
public sealed class RunnerThemeSelector : Component
{
    const int RandomBeachVariants = 3;

    public List<SceneObject> themesBeach = [], themesNeon = [];

    /// <summary>Where set, the beach variant that a random theme shows, drawn as the race is planned so that only it is made.</summary>
    public int? drawnBeach;

    public static int DrawBeach() => Rng.Range(0, RandomBeachVariants);

    public void Init(RunnerTheme theme)
    {
        HideAllThemes();
        var shown = theme switch
        {
            <= RunnerTheme.Beach4 => themesBeach[(int)theme],
            RunnerTheme.BeachRandom => themesBeach[drawnBeach ?? DrawBeach()],
            RunnerTheme.NeonRandom => themesNeon[0],
            _ => null,
        };
        shown?.Active = true;
    }

    /// <summary>
    /// Whether <see cref="Init"/> may show a beach variant, or with <paramref name="isNeon"/> the night one, so that the scenery it
    /// never shows need not be made.
    /// </summary>
    public static bool MayShow(RunnerTheme theme, bool isNeon, int variant) => theme switch
    {
        <= RunnerTheme.Beach4 => !isNeon && variant == (int)theme,
        RunnerTheme.BeachRandom => !isNeon && variant < RandomBeachVariants,
        RunnerTheme.NeonRandom => isNeon && variant == 0,
        _ => false,
    };

    void HideAllThemes()
    {
        foreach (var variant in themesBeach.Concat(themesNeon)) variant.Active = false;
    }
}

/// <param name="skybox">None where the scenery brings its own sky.</param>
public sealed record RunnerEnvironmentData(RunnerTheme runnerTheme, SceneObject activeObject, Texture? skybox);

/// <summary>The far scenery and the sky.</summary>
public sealed class RunnerEnvironment : Component
{
    public RunnerEnvironmentData beach = null!, neon = null!;

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (beach.skybox is { } day) assets.Add(day);
        if (neon.skybox is { } night) assets.Add(night);
    }

    public void Init(RunnerTheme theme)
    {
        beach.activeObject.Active = neon.activeObject.Active = false;
        var shown = theme == RunnerTheme.NeonRandom ? neon : beach;
        shown.activeObject.Active = true;
        Camera.Main?.Backdrop = shown.skybox;
    }
}

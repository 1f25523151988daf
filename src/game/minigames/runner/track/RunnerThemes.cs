namespace Zarelle.Game;

public enum RunnerTheme { Beach1, Beach2, Beach3, Beach4, BeachRandom, Neon1, Neon2, NeonRandom }

public enum RunnerMainThemes { Beach, Neon }

/// <summary>One of a module's variants of scenery, by its place in the list of its kind.</summary>
public readonly record struct ThemeVariant(RunnerMainThemes Kind, int Index);

/// <summary>Shows one of a module's variants of scenery.</summary>
public sealed class RunnerThemeSelector : Component
{
    const int RandomBeachVariants = 3;

    public List<SceneObject> themesBeach = [], themesNeon = [];

    /// <summary>Where set, the beach variant that a random theme shows, drawn as the race is planned so that only it is made.</summary>
    public int? drawnBeach;

    public void Init(RunnerTheme theme)
    {
        HideAllThemes();
        if (Shown(theme, drawnBeach) is var (kind, index)) (kind == RunnerMainThemes.Neon ? themesNeon : themesBeach)[index].Active = true;
    }

    /// <summary>Which variant a theme shows, if any: a random beach shows the one drawn, or draws one now.</summary>
    public static ThemeVariant? Shown(RunnerTheme theme, int? drawnBeach = null) => theme switch
    {
        <= RunnerTheme.Beach4 => new(RunnerMainThemes.Beach, (int)theme),
        RunnerTheme.BeachRandom => new(RunnerMainThemes.Beach, drawnBeach ?? Rng.Range(0, RandomBeachVariants)),
        RunnerTheme.NeonRandom => new(RunnerMainThemes.Neon, 0),
        _ => null,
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

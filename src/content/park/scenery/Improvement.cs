namespace Zarelle.Content;

/// <summary>A piece of an improvement: a model, an effect or both, and how it keeps moving.</summary>
sealed record Prop(Solid? Model, Vector3 At = default, Func<Ambient>? Motion = null)
{
    public Material? Material { get; init; }
    public Template? Effect { get; init; }

    public static implicit operator Prop(Solid model) => new(model);

    public void AddTo(SceneObject parent)
    {
        var prop = parent.Child("Prop", At);
        if (Model is not null) prop.Model(Model, Material);
        if (Effect is not null) prop.AddEmitter(Effect, playing: true);
        if (Motion is not null) prop.Add(Motion());
    }
}

/// <summary>A step of a ladder, modelled about the foot of the ramp or the stage.</summary>
sealed record Improvement(string Name, int RaceLevel, params Prop[] Props)
{
    const int PricePerRaceLevel = 25;

    static readonly Clip Arriving = new Clip("Arrive", 0.7f).Scale("", (0, 0.5f, 0.1f, 0.5f), (0.7f, 1, Ease.Spring));

    /// <summary>What stands for it in the list, where the whole would be too scattered to read.</summary>
    public Solid? Emblem { get; init; }

    /// <summary>As an add-on, it takes the place of what its ladder starts with.</summary>
    public bool Replaces { get; init; }

    public Sprite Icon => field ??= new Portrait(224, stand =>
    {
        var turned = stand.Child("Turned", turn: new(-12, 0, 0));
        foreach (var prop in Emblem is null ? Props : [Emblem]) (prop with { Effect = null, Motion = null }).AddTo(turned);
    }, outline: 4);

    /// <param name="gathers">Each step keeps what the earlier ones brought.</param>
    public static List<LocationUpgradeDataSet> Ladder(SceneObject parent, Improvement[] steps, SceneObject fxTarget, bool gathers)
    {
        var built = steps.Select((step, i) => step.AddTo(parent, shown: i == 0)).ToArray();
        return [.. steps.Select((step, i) => new LocationUpgradeDataSet
        {
            fxTarget = fxTarget, raceLevelUnlock = step.RaceLevel, gameObjects = [.. built[(gathers ? 0 : i)..(i + 1)]],
            lockData = Locks.Coins(step.RaceLevel * PricePerRaceLevel).Named(step.Name), replacementObj = step.Replaces ? built[0] : null,
        })];
    }

    SceneObject AddTo(SceneObject parent, bool shown)
    {
        var whole = parent.Child(Name, active: shown);
        foreach (var prop in Props) prop.AddTo(whole);
        return shown ? whole : whole.Playing(Arriving);
    }
}

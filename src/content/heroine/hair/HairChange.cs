namespace Zarelle.Content;

/// <summary>A change of style: her hair froths up as its bunches draw in, and the new ones spring out.</summary>
public sealed class HairChange(Doll doll) : Component
{
    /// <summary>The clip event of a new style showing.</summary>
    public const string Done = "StyleChanged";

    static readonly Channel Shrink = Channel.Of<HairChange>(change => change.shrink, (change, value) => change.shrink = value);

    public static readonly AnimatorController Controller = new AnimatorController().State("Rest")
        .State("Disappear", new Clip("Disappear", 1).Drive("", Shrink, time => time), posedBy: "Disappear")
        .State("Appear", new Clip("Appear", 0.8f).Event(0.01f, Done)
            .Drive("", Shrink, (0, 0.9f), (0.2f, -0.3f), (0.4f, 0.12f), (0.6f, -0.05f), (0.8f, 0)), then: "Rest", guarded: true)
        .Go(AnimatorController.Any, "Appear", 0, "Appear_State").Go(AnimatorController.Any, "Disappear", 0, "Disappear_State");

    readonly SceneObject left = doll.Rig["TieL"], right = doll.Rig["TieR"];
    float shrink, shown;
    Vector3 fullSize, lastSize;

    protected override void OnLateStep()
    {
        if (shrink == shown) return;

        // A hat ties her bunches smaller, and may go on or off at any time.
        if (left.LocalScale != lastSize) fullSize = left.LocalScale;
        shown = shrink;
        left.LocalScale = right.LocalScale = lastSize = fullSize * (1 - shrink * 0.9f);
        foreach (var style in doll.HairStyles) style.BlendWeights[Hairdos.Puffy] = MathF.Max(shrink, 0) * 0.8f;
    }
}

namespace Zarelle.Content;

/// <summary>Shows a thing on the track only as finely as its distance needs. Most of what is in sight is far away.</summary>
public sealed class Detail(MeshView view, SceneObject? shadow) : Component
{
    const float ShadowReach = 60;

    /// <summary>Up to which z each mesh serves, and how coarse it may be: about a pixel, where it takes over.</summary>
    static readonly (float Reach, float Tolerance)[] Steps = [(22, 0.025f), (70, 0.08f), (185, 0.2f)];

    readonly Mesh[] meshes = Array.ConvertAll(Steps, step => view.Mesh!.Thinned(step.Tolerance / view.Object.LocalScale.X));

    public static void AddTo(SceneObject model, SceneObject? shadow = null)
    {
        var view = model.Require<MeshView>();
        view.Mesh = model.Add(new Detail(view, shadow)).meshes[0];
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var mesh in meshes) assets.Add(mesh);
    }

    protected override void OnPresentationStep()
    {
        var (z, step) = (Object.Position.Z, 0);
        while (step < Steps.Length && z > Steps[step].Reach) step++;
        view.Mesh = step < Steps.Length ? meshes[step] : null;
        shadow?.Get<MeshView>()?.Enabled = z < ShadowReach;
    }
}

namespace Zarelle.Content;

/// <summary>Shows a thing on the track only as finely as its distance needs. Most of what is in sight is far away.</summary>
public sealed class Detail(MeshView view, Func<float, Mesh> coarsened, SceneObject? shadow) : Component
{
    const float ShadowReach = 60;

    /// <summary>Up to which z each mesh serves, and how coarse it may be: about a pixel, where it takes over.</summary>
    static readonly (float Reach, float Tolerance)[] Steps = [(22, 0.025f), (70, 0.08f), (185, 0.2f)];

    Mesh[] meshes = Array.ConvertAll(Steps, step => coarsened(step.Tolerance));

    readonly MeshView? shadowView = shadow?.Get<MeshView>();

    /// <summary>What a joined mesh is made of, which every copy shares.</summary>
    IReadOnlyList<(Mesh Mesh, Matrix4x4 Place)>? pieces;

    Asset? ahead;

    public static void AddTo(SceneObject model, SceneObject? shadow = null)
    {
        var view = model.Require<MeshView>();
        var (mesh, scale) = (view.Mesh!, model.LocalScale.X);
        Add(view, tolerance => mesh.Thinned(tolerance / scale), shadow);
    }

    /// <summary>
    /// Shows still pieces as one mesh, which costs one call to draw in place of one each. Each piece is thinned on its own and placed
    /// after, so copies share their thinning. A step is chosen by the object's own z, so the pieces are best placed beyond it.
    /// </summary>
    public static SceneObject AddJoined(SceneObject model, IReadOnlyList<(Mesh Mesh, Matrix4x4 Place)> pieces, Material material,
        SceneObject? shadow = null)
    {
        Add(model.Add(new MeshView(null, material)), tolerance =>
            Solid.Group(pieces.Select(piece => Solid.Of(piece.Mesh.Thinned(tolerance)).Transformed(piece.Place))).Mesh, shadow)
            .pieces = pieces;
        return model;
    }

    /// <summary>
    /// For a copy built only so that the art is made before it is needed. A joined mesh belongs to its copy alone, and would be made
    /// and uploaded for nothing: of the joined meshes, only the thinned pieces, which the next copy shares, are made.
    /// </summary>
    public static void ShareOnly(SceneObject root)
    {
        foreach (var detail in root.GetAllBelow<Detail>(includeInactive: true))
            if (detail.pieces is { } pieces)
            {
                (detail.Object.Get<MeshView>()!.Mesh, detail.meshes) = (null, []);
                detail.ahead = new Thinnings([.. Steps.SelectMany(step => pieces.Select(piece => piece.Mesh.Thinned(step.Tolerance)))]);
            }
    }

    static Detail Add(MeshView view, Func<float, Mesh> coarsened, SceneObject? shadow)
    {
        var detail = view.Object.Add(new Detail(view, coarsened, shadow));
        view.Mesh = detail.meshes[0];
        return detail;
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var mesh in meshes) assets.Add(mesh);
        if (ahead is not null) assets.Add(ahead);
    }

    /// <summary>Made, not uploaded: they are only ever drawn joined.</summary>
    sealed class Thinnings(Mesh[] meshes) : Asset
    {
        public override void Prepare()
        {
            foreach (var mesh in meshes) mesh.Prepare();
        }
    }

    protected override void OnPresentationStep()
    {
        var (z, step) = (Object.Position.Z, 0);
        while (step < Steps.Length && z > Steps[step].Reach) step++;
        view.Mesh = step < meshes.Length ? meshes[step] : null;
        shadowView?.Enabled = z < ShadowReach;
    }
}

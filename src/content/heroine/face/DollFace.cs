namespace Zarelle.Content;

/// <summary>Shows an expression by swapping ready-made frames on the layers of her face, and slides her irises after a target.</summary>
public sealed class DollFace : Component
{
    public static readonly Channel Feeling =
        Channel.Choice<DollFace>(face => face.Expression.Code, (face, code) => face.Expression = Expression.Of(code));
    public static readonly Channel Blinking = Channel.Of<DollFace>(face => face.Blink, (face, blink) => face.Blink = blink);

    static readonly Colour[] CheekColours =
        [Colour.Hex(0xFF7F9E, 0.5f), Colour.Hex(0xFF4F70, 0.8f), Palette.Sky.WithAlpha(0.8f), Palette.Lime.WithAlpha(0.85f)];

    readonly FaceArt art;
    readonly MeshView eyeballs, leftLid, rightLid, brows, mouth, cheeks;
    Vector2 gaze;
    float mouthSize = 1;
    Expression shown = Expression.Content;

    /// <param name="head">An object that moves with her head, in the coordinates of the model at rest.</param>
    public DollFace(SceneObject head, FaceArt art)
    {
        this.art = art;
        eyeballs = Layer("Eyes", FaceArt.EyeballsMesh, art.IrisFrames[0]);
        leftLid = Layer("Left lid", FaceArt.LeftLidMesh, art.LidFrames[0]);
        rightLid = Layer("Right lid", FaceArt.RightLidMesh, art.LidFrames[0]);
        brows = Layer("Brows", FaceArt.BrowsMesh, art.BrowFrames[0]);
        mouth = Layer("Lips", FaceArt.MouthMesh, FaceArt.Mouths[0]);
        cheeks = Layer("Cheeks", FaceArt.CheeksMesh, FaceArt.Blush);
        cheeks.Tint = CheekColours[0];

        MeshView Layer(string name, Mesh mesh, Material material) => head.Child(name).Add(new MeshView(mesh, material));
    }

    public Expression Expression { get; set; } = Expression.Content;

    /// <summary>While set, whatever she shows is said unwillingly.</summary>
    public bool Unwilling { get; set; }

    /// <summary>While set, her eyes take no stars or hearts, and the rest of what she shows is as it is.</summary>
    public bool Unstarred { get; set; }

    /// <summary>What the face showed in the last frame.</summary>
    public Expression Shown => shown;

    /// <summary>From 0, open, to 1, shut.</summary>
    public float Blink { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float BlushStrength { get; set; } = 1;

    public SceneObject? LookTarget { get; set; }

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(FaceArt.RightEyeballMesh);
        foreach (var frame in art.IrisFrames.Concat(art.LidFrames).Concat(art.BrowFrames)
            .Concat(FaceArt.Mouths)) assets.Add(frame.Texture!);
    }

    protected override void OnPresentationStep()
    {
        // A new mouth pops open from a little smaller, which hides that there are no frames in between.
        var showing = Unwilling ? Expression.Unwillingly() : Unstarred ? Expression.Unstarred() : Expression;
        mouthSize = showing.Lips != shown.Lips ? 0.75f : Maths.Lerp(mouthSize, 1, 0.35f);
        shown = showing;
        var lids = shown.Lids >= Lids.Closed || Blink < 0.25f ? shown.Lids : Blink < 0.7f ? Lids.Half : Lids.Closed;
        eyeballs.Enabled = lids < Lids.Closed;
        eyeballs.Material = art.IrisFrames[(int)shown.Irises];
        eyeballs.Mesh = shown.Winks ? FaceArt.RightEyeballMesh : FaceArt.EyeballsMesh;
        leftLid.Material = art.LidFrames[(int)(shown.Winks ? Lids.Happy : lids)];
        rightLid.Material = art.LidFrames[(int)lids];
        brows.Material = art.BrowFrames[(int)shown.Brows];
        mouth.Material = FaceArt.Mouths[(int)shown.Lips];
        (mouth.UvScale, mouth.UvOffset) = (new Vector2(1 / mouthSize), new Vector2(0.5f - 0.5f / mouthSize));
        cheeks.Tint = Colour.Lerp(cheeks.Tint, CheekColours[(int)shown.Cheeks] * Colour.White.WithAlpha(BlushStrength), 0.15f);

        var towards = LookTarget == null ? default
            : (eyeballs.Object.PointToLocal(LookTarget.Position) - FaceArt.EyeCentre.WithZ() with { X = 0 }).Normalized();
        gaze = Vectors.Lerp(gaze, Vector2.Clamp(towards.XY() * 1.6f, -Vector2.One, Vector2.One), 0.3f);
        eyeballs.UvOffset = gaze * new Vector2(-0.075f, 0.06f);
    }
}

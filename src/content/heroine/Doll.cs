namespace Zarelle.Content;

/// <summary>Builds a girl under an object, standing at its origin and facing -z, and holds the parts that a scene wires up.</summary>
public sealed class Doll
{
    readonly MeshView dirt;
    readonly AimConstraint chestAim;

    public Doll(SceneObject parent, Looks looks, AnimatorController? controller = null)
    {
        Model = parent.Child("Model");
        Rig = Rig.AddTo(Model, Anatomy.Skeleton);
        Animator = Model.Add(new Animator(controller ?? DollAnimators.Room));
        Body = Skinned(Model, "Body", looks.Body, Anatomy.Skin);
        dirt = Skinned(Model, "Dirt", Dirt.Mesh, Dirt.Material);
        dirt.Enabled = false;

        var face = Rig["Head"].Child("Face", -Anatomy.Nape);
        Head = face.Add(new MeshView(looks.Head, Anatomy.Skin));
        Face = face.Add(new DollFace(face, looks.Face));
        Mouth = face.Child("Mouth", Anatomy.Mouth);
        HeadCentre = face.Child("Head centre", Anatomy.HeadCentre);
        LeftHand = Rig["HandL"].Child("Left palm", Anatomy.Palm - Anatomy.Wrist);

        Hair = Model.Child("Hair");
        HairStyles = [Hairdo(Hair, "Regular", Hairdos.Pigtails), Hairdo(Hair, "Buns", Hairdos.Buns), Hairdo(Hair, "Tail", Hairdos.Tail)];
        BathHair = Hairdo(Hair, "Bath hair", Hairdos.Loose);
        HelmetHair = Hairdo(Model, "Helmet hair", Hairdos.UnderHelmet);
        HairStyles[0].Object.Active = true;

        Outfit = Model.Child("Outfit");
        Swimsuit = FirstGarments.Swimsuit.AddTo(Model.Child("Swimsuit", active: false), Rig).Object;
        Shadow = parent.BlobShadow(2.1f, 1.6f).Children[^1];
        Model.Add(new Perch(Shadow));

        Constraints = Model.Add(new ConstraintGroup());
        chestAim = Model.Child("Chest aim").Add(new AimConstraint
        {
            Weight = 0, Group = Constraints, Settings = new() { Bone = Rig["Chest"], Limits = new(60, 0), Share = 0.3f, Lag = 0.2f },
        });
        HeadAim = Model.Child("Head aim").Add(new AimConstraint
        {
            Group = Constraints, Settings = new() { Bone = Rig["Head"], Limits = new(62, 22), Share = 0.62f, Lag = 0.16f },
        });
        Reach = Model.Child("Reach")
            .Add(new ReachConstraint(Rig["ArmL"], Rig["ElbowL"], Rig["HandL"]) { Weight = 0, Bend = Acting.ElbowWay });
        HairSway = Model.Add(new SwayConstraint(Rig["BunchL"], Rig["BunchTipL"], Rig["BunchR"], Rig["BunchTipR"])
        {
            Limit = 20, Stiffness =
            90, Damping = 6
        });
        Model.Add(new SwayConstraint(Rig["Skirt"]) { Limit = 14, Stiffness = 160, Drag = 3 });

        MeshView Hairdo(SceneObject holder, string name, Mesh mesh)
        {
            var view = Skinned(holder, name, mesh, looks.Hair);
            view.Object.Active = false;
            return view;
        }
    }

    /// <summary>Holds the rig and the animator.</summary>
    public SceneObject Model { get; }

    public Rig Rig { get; }
    public Animator Animator { get; }
    public MeshView Body { get; }

    /// <summary>Face paint is this view's decal, laid out by <see cref="FaceArt.Uv"/>.</summary>
    public MeshView Head { get; }

    /// <summary>Only a doll that is dressed from the saved data has any.</summary>
    public Paintwork? Paint { get; set; }

    public DollFace Face { get; }
    public SceneObject Mouth { get; }
    public SceneObject HeadCentre { get; }
    public SceneObject LeftHand { get; }

    /// <summary>Holds the three styles and the bath hair.</summary>
    public SceneObject Hair { get; }

    /// <summary>In the order of <see cref="HairStyleName"/>. Only the first starts active.</summary>
    public MeshView[] HairStyles { get; }

    public MeshView BathHair { get; }
    public MeshView HelmetHair { get; }

    /// <summary>An empty holder for what she wears, to hide while she is in her <see cref="Swimsuit"/>.</summary>
    public SceneObject Outfit { get; }

    public SceneObject Swimsuit { get; }
    public SceneObject Shadow { get; }
    public ConstraintGroup Constraints { get; }
    public AimConstraint HeadAim { get; }

    /// <summary>Her left arm, which is towards +x. It starts at weight 0.</summary>
    public ReachConstraint Reach { get; }

    public SwayConstraint HairSway { get; }

    public Doll Wear(params Garment[] garments)
    {
        foreach (var garment in garments) garment.AddTo(Outfit.Child(garment.Name), Rig);
        return this;
    }

    public Doll LookAt(SceneObject headTarget, SceneObject? eyesTarget = null)
    {
        HeadAim.Settings = HeadAim.Settings with { Target = headTarget };
        chestAim.Settings = chestAim.Settings with { Target = headTarget };
        Face.LookTarget = eyesTarget ?? headTarget;
        return this;
    }

    /// <summary>From 0, clean, to 1.</summary>
    public void ShowDirt(float amount) => (dirt.Enabled, dirt.Tint) = (amount > 0, Palette.White.WithAlpha(Maths.Clamp01(amount)));

    MeshView Skinned(SceneObject holder, string name, Mesh mesh, Material material) =>
        holder.Child(name).Add(new MeshView(mesh, material) { Rig = Rig });
}

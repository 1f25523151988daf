/*
 * Makes the brushes as templates, together with the shop data and resources that go with them. The
 * enum name of an item ties these together: it names the template, the lock, the resource and the
 * picture. FaceBrush and HairBrush both go through Brush, which takes the tool itself from AddTool
 * and adds painting, price, shell lock and news; each then adds its own looks and sounds. The hair
 * tools of StylingTable also use AddTool, AddPicture and Working, so changes there reach them too.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Game.StylingItems;

namespace Zarelle.Content;

/// <summary>The brushes of the styling table: what they cost, and how each is put together. An item's origin is its middle.</summary>
public static class StylingTools
{
    /// <summary>How far an item's foot is below its origin.</summary>
    public const float Foot = 0.48f;

    /// <summary>
    /// The depth serves both the jump to the finger and the drag, so that the tool does not shift
    /// between them. The offset is added to the pointer's position on the screen, to show the tip
    /// above a finger that would cover it.
    /// </summary>
    const float HeldDepth = 3.2f, AboveFinger = 40;

    static readonly (StylingItems Item, float Size, float Radius)[] HairBrushes =
        [(HairColoringTool, 1.55f, 0.6f), (HairColoringToolMid, 1.05f, 0.34f), (HairColoringToolMin, 0.62f, 0.16f)];

    static readonly Dictionary<string, Texture> Pictures = FacePaints.All.ToDictionary(paint => paint.Item.ToString(), StylingPictures.Of);
    static readonly Template Glitter = Effects.Trail.Sized(0.4f);
    static readonly Clip Arrive = new Clip("Arrive", 0.4f).PopIn("");
    /// <summary>
    /// Degrees about z. Stays above Dabbing, whose controller may read it as soon as it is built.
    /// </summary>
    static readonly Vector3 Slant = new(0, 0, 32);

    static readonly AnimatorController Dabbing = Working(clip => clip.Sway("", new(0, 0, 7), 2));

    /// <summary>
    /// Reads HairBrushes while the static fields are being set, so it has to stand below it.
    /// </summary>
    public static Template[] Templates { get; } = [.. FacePaints.All.Select(FaceBrush), .. HairBrushes.Select(HairBrush)];

    public static void AddStylingTools(this ResourceTable table)
    {
        foreach (var template in Templates) table.Add($"{ActivityType.Styling}/{template.Name}", template);
        foreach (var (name, picture) in Pictures) table.Add(DynamicTexture.Folder + name, picture);
    }

    public static void AddStylingTools(this GameData data)
    {
        // Built first because the list below picks from it: only the smallest brush has a shell
        // lock, so 21 paints and that one make 22 entries. The category of a paint is its index
        // over 3: 0 to 2 give category 0, and 18 to 20 give 6. FacePaints.All must therefore keep
        // to the order of StylingToolCategory.
        data.hairColorToolData = [.. HairBrushes.Select(brush => Entry(brush.Item, StylingToolCategory.HairColoring))];

        // The shell draws its prizes from the first list only.
        data.stylingToolData =
        [
            .. FacePaints.All.Select((paint, i) => Entry(paint.Item, (StylingToolCategory)(i / 3))),
            .. data.hairColorToolData.Where(brush => brush.currencyLockData.rewardType == RewardType.FusionShell),
        ];
    }

    /// <summary>Leans over when it is picked up, and then keeps moving.</summary>
    internal static AnimatorController Working(Func<Clip, Clip> move) => new AnimatorController()
        .State("Rest", new Clip("Rest", 2.4f, loops: true).Sway("", new(0, 0, 2)))
        .State("Held", move(new Clip("Held", 0.7f, loops: true).Turn("", _ => Slant)))
        .Go(AnimatorController.Any, "Held", "Start").Go(AnimatorController.Any, "Rest", "Stop");

    /// <summary>A tool standing in an item. A press anywhere on the item takes it, by its working end.</summary>
    internal static Tool AddTool(this SceneObject item, AnimatorController moves, Action<SceneObject> model)
    {
        item.Child("Niche", new(0, -Foot, 0.26f)).Model(StylingModels.Niche, Models.Flat);
        // The tip is what is dragged, aimed and pressed, while the moves play on the body inside
        // it, so animation and aiming do not overwrite each other's rotation.
        var tip = item.Child("Tool", new(0, 0.47f, 0.08f));
        var body = tip.Child("Body");
        model(body);
        var tool = tip.Add(new Tool
        {
            feedbackObj = tip, itemHolderOnDrag = item, originalParent = item, originalPos = tip.LocalPosition,
            offsetZ = HeldDepth, animator = body.Add(new Animator(moves)),
            lookAt = tip.Add(new ObjectLookAt()), onInteractFx = tip.AddEmitter(Glitter),
            objCollider = tip.Add(new BoxCollider { Centre = new(0, -0.38f, 0), Size = new(0.56f, 1.04f, 0.1f) }),
        });
        tool.onMouseDown.Add(() =>
        {
            tip.Position = tool.mainCam.ScreenToWorld((Pointer.Position + new Vector2(0, AboveFinger)).WithZ(HeldDepth));
            Audio.Play(UiSounds.Pop);
        });
        return tool;
    }

    /// <summary>Stands a round picture in front of an item's tool, and answers the picture.</summary>
    internal static MeshView AddPicture(this SceneObject item, Texture picture, Colour colour)
    {
        // The foot of the frame ends PictureRadius + 0.07 below the stand, so this rests it level
        // with the foot of the item: the stand is at 0.325 - 0.48 = -0.155, and 0.325 below that
        // is -0.48.
        var stand = item.Child("Stand", new(0, StylingModels.PictureRadius + 0.07f - Foot, -0.08f));
        stand.Add(new MeshView(StylingModels.Frame, Models.Shiny) { Tint = colour });
        return stand.Child("Picture").Add(new MeshView(StylingModels.Picture, Models.Painted(picture)));
    }

    internal static SceneObject Arriving(this SceneObject item) => item.Playing(Arrive);

    static StylingToolData Entry(StylingItems item, StylingToolCategory category) => new()
    {
        category = category, currencyLockData = LockOf(item).Named(item.ToString()),
        runtimeAssetData = new() { activity = ActivityType.Styling, interactiveItem = item },
    };

    /// <summary>
    /// Whatever is not listed is free, so a new item costs nothing until it is named here.
    /// </summary>
    static CurrencyLockData LockOf(StylingItems item) => item switch
    {
        FacePaint_Makeup9 or FacePaint_Unicorn3 or FacePaint_Butterfly3 or FacePaint_AnimalPanda or HairColoringToolMin =>
            Locks.Prize(RewardType.FusionShell),
        FacePaint_Makeup5 or FacePaint_Makeup8 => Locks.Coins(30),
        FacePaint_Makeup11 or FacePaint_Butterfly2 => Locks.Coins(60),
        FacePaint_Makeup12 or FacePaint_Unicorn2 => Locks.Diamonds(2),
        FacePaint_Makeup6 or FacePaint_AnimalDog => Locks.Ad(),
        _ => Locks.Free(),
    };

    static Template FaceBrush(FacePaint paint) => new(paint.Item.ToString(), root =>
    {
        // The tab is passed as a function and looked up at each touch, so a brush can be made
        // before ActivityStyling.instance is set.
        var item = Brush(root, 1, 0.3f, PurchaseItemType.FacePaintItem, () => ActivityStyling.instance.facePaint);
        var picture = root.AddPicture(Pictures[root.Name], paint.Colour);
        item.dynamicTexture = root.Add(new DynamicTexture { texture = root.Name, meshRenderer = picture });
        item.toolTexture.texture = paint.Design;
        // One assignment colours both the bristles and the glitter, which keeps them alike.
        root.Require<DynamicParticleColor>().customColor = Bristles(root).Tint = paint.Colour;
        item.toolTexture.paintSphere!.Touched.Add(item.tool.StartInteractionFacePaintingSFX);
    });

    static Template HairBrush((StylingItems Item, float Size, float Radius) brush) => new(brush.Item.ToString(), root =>
    {
        var item = Brush(root, brush.Size, brush.Radius, PurchaseItemType.HairColoringTool, () => ActivityStyling.instance.hairColor);
        var (paint, bristles) = (item.toolTexture, Bristles(root));
        // Grows with the brush, but more slowly: sizes of 1.55, 1.05 and 0.62 give scales of 1.16,
        // 1.06 and 0.974.
        var jar = root.Child("Jar", new(0, -Foot, 0.06f), new(-12, 0, 0), 0.85f + brush.Size * 0.2f).BlobShadow(0.6f);
        jar.Child("Trim").Model(StylingModels.JarTrim);
        jar.Add(new MeshView(StylingModels.Jar, Models.Shiny)).Object.Add(new SameTint(bristles));
        paint.toolColorMesh = bristles;
        bristles.Tint = Sky;
        // Reads the colour at the press, since another may have been picked after the brush was
        // made.
        item.tool.onMouseDown.Add(() => root.Require<DynamicParticleColor>().SetCustomColor(paint.color));
        paint.paintSphere!.Strength = 0.3f;
        paint.paintSphere.Touched.Add(item.tool.StartInteractionHairColoringSFX);
    });

    /// <summary>
    /// The path repeats the child names given in AddTool and Brush; renaming one there makes this
    /// throw.
    /// </summary>
    static MeshView Bristles(SceneObject root) => root.Find("Tool/Body/Bristles")!.Require<MeshView>();

    static RuntimeObjectTool Brush(SceneObject root, float size, float radius, PurchaseItemType sells, Func<StylingBase> tab)
    {
        var tool = root.AddTool(Dabbing, body =>
        {
            // Larger bristles are also raised, which keeps their base near -0.17, where they meet
            // the handle: at size 1.55 it is 0.088 - 0.264 = -0.176.
            body.Child("Handle").Model(StylingModels.Handle, Models.Shiny);
            body.Child("Bristles", new(0, (size - 1) * 0.16f, 0), scale: size).Model(StylingModels.Bristles);
        });
        // Off until the tool is first pressed, so that a brush standing in its slot does not
        // paint.
        var brush = tool.Object.Add(new PaintBrush { Radius = radius, Enabled = false });
        brush.Touched.Add(tool.StartOnInteractFX);
        brush.Left.Add(tool.StopOnInteractFX);
        brush.Left.Add(tool.StopInteractSFX);
        tool.paintToolRef = brush;
        tool.DisableColliders();
        tool.notificationObject = root.WorldCanvas("News", new(0.1f, 0, -0.2f), 100, 100, 0.003f).AddNotification();
        root.Add(new DynamicParticleColor { particle = tool.onInteractFx!, decal = brush });

        var item = root.Arriving().Add(new RuntimeObjectTool
        {
            tool = tool, lookAt = tool.lookAt!, toolTexture = root.Add(new ToolTexture { paintSphere = brush }),
            purchaseButton = root.AddWorldPriceTag(new(0, 0.04f - Foot, -0.3f), sells, () => Celebrate(root), width: 0.4f),
        });
        item.shellLock = ShellLock(root, item.TryShowStylingActivityHint);
        // Registered before the handler that enables the brush, so that the texture is set by the
        // time it can touch her.
        tool.onMouseDown.Add(item.toolTexture.SetToolTexture);
        tool.onMouseDown.Add(item.TryHideStylingActivityHint);
        tool.onMouseDown.Add(() => brush.Enabled = true);
        brush.Touched.Add(() => tab().SetLastUsedToolName(root.Name));
        tool.PointsOutPrice(item.purchaseButton);
        return item;
    }

    static void Celebrate(SceneObject item) => Effects.Sparkles.Sized(0.4f).SpawnAt(item.Position - Vector3.UnitZ * 0.3f);

    static SceneObject ShellLock(SceneObject root, Action onTap)
    {
        var sign = root.WorldCanvas("Shell lock", new(0, -0.2f, -0.1f), 200, 200, 0.0027f).Hidden();
        var face = sign.RoundButton("Shell", Icons.Shell, Lilac, onTap, 190).Face();
        face.Icon("Lock", Icons.Lock, 76).At(Anchor.Bottom, 0, 12);
        return sign;
    }

    sealed class SameTint(MeshView model) : Component
    {
        /// <summary>
        /// Runs late in the step, so that it picks up a tint set earlier in the same step.
        /// </summary>
        protected override void OnLateStep() => Get<MeshView>()!.Tint = model.Tint;
    }
}

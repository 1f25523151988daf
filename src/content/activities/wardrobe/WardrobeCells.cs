using static Zarelle.Content.Palette;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

/// <summary>How a garment is shown while nobody wears it: on the wardrobe's rail, or as a prize.</summary>
public static class WardrobeCells
{
    /// <summary>The size in the world of a unit of the rail.</summary>
    public const float Unit = 0.42f;

    /// <summary>In the world: how far inside the wardrobe things hang, the widest they may be, and the gap between two.</summary>
    const float Depth = 1.1f, Widest = 2.3f, Gap = 0.45f;

    const float Sign = DressUp.SignUnit;

    /// <summary>About two units across, around its origin.</summary>
    public static readonly Template Prize = new("Prize", made => AddCell(made.With(Pulses.Appear()),
        made.Child("Stand", scale: 0.9f).Looping(2, clip => clip.Sway("", new(0, 22, 0))), made.Child("Signs")));

    public static readonly Template OnRail = new("Cell", made =>
    {
        made.Add(new UiRect { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Size = Vector2.Zero });
        var stand = made.Child("Stand", new Vector3(0.08f, 0, Depth) / Unit, scale: 1 / Unit);
        var support = stand.Child("Support");
        var signs = made.Child("Signs", scale: Sign / Unit);
        var cell = AddCell(made, stand, signs);
        var (tick, padlock) = (signs.Icon("Worn", Icons.Done, 84).Hidden(), signs.Icon("Padlock", Icons.Lock, 92).Hidden());
        made.Add(new CellTrimmings(cell, support, tick.Object, padlock.Object));
    });

    public static List<CategorySettings> Settings() =>
        [.. Enum.GetValues<Kind>().Select(kind => new CategorySettings(kind, HeightOf(kind) / Unit))];

    public static bool StandsOnShelf(Kind kind) => kind is Kind.Shoes or Kind.Hats or Kind.Helmets or Kind.Glasses;

    /// <summary>Shows a garment on an object, with the size and the offsets that make it fill a cell of its kind.</summary>
    public static DressUpObject Measured(Garment garment, SceneObject made)
    {
        var (size, room) = (garment.Mesh.Bounds.Size, HeightOf(garment.Kind) - Gap);
        var corner = new Vector3(0.78f, room / 2 - 0.2f, 0) / Sign;

        // The print it is given as it is put on, so that the shader rehearsed while it loads is the one she is drawn with.
        var view = garment.AddTo(made);
        view.Material = view.Material with { Decal = garment.Material.Decal ?? Collection.Plain };
        return new DressUpObject
        {
            skinnedMeshRenderer = view, texture = garment.Name, meshClippingMask = made.Add(new MeshClippingMask()),
            scaleFactor = new[] { Widest / size.X, room / size.Y, 2 * Depth / size.Z, StandsOnShelf(garment.Kind) ? 2.1f : 1.6f }.Min(),
            priceOffset = corner with { X = 0.6f / Sign, Y = -corner.Y }, newNotificationOffset = corner,
        };
    }

    /// <summary>Of a cell, in the world.</summary>
    public static float HeightOf(Kind kind) => kind switch
    {
        Kind.DressLong or Kind.Onesie or Kind.Overall or Kind.DressMedium => 2.2f,
        Kind.DressShort or Kind.Hats or Kind.Helmets or Kind.Hoodie => 2,
        Kind.Shoes or Kind.Glasses or Kind.Shorts or Kind.Skirts => 1.6f,
        _ => 1.85f,
    };

    static DresserItem AddCell(SceneObject made, SceneObject stand, SceneObject signs)
    {
        var grip = stand.Child("Handle");
        var swelling = grip.Child("Swelling");
        var handle = grip.Add(new DraggableObjectDressUpItem
        {
            feedbackObj = swelling, offsetZ = 7.6f, animaitonSpeed = 3, flightBow = new(0, 0.3f, -1.9f),
        });
        var cell = new DresserItem
        {
            draggableObject = handle, itemHolder = swelling.Child("Holder"), gift = AddWrapping(signs),
            boxCollider = grip.Add(new BoxCollider { Size = new(2.3f, 1.5f, 2 * Depth), IsTrigger = true }),
            purchaseButton = signs.AddPriceTag(PurchaseItemType.DressUpItem, onBought: () => Effects.Stars.SpawnAt(signs.Position)),
        };

        // The garment behind the tag takes the tap. If both did, it would be bought and put on at once, or two ads asked for.
        cell.purchaseButton.Object.With(new UiGroup { CatchesPointer = false }).LocalScale = new(0.86f);
        handle.notificationObject = signs.Box("New", 0, 0).AddNotification();
        handle.onMouseDown = [cell.TryHideNotification, () => Audio.Play(CareSounds.Cloth)];
        handle.onTriggerEnter = [handle.SlipOn];
        handle.onTargetReached =
            [handle.EquipDressUpItem, handle.PlayClothesSounds, () => Effects.Sparkles.SpawnAt(grip.Position - Vector3.UnitZ)];
        return made.Add(cell);
    }

    static DresserGiftItem AddWrapping(SceneObject signs)
    {
        var box = signs.BareButton("Wrapping", 250, 190).Hidden();
        box.Object.LocalPosition = new(0, 0, 0.3f / Sign);
        var lively = box.Face().Box("Lively").Looping(2.4f, clip => clip.Wiggle("", new(0, 0, 6), until: 0.8f));
        lively.Icon("Box", Icons.Gift, 215);
        var label = lively.Image("Label", Skins.Disc(Butter), 92, 92).At(72, -44).Object;
        return signs.Add(new DresserGiftItem
        {
            gift = box.Object, image = label.Icon("Kind", Icons.Dress, 76), dresserGiftClick = box.Object.Add(new DresserGiftClick()),
        });
    }
}

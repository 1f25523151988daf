/*
 * Builds the dressing-up shop of a place: three carousels of garments in the scene and, on an
 * overlay page, the buttons that switch between them, buy and leave. AddCarousels creates the shop
 * inactive and ties the page's visibility to it, then fills one LocationDressUp with the carousels
 * and adds it to the shop last. The carousels share a single price button. Garment meshes are
 * requested when the place is first enabled, ahead of the shop being opened.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>Outfits, helmets and skates, floating in bubbles round her feet.</summary>
static class Carousels
{
    /// <summary>
    /// Sizes the film, the tap area and, through a factor, the garment, so that all three change
    /// together.
    /// </summary>
    const float BubbleSize = 1.08f;

    static readonly Mesh Bubble = Solid.Card(BubbleSize, BubbleSize);
    static readonly Material Soap = Models.Painted(ParkIcons.Bubble, Blending.Alpha);

    /// <summary>An empty helmet with its strap hanging looks like a basket.</summary>
    static readonly Mesh Head = Solid.Egg(0.98f, 0.92f, 0.86f, 14).At(0, 2.84f).Coloured(Peach)
        + Ornaments.Smile.Scaled(0.7f).At(0, 2.68f, -0.86f);
    /// <summary>
    /// Given to helmets alone in AddItem; other garments get no stand.
    /// </summary>
    static readonly Template HelmetStand = new("Stand", stand => stand.Model(Head));

    /// <summary>A smile of five places; any more wait beyond the right edge of the picture.</summary>
    static readonly Vector3[] Slots =
        [new(-1.42f, 1.15f, 0), new(-1.16f, 0.02f, 0), new(0, 0.3f, 0.8f), new(1.16f, 0.02f, 0), new(1.42f, 1.15f, 0)];
    static readonly Vector3 Waiting = new(3.2f, 1.8f, 0);

    public static LocationDressUp AddCarousels(this SceneObject place, Action onExit)
    {
        var shop = place.Child("Carousels", Spots.Carousel, active: false);
        var page = place.Overlay("Shop", Layers.Activity).SafeArea().Page("Counter").Hidden();
        // Both components go on the place, not the shop: the shop starts inactive, and the page
        // must follow it from outside.
        place.With(new ShownWhile(page, () => shop.Active)).Add(new WhenFirstEnabled(() => PrepareStock(shop)));
        var dressUp = new LocationDressUp();
        // Leaving runs dressUp.Exit and also the caller's onExit.
        page.BackButton(dressUp.Exit).Clicked.Add(onExit);
        var price = AddPriceButton(page);
        dressUp.clothItems = Carousel("Outfits", Collection.ParkOutfits, Icons.Dress, Lilac, -220, dressUp.ShowClothCategory);
        dressUp.helmetItems = Carousel("Helmets", Collection.ParkHelmets, ParkIcons.Helmet, Pink, 0, dressUp.ShowHelmetCategory);
        dressUp.skates = Carousel("Skates", Collection.ParkSkates, Icons.Skate, Mint, 220, dressUp.ShowSkatesCategory);
        return shop.Add(dressUp);

        LocationDressUpCategoryItems Carousel(string name, List<DressUpItemData> stock, Sprite icon, Colour colour, float x, Action show)
        {
            // The rosette shares the button's position and comes first, so it lies beneath; at 250
            // against 170 its rim shows around the button.
            var chosen = page.Image(name + " chosen", ParkIcons.Rosette, 250, 250).At(Anchor.Bottom, x, 126).Object.With(Pulses.Appear());
            var kind = page.RoundButton(name, icon, colour, show, 170).At(Anchor.Bottom, x, 126);
            var carousel = shop.Child(name, active: false);
            // Targets and items both follow the stock's order, so item i starts out belonging to
            // target i. With seven garments, 0 to 4 take the slots and 5 and 6 share the waiting
            // point. Empty stock gives two empty lists.
            return carousel.Add(new LocationDressUpCategoryItems
            {
                priceButton = price, dressUpCategoryObjUI = kind.Object.Add(new DressUpCategoryObjUI { highlight = chosen }),
                targets = [.. stock.Select((_, i) => carousel.Child("Slot", i < Slots.Length ? Slots[i] : Waiting))],
                items = [.. stock.Select((garment, i) => AddItem(carousel, garment, i))],
            });
        }
    }

    static void PrepareStock(SceneObject shop)
    {
        // Inactive objects must be included, because the shop and its carousels start inactive and
        // would otherwise yield nothing.
        foreach (var item in shop.GetAllBelow<LocationDressUpItem>(includeInactive: true))
            Collection.Named(item.itemData.name).Mesh.PrepareSoon();
    }

    /// <summary>
    /// Each motion has its own object so that none overwrites another: the item slides between
    /// targets, the display bobs, the bubble pops in and the holder rocks. Multiplying by the index
    /// staggers neighbours. The holder's -6 partly undoes the bubble's 14, leaving the garment
    /// tilted by 8 degrees. The collider sits on the item, so the tap area doesn't bob.
    /// </summary>
    static LocationDressUpItem AddItem(SceneObject carousel, DressUpItemData garment, int index)
    {
        var (item, kind) = (carousel.Child(garment.name), garment.dressUpData.category);
        var display = item.Child("Display").With(new Ambient(2.6f, index * 0.3f) { Bob = new(0, 0.04f, 0) });
        var popping = display.Child("Bubble", turn: new(14, 0, 0)).With(Pulses.Appear());
        // Further back than the holder, so the garment shows in front of the film.
        popping.Child("Film", new(0, 0, 0.3f), scale: 1.05f).Model(Bubble, Soap);
        var holder = popping.Child("Holder", turn: new(-6, 0, 0))
            .With(new Ambient(4, index * 0.2f) { Rock = new(0, 15, 0) });
        return item.Add(new LocationDressUpItem
        {
            itemData = garment, currencyLockData = garment.lockData, currentPosID = index, itemDisplayObj = display,
            itemHolder = item.Add(new GarmentDisplay
            {
                holder = holder, stand = kind == DressUpCategoryType.Helmets ? HelmetStand : null,
                size = BubbleSize
                    * kind switch { DressUpCategoryType.LowerBody3 => 0.74f, DressUpCategoryType.Helmets => 0.8f, _ => 0.86f },
            }),
            boxCollider = item.Add(new BoxCollider { Size = new(BubbleSize, BubbleSize, 0.3f) }),
            moduleTransform = item.Add(new ObjModuleTransform { speed = 4, transformationData = new() { Position = true } }),
        });
    }

    static DressUpItemPriceButton AddPriceButton(SceneObject page)
    {
        // The component exists before its button because the button needs its purchase method and
        // coloured skin; the button is then stored back into it.
        var price = new DressUpItemPriceButton { coloured = Skins.Pill(Leaf), grayscale = Skins.Pill(ParkIcons.Grey) };
        price.button = page.BareButton("Buy", 290, 130, price.PurcaseActiveItem, price.coloured).At(Anchor.Bottom, 0, 312);
        // One white for all three keeps the tint constant, leaving the coloured and grayscale
        // skins to show the difference.
        price.button.Colours = new ColourSet(White, White, White);
        var face = price.button.Face();
        (price.image, price.lerpScale) = (face.Require<UiImage>(), price.button.Object.Add(Pulses.Beat(0.08f)));
        (price.icon, price.checkmark) =
            (face.Icon("Diamond", Icons.Diamond, 104).At(-58, 4).Object, face.Icon("Owned", Icons.Tick, 104).Object);
        price.priceObj = face.Label("Price", "", 78, 120).At(54, 4);
        return price.button.Object.Add(price);
    }
}

/*
 * Lays out two rows of gift buttons, one for upgrades and one for add-ons, in a panel that starts
 * hidden. AddItem builds each button with its shut, ready and purchased looks all in place, and
 * passes these to an UpgradeItemUI. The rows are made first, since the two ladder components take
 * them as lists and share the same place.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>A place's two ladders as rows of gifts. A shut one says how many races it takes.</summary>
static class UpgradesPanel
{
    /// <summary>
    /// The pitch leaves 12 units between neighbouring tiles.
    /// </summary>
    const float Tile = 178, Pitch = 190;

    public static LocationUpgradesUI AddUpgradesPanel(this SceneObject page, LocationObject place, Improvement[] upgrades,
        Improvement[] addOns)
    {
        var panel = page.Panel("Upgrades", 836, 464, Tangerine).At(Anchor.Bottom, 0, 246).With(Pulses.Appear()).Hidden();
        var (upper, lower) = (Row(upgrades, 98, Sky.Lighter(0.35f)), Row(addOns, -94, Pink.Lighter(0.45f)));
        return panel.Add(new LocationUpgradesUI
        {
            uiUpgrades = panel.Add(new LocationUpgradeBaseUI { locationObject = place, upgradeItems = upper }),
            uiAddOns = panel.Add(new LocationUpgradeAddOnsUI { locationObject = place, upgradeItems = lower }),
        });

        // The first improvement gets no tile. The rest are centred: five steps make four tiles, at
        // -285, -95, 95 and 285.
        List<UpgradeItemUI> Row(Improvement[] steps, float y, Colour colour) =>
            [.. steps.Skip(1).Select((step, i) => AddItem(panel, step, colour).At((i - (steps.Length - 2) / 2f) * Pitch, y))];
    }

    static UpgradeItemUI AddItem(SceneObject panel, Improvement step, Colour colour)
    {
        var button = panel.BareButton(step.Name, Tile, Tile, skin: Skins.Tile(colour));
        var face = button.Face();
        var ready = face.Image("Ready", Skins.Tile(Gold), Tile, Tile).Hidden().Object;
        ready.Image("Rays", Skins.Rays, 250, 250).Object.Looping(8, clip => clip.Spin("", new(0, 0, -360)));
        ready.AddEmitter(Effects.Twinkle, scale: 0.6f, playing: true);
        // The flag and the race number sit inside the gift's page, so they show, hide and scale
        // together with it.
        var box = face.Page("Gift");
        var picture = box.Icon("Box", ParkIcons.GreyGift, 138).At(0, 6);
        var races = box.Icon("Flag", Icons.Race, 70).At(-50, -52).Object;
        races.Label("Races", step.RaceLevel.ToString(), 46, 80).At(100, -4);
        // The pulse on the gift starts disabled and the icon hidden, leaving the grey gift as the
        // first look.
        return button.Object.Add(new UpgradeItemUI
        {
            button = button, highlight = ready, icon = face.Icon("Icon", step.Icon, 152).At(0, 4).Hidden(),
            purchasedIndicator = face.Icon("Done", Icons.Done, 58).At(62, -60).Object,
            giftBox = box.Add(new UpgradeUIGiftbox
            {
                image = picture, coloured = ParkIcons.Gifts[0], grayscale = ParkIcons.GreyGift,
                lerpScale = picture.Object.Add(Pulses.Beat()), highlightAppear = box.Add(Pulses.Appear(enabled: false)),
            }),
        });
    }
}

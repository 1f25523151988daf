/*
 * Builds the interface of the styling activity, hidden until other code shows it. AddTabs lays out
 * three round buttons that call the activity's select methods, and AddColours puts a scrolling
 * list of dyes on a canvas of its own; each returns its component for the caller to use. The
 * swatches are not made here: ColorSelection receives the Swatch template, the content to fill and
 * one entry per dye. OverOpenTab works by polling, comparing the tabs' ActiveButton at every late
 * step with the one it marked last.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The tabs, the arrows and the list of hair colours.</summary>
static class StylingUi
{
    const float ListScale = 0.52f;

    static readonly Template Swatch = new("Colour", root =>
    {
        // Square, and stacked without spacing, so that each row takes up just HeightPerButton.
        root.Add(new UiRect { Size = new(ColorSelection.HeightPerButton) });
        var button = new ColorButton
        {
            outlineObj = root.Image("Outline", StylingPictures.Ring, 262, 262),
            colorDisplay = root.Image("Dye", StylingPictures.Swatch, 200, 200),
        };
        root.Image("Shine", StylingPictures.Shine, 200, 200);
        button.purchaseButton = root.AddPriceTag(PurchaseItemType.HairColoringItem, onBought: () => button.clicked = true).At(0, -80);
        button.purchaseButton.Object.LocalScale = new(1.25f);
        root.Add(button);
    });

    public static UIStylingSelection AddTabs(this SceneObject page, ActivityStyling styling)
    {
        var bar = page.Box("Tabs", 0, 0).At(Anchor.Top, 60, -240).With(Pulses.Appear()).Hidden();
        var tabs = bar.Add(new UIStylingSelection
        {
            facePaint = Tab("Face paint", StylingPictures.FaceTab, Mint, styling.SelectFacePaint, -1),
            hairStyle = Tab("Hair style", StylingPictures.StyleTab, Sky, styling.SelectHairStyle, 0),
            hairColor = Tab("Hair colour", StylingPictures.ColourTab, Lilac, styling.SelectHairColor, 1),
        });
        var lit = bar.Box("Open tab");
        lit.Image("Disc", Skins.Disc(Gold), 178, 178);
        lit.Add(new OverOpenTab(tabs, lit.Icon("Icon", StylingPictures.FaceTab, 140).At(0, 4)));
        return tabs;

        // Places run -1, 0 and 1, which puts the centres at -190, 0 and 190 and leaves 44 between
        // buttons 146 wide.
        Button Tab(string name, Sprite icon, Colour colour, Action select, int place) =>
            bar.RoundButton(name, icon, colour, select, 146).At(place * 190, 0);
    }

    /// <summary>The canvas stands so close to the lens that all of it lies between the heights at which a colour is drawn.</summary>
    public static ColorSelection AddColours(this SceneObject parent)
    {
        var canvas = parent.CameraCanvas("Colours", distance: 0.56f).Hidden();
        var panel = canvas.Card("Card", 146, 640, Blush).At(Anchor.BottomRight, -84, 368);
        // The whole list is shrunk by ListScale below, so its height is divided by that first: 610
        // / 0.52 is about 1173 units, which come out 610 tall on a card of 640.
        var list = panel.Scroller("List", ColorSelection.HeightPerButton + 20, 610 / ListScale);
        list.Object.LocalScale = new Vector3(ListScale);
        list.Content.Object.Add(new StackLayout { Vertical = true, Spacing = 0 });

        // The list opens on its second colour, which must then be in sight.
        canvas.Add(new WhenDisabled(() => (list.Content.AnchoredPosition, list.Velocity) = (default, default)));
        return canvas.Add(new ColorSelection
        {
            buttonTemplate = Swatch, content = list.Content, selectedColor = Grape,
            colorData =
            [
                Dye("Pink", Pink.Lighter(0.12f), Locks.Free()), Dye("Sky", Sky, Locks.Free()), Dye("Butter", Butter, Locks.Free()),
                Dye("Lilac", Lilac, Locks.Free()), Dye("Mint", Mint, Locks.Free()), Dye("Cherry", Cherry, Locks.Coins(20)),
                Dye("Cocoa", Cocoa.Lighter(0.1f), Locks.Free()), Dye("Tangerine", Tangerine, Locks.Coins(30)),
                Dye("Lime", Lime, Locks.Ad()),
                Dye("Blueberry", Blueberry, Locks.Coins(40)), Dye("Snow", White, Locks.Diamonds(1)),
                Dye("Plum", Colour.Lerp(Ink, Grape, 0.4f), Locks.Ad()),
            ],
        });
    }

    /// <summary>
    /// The lock takes its name from the dye, as in HairColor_Cherry, so renaming a dye renames its
    /// lock as well.
    /// </summary>
    static ColorSelectionData Dye(string name, Colour colour, CurrencyLockData price) => new(colour, price.Named("HairColor_" + name));

    /// <summary>The rules dim the open tab's button, which a child would take for "not this one". A lit copy lies over it.</summary>
    sealed class OverOpenTab(UIStylingSelection tabs, UiImage icon) : Component
    {
        Button? marked;

        protected override void OnLateStep()
        {
            // Without this return the tween would start again at every step and the copy would
            // never settle at full size.
            if (marked == tabs.ActiveButton) return;
            marked = tabs.ActiveButton;
            // Relies on the picture lying at Face/Icon inside the tab's button.
            icon.Sprite = marked.Object.Find("Face/Icon")!.Require<UiImage>().Sprite;
            (Object.LocalPosition, Object.LocalScale) = (marked.Object.LocalPosition, new Vector3(0.86f));
            this.TweenScale(Object, Vector3.One, 0.3f, Ease.Overshoot);
        }
    }
}

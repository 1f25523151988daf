using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The bar of picture tabs, with an arrow at each end.</summary>
static class WardrobeTabs
{
    const float TabSize = 136, Height = 190;
    const int ArrowSpeed = 950;

    // Brighter than white, so that the grey of the chosen tab leaves its bright tile and its picture as they are.
    static readonly Colour PictureTint = new(1.5f, 1.5f, 1.5f);

    static readonly Template Tab = new("Tab", made =>
    {
        var button = made.With(new UiRect { Size = new(TabSize) }).BareButton("Button", TabSize, TabSize, skin: Skins.Tile(White));
        var chosen = button.Face().Image("Chosen", Skins.Tile(Mint), TabSize, TabSize, PictureTint).Hidden().Object;
        made.Add(new ShownWhile(chosen, () => button.Colours.Normal == CommonUtils.Dimmed));
        var picture = button.Face().Image("Picture", null, tint: PictureTint).At(0, 5);
        picture.Object.LocalScale = new(0.38f);
        button.Clicked.Add(made.Add(new DressUpCategory { btnObj = button, iconObj = picture }).TryHideDressUpActivityHint);
    });

    public static DressUpCategories AddTo(SceneObject page, Animator doors)
    {
        var bar = page.Box("Tab bar", 864, Height).At(Anchor.Bottom, 0, Height / 2 + 6)
            .Playing(new Clip("Arrive", 0.6f).SlideIn("Tray", from: new(0, -240, 0))).Page("Tray");
        bar.Image("Back", Skins.Tile(Pink), 820, Height - 8).CatchesPointer = true;
        var scroller = bar.Scroller("Tabs", 716, Height, horizontal: true).At(0, 3);
        scroller.Content.Object.Add(new StackLayout { Spacing = 10, Padding = new(42, 0), FitsContent = true });
        var tabs = bar.Add(new DressUpCategories
        {
            scrollRect = scroller, contentRect = scroller.Content, dresserAnimator = doors, categoryPrefab = Tab,
            itemsParent = page.Child("Button list").Add(new DressUpItems()), doorCloseAndOpen = CareSounds.Hanger,
        });
        Arrow("Earlier", Icons.Back, ArrowSpeed).At(Anchor.Left, 58);
        Arrow("Later", Icons.Next, -ArrowSpeed).At(Anchor.Right, -58);
        return tabs;

        // As tall as the tray, so that the tabs slide in under it.
        Button Arrow(string name, Sprite icon, int speed)
        {
            var button = bar.BareButton(name, 104, Height - 8, () => tabs.AutoScroll(speed), Skins.Tile(Gold));
            button.Face().Icon("Icon", icon, 84).At(0, 4);
            return button;
        }
    }
}

/*
 * Builds the counters along the top and hands their parts to a CurrencyUI and a LevelUI. AddWallet
 * and AddLevelStar each make an object with a screen overlay for what is seen and tapped, and a
 * camera canvas, "Landings", whose empty boxes give flying pickups a target in the world. The
 * boxes use the same row constants as the counters, so the two move together when a constant
 * changes. Both overlays come from Canvas, which keeps them in the safe area and fades them under
 * the title.
 */
namespace Zarelle.Content;

/// <summary>The row along the top of the picture: the level star, the coins and the diamonds.</summary>
public static class Hud
{
    const float RowY = -84, StarX = 82, CoinsX = 436, DiamondsX = 732;

    /// <summary>How far from the camera pickups land: near enough to pass in front of the scenery, without looming.</summary>
    const float LandingDistance = 6;

    /// <summary>The star's face, for when it has no number to show.</summary>
    static readonly Sprite Smile = new Texture(80, 80, canvas =>
    {
        // Puts the origin in the middle of the 80 by 80 picture, so that the mirrored cheeks and
        // eyes fall evenly on both sides.
        using var centred = canvas.At(40, 40);
        canvas.Fill(Figure.Oval(27, 9, 9, 6).Mirrored(), Palette.Blush.WithAlpha(0.8f))
            .Fill(Figure.Oval(17, -7, 6.5f, 8.5f).Mirrored(), Palette.Ink)
            .Fill(Figure.Circle(-19, -10, 2.6f) + Figure.Circle(15, -10, 2.6f), Palette.White)
            .Stroke("M-10 9Q0 21 10 9", Palette.Ink, 4.5f);
    });

    /// <summary>
    /// Pales what lies behind the row, so that bunting and flags in the scenery do not run between the counters.
    /// It fades out above whatever sits under the row.
    /// </summary>
    static readonly Sprite Frost = new Texture(4, 64, canvas => canvas.Wash(Brush.Down(0, 64,
        Palette.White.WithAlpha(0.82f), Palette.White.WithAlpha(0.74f), Palette.White.WithAlpha(0.4f), Palette.White.WithAlpha(0))));

    /// <summary>
    /// The counter buttons are 120 high and centred 84 down, so they end at 144 and the frost has
    /// 46 more in which to fade.
    /// </summary>
    const float FrostHeight = 190;

    public static CurrencyUI AddWallet(this SceneObject root)
    {
        // Made before the counters, because their taps are bound to its methods, and added to its
        // object only when its fields are filled.
        var wallet = new CurrencyUI();
        var whole = root.Child("Wallet");
        // One order below the counters, so the frost lies behind them but over the results.
        var strip = whole.Overlay("Frost", Layers.Hud - 1).With(new HiddenUnderTitle()).Image("Strip", Frost).Object.Require<UiRect>();
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot, strip.SizeDelta) = (Anchor.TopLeft, Anchor.TopRight, new(0.5f, 1), new(0, FrostHeight));
        // The anchors span the full width and the pivot is on the top edge, so zero sets the strip
        // flush with the top.
        strip.AnchoredPosition = Vector2.Zero;
        var (canvas, landings) = (Canvas(whole), whole.CameraCanvas("Landings", LandingDistance));
        (wallet.coinButton, wallet.coinsTextObj, wallet.coinIconLerpScale, wallet.coinBgLerpColor, wallet.addCoins, wallet.coinTarget) =
            Counter("Coins", Icons.Coin, CoinsX, 244, wallet.ShowGetCoinsPopUpOnClick);
        (wallet.diamondButton, wallet.diamondsTextObj, wallet.diamondIconLerpScale, wallet.diamondBgLerpColor,
            wallet.addDiamonds, wallet.diamondTarget) =
            Counter("Diamonds", Icons.Diamond, DiamondsX, 200, wallet.ShowGetDiamondsPopUpOnClick);
        return whole.Add(wallet);

        (Button, UiText, LerpScale, LerpColor, SceneObject, SceneObject) Counter(string name, Sprite icon, float x, float width,
            Action onTap)
        {
            // The button is wider and taller than the 70 high trough inside it, which makes it
            // easier to hit.
            var button = canvas.BareButton(name, width + 20, 120, onTap).At(Anchor.TopLeft, x, RowY).KeepsHerStill();
            var count = button.Face().Counter("Counter", icon, width: width, height: 70);
            // The margins keep the number clear of the icon and the plus. The coins have 244 - 68
            // - 52 = 124 left for digits, the diamonds 80.
            var trough = count.Stretch(left: 68, right: 52).Object.Parent!;
            var plus = trough.Image("Plus", Skins.Disc(Palette.Leaf), 66, 66).At(Anchor.Right, -20).Hidden().Object;
            plus.Icon("Sign", Icons.Plus, 46).At(0, 2);
            var flash = trough.Add(new LerpColor { image = trough.Require<UiImage>(), endColor = Palette.Cherry, lerpCount = 2 });
            // Lands 18 inside the trough's left end, not at its middle: for the coins, 436 - 122 +
            // 18 = 332.
            var landing = landings.Box(name + " landing").At(Anchor.TopLeft, x - width / 2 + 18, RowY);
            return (button, count, trough.Find("Icon")!.Add(Pulses.Bump()), flash, plus, landing);
        }
    }

    public static LevelUI AddLevelStar(this SceneObject root, string coloringScene)
    {
        var whole = root.Child("Level");
        var level = new LevelUI
        {
            rewardPrefab = Pickups.Experience, flyingStarPrefab = Pickups.FlyingStar,
            sceneLoader = whole.Add(new SceneLoader { sceneToLoad = coloringScene }),
            notifyOnLocked = whole.AddSoundFX(UiSounds.Locked),
            target = whole.CameraCanvas("Landings", LandingDistance).Box("Landing").At(Anchor.TopLeft, StarX, RowY),
        };
        level.levelButton = Canvas(whole).BareButton("Level star", 260, 150, level.OpenColoringOnUIClick).At(Anchor.TopLeft, 140, RowY)
            .KeepsHerStill();
        // All three are white, so the button's state does not tint the star.
        level.levelButton.Colours = new ColourSet(Palette.White, Palette.White, Palette.White);
        var face = level.levelButton.Face();
        level.expFill = face.Bar("Bar", 160, 54);
        // Moves the whole bar, not just its fill. It then starts at 140 + 42 - 80 = 102, while the
        // star reaches to 157 and covers that end.
        level.expFill.Object.Parent!.At(42, 0);

        // The button is centred at 140, so subtracting that puts the star at StarX, right where
        // its pickups land.
        var star = face.Box("Star", 150, 150).At(StarX - 140, 2);
        level.levelObjLerpScale = star.Add(Pulses.Bump());
        // Made before the picture, so that the rays and the glow lie behind it.
        level.levelUpStar = star.Box("Level up", 150, 150).Hidden();
        level.levelUpStar.Image("Rays", Skins.Rays, 300, 300, Palette.Butter).Object.Looping(8, clip => clip.Spin("", new(0, 0, -360)));
        level.levelUpStar.Image("Glow", Skins.Glow, 220, 220, Palette.Butter).Object.Looping(1, clip => clip.Pulse("", 0.15f));
        var picture = star.Icon("Picture", Icons.PinkStar, 150);
        // This beat scales the picture alone. The bump above sits on its parent and scales the
        // number and the badge too, so the two can overlap.
        level.lerpScale = picture.Object.Add(Pulses.Beat());
        level.levelLerpColor = picture.Object.Add(new LerpColor { image = picture, endColor = Palette.Lilac, lerpCount = 2 });
        level.levelText = star.Label("Number", "", 56, 74, Palette.Berry.Deeper(1)).At(0, -4);
        // Sits on the star and not on the smile, because a component on the smile would stop
        // stepping once it had hidden it and could not bring it back.
        star.Add(new ShownWhile(star.Icon("Smile", Smile, 64).At(0, -6).Object, () => !level.levelText.Object.Active));
        level.FXAddExp = star.Child("Sparkles").AddEmitter(Effects.Sparkles, scale: 0.45f);
        level.notificationObject = star.AddNotification(size: 60);
        return whole.Add(level);
    }

    /// <summary>
    /// The fade goes on the page, so it covers whatever is put there and also stops taps while the
    /// title is up.
    /// </summary>
    static SceneObject Canvas(SceneObject parent) => parent.Overlay("Display", Layers.Hud).SafeArea().With(new HiddenUnderTitle());

    /// <summary>A page of an overlay that keeps inside the screen's safe area.</summary>
    public static SceneObject SafeArea(this SceneObject overlay)
    {
        // The helper sits on the overlay but is given this page's rectangle, so UI has to go on
        // the returned page to be kept inside.
        var page = overlay.Page("SafeArea");
        overlay.Add(new CanvasHelper { safeAreaTransform = page.Require<UiRect>() });
        return page;
    }
}

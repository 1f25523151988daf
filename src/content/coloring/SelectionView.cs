/*
 * Builds two overlays for the controller: the grid of pictures to choose from and the stage where
 * a gift is unwrapped. AddEntry makes one card per drawing, with a thumbnail under a lock cover,
 * and ties it to the picture of the same index in the world. PictureWall borrows AddTappingHand
 * for its own hint.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The grid of pictures, and the stage on which a new one is unwrapped.</summary>
static class SelectionView
{
    const float CardWidth = 236, CardHeight = 280;

    static readonly Colour[] Mounts = [Pink, Mint, Butter, Sky, Lilac];
    static readonly Clip Arriving = new Clip("Arriving", 0.5f).PopIn("");

    public static void Add(SceneObject root, ColoringController book)
    {
        var view = book.uiSelection = root.Overlay("Selection", Layers.Activity).Hidden();
        var page = view.SafeArea();
        page.BackButton(book.Exit);
        page.RoundButton("Open book", ColoringArt.Book, Sky, book.OpenBook, 150).At(Anchor.TopRight, -100, -222).Object
            .Looping(3, clip => clip.Wiggle("", new(0, 0, 7), until: 0.8f));
        page.Icon("Paints", Icons.Paints, 190).At(Anchor.Top, 0, -200).Object.Looping(4, clip => clip.Sway("", new(0, 0, 5)));
        // Pairs drawings with book.pictures by index, so the controller must already hold one
        // picture per drawing, in the order of Drawings.All.
        book.pictureObjs =
            [.. Drawings.All.Select((drawing, i) => AddEntry(view, drawing, i, book.pictures[i].Require<PictureDrawArea>()))];

        var stage = book.uiGift = root.Overlay("Gift", Layers.Activity).Hidden();
        stage.Image("Rays", Skins.Rays, 1300, 1300, White).At(0, -60).Object.Looping(24, clip => clip.Spin("", new(0, 0, -360)));
        // The pop plays on the stand while the scale of 2.4 sits on its child, so the animation
        // cannot overwrite it. The controller gets the child as the gift's parent.
        book.giftBoxParent = stage.Box("Stand").At(0, -60).Playing(Arriving).Child("Enlarged", scale: 2.4f);
        stage.Box("Hint").At(170, -300).AddTappingHand(190);
        stage.SafeArea().BackButton(book.Exit);
    }

    /// <summary>A hand that taps at the middle of its parent.</summary>
    public static void AddTappingHand(this SceneObject place, float size)
    {
        var hand = place.Icon("Hand", Icons.Hand, size);
        // With the pivot at the fingertip, the position, the tilt and the pulse all work from that
        // point, so the finger stays on its target whatever the size.
        hand.Rect.Pivot = Icons.Fingertip;
        hand.At(0, 0).Object.LocalEuler = new(0, 0, 22);
        hand.Object.Looping(1.1f, clip => clip.Bob("", size * 0.07f).Pulse("", 0.07f));
    }

    static PictureSelectionObj AddEntry(SceneObject view, Drawing drawing, int index, PictureDrawArea area)
    {
        var colour = Mounts[index % Mounts.Length];
        // Three columns, with whole division giving the row: index 4 lands at x = 0 and y = 304 -
        // 300 = 4. Cards of 236 by 280 leave gaps of 36 and 20.
        var entry = view.Box(drawing.Name + " entry", CardWidth, CardHeight).At((index % 3 - 1) * 272, 304 - index / 3 * 300);
        var select = entry.BareButton("Select", CardWidth, CardHeight);

        var thumbnail = select.Face().Image("Thumbnail", Skins.Tile(colour)).Stretch(-6, -6, -6, -6).Object;
        thumbnail.Image("Mount", Skins.Rounded(20), 208, 244).At(0, 3);
        var original = thumbnail.Image("Original", drawing.Blank, 195, 234).At(0, 3).Object;
        // Covers the blank original exactly and starts hidden, without a texture. Both are 195 by
        // 234, the 900 by 1080 page at the same proportions.
        var painted = thumbnail.Image("Painted", null, 195, 234).At(0, 3).Hidden();

        // Added after the thumbnail and so lies over it. It holds the padlocked card, the star
        // with its level number, and the wrapping, which is a button of its own and starts hidden.
        var cover = select.Face().Page("Lock");
        var veiled = cover.Image("Veiled", Skins.Card(colour.Lighter(0.55f), 38)).Stretch().Object;
        veiled.Image("Glimpse", drawing.Blank, 195, 234, colour.Lighter(0.8f).WithAlpha(0.36f));
        veiled.Icon("Padlock", Icons.Lock, 104).At(Anchor.BottomLeft, 56, 54);
        var star = cover.Icon("Star", ColoringArt.PaleStar, 132).At(Anchor.BottomRight, -58, 56).Object;
        var number = cover.Label("Level", "", 50, 68).At(Anchor.BottomRight, -58, 52);
        var unwrap = cover.BareButton("Unwrap", CardWidth, CardHeight, skin: ColoringArt.Wrapping).Hidden();
        unwrap.Face().Icon("Bow", ColoringArt.Bow, 170).At(0, 14);

        // The emitters are set to play but their parent is inactive, so the burst waits until
        // unpackFX is activated.
        var confetti = entry.Child("Confetti", active: false);
        confetti.AddEmitter(Effects.Stars, playing: true, scale: 0.8f);
        confetti.AddEmitter(Effects.Confetti, playing: true, scale: 0.5f);
        // The field grayscaleStar receives the whole veiled card, with its glimpse and padlock,
        // and not a star.
        return entry.Add(new PictureSelectionObj
        {
            level = index + 1, pictureIndex = index, pictureDrawArea = area, selectButton = select, giftButton = unwrap,
            unpackFX = confetti,
            pictureObj = thumbnail.Add(new PictureObj { image = painted, originalImage = original }),
            levelLock = cover.Add(new ColoringLevelLockObj
            {
                levelStar = star, grayscaleStar = veiled, levelText = number, giftboxFX = unwrap.Object,
                lerpScale = cover.Add(new LerpScale { scaleIncrease = 0.06f, pulsateSpeed = 3, lerpCount = 0 }),
            }),
        });
    }
}

/*
 * Builds the scrolling map of races: a painted shore, a strip with one cell for each level, and a
 * marker that shows how far she has come. Point is the template of a cell, and
 * RacingProgressCanvas gets it together with the holders for cells and backgrounds. Cell ties the
 * parts together, since it sets the template's width, the strip's length and the place of the
 * dashes.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The strip of the sixteen gifts, with Zarelle's face under the next.</summary>
public static class RaceMap
{
    /// <summary>
    /// PathY is the height of the circles and dashes, below the gifts.
    /// </summary>
    const float Cell = 180, Height = 270, PathY = -62;

    static readonly Colour Unreached = White;

    static readonly Sprite Shore = new Texture(760, 270, canvas =>
    {
        using var inside = canvas.Clip(Figure.Rect(0, 0, 760, 270, 44));
        // Painted from back to front. The white waves have the sand's shape but begin 8 higher, so
        // a line of foam shows along the beach.
        canvas.Wash(Brush.Down(0, 130, Sky.Lighter(0.25f), Sky.Lighter(0.75f))).Fill(Figure.Cloud(90, 40, 44) + Figure.Cloud(370, 30, 34)
            + Figure.Cloud(640, 48, 46), White)
            .Fill(Figure.Waves(0, 112, 760, 160, 16, 4), Mint).Fill(Figure.Waves(0, 152, 760, 130, 7, 6), White)
            .Fill(Figure.Waves(0, 160, 760, 120, 7, 6), Sand);
    });

    static readonly Template Point = new("Gift point", point =>
    {
        point.Add(new UiRect { Size = new(Cell, Height) });
        var background = point.Image("Night", RaceArt.NightPatches[0], Cell - 10, Height - 10);
        // Centred on the border with the next cell, the dash reaches from 35 to 145. The circles,
        // of radius 43, end at 43 and begin again at 137, so both its ends are tucked beneath
        // them.
        var dash = point.Box("Way on").At(Cell / 2, PathY).Image("Dash", Skins.Rounded(8), 110, 16, Unreached);
        var rays = point.Image("Rays", Skins.Rays, 290, 290, White).At(0, 46).Object.With(new Ambient(8) { Spin = new(0, 0, -360) });
        var circle = point.Image("Circle", Skins.Disc(White), 86, 86, Unreached).At(0, PathY);
        var number = circle.Object.Label("Number", "", 42, 62).At(0, 2);
        // The closed and the opened gift share one place, and both colours of each are handed
        // over, so a cell can change its look without being rebuilt.
        point.Add(new SingleRaceUIElements
        {
            background = background, progressDash = dash, godRays = rays, progressCircle = circle, progressColor = Lime,
            giftClosedImage = point.Icon("Closed", RaceArt.PinkGift, 140).At(0, 50),
            giftOpenedImage = point.Icon("Opened", RaceArt.OpenPinkGift, 140).At(0, 50),
            giftClosedPinkSprite = RaceArt.PinkGift, giftClosedOrangeSprite = RaceArt.OrangeGift,
            giftOpenedPinkSprite = RaceArt.OpenPinkGift, giftOpenedOrangeSprite = RaceArt.OpenOrangeGift,
            checkMark = point.Icon("Done", Icons.Done, 64).At(50, 8).Object,
            backgroundSprite1 = RaceArt.NightPatches[0], backgroundSprite2 = RaceArt.NightPatches[1],
            backgroundSprite3 = RaceArt.NightPatches[2],
            onInit = { number.SetNumber },
        });
    });

    public static RacingProgressCanvas Add(SceneObject screen, SceneObject alwaysOn, params LocationObject[] places)
    {
        var frame = screen.Panel("Map", 830, Height + 66, Pink).At(Anchor.Top, 0, -322);
        frame.Image("Shore", Shore, 770, Height + 4).At(0, 3);
        var strip = frame.Scroller("Strip", 770, Height, horizontal: true).At(0, 3).KeepsHerStill();
        var content = strip.Content.Object;
        // Must equal the cells' total width, or the strip would stop short of the last gift or
        // scroll past it.
        strip.Content.Width = RacingProgression.MAX_LEVEL * Cell;
        var marker = content.Child("Marker");
        // The bobbing is on the face and not on the marker, so it adds to whatever position the
        // marker is given.
        marker.Icon("Face", RaceArt.ZarelleFace, 118).At(0, PathY - 20)
            .Object.Add(new Ambient(1) { Bob = new(0, 5, 0), Rock = new(0, 0, 7) });
        // Sits on the object that is always on, so that it does not depend on the map's screen
        // being active.
        return alwaysOn.Add(new RacingProgressCanvas
        {
            scrollRect = strip, content = content, backgroundHolderTransform = content.Page("Backgrounds"),
            elementHolderTransform = content.Page("Points").With(new StackLayout()), progressMarker = marker, elementPrefab = Point,
            levelToStartAutoMovingScrollView = 2, locationObjects = [.. places],
        });
    }
}

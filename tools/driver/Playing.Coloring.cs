using Zarelle.Content;
using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    /// <summary>Stands in the room at a player level, with the gifts of the first so many levels collected.</summary>
    public static Playing AtLevel(int level, int? gifts = null, Func<Outside, Outside>? adjust = null) => FromRoom(adjust, () =>
    {
        SavedData.SetInt(GameData.LEVEL, level);
        for (var i = 1; i <= (gifts ?? level); i++) SavedData.SetInt(GameData.LEVEL_GIFT + i, 1);
    });

    public Playing EnterColoring() => Tap("Level star").WaitForScene(ZarelleGame.ColoringScene).Wait(0.6f);

    /// <summary>From the selection.</summary>
    public Playing OpenPicture(int index) => Tap($"{Drawings.All[index].Name} entry/Select");

    public Playing ChooseColour(int index) => Tap(ColoringController.instance.coloringPalette[index].btn.Object);

    /// <summary>Where a pixel of the open picture, counted from its top left, is on the screen.</summary>
    public Vector2 PlaceOfPixel(Vector2 pixel)
    {
        var fromMiddle = (pixel - new Vector2(Drawing.Width, Drawing.Height) / 2) * new Vector2(1, -1) / PictureDrawArea.PixelsPerUnit;
        return Camera.Main!.WorldToScreen(Find<PictureDrawArea>().Object.Position + fromMiddle.WithZ()).XY();
    }

    /// <summary>The middle of the largest square of pixels that fits in a region, and that square's side.</summary>
    public static (Vector2 Pixel, int Room) HeartOf(Stencil region)
    {
        var (box, best) = (region.Pixels.Bounds, (Pixel: Vector2.Zero, Room: 0));
        for (var y = box.Top; y < box.Bottom; y += 3)
            for (var x = box.Left; x < box.Right; x += 3)
                while (best.Room + 2 is var side && region.Pixels.Contains(SkiaSharp.SKRectI.Create(x, y, side, side)))
                    best = (new Vector2(x + side / 2, y + side / 2), side);
        return best;
    }
}

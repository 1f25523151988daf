/*
 * Pictures colouring in two separate games: LevelUp follows a gift from the star to the finished
 * picture on the wall, and Pages fills the drawings one after another. Both tap a region by asking
 * HeartOf for a pixel in it and PlaceOfPixel for where that pixel is on the screen.
 */
namespace Zarelle.Playtest;

sealed class ColoringStop : IStop
{
    public void Visit(Tour tour)
    {
        LevelUp(tour);
        Pages(tour);
    }

    static void LevelUp(Tour tour)
    {
        var game = tour.Start(() => Playing.AtLevel(3, gifts: 1));
        game.GoTo("Kitchen").Wait(1).Tap("Menu/Exit");
        tour.Strip("star", seconds: 3.6f);
        game.Wait(1);
        tour.Picture("wall");
        game.Tap("Frame 3").WaitForScene(ZarelleGame.ColoringScene).Wait(1);
        tour.Picture("gift");
        game.Tap("Unwrap").Wait(0.4f);
        tour.Picture("unwrapped");
        game.OpenPicture(1).Wait(0.5f).Press(game.PlaceOfPixel(new(300, 600))).Rub(0.5f).MoveTo(game.PlaceOfPixel(new(640, 610)));
        tour.Picture("brush");
        game.Release().Tap("Patterns tab").Tap("Bucket").Tap("Rainbow").Tap(game.PlaceOfPixel(new(450, 460)));
        // Takes five patterns from the fifth on, wrapping round: i = 0 picks index 4, i = 1 index
        // 0, and i = 4 index 3. Each goes into shape i of the second drawing, the one opened
        // above, so both lists need at least five entries.
        for (var i = 0; i < 5; i++)
            game.Tap(ColoringController.instance.patternPalette[(i + 4) % 5].btn.Object)
                .Tap(game.PlaceOfPixel(Playing.HeartOf(Drawings.All[1].Shapes[i]).Pixel));
        game.Wait(0.15f);
        tour.Picture("patterns");
        game.Tap("Painting/Back").Wait(0.5f);
        tour.Picture("selection");
        game.Tap("Open book").Wait(0.7f);
        tour.Picture("book");
        game.Press(new Vector2(700, 700));
        // The page is held while the strip runs, and each frame drags it 35 further left, from 680
        // to 505 over six frames.
        tour.Strip("turn", seconds: 0.6f, before: i => game.MoveTo(new Vector2(680 - i * 35, 700), 0.02f));
        game.Release().Wait(0.5f);
        tour.Picture("turned");
        game.Tap(new Vector2(500, 700)).Tap("Save").WaitForScene(SceneLoader.MAIN_SCENE_NAME).Wait(0.8f);
        tour.Picture("hung");
    }

    static void Pages(Tour tour)
    {
        var game = tour.Start(() => Playing.AtLevel(Drawings.All.Count)).EnterColoring();
        foreach (var (index, drawing) in Drawings.All.Index())
        {
            game.OpenPicture(index).Tap("Bucket").Wait(0.3f);
            tour.Picture($"blank-{index + 1:00}");
            // The first region gets colour 13, and the rest step by five through 0 to 12: in the
            // first drawing, regions 1, 2 and 3 get 5, 10 and 2. Thirteen regions in a row pass
            // before a colour returns.
            foreach (var (i, region) in drawing.Shapes.Index())
                game.ChooseColour(i == 0 ? 13 : (i * 5 + index) % 13).Tap(game.PlaceOfPixel(Playing.HeartOf(region).Pixel));
            game.Wait(1.2f);
            tour.Picture($"filled-{index + 1:00}");
            game.Tap("Painting/Back");
        }
        tour.Picture("all");
    }
}

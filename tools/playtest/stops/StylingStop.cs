/*
 * Goes through the styling screen twice. The first visit uses face paint, the curler and hair
 * colour by hand, with tools held down while pictures are taken, then turns her, scrolls the
 * colours and leaves. The second visit comes after the tools are unlocked and runs through the
 * face designs, tries the tongs, and ends with a restart to the title.
 */
namespace Zarelle.Playtest;

sealed class StylingStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(Playing.FromRoom).GoTo("Styling");
        tour.Strip("arrival", seconds: 2.5f, frames: 12);
        game.Wait(2.6f);
        tour.Picture("face-paints");

        game.Tap("Arrows/Next").Press("FacePaint_Butterfly1/Tool").MoveTo(game.OnHerHead(-0.5f, -0.4f));
        // Each frame first moves the brush further right and rubs there: frame 0 at -0.55, frame 1
        // at -0.33, frame 2 at -0.11. The tool stays pressed throughout and is released only after
        // the next picture.
        tour.Strip("painting", seconds: 0.2f, before: i => game.MoveTo(game.OnHerHead(i * 0.22f - 0.55f, -0.3f), 0.1f).Rub(0.4f, 70));
        tour.Picture("brush");
        game.Release().Tap("Shell lock/Shell").Wait(1);
        tour.Picture("shell-prize");

        game.Tap("Tabs/Hair style").Wait(1);
        tour.Picture("hair-tools");
        game.Press("Curler/Tool").MoveTo(game.OnHerHead(0.5f, 0.6f), 0.2f);
        tour.Strip("new-style", seconds: 2.2f, frames: 12);
        game.Release().Wait(2).Tap("Tabs/Hair colour").Press("HairColoringTool/Tool").MoveTo(game.OnHerHead(-0.8f, 0.6f)).Rub(1, 90);
        tour.Picture("hair-colour");
        game.Release().Tap("Turning/Turn").Wait(1);
        tour.Picture("turned");
        game.Scroll("Colours/List", -30).Wait(1);
        tour.Picture("more-colours");
        game.Tap("Menu/Exit");
        tour.Strip("leaving", seconds: 1.2f);

        // Unlocks the tools' currency locks before going back in, as the strip below picks designs
        // by position whatever their price.
        foreach (var paint in GameData.instance.stylingToolData) paint.currencyLockData.Unlock();
        game.Wait(1).GoTo("Styling").Wait(3);
        // Shows 21 designs, three to a page. Frames 3, 6 and so on up to 18 tap Next first, making
        // six taps and seven pages, and i % 3 picks the tool on the page. Frame 4, for example,
        // paints with tools[1] of the second page. The tools are looked up after the tap, so they
        // must already be the new page's.
        tour.Strip("designs", seconds: 2, frames: 21, before: i =>
        {
            if (i > 0 && i % 3 == 0) game.Tap("Arrows/Next");
            game.PaintHerFace(ActivityStyling.instance.facePaint.tools[i % 3].Object.Name).Wait(0.5f);
        });
        game.Tap("Tabs/Hair style").Press("Tongs/Tool").MoveTo(game.OnHerHead(0, 0.6f)).Wait(1.5f).Release();
        game.Tap("Tabs/Hair colour").Wait(3);
        tour.Picture("three-brushes");
        game.Restart().WaitFor("Title/Play").Wait(1);
        tour.Picture("title");
    }
}

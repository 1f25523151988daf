/*
 * Pictures one bath from the dirty room through soap, shower, dryer and brush to the way out. A
 * single game carries on throughout, and strips play their time even when their pictures are not
 * wanted, so later stops in the bath find the same state either way.
 */
namespace Zarelle.Playtest;

sealed class BathStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(() => Playing.FromRoom(saved: Playing.Dirtied(1))).Wait(2);
        tour.Picture("dirty");
        game.GoTo("Bath");
        tour.Strip("jump-in", seconds: 2.2f, frames: 12);
        game.Wait(2.9f);
        tour.Picture("tub");

        foreach (var name in new[] { "first", "second", "third" })
        {
            // The first soap gets 1.5 seconds and the others six, so the first picture shows less
            // foam.
            game.Scribble(game.WishedSoap(), name == "first" ? 1.5f : 6, 300);
            tour.Picture(name + "-foam");
            // Zero seconds of scribbling only takes hold of the shower head, so it can be pictured
            // in place before the rinsing below.
            game.Release().Wait(1.2f).Scribble(game.Bath.showerHead, 0).MoveTo(new Vector2(460, 1120), 0.3f);
            tour.Picture(name + "-shower");
            game.MoveTo(new Vector2(432, 1000)).Rub(5, 300).Release().Wait(1.5f);
        }
        tour.Picture("clean");
        game.Scribble(game.Soap(CleanupItems.StarSoap), 6, 380).Release().Wait(1).Scribble(game.Bath.showerHead, 5, 350).Release().Wait(1);
        game.Scribble(game.Soap(CleanupItems.HeartSoap), 8, 380).Release().Wait(1);
        tour.Picture("full-of-foam");

        game.Tap("Bath buttons/Dry");
        tour.Strip("jump-out", seconds: 2.2f, frames: 12);
        tour.Picture("wet");
        game.Press("Dryer place/Dryer").MoveTo(new Vector2(150, 1000)).Wait(2.5f);
        tour.Picture("dryer");
        game.Rub(2.5f).Release().Wait(1.5f);
        tour.Picture("puffy");
        game.Press("Brush place/Brush").MoveTo(new Vector2(620, 980)).Rub(2);
        tour.Picture("brush");
        // The brush is still held, so this adds to the two seconds above.
        game.Rub(2.6f);
        tour.Picture("done");
        game.Release().Wait(3).Tap("Bath buttons/Exit");
        tour.Strip("leaving", seconds: 2);
    }
}

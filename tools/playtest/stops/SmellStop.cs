namespace Zarelle.Playtest;

/// <summary>What hangs about her when she needs a bath, as she stands and as she walks past in profile.</summary>
sealed class SmellStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(() => Playing.FromRoom(saved: Playing.Dirtied(1))).Wait(3);
        tour.Picture("standing");
        game.Press(new Vector2(100, 1150)).Wait(0.8f);
        tour.Strip("walking", seconds: 1.5f);
        game.Release();
    }
}

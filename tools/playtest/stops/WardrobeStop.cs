/*
 * Dresses her from the rail, tapping one dress and carrying another, then opens every tab in turn
 * and ends on hats, shoes and the way out. All of it happens in one game, so each step starts from
 * the clothes and tab the last one left.
 */
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Playtest;

sealed class WardrobeStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(Playing.FromRoom).GoTo("Wardrobe");
        tour.Strip("doors", seconds: 1.2f);
        game.Wait(1);
        tour.Picture();
        game.Tap("Rail/Sailor dress/Handle");
        tour.Strip("put-on", seconds: 1);
        game.ScrollTo("Ballerina").Tap("Ballerina/Wrapping").Wait(0.8f);
        tour.Picture("prize-hint");
        game.Tap("Tabs/DressLong/Button");
        tour.Strip("change-tab", seconds: 0.7f);
        // The gown stays held from this press until the release after the picture, which is what
        // catches it in mid-carry.
        game.Wait(1).Press("Rail/Midnight gown/Handle").Wait(0.3f).MoveTo(new Vector2(600, 640));
        tour.Picture("carry");
        game.MoveTo(new Vector2(260, 500)).Release().Wait(1).Tap("Take off");
        tour.Strip("take-off", seconds: 0.6f);

        // Kinds come from the game's own data, so the strip gets one frame per tab, frame i
        // opening kinds[i], and a tab added there is filmed too.
        var kinds = GameData.instance.dressUpData.ConvertAll(tab => tab.subType);
        tour.Strip("tabs", seconds: 0, frames: kinds.Count, before: i => game.OpenTab(kinds[i]));
        game.OpenTab(Kind.Hats).Tap("Rail/Bunny ears/Handle").Wait(3);
        tour.Picture("hats");
        game.OpenTab(Kind.Shoes).Tap($"Rail/{Garments.FrogWellies.Name}/Handle").Wait(0.3f);
        tour.Picture("buy");
        game.Tap("Menu/Exit");
        tour.Strip("leave", seconds: 1);
    }
}

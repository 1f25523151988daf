/*
 * Checks the room as the hub of the game: furniture that starts activities, events that must not
 * repeat, the race's badge, the locks with ads off and the curve of a jump. Tests play through the
 * Playing harness and look at cameras, sounds, saved keys or the locks in GameData.instance. The
 * event test points the game at a local Server and counts the hits it receives, while the jump
 * test needs no game at all.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class RoomTests
{
    [Theory]
    [InlineData("Bath", "Cleanup", ActivityType.Cleanup, "Bath")]
    [InlineData("Kitchen", "Kitchen", ActivityType.Kitchen, "Kitchen")]
    [InlineData("Wardrobe", "DressUp", ActivityType.Dressup, "DressUp")]
    [InlineData("Styling", "Styling", ActivityType.Styling, "Styling")]
    [InlineData("Ramp", "Skatepark_SkateRamp", ActivityType.SkateRamp, "SkatePark")]
    [InlineData("Stage", "Skatepark_DanceStage", ActivityType.DanceStage, "SkatePark")]
    [InlineData("Race", "Race", ActivityType.Race, "RaceStart")]
    public void Tapped_furniture_starts_its_activity_with_a_view_and_a_tune(string place, string label, ActivityType type, string tune)
    {
        using var game = Playing.FromRoom();
        // The room's camera is noted before anything is tapped, so that the change of view can be
        // proved afterwards.
        var (x, roomView) = (game.Find($"{place} target").Position.X, game.Find<CameraDirector>().Live);
        var way = MathF.Sign(x - game.Heroine.Object.Position.X);
        // Presses 300 to the side of 432 where the place lies, at 732 or 132. Multiplying by the
        // direction makes the distance left positive on both sides: with the target at -4 and her
        // at -3.6 it is 0.4, and she stops.
        game.Press(new Vector2(432 + way * 300, 1150)).WaitUntil(() => (x - game.Heroine.Object.Position.X) * way < 0.5f).Release().Wait(1);
        // The furniture is picked by the collider centre nearest to the target's X, which ties
        // each place name to the object a player would tap.
        var furniture = Scenes.FindAll<FurnitureTap>()
            .MinBy(tap => MathF.Abs(tap.Object.Require<BoxCollider>().WorldBounds.Centre.X - x))!;

        game.Tap(furniture.Object).WaitUntil(() => game.Activity == type).Wait(3);

        Assert.True(SavedData.HasKey("tracked Usability_Navigation_Clicked_World_" + label));
        Assert.NotSame(roomView, game.Find<CameraDirector>().Live);
        // Exactly one source may be audible, so a former tune still sounding fails the test too.
        Assert.Equal(tune, Assert.Single(game.Find("Soundtrack").GetAllBelow<SoundSource>(), source => source.Volume > 0).Object.Name);
    }

    [Fact]
    public void Home_and_play_again_repeats_no_once_only_event_and_doubles_no_button()
    {
        // Declared before the game and so disposed after it, which keeps the server listening
        // until the game has closed.
        using var server = new Server();
        using var game = Playing.FromRoom(outside => outside with
        {
            Settings = Settings.Load(server.WriteSettings(Path.Combine(outside.DataDirectory, "settings.json"))),
        });
        var buttons = Scenes.Active.Root.GetAllBelow<Button>(includeInactive: true).Count();

        game.Tap("Menu/Home").PressPlay().Wait(2);
        Assert.Equal(buttons, Scenes.Active.Root.GetAllBelow<Button>(includeInactive: true).Count());
        game.PlayAgain().Wait(2);

        // Play is pressed again and the game is reopened, yet those two events are sent once.
        // Freeplay is sent for each entry to the room: at first, after Home and after reopening.
        Assert.Equal((1, 1, 3), (Hits("ea=ClickedPlay"), Hits("ea=AppStart"), Hits("cd=Freeplay")));

        int Hits(string text) => server.RequestsTo(Server.HitsPath).Count(hit => hit.Target.Contains(text));
    }

    [Theory]
    [InlineData(9, 5, true)]
    [InlineData(10, 0, true)]
    [InlineData(10, 1, false)]
    public void A_thin_purse_puts_a_badge_on_the_race(int coins, int diamonds, bool badged)
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            SavedData.SetInt(CurrencyUI.COINS_COUNT, coins);
            SavedData.SetInt(CurrencyUI.DIAMONDS_COUNT, diamonds);
        });

        Assert.Equal(badged, game.Find("Strip/Race/Badge").ActiveInScene);
    }

    [Fact]
    public void With_ads_off_nothing_is_left_waiting_for_an_ad_and_the_authored_locks_can_be_restored()
    {
        // Goes Home and back first, so that a return to the room cannot bring the ad locks back
        // unnoticed.
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Off)).Tap("Menu/Home").PressPlay();
        var data = GameData.instance;
        CurrencyLockData[] locks =
        [
            .. data.feedingItemData.Select(item => item.currencyLockData), .. data.cleanupItemData.Select(item => item.currencyLockData),
            .. data.stylingToolData.Select(item => item.currencyLockData),
        ];

        Assert.DoesNotContain(locks, itemLock => itemLock.currencyType == CurrencyLockType.Ad);
        // A garment may keep an ad lock only if it also names a reward, since that one is to be
        // won.
        Assert.All(data.dressUpDataLockData.Where(itemLock => itemLock.currencyType == CurrencyLockType.Ad),
            itemLock => Assert.NotEqual(RewardType.None, itemLock.rewardType));

        data.ResetToOriginalData();
        Assert.Contains(data.feedingItemData, food => food.currencyLockData.currencyType == CurrencyLockType.Ad);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.5f, 2, 3, 4)]
    [InlineData(1, 4, 2, 8)]
    [InlineData(1.5f, 4, -4, 8)]
    public void A_jump_rises_its_height_half_way_and_past_the_end_only_falls(float t, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), ActivityEquipProcess.Parabola(Vector3.Zero, new Vector3(4, 2, 8), 2, t));
}

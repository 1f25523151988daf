/*
 * Follows the timed gift box through its arrival, its ad, its unpacking and its cool-down, and
 * checks how it looks on screen. Most sessions come from WithBox, which restarts once because the
 * box is expected only in a later launch than the one that brings the shell. Opening takes two
 * stages: the box is tapped, with an ad where ads are on, and then Unpack taps it again and waits
 * for free play. The layout tests project world positions through the main camera and compare them
 * with the rectangles of the interface.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class GiftBoxTests
{
    const string Box = "Timed gift/Gift box";

    static string Current => RewardDataDressUpGiftBox.instance.GetCurrentRewardItemId();

    [Fact]
    public void No_box_comes_in_the_launch_of_the_first_fusion_and_one_comes_in_the_next()
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.Cleanup), 1));
        game.GoTo("Kitchen").Tap("Menu/Exit").FeedShell().CollectFromShell();

        // Going home and pressing play stays within the same launch, so there is still no box;
        // PlayAgain below starts the next launch, and the box comes.
        game.Tap("Menu/Home").PressPlay().Wait(5);
        Assert.False(game.Find(Box).Active);

        Assert.True(game.PlayAgain().Wait(5).CanTap(Box));
        Assert.True(LevelUI.instance.levelButton.Interactable);
    }

    [Fact]
    public void The_box_keeps_its_garment_through_a_refused_ad_and_a_restart_and_then_gives_it()
    {
        using var game = WithBox();
        var garment = Current;

        // An ad closed early must give nothing, and the restart after it must not draw another
        // garment.
        game.WaitForAds().Tap(Box).CloseAdEarly().Wait(1);
        Assert.False(game.Owns(garment));

        game.PlayAgain();
        Assert.Equal(garment, Current);

        WalkToBox(game).WaitForAds().Tap(Box).WatchAd();
        Unpack(game);
        Assert.True(game.Owns(garment) && GameData.instance.GetDressUpItemData(garment)!.lockData.showNotification);
        Assert.True(NotificationManager.instance.dressupNotification.isActive);
        Assert.True(game.CanTap("Wallet/Coins") && game.CanTap("Level star"));
    }

    [Fact]
    public void The_next_box_waits_out_its_cool_down_to_the_minute_and_holds_the_next_garment()
    {
        using var game = WithBox(Playing.WithAds(AdPlan.Off));
        var first = Current;
        Unpack(game.Tap(Box));
        // Worked out from the saved opening time, so it can be read only after the box has been
        // unpacked.
        var due = SystemUtils.DateTimeParse(SavedData.GetString(DressUpGiftBox.GIFT_BOX_LAST_OPEN_TIME_STRING))
            .AddMinutes(DressUpGiftBox.instance.giftSpawnCooldownInMinutes);

        // Comes back 60 seconds before the box is due. Five seconds later it must be absent; the
        // further 55, the trip home and the last wait carry the clock past the due time.
        game.PlayAgain(away: due - game.Now - TimeSpan.FromMinutes(1)).Wait(5);
        Assert.False(game.Find(Box).Active);

        game.Wait(55).Tap("Menu/Home").PressPlay().Wait(5);
        Assert.True(game.CanTap(Box));
        Assert.NotEqual(first, Current);
    }

    /// <summary>
    /// Both pairs write dates differently: day 3 of month 4 is 03/04 in British text but reads as
    /// month 3, day 4 in American, and Persian text counts its years by another calendar. A misread
    /// opening time could end the cool-down early.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "en-US"), InlineData("fa-IR", "en-US")]
    public void A_change_of_language_between_sessions_keeps_the_cool_down(string before, string after)
    {
        // The culture is set on a copy of the ads-off settings, so both adjustments hold.
        static Func<Outside, Outside> In(string culture) =>
            outside => Playing.WithAds(AdPlan.Off)(outside) with { Culture = new System.Globalization.CultureInfo(culture) };
        using var game = WithBox(In(before));
        Unpack(game.Tap(Box));

        game.Restart(TimeSpan.FromMinutes(1), adjust: In(after)).PressPlay().Wait(5);

        Assert.False(game.Find(Box).Active);
    }

    [Fact]
    public void The_waiting_box_is_whole_in_the_picture_with_its_ad_button_on_its_front_and_apart_from_its_own_target()
    {
        using var game = WithBox().WaitForAds().WaitFor("Timed gift/Price/Buy");
        var (min, max) = game.Find<MeshView>(Box + "/Parcel").WorldBounds;
        var box = Seen(min, max);
        var button = game.Find<UiRect>("Timed gift/Price/Buy").OnScreen;

        Assert.True(Within(box, new Rect(Vector2.Zero, Screen.Size)), $"the box at {box} leaves the picture");
        Assert.True(Within(button, box), $"the button at {button} is off the box at {box}");

        // The box and its ad button are two targets: each big enough for a finger, with a clear gap between them.
        var (near, far) = game.Find<BoxCollider>(Box).WorldBounds;
        var target = Seen(near, far);
        // Sizes scale with the picture: at a width of 1080 a target needs about 119 pixels and the
        // gap is 16.
        var (least, gap) = (0.11f * Screen.Width, 8f / 540 * Screen.Width);
        Assert.True(Math.Min(target.Height, button.Height) >= least && button.Width >= least, $"the box's target {target}, the button {button}");
        // Either one may lie above the other; a clear gap on one side is enough.
        Assert.True(target.Min.Y - button.Max.Y >= gap || button.Min.Y - target.Max.Y >= gap, $"the box's target {target} crowds {button}");
    }

    [Fact]
    public void The_ad_button_is_centred_on_the_front_clear_of_the_label_of_its_kind()
    {
        using var game = WithBox().WaitForAds().WaitFor("Timed gift/Price/Buy");
        var parcel = game.Find(Box + "/Parcel");
        // Takes the four corners of the front face, at local Z -0.55, and projects each one. World
        // bounds would also take in the sides of a turned box and give too wide a front.
        var corners = new[] { -1f, 1 }.SelectMany(x => new[] { -1f, 1 }.Select(y => new Vector3(x, y, -1) * 0.55f))
            .Select(corner => Camera.Main!.WorldToScreen(parcel.PointToWorld(corner)).XY()).ToList();
        var (left, right) = (corners.Min(corner => corner.X), corners.Max(corner => corner.X));
        var button = game.Find<UiRect>("Timed gift/Price/Buy").OnScreen;
        var tv = game.Find<UiRect>("Timed gift/Price/Buy/Ad").OnScreen;
        var label = game.Find<UiRect>("Timed gift/Label/Disc").OnScreen;
        var pixel = Screen.Width / 540f;

        Assert.True(button.Min.X >= left && button.Max.X <= right, $"the button at {button} leaves the front, {left} to {right}");
        Assert.True(Math.Abs(button.Centre.X - (left + right) / 2) <= 6 * pixel, $"the button at {button} is off the middle of {left} to {right}");
        // Measured from whichever reaches higher, the button or the ad icon on it, since the icon
        // may stick out.
        Assert.True(label.Min.Y - Math.Max(button.Max.Y, tv.Max.Y) >= 12 * pixel, $"the label at {label} crowds the button at {button}, {tv}");
        Assert.Same(GameData.instance.IconOf(GameData.instance.GetDressUpItemCategoryDataByItemName(Current)!.subType), game.Find<UiImage>("Timed gift/Label/Kind").Sprite);
    }

    [Fact]
    public void The_arrival_throws_its_paper_clear_of_her_face()
    {
        // There is no wait after the restart, so the steps below catch the throw from its
        // beginning.
        using var game = Playing.FromRoom(saved: Playing.ShellIsKnown).PlayAgain();
        var head = game.Find<Rig>("Zarelle/Model").Bones.Single(bone => bone.Name == "Head");
        var (onFace, thrown) = (0, 0);

        for (var step = 0; step < 60 * 4; step++, game.Step())
        {
            // Her face, in the picture: from just over the joint of her head to her brow, and as wide as her cheeks.
            var (low, high) = (Point(head.Position + new Vector3(-0.55f, 0.3f, 0)), Point(head.Position + new Vector3(0.55f, 1.2f, 0)));
            foreach (var emitter in game.Find("Timed gift").GetAllBelow<ParticleEmitter>())
                foreach (var quad in emitter.Quads)
                {
                    // Counts sightings rather than pieces: one piece alive for ten steps adds ten.
                    thrown++;
                    var seen = Point(quad.Position);
                    // Only pieces with a smaller Z than her head are in front of it; those passing
                    // behind her do no harm.
                    if (quad.Position.Z < head.Position.Z && seen.X > low.X && seen.X < high.X && seen.Y > low.Y && seen.Y < high.Y) onFace++;
                }
        }

        // Without this, an arrival that throws nothing would pass the next check too.
        Assert.True(thrown > 1000, $"only {thrown} pieces were seen thrown");
        Assert.True(onFace == 0, $"{onFace} pieces went before her face");

        static Vector2 Point(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();
    }

    static Rect Seen(Vector3 min, Vector3 max)
    {
        // The bits of i choose the corner: 5 gives max X, min Y and max Z. All eight are needed,
        // because any of them may be outermost once projected.
        var seen = Enumerable.Range(0, 8).Select(i => Camera.Main!.WorldToScreen(new Vector3(
            i % 2 == 0 ? min.X : max.X, i / 2 % 2 == 0 ? min.Y : max.Y, i / 4 == 0 ? min.Z : max.Z)).XY()).ToList();
        return new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max) - seen.Aggregate(Vector2.Min));
    }

    static bool Within(Rect inner, Rect outer) => inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// The five seconds let the box arrive before a test looks for it.
    /// </summary>
    static Playing WithBox(Func<Outside, Outside>? adjust = null) => Playing.FromRoom(adjust, Playing.ShellIsKnown).PlayAgain().Wait(5);

    static Playing WalkToBox(Playing game) => game.Press(new Vector2(800, 1150)).Wait(0.7f).Release().Wait(0.5f);

    /// <summary>
    /// Expects the box to have been paid for or tapped already; the tap here is the second one.
    /// </summary>
    static void Unpack(Playing game) => game.Wait(1).Tap(Box).WaitUntil(() => game.Activity == ActivityType.FreePlay).Wait(1);
}

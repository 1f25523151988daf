using Zarelle.Backend;
using Zarelle.Game;

namespace Zarelle.Playtest;

/// <summary>The timed gift box, from its arrival in the room to the garment out of it, each for the first time in the process.</summary>
sealed class GiftsBench : IBench
{
    const string Box = "Timed gift/Gift box";

    public void Play(Bench bench)
    {
        // It comes as she steps out of the title, while the room's art is still being made behind her. With rewarded ads off the
        // first tap opens it, so no ad comes between.
        var game = bench.StartAsInTheWindow(Playing.WithAds(AdPlan.Off), () =>
        {
            Playing.ShellIsKnown();
            SavedData.SetInt(DressUpGiftBox.GIFT_BOX_LAST_BLOCKED_SESSION_STRING, -1);
        }, pressPlay: false).WaitFor("Title/Play");
        bench.Measure("first-box", () => game.PressPlay().Wait(5), warm: false);
        game.WaitUntil(() => !DressUpGiftBox.instance.giftIsBeingShown);
        bench.Measure("first-reveal", () => game.Tap(Box).Wait(1.5f).Tap(Box).Wait(3), warm: false);
    }
}

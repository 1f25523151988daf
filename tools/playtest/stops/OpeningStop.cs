/*
 * Walks through a start of the game, from logo to title to room, then the two wallet panels, an
 * experience reward, a walk to the beach and the covers. One game runs throughout, so each panel
 * is closed before the next step.
 */
namespace Zarelle.Playtest;

sealed class OpeningStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start();
        tour.Strip("logo", seconds: 1.4f);
        tour.Picture("splash");
        game.WaitFor("Title/Play").Wait(1);
        tour.Picture("title");
        game.PressPlay().Wait(2);
        tour.Picture("room");

        game.Tap("Wallet/Coins").Wait(1);
        tour.Picture("get-coins");
        // Ads run out before the offer is tapped, so that the tap brings up the toast.
        game.RunOutOfAds().Tap("Offer/Watch").Wait(0.8f);
        tour.Picture("toast");
        game.Tap("Panel/Close").Tap("Wallet/Diamonds").Wait(1);
        tour.Picture("get-diamonds");
        game.Tap("Panel/Close").Wait(0.2f);

        LevelUI.instance.SpawnExperienceReward(game.Find("Zarelle/Head centre"), 7, 0.5f);
        tour.Strip("experience", seconds: 2);

        // The press is held through both strips and let go only when she is at the beach.
        game.Press(new Vector2(800, 500)).Wait(1);
        tour.Strip("walk", seconds: 0.8f);
        game.Wait(5);
        tour.Strip("to-the-beach", seconds: 3);
        game.Release().Wait(2);
        tour.Picture("beach");

        GradientBackgroundController.instance.ShowHearthBackground();
        game.Wait(1);
        tour.Picture("hearts");
        GradientBackgroundController.instance.HideHearthBackground();
        game.Wait(1);
        SceneTransition.instance.SetActiveSceneLoader(new SceneLoader());
        // In play the cover is shown from a step, whose animators then pose it before it is drawn.
        SceneTransition.instance.Show();
        game.Step();
        tour.Strip("cover", seconds: 1);
    }
}

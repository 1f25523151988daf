/*
 * Plays the shell's gift and then the timed gift box, with pictures along the way. It is all one
 * running game, so each step needs the state that the one before it leaves.
 */
namespace Zarelle.Playtest;

sealed class GiftsStop : IStop
{
    const string Shell = "Fusion shell/Shell", Box = "Timed gift/Gift box";

    public void Visit(Tour tour)
    {
        var game = tour.Start(() => Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.Cleanup), 1)));
        game.GoTo("Kitchen").Tap("Menu/Exit").Wait(2);
        tour.Picture("shell-revealed");
        game.Wait(2.5f);
        tour.Picture("shell-wish");
        // The strip must open on the throw, so this waits for the shell's state and not for a
        // guessed time.
        game.TapMenu("Shell").WaitUntil(() => game.Shell == ShellStates.PayingDiamond);
        tour.Strip("shell-throw", seconds: 1.9f);
        game.WaitUntil(() => game.Shell == ShellStates.RewardReady).Wait(0.5f);
        tour.Picture("shell-ready");
        game.Tap(Shell).Wait(3);
        tour.Picture("shell-gift");
        game.Tap(Shell);
        tour.Strip("shell-collect", seconds: 0.75f);

        game.Wait(2).FeedShell().Wait(60);
        tour.Picture("shell-waiting");
        game.Tap("Shell timer/Skip").Wait(1);
        tour.Picture("shell-skip");

        game.PlayAgain().Wait(2.2f);
        tour.Picture("box-arrives");
        game.Wait(3);
        tour.Picture("box-waiting");
        // The box is tapped only once ads are ready, because its opening comes after one.
        game.WaitForAds().Tap(Box).WatchAd().Wait(1.2f);
        tour.Picture("box-opening");
        game.Tap(Box).Wait(0.5f);
        tour.Picture("box-garment");
    }
}

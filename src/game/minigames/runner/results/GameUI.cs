/*
 * Switches the panels of the race scene and the leaderboard that both of them share. The start
 * side opens the leaderboard through ShowLeaderboard and the end side through ShowEndScreen, and
 * both go through OpenLeaderboard, which differs only in the animation trigger. The result picks
 * one pair: the win image with the next button, or the lose image with restart.
 */
namespace Zarelle.Game;

/// <summary>A start and end panel for the race scene, worked entirely by its own buttons.</summary>
public sealed class GameUI : Component
{
    public SceneObject startScreen = null!, logo = null!, endScreen = null!, winImage = null!, loseImage = null!;
    public Button start = null!, leaderboard = null!, next = null!, restart = null!;
    public Leaderboard leaderBoardObj = null!;

    public void ShowGameUI() => Object.Active = logo.Active = true;
    public void HideGameUI() => Object.Active = logo.Active = false;
    public void HideStartScreen() => startScreen.Active = false;
    public void ShowLeaderboard() => OpenLeaderboard("StartShow");

    public void ShowEndScreen(bool victory)
    {
        HideStartScreen();
        endScreen.Active = true;
        winImage.Active = next.Object.Active = victory;
        loseImage.Active = restart.Object.Active = !victory;
        OpenLeaderboard("EndShow");
        logo.Active = false;
    }

    public void HideEndScreen()
    {
        endScreen.Active = false;
        HideLeaderboard();
    }

    public void HideLeaderboard()
    {
        leaderBoardObj.animator.SetTrigger("Hide");
        leaderBoardObj.Object.Active = false;
    }

    public void ToggleLeaderboard()
    {
        // Read before the switch, because hiding or showing changes it and the camera below is
        // chosen by the old state.
        var wasShown = leaderBoardObj.Object.Active;
        if (wasShown) HideLeaderboard();
        else ShowLeaderboard();
        CameraSwitcher.instance.SwitchActiveCam(wasShown ? ActivityType.Dressup : ActivityType.Kitchen);
    }

    void OpenLeaderboard(string trigger)
    {
        // Opening is more than a display change: Init rebuilds the rows and adds to the computer
        // racers' saved scores.
        leaderBoardObj.Init();
        leaderBoardObj.Object.Active = true;
        leaderBoardObj.animator.SetTrigger(trigger);
    }
}

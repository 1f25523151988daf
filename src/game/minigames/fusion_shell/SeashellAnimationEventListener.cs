/*
 * Turns the events of the shell's clips into sounds or into calls on RewardGenerator. The opening
 * and closing sounds and the two reward events pass straight through, while the hungry, jump and
 * landing sounds go by way of PlayIfAllowed, which asks CanSoundBePlayed first.
 */
namespace Zarelle.Game;

/// <summary>Answers the events of the shell's clips.</summary>
public sealed class SeashellAnimationEventListener : Component
{
    public void ShellHungry() => PlayIfAllowed(SFXTitle.Shell_Double_Clack);
    public void ShellJump() => PlayIfAllowed(SFXTitle.Shell_Jump);
    public void ShellLand() => PlayIfAllowed(SFXTitle.Shell_Land);
    public void ShellOpen() => SFXController.instance.PlayOneShot(SFXTitle.Shell_Open);
    public void ShellClose() => SFXController.instance.PlayOneShot(SFXTitle.Shell_Close);
    public void EventHideDiamond() => RewardGenerator.instance.EventHideDiamond();
    public void EventShowReward() => RewardGenerator.instance.EventShowReward();

    /// <summary>The shell calls for attention only while she is free to come.</summary>
    public bool CanSoundBePlayed() =>
        ActivityMenu.instance.GetCurrentActivity()
            is ActivityType.FreePlay or ActivityType.FussionShellOnboarding or ActivityType.FusionShell
        && IntroScreen.instance.introHidden && !SceneTransition.instance.transitionObj.Active && RunnerGameEndController.instance == null;

    /// <summary>
    /// The check is made at the moment of the event, so a refused sound is dropped and not played
    /// later.
    /// </summary>
    void PlayIfAllowed(SFXTitle title)
    {
        if (CanSoundBePlayed()) SFXController.instance.PlayOneShot(title);
    }
}

using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    public ShellStates Shell => RewardGenerator.instance.shellState;

    /// <summary>Saves what a player who has had the shell's first gift would have, as far as the shell is concerned.</summary>
    public static void ShellIsKnown()
    {
        string[] flags =
        [
            nameof(OnboardingState.Cleanup), nameof(OnboardingState.FusionShowed), nameof(OnboardingState.FusionPlayed),
            RewardGenerator.IS_UNLOCKED, RewardGenerator.IS_ONBOARDING_COMPLETE,
        ];
        foreach (var flag in flags) SavedData.SetInt(flag, 1);
        SavedData.SetInt(DressUpGiftBox.GIFT_BOX_LAST_BLOCKED_SESSION_STRING, SavedData.session_num);
    }

    /// <summary>Sends her to the shell, and waits until it has swallowed a diamond.</summary>
    public Playing FeedShell() => TapMenu("Shell").WaitUntil(() => TimerUIController.instance.timer.state == TimerState.InProgress);

    /// <summary>Sends her to the shell if need be, opens it and takes the gift.</summary>
    public Playing CollectFromShell()
    {
        WaitUntil(() => Shell == ShellStates.RewardReady, within: 320);
        if (CanTap(ShellPath) && MathF.Abs(Heroine.Object.Position.X - Spots.Shell.Centre.X) < 2) Tap(ShellPath);
        else TapMenu("Shell");
        return WaitUntil(() => Shell == ShellStates.WaitingPlayerToCollectReward).Tap(ShellPath).WaitUntil(() => Shell == ShellStates.Idle);
    }
}

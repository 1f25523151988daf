using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    const string ShellPath = "Fusion shell/Shell";

    /// <summary>What leads on, or out, with whatever lies on top or has to be done first at the head of the list.</summary>
    static readonly string[] WaysOn =
    [
        "Close", "Title/Play", "Results/Gift", "Unwrap", "Upgrades/Ready", "Gifts/Closed", "Bath buttons/Dry", "Results/Leave",
        "Painting/Back", "Exit", "Back", "Navigation/Start", "Race start/Start", "Quit",
    ];

    /// <summary>She stands in the main scene with nothing over it, and would walk if asked.</summary>
    public bool IsInFreePlay =>
        Scenes.All is [{ Name: SceneLoader.MAIN_SCENE_NAME }] && SceneTransition.instance.state == TransitionState.Hide
        && Activity == ActivityType.FreePlay && InputController.worldInteraction && RunnerGameEndController.instance == null
        && Heroine is { characterState: CharacterState.CanWalk, isAutoWalkLocked: false } && CanTap("Menu/Home") && CanTap("Level star")
        && ActivityMenu.instance.activities.TrueForAll(button => button.Object.Require<Button>().Interactable);

    /// <summary>Takes whatever the game offers, by pointer and once a second, until she is free to walk.</summary>
    public Playing BackToFreePlay(int within = 300)
    {
        for (var second = 0; second < within; second++)
        {
            if (Wait(1).IsInFreePlay) return this;
            if (WayOn() is { } place) Tap(place);
        }
        var where = Scenes.Active.Name == SceneLoader.MAIN_SCENE_NAME
            ? $"{Activity}, where she is in {Heroine.characterState} (locked: {Heroine.isAutoWalkLocked}, shell: {Shell})"
            : Scenes.Active.Name;
        throw new PlayFailure($"There is no way back to free play from {where}.");
    }

    Vector2? WayOn() => WaysOn.Concat(Invitations()).SelectMany(Matches).Select(way => Aim(way).Point).FirstOrDefault(point => point is not null);

    /// <summary>Things that are always there, but lead on only while the game is waiting for them.</summary>
    IEnumerable<string> Invitations()
    {
        if (Scenes.Active.Name != SceneLoader.MAIN_SCENE_NAME) yield break;
        if (Activity == ActivityType.DressUpGiftBox) yield return "Timed gift/Gift box";
        if (Activity is ActivityType.FusionShell or ActivityType.FussionShellOnboarding)
        {
            yield return ShellPath;
            yield return "Menu/Strip/Shell";
        }
        if (RunnerGameEndController.instance != null)
        {
            yield return "Menu/Strip/Stage";
            yield return "Menu/Strip/Ramp";
        }
        if (LevelUI.instance.rewardState == RewardState.UnpackGift && !ActivityMenu.instance.activityMenuObj.Active)
            yield return $"Frame {LevelUI.instance.level}";
    }
}

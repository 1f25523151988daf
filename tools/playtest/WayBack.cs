namespace Zarelle.Playtest;

/// <summary>Takes whatever way out is on offer, again and again, until she is free to walk.</summary>
sealed class WayBack : IWayBack
{
    const int Rounds = 150;

    /// <summary>What lies on top comes first.</summary>
    static readonly string[] WaysOut =
        ["Close", "Title/Play", "Dry", "Exit", "Back", "Race start/Start", "Quit", "Results/Gift", "Results/Leave", "Upgrades/Ready", "Gifts/Closed"];

    /// <summary>After the gift of a race, the only way on is the place that it upgrades.</summary>
    static readonly string[] Upgraded = ["Menu/Strip/Stage", "Menu/Strip/Ramp", "Upgrades/Ready", "Gifts/Closed"];

    static bool IsFree(Playing game) =>
        Scenes.All.Count == 1 && Scenes.Active.Name == SceneLoader.MAIN_SCENE_NAME && SceneTransition.instance.state == TransitionState.Hide
        && game.Activity == ActivityType.FreePlay && InputController.worldInteraction && game.CanTap("Menu/Home")
        && game.Heroine is { characterState: CharacterState.CanWalk, isAutoWalkLocked: false };

    public void ToFreePlay(Playing game)
    {
        for (var round = 0; round < Rounds; round++)
        {
            if (IsFree(game.Wait(1))) return;
            if (Array.Find(WaysOut, game.CanTap) is { } way) game.Tap(game.Reach(way));
            else if (RunnerGameEndController.instance != null && Array.Find(Upgraded, game.CanTap) is { } place) game.Tap(place);
        }
        throw new PlayFailure($"There is no way back to free play from {Scenes.Active.Name}.");
    }
}

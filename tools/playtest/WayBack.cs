namespace Zarelle.Playtest;

/// <summary>Takes whatever way out is on offer, again and again, until she is free to walk.</summary>
sealed class WayBack : IWayBack
{
    const int Rounds = 150;

    /// <summary>What lies on top comes first.</summary>
    static readonly string[] WaysOut = ["Close", "Title/Play", "Dry", "Exit", "Back"];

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
        }
        throw new PlayFailure($"There is no way back to free play from {Scenes.Active.Name}.");
    }
}

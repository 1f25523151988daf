using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    static RepeatModuleController RaceTrack => RepeatModuleController.instance;

    /// <summary>Stands in the room with so many races won.</summary>
    public static Playing WithRacesWon(int count, Func<Outside, Outside>? adjust = null) =>
        FromRoom(adjust, saved: () => SavedData.SetInt(RacingProgression.RUNNER_LEVEL, count));

    /// <summary>From free play or the results, to the start button.</summary>
    public Playing GoToRaceStart() => TapMenu("Race").WaitUntil(() => CanTap("Race start/Start"));

    /// <summary>From free play or the results, to the first step of the count-down.</summary>
    public Playing EnterRace() => GoToRaceStart().Tap("Race start/Start").WaitForScene(ZarelleGame.RaceScene).Step();

    /// <summary>Holds a finger down and follows the safe points, until the condition holds or the track stops running.</summary>
    public Playing SteerRace(Func<bool>? until = null) => SteerRaceTo(SafeLane, until);

    /// <summary>The same, towards an x of the track. The finger stays down if it is the condition that ends it.</summary>
    public Playing SteerRaceTo(Func<float> x, Func<bool>? until = null)
    {
        WaitUntil(() => RaceTrack.repeatModuleState == RepeatControllerState.InProgress);
        if (!Pointer.IsDown) Press(FingerFor(x()));
        WaitUntil(() =>
        {
            InputFeed.Move(FingerFor(x()));
            return until?.Invoke() == true || RaceTrack.repeatModuleState != RepeatControllerState.InProgress;
        }, within: 120);
        return RaceTrack.repeatModuleState == RepeatControllerState.InProgress ? this : Release();
    }

    /// <summary>Waits until the results offer their gift or their way out.</summary>
    public Playing WaitForResults() => WaitUntil(() => CanTap("Results/Gift") || CanTap("Results/Leave"));

    static float SafeLane() => RaceTrack.modules.SelectMany(module => module.safePathPoints)
        .Where(point => point != null && point.Position.Z <= 0).MaxBy(point => point.Position.Z)?.Position.X ?? 0;

    static Vector2 FingerFor(float x)
    {
        const float Height = 420;
        var camera = Camera.Main!;
        var (left, right) = (XAt(0), XAt(Screen.Size.X));
        return new(Screen.Size.X * Maths.Clamp(Maths.InverseLerp(left, right, x), 0.02f, 0.98f), Height);

        float XAt(float screenX) => camera.ScreenToWorld(new(screenX, Height, -camera.Object.Position.Z))
            .X * RaceTrack.playerTransform.inputOffset;
    }
}

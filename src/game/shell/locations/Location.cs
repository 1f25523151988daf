/*
 * Leads one round at a play location through its states. Equip starts a jump, whose landing starts
 * the count-down, and OnStep then watches the count-down and the game and moves on when they
 * report. UnEquip stops whatever is running and starts the jump off, and that landing returns the
 * location to Neutral. Both jumps share one process and one landing event, so JumpTo has to
 * replace the listener each time. Derived classes can override the single steps.
 */
namespace Zarelle.Game;

public enum LocationState { Neutral, Equip, CountDown, GamePlay, RewardGiving, UnEquip }

/// <summary>One round of play: she jumps on, the count-down runs, the game is played, she jumps off.</summary>
public class Location : Component
{
    public LocationObject locationObject = null!;
    public LocationEnvironment locationEnvironment = null!;
    public ActivityEquipProcess activityEquipProcess = null!;
    public LocationGamePlay locationGame = null!;
    public CountDown countDown = null!;
    public LocationState state;

    public virtual void Init()
    {
        countDown.Init();
        locationObject.Init();
        locationGame.Init();
        state = LocationState.Neutral;
    }

    public virtual void Equip()
    {
        // Stays off for the whole round. OnUnEquipComplete switches it on again, so an override of
        // either has to keep the pair together.
        LevelUI.instance.DeactivateLevelButton();
        JumpTo(locationObject.locationEquipTarget, OnEquipComplete);
        locationGame.Appear();
        // Set after the jump has started, which relies on the landing being reported in a later
        // step. A landing reported inside JumpTo would have its CountDown state overwritten here.
        state = LocationState.Equip;
    }

    public virtual void OnEquipComplete()
    {
        activityEquipProcess.onEquipComplete.RemoveAllListeners();
        StartCountDown();
    }

    public virtual void StartCountDown()
    {
        SoundTrackController.instance.CrossFadeToSkateParkGame();
        // Needed before each start, as it clears the timer, the clip index and the old listener.
        countDown.Init();
        countDown.StartCountDown();
        locationObject.StartPrepareState();
        locationGame.CountDownStarted();
        state = LocationState.CountDown;
    }

    public virtual void OnCountDownComplete()
    {
        // The game waits here for the player's first input, and OnStep starts its progress when
        // that has come.
        locationGame.WaitForInput();
        state = LocationState.GamePlay;
    }

    public virtual void UnEquip()
    {
        // The player may leave in the middle of the count-down, which would otherwise go on
        // sounding during the jump off.
        countDown.TryForceStop();
        locationObject.OnExit();
        locationObject.ForceStopFX();
        locationGame.StopGame();
        locationGame.TriggerJump();
        JumpTo(locationObject.locationExitTarget, OnUnEquipComplete);
        state = LocationState.UnEquip;
    }

    public virtual void OnUnEquipComplete()
    {
        activityEquipProcess.onEquipComplete.RemoveAllListeners();
        // Neutral also stops OnStep from driving the jump any further.
        state = LocationState.Neutral;
        SoundTrackController.instance.CrossFadeToSkatePark();
        LevelUI.instance.ActivateLevelButton();
    }

    /// <summary>Lands her at once, for when the place is left while she is still jumping off.</summary>
    public void FinishUnEquip()
    {
        // In other states there is no jump off to finish, and moving her would break into a round.
        if (state != LocationState.UnEquip) return;
        // Puts her on the exit target first, because the jump is ended before it could carry her
        // there.
        locationObject.equipObject.Position = locationObject.locationExitTarget.Position;
        activityEquipProcess.EndEquip();
    }

    public void HideLocationObjects() => locationObject.HideAddOnsLevelObjects();
    public void ShowLocationObjects() => locationObject.ShowAddOnsLevelObjects();

    protected override void OnStep()
    {
        switch (state)
        {
            // The jump advances only through this call, so it stands still in the other states.
            case LocationState.Equip or LocationState.UnEquip: activityEquipProcess.UpdateState(); break;
            case LocationState.CountDown when countDown.state == CountDownState.Complete: OnCountDownComplete(); break;
            // Waits for the first input, then starts the game. StartGameProgress has to move the
            // game's state on, or this would run again in the next step.
            case LocationState.GamePlay when locationGame.state == GameplayState.FirstInputComplete:
                locationObject.StartIdleState();
                locationGame.StartGameProgress();
                break;
            case LocationState.GamePlay when locationGame.state == GameplayState.Complete: state = LocationState.UnEquip; break;
        }
    }

    void JumpTo(SceneObject target, Action onLanding)
    {
        // A jump that this one cuts short must not land too.
        activityEquipProcess.onEquipComplete.RemoveAllListeners();
        // Added before the jump starts, so that the landing cannot be missed.
        activityEquipProcess.onEquipComplete.AddListener(onLanding);
        activityEquipProcess.Init(locationObject.equipObject, target);
        activityEquipProcess.StartInAir();
    }
}

/// <summary>Marks the ground that a location stands on. It has no behaviour.</summary>
public sealed class LocationEnvironment : Component;

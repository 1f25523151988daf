/*
 * Works out the track's speed as the base speed, plus a slowdown that is zero or less, plus the
 * jump boost. UpdateSpeed does this in each step of the race; HitObstacle and BoostSpeedOnJump
 * only change what it reads next. After the finish, or once health is gone, SlowDown lowers
 * finalSpeed directly instead and moves the modules itself.
 */
namespace Zarelle.Game;

public sealed partial class RepeatModuleController
{
    const float maxPlayerSlowDown = -0.35f, defaultPlayerSlowDownValue = 0, DegreesPerBoost = 20;

    /// <summary>Only z matters.</summary>
    public Vector3 speed, speedVariation, finalSpeed;

    public float jumpBoostSpeed = 0.5f, boosterSpeedUpRate = 0.1f, boosterSlowDownRate = 0.1f;
    public float obstacleHitSlowDownRate = 0.1f, obstacleRecoverySpeedRate = 0.1f, finishCrossSlowDownRate = 0.1f;

    /// <summary>The jump boost is still growing.</summary>
    public bool boostSpeed;

    public float boostedSpeed = 0.1f;

    public void BoostSpeedOnJump() => boostSpeed = true;
    public void SetObstaclleHitSlowDownRate(float rate) => obstacleHitSlowDownRate = rate;
    public void CPUHitObstacle() => CPUplayerTransform.ObstacleHit();

    public void HitObstacle()
    {
        if (!playerTransform.IsCoolDownTimerInProgress() && PlayerHealth.instance.state == PlayerHealthState.Enabled)
        {
            PlayerHealth.instance.RemoveHealth(1);
            playerTransform.PlayLostHealthFX();
            playerTransform.StartCoolDownTimer();
        }
        // Applied even during the cooldown, when no health is lost. Hits add up only until the
        // next UpdateSpeed, which holds the slowdown at -0.35 or above.
        speedVariation.Z -= obstacleHitSlowDownRate;
        CPUplayerTransform.StartBonusSpeedTimer();
    }

    void UpdateSpeed()
    {
        if (speedVariation.Z < defaultPlayerSlowDownValue)
            speedVariation.Z = Maths.Clamp(speedVariation.Z + Time.Delta * obstacleRecoverySpeedRate, maxPlayerSlowDown,
                defaultPlayerSlowDownValue);

        if (boostedSpeed >= jumpBoostSpeed) boostSpeed = false;
        // With the defaults a boost grows by 0.1 a second up to 0.5, then the flag drops and it
        // drains at the same rate.
        boostedSpeed = Maths.Clamp(boostedSpeed + Time.Delta * (boostSpeed ? boosterSpeedUpRate : -boosterSlowDownRate), 0,
            jumpBoostSpeed);

        finalSpeed = speed + speedVariation + Vector3.UnitZ * boostedSpeed;
        playerTransform.SetAnimatorFloat("Speed", finalSpeed.Z);
        CameraSwitcher.instance.ActiveCameraDynamicFOV(boostedSpeed * DegreesPerBoost);
    }

    /// <summary>True in the step in which the track comes to rest.</summary>
    bool SlowDown(float rate)
    {
        finalSpeed.Z -= Time.Delta * rate;
        foreach (var module in modules) module.UpdateTransformOverTime(finalSpeed.Z * Time.Delta);
        var atRest = finalSpeed.Z <= 0;
        // Leaving the slowing state here makes the result true just once per stop, so the caller
        // opens its screen a single time.
        if (atRest) (finalSpeed.Z, repeatModuleState) = (0, RepeatControllerState.Stoped);
        playerTransform.SetAnimatorFloat("Speed", finalSpeed.Z);
        return atRest;
    }
}

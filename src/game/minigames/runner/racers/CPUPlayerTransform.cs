/*
 * Moves the rival by the difference between her speed and the track's: each step shifts the target
 * clampedPos, and her position eases towards it. In Gameplay OnStep steers and updates the speed,
 * or brakes once she has touched the finish line; in FinishLine a rival who lost goes to stand by
 * the player. Triggers supply the current module, the finish and collisions. Restart resets speed,
 * timers and flags before each count-down.
 */
namespace Zarelle.Game;

/// <summary>The rival. Since the player stays in place, how far ahead of her this racer stands is her lead.</summary>
public sealed class CPUPlayerTransform : PlayerTransform, ITriggerListener
{
    /// <summary>
    /// Distances are her Z minus the player's, so a negative limit means behind: -20 is 20 units
    /// back.
    /// </summary>
    const float maxCPUSpeed = 0.7f, minCPUSpeed = 0.1f, maxLoosingDistance = -20, speedRecoveryRate = 0.2f, jumpBoost = 0.25f;
    const float randTimer = 2, bonusSpeedTimeLimit = 0, FarthestSafePoint = 99;

    public PlayerTransform player = null!;

    /// <summary>Keeps her look-at target ahead of her.</summary>
    public FollowObject playerLookAtObj = null!;

    /// <summary>Her handicap in the first race, and how fast she catches up.</summary>
    public float speedDiff = 0.01f;

    public float regularSpeed, finalCPUSpeed;
    public float bonusSpeedValue = 0.2f, bonusTimerValue = 1.5f, obstacleHitSlowDownTime = 1.5f;
    public float bonusSpeedTimer, obstacleHitSlowDownTimer;

    RepeatModule? currentModule;
    float maxWinningDistance = 20, randTime, calculatedSpeedDiff;
    bool slowDownAndStop, followSafePath, resetTransform;

    float TrackSpeed => repeatModuleController.finalSpeed.Z;

    protected override void OnLoad()
    {
        TakeRestingPose();
        randTime = Rng.Range(0, randTimer);
        SetStartingSpeedValues();
    }

    protected override void OnStep()
    {
        switch (RunnerGameController.instance.runnerGameState)
        {
            case RunnerGameState.Gameplay when slowDownAndStop:
                SlowDownAndStop();
                break;
            case RunnerGameState.Gameplay:
                Steer();
                UpdateSpeedAndTransform();
                break;
            case RunnerGameState.FinishLine when !isFirst:
                if (jumpModule.Enabled) jumpModule.CancelJump();
                ResetTiltOnce();
                UpdateTransformOnLoseCondition();
                break;
        }
    }

    public float GetDistanceDiference() => Object.Position.Z - player.Object.Position.Z;
    public void StartBonusSpeedTimer() => bonusSpeedTimer += bonusTimerValue;
    /// <summary>
    /// A hit ends any bonus and adds to a penalty still running, so two quick hits slow her for
    /// about 3 seconds.
    /// </summary>
    public void ObstacleHit() => (bonusSpeedTimer, obstacleHitSlowDownTimer) = (0, obstacleHitSlowDownTimer + obstacleHitSlowDownTime);
    public override void EnterGrindingRail() => StartGrinding();
    public override void ExitGrindingRail() => StopGrinding();

    public override void Restart()
    {
        slowDownAndStop = resetTransform = false;
        SetStartingSpeedValues();
        SetSafePathPos();
    }

    public override void StartJumpAnimation()
    {
        animator.SetTrigger("ShortJump");
        finalCPUSpeed += jumpBoost;
    }

    public override void FacePlayerToCamera()
    {
        playerLookAtObj.Enabled = false;
        base.FacePlayerToCamera();
        lookAtTarget.LocalPosition = lookAtTargetPos;
    }

    public override void FacePlayerForward()
    {
        playerLookAtObj.Enabled = true;
        base.FacePlayerForward();
        lookAtTarget.LocalPosition = lookAtTargetPos;
    }

    public void StartSlowingDown()
    {
        slowDownAndStop = true;
        // Whoever is marked first stays first: she takes the win only if the player does not have
        // it yet.
        if (!player.isFirst) isFirst = true;
        ExitGrindingRail();
        // A rail trigger still pending could otherwise take the animator out of the finish
        // animation.
        animator.ResetTrigger("EnterRailGrinding");
        animator.ResetTrigger("ExitRailGrinding");
        animator.SetFlag("Win", isFirst);
        animator.SetTrigger("EndDanceGame");
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case RaceTags.Module:
                currentModule = other.Get<RepeatModule>();
                break;
            case RaceTags.FinishLine:
                StartSlowingDown();
                break;
            case RaceTags.Player:
                ObstacleHit();
                // Matching the track's speed brings the difference between them to zero, so at
                // first only the penalty sets her back.
                finalCPUSpeed = TrackSpeed;
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == RaceTags.RailZone) ExitGrindingRail();
    }

    void SetStartingSpeedValues()
    {
        SetAnimatorFloat("Speed", 0);
        var runnerLevel = RacingProgression.RacesWon;
        // The switch is worked out before the product. With a speedDiff of 0.01 the handicap is
        // 0.01 in the first race, 0.002 after 1 to 3 wins, 0.001 after 4 to 6, and none from 7 on.
        calculatedSpeedDiff = speedDiff * runnerLevel switch { >= 7 => 0, >= 4 => 0.1f, >= 1 => 0.2f, _ => 1 };
        (finalCPUSpeed, regularSpeed) = (0, repeatModuleController.speed.Z);
        // The lead she is allowed equals the races won, up to 20, so in the first race she is held
        // back as soon as she is ahead. The opening bonus divides whole numbers: 1 second up to 9
        // wins, 2 from 10.
        maxWinningDistance = Maths.Clamp(runnerLevel, 0, maxWinningDistance);
        (obstacleHitSlowDownTimer, bonusSpeedTimer) = (0, runnerLevel / 10 + 1);
        clampedPos.Z = Object.Position.Z;
    }

    void Steer()
    {
        randTime -= Time.Delta;
        // The safe path overrides random steering. A random move waits for its timer, for the end
        // of a jump and for input to be allowed.
        if (followSafePath) SetSafePathPos();
        else if (randTime <= 0 && !jumpModule.Enabled && inputAllowed) SetRandomClampedPos();
        if (!TryHoldToRail()) lookAtTargetPos.X = clampedPos.X;
        lookAtTarget.LocalPosition = lookAtTargetPos;
    }

    void SetSafePathPos()
    {
        if (FindNearestSafePoint() is { } point) clampedPos.X = OnTrack(point.Position.X);
        clampedPos.Y = Object.LocalPosition.Y;
    }

    SceneObject? FindNearestSafePoint()
    {
        if (currentModule == null) return null;
        var (nearest, least) = ((SceneObject?)null, FarthestSafePoint);
        // Takes the closest point she has already reached. At Z 50, points at 30, 45 and 60 give
        // 20, 5 and -10, so 45 is chosen; points 99 or more behind are passed over.
        foreach (var point in currentModule.safePathPoints)
            if (point != null && Object.Position.Z - point.Position.Z is >= 0 and var behind && behind < least)
                (nearest, least) = (point, behind);
        return nearest;
    }

    void SetRandomClampedPos()
    {
        clampedPos = Object.LocalPosition with { X = Rng.Range(clampData.xAxisClamp.X, clampData.xAxisClamp.Y) };
        randTime = Rng.Range(0, randTimer);
    }

    void UpdateSpeedAndTransform()
    {
        var t = Time.Delta;
        // The handicap wears off by 0.001 a second, so 0.01 is gone after 10 seconds.
        calculatedSpeedDiff = MathF.Max(calculatedSpeedDiff - 0.001f * t, 0);
        // The speed moves by 0.2 a second towards its goal. Only the sign of the gap counts, so
        // near the goal it swings slightly to either side.
        finalCPUSpeed += MathF.Sign(regularSpeed - calculatedSpeedDiff - finalCPUSpeed) * speedRecoveryRate * t;
        PullOnRubberBand(t);

        // An amount for each step, which is why logic runs at a fixed rate.
        clampedPos.Z += finalCPUSpeed - TrackSpeed + Spend(ref bonusSpeedTimer, t) - Spend(ref obstacleHitSlowDownTimer, t);

        var at = Object.LocalPosition;
        // Z eases at a rate of its own that grows with her speed: at 0.5 it matches the 5 used for
        // X and Y, and when slower it lags.
        Object.LocalPosition = Vectors.Lerp(at, clampedPos, t * 5) with { Z = Maths.Lerp(at.Z, clampedPos.Z, t * finalCPUSpeed * 10) };
        if (jumpModule.Enabled) jumpModule.UpdateState();
        finalCPUSpeed = Maths.Clamp(finalCPUSpeed, minCPUSpeed, maxCPUSpeed);
        SetAnimatorFloat("Speed", finalCPUSpeed);
    }

    void PullOnRubberBand(float t)
    {
        // With a speedDiff of 0.01, a lead of -25 gains 0.01 a second and -45 gains 0.02, as both
        // tests pass. Between the two limits followSafePath keeps its last value.
        var lead = GetDistanceDiference();
        if (lead < maxLoosingDistance) (followSafePath, finalCPUSpeed) = (true, finalCPUSpeed + speedDiff * t);
        if (lead < 2 * maxLoosingDistance) finalCPUSpeed += speedDiff * t;
        if (lead > maxWinningDistance) followSafePath = false;
        if (lead > 1.5f * maxWinningDistance) (bonusSpeedTimer, finalCPUSpeed) = (0, finalCPUSpeed - 0.1f * t);
    }

    /// <summary>The distance that a bonus or a penalty is worth in this step.</summary>
    float Spend(ref float timer, float t)
    {
        // A full timer of 1.5 seconds at 0.2 is worth about 0.3 units in all.
        if (timer <= bonusSpeedTimeLimit) return 0;
        timer -= t;
        return bonusSpeedValue * t;
    }

    void SlowDownAndStop()
    {
        // Braking takes off 0.15 a second, so from 0.6 she stops in 4 seconds. Her target is then
        // the end module's Z.
        finalCPUSpeed = Maths.Clamp01(finalCPUSpeed - 0.15f * Time.Delta);
        clampedPos.Z = finalCPUSpeed > 0 ? clampedPos.Z + finalCPUSpeed - TrackSpeed : repeatModuleController.endModulePos.Z;
        Object.LocalPosition = Vectors.MoveTowards(Object.LocalPosition, clampedPos, TrackSpeed);
        if (finalCPUSpeed <= 0) ResetTiltOnce();
    }

    void ResetTiltOnce()
    {
        // Runs once in a race; Restart clears the flag.
        if (!resetTransform) ResetTransform();
        resetTransform = true;
    }

    void UpdateTransformOnLoseCondition()
    {
        // Her place is 3 units from the winner towards the other side and 2 ahead: a winner at X 2
        // puts her at -1, one at -2 puts her at 1.
        var winner = player.Object.Position;
        (clampedPos.X, clampedPos.Z) = (winner.X + (winner.X < 0 ? 3 : -3), winner.Z + 2);
        Object.LocalPosition = Vectors.Lerp(Object.LocalPosition, clampedPos, Time.Delta * 5);
        lookAtTarget.LocalPosition = lookAtTargetPos = lookAtTarget.LocalPosition with { X = clampedPos.X };
    }
}

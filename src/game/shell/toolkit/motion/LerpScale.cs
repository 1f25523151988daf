/*
 * Drives an object's local scale in the mode that lerpState names. The starting methods and Init
 * set up scales, timers and state, and OnStep passes control to the method for that mode; all but
 * the random pulses wait for the delay first. Pulses and easing share startScale and endScale,
 * whereas the curve modes work from animationTime, lastScale and scaleVelocity. isComplete keeps
 * onComplete from being raised again until it is cleared.
 */
namespace Zarelle.Game;

/// <summary>Pulses its object's size, eases it to another, or runs it along a curve.</summary>
public sealed class LerpScale : Pulser
{
    const float CurveSmoothing = 0.02f, RandomSpread = 0.2f;

    public bool isComplete;
    public Vector3 customStartScale, customEndScale, startScale = Vector3.One, endScale;
    public float scaleIncrease = 0.05f, pulsateSpeed = 5, customSpeed;
    public Curve selectedCurve = Curve.Linear;
    public float animationSpeed = 2, amplitude = 1;
    public bool resetScaleOnDisable = true, resetLerpState;
    public Vector3 resetScaleTo = Vector3.One;

    float animationTime, lastScale, scaleVelocity;

    /// <summary>
    /// Read from startScale at the moment of use, so that must be set first. The increase is added
    /// and not multiplied: 0.05 turns (1, 2, 1) into (1.05, 2.05, 1.05).
    /// </summary>
    Vector3 PeakScale => startScale + new Vector3(scaleIncrease);

    public void Init()
    {
        if (!Enabled) return;
        // Done for whichever mode is set; the curve and custom cases below then replace what they
        // need.
        PulseFromCurrentScale();
        switch (lerpState)
        {
            case LerpState.LoopToCurve:
                animationTime = lastScale = scaleVelocity = delayTimer = 0;
                break;
            case LerpState.ScaleToCurve:
                lastScale = selectedCurve.Evaluate(float.NegativeInfinity);
                // Z stays flat at 0 until FollowCurve first writes all three axes.
                Object.LocalScale = startScale = new Vector3(lastScale, lastScale, 0);
                animationTime = scaleVelocity = delayTimer = 0;
                isComplete = false;
                break;
            case LerpState.CustomScale:
                (startScale, endScale) = (customStartScale, customEndScale);
                Object.LocalScale = startScale;
                break;
        }
    }

    public void StartLerp()
    {
        isComplete = false;
        // Uses startScale and endScale as they stand. The delay timer isn't set back either, so a
        // delay already served isn't served again.
        Enter(LerpState.Lerp);
    }

    /// <summary>Hides the object for the delay, then pulses without completing.</summary>
    public void StartLerp(float delay)
    {
        (isComplete, delayTimer, delayTime) = (false, 0, delay);
        Object.LocalScale = Vector3.Zero;
        Enter(LerpState.Delay);
    }

    public void StartLerpWithCurrentScale()
    {
        PulseFromCurrentScale();
        StartLerp();
    }

    public void StartRandomScaleLerp() => Enter(LerpState.RandomScale);
    public void StartCustomlerp() => StartCustomlerp(customStartScale, customEndScale, delayTime);

    public void StartCustomlerp(Vector3 start, Vector3 end, float delay)
    {
        (startScale, endScale, delayTime) = (start, end, delay);
        (delayTimer, animationTime, isComplete, lerpState) = (0, 0, false, LerpState.CustomScale);
        // Applied at once, so that the object waits out the delay at its starting size.
        Object.LocalScale = start;
    }

    public void StartCustomLerp(LerpState state, float speed, int pulsateCount, float increase, float delay)
    {
        (lerpState, pulsateSpeed, lerpCount, scaleIncrease, delayTime, delayTimer) = (state, speed, pulsateCount, increase, delay, 0);
        // Must follow the assignment above, as PeakScale reads the new scaleIncrease.
        endScale = PeakScale;
    }

    public void OverrideDelayTime(float delay) => delayTime = delay;

    /// <summary>The size stays where it is.</summary>
    public void EndLerp() => Rest();

    public void Disable() => Enabled = false;

    protected override void OnLoad() => Init();
    protected override void OnEnabled() => Init();

    protected override void OnDisabled()
    {
        // Init takes the current size as startScale on the next enabling. Without this reset, a
        // size caught in the middle of a pulse would become the new resting size.
        if (resetScaleOnDisable) Object.LocalScale = resetScaleTo;
        if (resetLerpState) lerpState = LerpState.Neutral;
    }

    protected override void OnStep()
    {
        // CountDelay adds the step's time as its guard is tested, and stays true once the delay is
        // over. Only the case matching the state tests it, so time is added once a step at most.
        switch (lerpState)
        {
            case LerpState.Lerp when CountDelay(): Pulse(); break;
            case LerpState.Delay when CountDelay(): Enter(LerpState.RandomScale); break;
            case LerpState.RandomScale: PulseAtRandom(); break;
            case LerpState.CustomScale when CountDelay(): EaseToEnd(); break;
            case LerpState.ScaleToCurve when CountDelay(): FollowCurve(); break;
            case LerpState.LoopToCurve when CountDelay(): LoopCurve(); break;
        }
    }

    void PulseFromCurrentScale()
    {
        startScale = Object.LocalScale;
        endScale = PeakScale;
    }

    void Pulse()
    {
        AdvancePulse(pulsateSpeed);
        // ShowPulse has already gone to rest by the time it answers false, so a run that a
        // listener starts from Complete is left standing.
        if (!ShowPulse()) Complete();
    }

    void PulseAtRandom()
    {
        // A new peak is drawn only as a pulse ends, when the swing is back near rest and the
        // change causes no visible jump.
        if (AdvancePulse(pulsateSpeed)) endScale = PeakScale * Rng.Range(-RandomSpread, RandomSpread);
        ShowPulse();
    }

    /// <summary>Answers false when the run is over.</summary>
    bool ShowPulse()
    {
        // Once the count is reached no size is written, so the object keeps that of the step
        // before, close to startScale.
        var goesOn = !IsCountReached;
        if (goesOn) Object.LocalScale = Vectors.Lerp(startScale, endScale, Swing);
        else Rest();
        return goesOn;
    }

    // The velocity starts afresh, and upwards, every step: a shrinking object never quite arrives.
    void EaseToEnd()
    {
        var velocity = new Vector3(customSpeed);
        Object.LocalScale = Vectors.SmoothDamp(Object.LocalScale, endScale, ref velocity, customSpeed, Time.Delta);
        if (!Object.LocalScale.IsAt(endScale)) return;
        Complete();
        Rest();
    }

    void FollowCurve()
    {
        AdvanceCurve();
        Object.LocalScale = new Vector3(lastScale);
        // The mode isn't left here. Later steps hold the time at 1 while the smoothing catches up
        // with the curve's end.
        if (animationTime >= 1) Complete();
    }

    void LoopCurve()
    {
        var before = lastScale;
        AdvanceCurve();
        // Adds only the change since the last step, so the curve rides on the object's own size. A
        // move from 0.3 to 0.35 adds 0.05 to each axis.
        Object.LocalScale += new Vector3(lastScale - before);
        // lastScale is kept, so the smoothing bridges the gap between the curve's end and its
        // beginning.
        if (animationTime >= 1) animationTime = 0;
    }

    void AdvanceCurve()
    {
        // Clamped so that the run ends exactly at 1; at an animationSpeed of 2 that takes half a
        // second.
        animationTime = Maths.Clamp01(animationTime + Time.Delta * animationSpeed);
        var target = selectedCurve.Evaluate(animationTime) * amplitude;
        lastScale = Maths.SmoothDamp(lastScale, target, ref scaleVelocity, CurveSmoothing, Time.Delta);
    }

    // Marked first, so that a listener can start the next run.
    void Complete()
    {
        if (isComplete) return;
        isComplete = true;
        onComplete.Invoke();
    }
}

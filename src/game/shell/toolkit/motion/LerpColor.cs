/*
 * Paints an image, a sprite or both with a blend of startColor and endColor. OnStep works by
 * lerpState: Lerp swings out and back on Pulser's timing until EndLerp, Delay waits and then
 * starts those pulses, and LerpToColor fades one way.
 */
namespace Zarelle.Game;

/// <summary>Flashes or fades the colour of a piece of UI, of a thing in the world, or of both.</summary>
public sealed class LerpColor : Pulser
{
    public Colour startColor = Colour.White, endColor = new(1, 0, 0), lerpedColor = Colour.White;
    public Graphic? image;
    public MeshView? sprite;
    public float lerpSpeed = 5;
    public bool resetOnDisable;

    public void StartLerp() => Enter(LerpState.Lerp);

    /// <summary>Completes once now, and again at the end.</summary>
    public void StartLerp(float delay)
    {
        (delayTime, delayTimer) = (delay, 0);
        Enter(LerpState.Delay);
        onComplete.Invoke();
    }

    public void StartCustomLerp(LerpState state, float speed, int count) => (lerpState, lerpSpeed, lerpCount) = (state, speed, count);

    public void EndLerp()
    {
        Rest();
        // The last swing rarely stops exactly at rest, so startColor is painted outright before
        // listeners hear of the end.
        Blend(0);
        onComplete.Invoke();
    }

    public void ApplyColor(Colour colour)
    {
        if (image != null) image.Colour = colour;
        if (sprite != null) sprite.Tint = colour;
    }

    protected override void OnFirstEnabled()
    {
        if (lerpState == LerpState.Lerp) StartLerp();
    }

    protected override void OnEnabled()
    {
        if (lerpState == LerpState.LerpToColor) lerpTimer = 0;
    }

    protected override void OnDisabled()
    {
        if (!resetOnDisable) return;
        // A run cut short here goes neutral without raising onComplete.
        lerpState = LerpState.Neutral;
        ApplyColor(startColor);
    }

    protected override void OnStep()
    {
        switch (lerpState)
        {
            case LerpState.Lerp:
                // With the default timing, a pulse takes the timer from -0.01 to past 2, which at
                // a speed of 5 is about 0.4 seconds.
                AdvancePulse(lerpSpeed);
                if (IsCountReached) EndLerp();
                else Blend(Swing);
                break;
            // The guard itself adds the step's time to the delay, so it must be tested just once a
            // step.
            case LerpState.Delay when CountDelay():
                StartLerp();
                break;
            case LerpState.LerpToColor:
                lerpTimer += Time.Delta * lerpSpeed;
                Blend(lerpTimer / lerpDuration);
                if (lerpTimer > lerpDuration) onComplete.Invoke();
                break;
        }
    }

    void Blend(float share) => ApplyColor(lerpedColor = Colour.Lerp(startColor, endColor, share));
}

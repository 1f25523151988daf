namespace Zarelle.Game;

public enum LerpState { Neutral, Lerp, Delay, RandomScale, CustomScale, ScaleToCurve, LoopToCurve, LerpToColor }

/// <summary>The timing shared by things that swing out and back a number of times.</summary>
public abstract class Pulser : Component
{
    public LerpState lerpState;

    /// <summary>Pulses in a run; 0 pulses for ever.</summary>
    public int lerpCount = 1;

    public int lerpCounter;
    public float defaultTimer = -0.01f, lerpDuration = 1, lerpTimer, delayTime, delayTimer;
    public EventList onComplete = [];

    private protected bool IsCountReached => lerpCount != 0 && lerpCounter >= lerpCount;

    /// <summary>0 at rest and 1 at the height of a pulse.</summary>
    private protected float Swing => Maths.PingPong(lerpTimer, 1);

    private protected void Enter(LerpState state) => (lerpState, lerpTimer) = (state, defaultTimer);

    private protected void Rest()
    {
        Enter(LerpState.Neutral);
        lerpCounter = 0;
    }

    private protected bool CountDelay() => (delayTimer += Time.Delta) >= delayTime;

    /// <summary>Answers whether a pulse has just ended.</summary>
    private protected bool AdvancePulse(float speed)
    {
        lerpTimer += Time.Delta * speed;
        if (lerpTimer <= 2 * lerpDuration) return false;
        lerpTimer = defaultTimer;
        lerpCounter++;
        return true;
    }
}

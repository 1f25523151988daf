namespace Zarelle.Game;

public sealed class UIPulsate : Component
{
    public float frequency, amplitude;

    protected override void OnStep() => Object.LocalScale = new Vector3(1 + MathF.Sin(frequency * Time.Now) * amplitude);
}

/// <summary>Gives a little heartbeat every few seconds of real time, until its object is first switched off.</summary>
public sealed class PulsateButton : Component
{
    const float FirstPause = 1, Pause = 2.5f;

    static readonly (float Factor, float Seconds)[] Beat = [(0.9f, 0.075f), (1.1f, 0.15f), (1, 0.15f)];

    Vector3 originalScale;
    bool isBeating;

    protected override void OnFirstEnabled()
    {
        originalScale = Object.LocalScale;
        StartRoutine(Pulsate());
    }

    protected override void OnDisabled()
    {
        if (isBeating) Object.LocalScale = originalScale;
    }

    IEnumerator<Wait> Pulsate()
    {
        yield return Wait.RealSeconds(FirstPause);
        while (true)
        {
            isBeating = true;
            foreach (var (factor, seconds) in Beat)
                yield return Wait.For(this.TweenScale(Object, originalScale * factor, seconds, inRealTime: true));
            isBeating = false;
            yield return Wait.RealSeconds(Pause);
        }
    }
}

/*
 * Times a count-down while an animation and its clips play along. Its user calls Init, then
 * StartCountDown, and watches state for Complete. The timer alone decides the end, and the
 * animation's events only choose when each clip sounds.
 */
namespace Zarelle.Game;

public enum CountDownState { Neutral, Start, InProgress, Complete }

/// <summary>Three, two, one, go. Each event of its animation sounds the next clip.</summary>
public sealed class CountDown : Component
{
    public SoundSource counterAudioSource = null!;
    public Animator counterAnimation = null!;
    public float countDownTime, countDownTimer;
    public IReadOnlyList<Sound> countdownClips = [];
    public CountDownState state;
    public int counterValue;

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var clip in countdownClips) assets.Add(clip);
    }

    public void Init()
    {
        (state, countDownTimer, counterValue) = (CountDownState.Neutral, 0, 0);
        counterAnimation.Object.Active = false;
        // Takes off the listener of an earlier run. Left on, it would join the next one, and a
        // single event would play two clips.
        counterAnimation.EventSent.RemoveListener(PlayNextClip);
    }

    /// <summary>
    /// Does not reset the timer or the clip index, so Init has to come before each start.
    /// </summary>
    public void StartCountDown()
    {
        counterAnimation.Object.Active = true;
        counterAnimation.Play(counterAnimation.CurrentState);
        counterAnimation.Advance(0);
        counterAnimation.EventSent.AddListener(PlayNextClip);
        state = CountDownState.InProgress;
    }

    public void TryForceStop()
    {
        // A finished or unstarted count-down is left as it is.
        if (state == CountDownState.InProgress) Init();
    }

    public void SetCompleted()
    {
        state = CountDownState.Complete;
        counterAnimation.Object.Active = false;
    }

    protected override void OnStep()
    {
        if (state != CountDownState.InProgress) return;
        countDownTimer += Time.Delta;
        // With a countDownTime of 3 and steps of 0.5, the sixth step completes it. A time of zero
        // completes in the first step.
        if (countDownTimer >= countDownTime) SetCompleted();
    }

    void PlayNextClip(string animationEvent)
    {
        // The event's name plays no part. With four clips, the first four events play indexes 0 to
        // 3 and later ones are ignored.
        if (counterValue < countdownClips.Count) counterAudioSource.Play(countdownClips[counterValue++]);
    }
}

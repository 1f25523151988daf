/*
 * Moves the music from one track to another by changing volumes over several steps. A CrossFadeTo
 * call only records the target and restarts the timer; OnStep then lowers activeSource and raises
 * targetSource until the timer reaches 1, when the target becomes the active one. A null target
 * fades to silence.
 */
namespace Zarelle.Game;

public enum CrossFadeState { Complete, InProgress }

/// <summary>The music of the whole run. Every track is always playing; cross-fades choose the one that is heard.</summary>
public sealed class SoundTrackController : Component
{
    /// <summary>
    /// These are the volumes at either end of a fade, so a track at full strength plays at 0.4.
    /// </summary>
    const float min = 0, max = 0.4f;

    public static SoundTrackController instance = null!;

    public SoundSource? mainRoom, dressup, styling, kitchen, cleanup, skatePark, skateParkGame, race, racePopUp, coloring;
    public float crossFadeSpeed = 1;

    float fadeTimer;

    public SoundSource? activeSource { get; private set; }
    public SoundSource? targetSource { get; private set; }
    public CrossFadeState state { get; private set; }

    public void CrossFadeToMainRoom() => CrossFadeTo(mainRoom);
    public void CrossFadeToDressUp() => CrossFadeTo(dressup);
    public void CrossFadeToStyling() => CrossFadeTo(styling);
    public void CrossFadeToFeeding() => CrossFadeTo(kitchen);
    public void CrossFadeToCleanup() => CrossFadeTo(cleanup);
    public void CrossFadeToSkatePark() => CrossFadeTo(skatePark);
    public void CrossFadeToSkateParkGame() => CrossFadeTo(skateParkGame);
    public void CrossFadeToRace() => CrossFadeTo(race);
    public void CrossFadeToColoring() => CrossFadeTo(coloring);
    public void CrossFadeToRaceEndPopUp() => CrossFadeTo(racePopUp);
    public void FadeOut() => CrossFadeTo(null);

    protected override void OnLoad()
    {
        // An instance that BecomeLasting turns down leaves the volumes alone.
        if (!this.BecomeLasting(ref instance)) return;
        SoundSource?[] sources = [mainRoom, dressup, styling, kitchen, cleanup, skatePark, skateParkGame, race, coloring];
        foreach (var source in sources) source?.Volume = min;
        // The main room is active but still at volume 0; a fade to it makes it heard.
        activeSource = mainRoom;
    }

    protected override void OnStep()
    {
        if (state != CrossFadeState.InProgress) return;
        // At speed 1 a fade lasts one second, at speed 2 half a second.
        fadeTimer += Time.Delta * crossFadeSpeed;
        activeSource?.Volume = Maths.Lerp(max, min, fadeTimer);
        // The target is written last, so a fade from a track to itself ends with it raised, not
        // silenced.
        targetSource?.Volume = Maths.Lerp(min, max, fadeTimer);
        if (fadeTimer < 1) return;
        activeSource = targetSource;
        state = CrossFadeState.Complete;
    }

    void CrossFadeTo(SoundSource? source)
    {
        // A fade asked for in the same moment as the last, before that has moved at all, takes its place: the heard track fades on.
        if (state == CrossFadeState.InProgress && targetSource != null && fadeTimer > 0)
        {
            // The outgoing track is cut at once and the half-raised one takes its place, to be
            // lowered from max by the new fade.
            activeSource?.Volume = min;
            activeSource = targetSource;
        }
        (targetSource, state, fadeTimer) = (source, CrossFadeState.InProgress, 0);
    }
}

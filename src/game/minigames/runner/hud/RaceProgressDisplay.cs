/*
 * Copies the progress of both racers from RepeatModuleController to two sliders in each step while
 * displayEnabled is set, and slides the panel in or out. When the count-down ends,
 * RunnerGameController calls Init, which picks the background and empties the bars, and then
 * ShowDisplay.
 */
namespace Zarelle.Game;

/// <summary>The two bars that show how far each racer has come.</summary>
public sealed class RaceProgressDisplay : Component
{
    public static RaceProgressDisplay instance = null!;

    public SceneObject gift = null!;
    public UiImage displayBackgroundImage = null!;
    public Sprite displayBeachBackgroundSprite = null!, displayNeonBackgroundSprite = null!;
    public Slider playerSlider = null!, cpuSlider = null!;
    public bool displayEnabled;
    public Animator animator = null!;

    /// <summary>The gift shows while no more races than this have been won.</summary>
    public int rewardCount = 16;

    static RepeatModuleController Track => RepeatModuleController.instance;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(displayNeonBackgroundSprite.Texture);

    protected override void OnLoad() => this.BecomeOnly(ref instance);

    protected override void OnStep()
    {
        if (displayEnabled) UpdateDisplay();
    }

    public void Init()
    {
        // The order of RunnerTheme decides this: values up to and including BeachRandom get the
        // beach background, later ones the neon.
        var atBeach = Track.activeLevelData.runnerTheme <= RunnerTheme.BeachRandom;
        displayBackgroundImage.Sprite = atBeach ? displayBeachBackgroundSprite : displayNeonBackgroundSprite;
        playerSlider.Value = cpuSlider.Value = 0;
        if (RacingProgression.RacesWon > rewardCount) gift.Active = false;
    }

    public void ShowDisplay()
    {
        Slide(shown: true);
        StartUpdatingDisplay();
    }

    /// <summary>
    /// Moves the panel only; the sliders are still updated until FinishUpdatingDisplay is called.
    /// </summary>
    public void HideDisplay() => Slide(shown: false);
    public void StartUpdatingDisplay() => displayEnabled = true;
    public void FinishUpdatingDisplay() => displayEnabled = false;

    void UpdateDisplay() => (playerSlider.Value, cpuSlider.Value) = (Track.finalPlayerRaceProgress, Track.finalCPURaceProgress);

    void Slide(bool shown)
    {
        // Clearing both flags first leaves just one direction set, whichever way the panel went
        // before.
        ResetAnimatorParameters();
        animator.SetFlag(shown ? "MoveLeft" : "MoveRight", true);
    }

    void ResetAnimatorParameters()
    {
        animator.SetFlag("MoveLeft", false);
        animator.SetFlag("MoveRight", false);
    }
}

/*
 * Builds the overlay that stays on screen during a race and wires its widgets to the components
 * that run them. The constructor lays out the progress panel, the hearts, the back button and the
 * count-down on one safe-area page. It exposes the button, the count-down's animator and its text
 * for the caller to drive, while RaceProgressDisplay and PlayerHealth look after the rest. The
 * clips find their targets by object name, so renaming an object here means changing its clip too.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>What lies over the race: the progress bars, the hearts, the count-down and the way out.</summary>
public sealed class RaceHud
{
    public const float CountdownSeconds = 3;

    const float Beat = 0.8f;
    const int Hearts = 3;

    /// <summary>
    /// The constructor makes a disc for each entry, named "Count " and its index, and Counting
    /// animates the discs by those names.
    /// </summary>
    static readonly (string Text, Colour Colour)[] Counts = [("3", Berry), ("2", Tangerine), ("1", Gold), ("", Leaf)];
    /// <summary>
    /// More than the panel's width of 620, so that it slides right out of the picture.
    /// </summary>
    static readonly Vector3 Aside = new(760, 0, 0);

    /// <summary>
    /// MoveLeft brings the panel in from Away or Out, and MoveRight sends it from In to Out. A flag
    /// that does not fit the present state has no transition.
    /// </summary>
    static readonly AnimatorController Sliding = new AnimatorController().State(new Clip("Away", 1).Move("Panel", (0, Aside)))
        .State(new Clip("In", 0.5f).SlideIn("Panel", Aside)).State(new Clip("Out", 0.4f).SlideOut("Panel", Aside))
        .Go("Away|Out", "In", 0, When.Flag("MoveLeft")).Go("In", "Out", 0, When.Flag("MoveRight"));

    /// <summary>
    /// Disc 0 grows from 0.1 s, is full at 0.3 and gone at 0.88, just before disc 1 starts at 0.9.
    /// Disc 3 starts at 2.5 and would end at 3.28, so the two caps bring its end to 2.98, within
    /// CountdownSeconds.
    /// </summary>
    static readonly Clip Counting = Enumerable.Range(0, Counts.Length).Aggregate(new Clip("Count", CountdownSeconds), (clip, i) => clip
        .Event(0.1f + i * Beat, "Beep").Scale("Count " + i, (0.1f + i * Beat, 0), (0.3f + i * Beat, 1, Ease.Overshoot),
            (MathF.Min((i + 0.95f) * Beat, 2.88f), 1.06f), (MathF.Min((i + 1.1f) * Beat, 2.98f), 0)));

    public RaceHud(SceneObject root)
    {
        var page = root.Overlay("Race display", Layers.Activity).SafeArea();
        AddProgress(page.Box("Progress", 620, 170).At(Anchor.TopRight, -336, -236));
        AddHearts(page);

        var quitting = root.Child("Quitting");
        var quit = quitting.Add(new RunnerQuiting { sceneLoader = quitting.Add(new SceneLoader()) });
        // One click does both: SetSavedData is handed over with the button, before ManualExit is
        // added.
        Quit = page.BackButton(quit.SetSavedData, "Quit");
        Quit.Clicked.Add(quit.ManualExit);

        var countdown = page.Box("Count-down", 340, 340).At(0, 300);
        foreach (var (i, (text, colour)) in Counts.Index())
        {
            var disc = countdown.Image("Count " + i, Skins.Disc(colour), 300, 300).Object;
            if (text == "") disc.Icon("Flag", Icons.Race, 230);
            else disc.Label("Digit", text, 210, 240, colour.Deeper(1).Deeper(0.5f)).At(0, 8);
        }
        CountdownText = countdown.Label("Text", "");
        Countdown = countdown.Add(new Animator(Counting));
    }

    public Button Quit { get; }
    public Animator Countdown { get; }
    public UiText CountdownText { get; }

    static void AddProgress(SceneObject holder)
    {
        var panel = holder.Image("Panel", RaceArt.BeachPanel, 620, 170);
        var rival = panel.Object.Track("Rival's bar", RaceArt.RivalFace, 420, 40, Mint).At(-48, -33);
        var player = panel.Object.Track("Player's bar", RaceArt.ZarelleFace, 420, 48, Berry).At(-48, 38);
        panel.Object.Icon("Flag", Icons.Race, 96).At(240, 2);
        // Lies over the smaller flag at the end of the bars, so the flag shows when the gift is
        // hidden. It wiggles for 0.7 s of each 1.6.
        var gift = panel.Object.Icon("Gift", Icons.Gift, 128).At(240, 6).Object.Looping(1.6f, clip =>
            clip.Wiggle("", new(0, 0, 9), until: 0.7f));
        holder.Add(new RaceProgressDisplay
        {
            gift = gift, displayBackgroundImage = panel, displayBeachBackgroundSprite = RaceArt.BeachPanel,
            displayNeonBackgroundSprite = RaceArt.NeonPanel,
            playerSlider = player, cpuSlider = rival, animator = holder.Add(new Animator(Sliding)),
            rewardCount = RacingProgression.MAX_LEVEL - 1,
        });
    }

    static void AddHearts(SceneObject page)
    {
        var holder = page.Box("Hearts", 340, 110).At(Anchor.Bottom, 0, 84);
        var row = holder.Page("Row");
        holder.Add(new PlayerHealth { container = row, healthObjects = [.. Enumerable.Range(0, Hearts).Select(Heart)] });

        HealthObj Heart(int i)
        {
            // Gives -116, 0 and 116, which is centred for three hearts; another number needs
            // another offset.
            var icon = row.Icon("Heart", Icons.Heart, 116).At((i - 1) * 116, 0);
            // The growing delay makes the swell run along the row instead of beating in step.
            icon.Object.Add(new Ambient(1.1f, -i * 0.12f) { Swell = new(0.04f) });
            // Made before its LerpColor, because the two refer to each other: the heart holds the
            // component, whose onComplete calls back into the heart. The component starts
            // disabled, so no heart fades until it is enabled.
            var heart = new HealthObj { image = icon, full = Icons.Heart, empty = Icons.EmptyHeart };
            heart.lerpColor = icon.Object.Add(new LerpColor
            {
                image = icon, endColor = Lilac, Enabled = false,
                onComplete = { heart.LerpColorEvent_Consume }
            });
            return icon.Object.Add(heart);
        }
    }
}

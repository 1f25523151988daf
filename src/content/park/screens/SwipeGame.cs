/*
 * Builds the swipe game of a place and the count-down for it, wholly from code. AddSwipeGame makes
 * a hidden arrow for each pairing of checkpoint type and direction, turns the strings in Levels
 * into level data, and hands both to a SwipeTaskController. AddArrow nests plain objects so that
 * placing, turning, idling and filling each move a layer of their own, and gives the arrow Thrown
 * as the collectable to spawn once it is swiped. Swerving then bends the path of whatever was
 * thrown. AddCountDown stands apart from the rest and shares only the palette and Beat.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>A place's count-down, arrows and levels.</summary>
static class SwipeGame
{
    const float ArrowSize = 380, ArrowY = 250, Beat = 0.7f;

    /// <summary>Seconds, then a digit of difficulty and a letter of kind for each checkpoint.</summary>
    static readonly (float Time, string Checkpoints)[] Levels =
    [
        (30, "1H 1G 2S"), (30, "1G 2H 2S"), (33, "2H 2S 2G"), (39, "2S 2G 3H"), (42, "3G 2H 3S"), (48, "3H 3G 4S"), (51, "3S 4H 4G"),
    ];

    static readonly Channel Lit = Channel.Of<UiImage>(image => image.FillAmount, (image, amount) => image.FillAmount = amount);

    /// <summary>
    /// Fill spans one second, so its time doubles as the share swiped: at 0.5 the lit picture is
    /// half filled, the shape is 1.07 times its size and it has moved 25 units. Idle drives the
    /// same channel to 0, which empties the arrow again.
    /// </summary>
    static readonly AnimatorController ArrowPoses = AnimatorController.Of(new Clip("Idle", 1).Drive("Lit", Lit, _ => 0),
        new Clip("Fill", 1).Drive("Lit", Lit, t => t).Scale("", t => new(1 + t * 0.14f)).Move("", t => new(t * 50, 0, 0)));

    /// <summary>
    /// The hand appears at 1.3 times its size, presses down to 0.92 at 0.3 seconds and settles at
    /// 1. Its paths begin at the object that holds the Animator, so the icon below that must be
    /// called Hand.
    /// </summary>
    static readonly AnimatorController HandMoves = new AnimatorController().State("Rest").Triggered(SwipeHint.ClickTrigger,
        new Clip(SwipeHint.ClickClip, 0.4f).Scale("Hand", (0, 1.3f), (0.3f, 0.92f), (0.4f, 1)).Fade("Hand", (0, 0), (0.15f, 1)), fade: 0);

    /// <summary>
    /// GoToTarget moves the outer object while the pictures hang on the child Shown, which lets
    /// Swerving shift what is seen without disturbing the flight itself.
    /// </summary>
    static readonly Template Thrown = new("Collectable", made =>
    {
        made.Add(new UiRect());
        var flight = made.Add(new GoToTarget { smoothTime = 0.24f, distanceThreshold = 45 * 45 });
        var shown = made.Box("Shown", 0, 0);
        var outline = shown.Icon("Outline", ParkIcons.Outlines[0], 140 * ParkIcons.OutlineSize);
        var picture = shown.Icon("Picture", Icons.Heart, 140);
        made.With(new Swerving(flight, shown)).Add(new AnimatedCollectable
        {
            image = picture, outline = outline, goToTarget = flight,
            heartIcon = ParkIcons.Kinds[0], starIcon = ParkIcons.Kinds[1], giftIcon = ParkIcons.Kinds[2],
            heartOutline = ParkIcons.Outlines[0], starOutline = ParkIcons.Outlines[1], giftOutline = ParkIcons.Outlines[2],
        });
    });

    static readonly Template Burst = Effects.Sparkles.Sized(1.6f);

    /// <summary>
    /// Checkpoints are paired with markers by Zip, which stops at the shorter of the two, so a page
    /// with two markers would get two checkpoints a level. One burst emitter serves all the arrows.
    /// </summary>
    public static SwipeTaskController AddSwipeGame(this SceneObject page, ActivityType place, ProgressBarUI bar,
        CheckpointProgress[] markers)
    {
        var arrows = page.Box("Arrows", 0, 0).At(Anchor.Bottom, 0, ArrowY);
        var burst = arrows.AddEmitter(Burst);
        // A code such as 2S gives difficulty 1, from '2' - '1', and type 1, the place of S in HSG.
        // The letters must therefore keep the order of CheckpointType, as must the icon arrays
        // that AddArrow indexes by type.
        return arrows.Add(new SwipeTaskController
        {
            activityType = place, progressBar = bar, audioSource = arrows.AddSoundSource(), swipeTaskShow = PlaySounds.ArrowAppear,
            swipeDirections = [.. from type in Enum.GetValues<CheckpointType>()
                                  from direction in Enum.GetValues<ArrowDirection>()
                                  select AddArrow(arrows, type, direction, burst)],
            levelsData = [.. Levels.Select(level => new LevelData
            {
                gameTime = level.Time,
                checkpointData = [.. level.Checkpoints.Split(' ').Zip(markers, (code, marker) => new CheckpointData
                {
                    difficulty = (CheckpointDifficulty)(code[0] - '1'), type = (CheckpointType)"HSG".IndexOf(code[1]),
                    checkpointProgress = marker,
                })],
            })],
        });
    }

    public static CountDown AddCountDown(this SceneObject page)
    {
        var shown = page.Box("Count-down", 0, 0).At(Anchor.Top, 0, -380).Hidden();
        var clip = new Clip("Count", 4 * Beat);
        // The four discs show 3, 2, 1 and then the play icon, each for one Beat, 2.8 seconds in
        // all.
        foreach (var (i, colour) in new[] { Berry, Tangerine, Lagoon, Leaf }.Index())
        {
            var disc = shown.Image($"Beat {i}", Skins.Disc(colour), 300, 300).Object;
            if (i < 3) disc.Label("Number", $"{3 - i}", 200, outline: colour.Deeper(1)).At(0, 8);
            else disc.Icon("Go", Icons.Play, 200);
            // The clip finds each disc by name. Disc 1 pops in at 0.7, sends its event at 0.72 and
            // starts to shrink at 1.24, so it is gone at 1.4, just as disc 2 arrives.
            clip.Event(i * Beat + 0.02f, disc.Name).PopIn(disc.Name, i * Beat, 0.3f).PopOut(disc.Name, (i + 1) * Beat - 0.16f, 0.16f)
                .Turn(disc.Name, (i * Beat, 0, 0, 24), (i * Beat + 0.45f, 0, 0, 0, Ease.Spring));
        }
        return page.Add(new CountDown
        {
            counterAnimation = shown.Add(new Animator(clip)), counterAudioSource = page.AddSoundSource(),
            countdownClips = PlaySounds.Countdown, countDownTime = clip.Length,
        });
    }

    static ArrowAnimator AddArrow(SceneObject parent, CheckpointType type, ArrowDirection direction, ParticleEmitter burst)
    {
        // Degrees clockwise from straight up.
        var angle = direction switch { ArrowDirection.Up => 0, ArrowDirection.Right => 90, ArrowDirection.Down => 180, _ => 270 };
        var whole = parent.Box($"{type} {direction}", ArrowSize, ArrowSize).Hidden();
        var turned = whole.Page("Turned").With(Pulses.Appear());
        // The picture points right when unturned, so Up needs a quarter turn of 90, Right none and
        // Down -90. Movement along x inside this layer then runs the way the arrow points.
        turned.LocalEuler = new(0, 0, 90 - angle);
        // One whole sine wave fits in the 0.8 seconds, 16 units forward and 16 back, so the loop
        // closes without a jump.
        var shape = turned.Page("Nudge").Looping(0.8f, clip => clip.Move("", t => new(16 * float.SinPi(t / 0.4f), 0, 0))).Page("Shape");
        shape.Icon("Arrow", ParkIcons.Arrows[(int)type], ArrowSize);
        shape.Icon("Lit", ParkIcons.LitArrow, ArrowSize).FillAmount = 0;
        // This undoes the turn of the layer above, or the symbol would lie on its side or upside
        // down.
        shape.Icon("Kind", ParkIcons.Kinds[(int)type], 132).At(-64, 0).Object.LocalEuler = new(0, 0, angle - 90);

        // The hint hangs on the unturned box, so the hand stays upright whichever way the arrow
        // points.
        var hint = whole.Box("Hint", 0, 0).Hidden();
        var hand = hint.Icon("Hand", Icons.Hand, 190);
        (hand.Rect.Pivot, hand.Object.LocalPosition) = (Icons.Fingertip, Vector3.Zero);
        var pressing = hint.Add(new Animator(HandMoves));
        // The skeleton's Animator has speed 0, so its poses do not run on by themselves. Up arrows
        // throw Level3 collectables, the others Level2.
        var arrow = new ArrowAnimator
        {
            collectableType = type, direction = direction, RequiredAngle = angle, RequiredArc = 130, animatedCollectable = Thrown,
            collectableLevel = direction == ArrowDirection.Up ? CollectableLevel.Level3 : CollectableLevel.Level2,
            audioSource = whole.AddSoundSource(PlaySounds.ArrowDrag, loops: true),
            arrowSkeleton = shape.Add(new Animator(ArrowPoses) { Speed = 0 }), idleAnim = "Idle", fillAnim = "Fill",
            hint = hint.Add(new SwipeHint { hintAnimator = pressing, repeatInterval = 1.2f, travelDistance = 270 }),
        };
        arrow.Swiped.Add(_ => arrow.SpawnCollectables());
        arrow.Swiped.Add(_ => burst.Play());
        return whole.Add(arrow);
    }

    /// <summary>Bows a collectable's flight out to one side, so that a handful passes round her face.</summary>
    sealed class Swerving(GoToTarget flight, SceneObject picture) : Component
    {
        Vector3 start;
        float outermost;

        /// <summary>
        /// Odd siblings bow to the right and even ones to the left, by 300 to 370 units from where
        /// they were when first enabled.
        /// </summary>
        protected override void OnFirstEnabled() =>
            (start, outermost) = (Object.Position, Object.Position.X + (Object.SiblingIndex % 2 * 2 - 1) * Rng.Range(300f, 370f));

        protected override void OnPresentationStep()
        {
            // Progress is measured by height between start and target, so the bow is 0 at both
            // ends and 1 halfway. The flight needs its target before this runs.
            var bow = float.SinPi(Maths.InverseLerp(start.Y, flight.target!.Position.Y, Object.Position.Y));
            picture.Position = Object.Position with { X = Maths.Lerp(Object.Position.X, outermost, bow) };
        }
    }
}

using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The bar along the top of a swipe run, and its three markers.</summary>
static class CheckpointBar
{
    // Its left end keeps clear of the way out even as it overshoots popping in, when the skate there swells out towards it; it
    // reaches further right instead, so that the first marker stands clear of the skate at the start.
    const float Width = 550, MarkerSize = 138, StartsAt = 34;

    // It swells and makes room for the wallet, which comes back as the run ends.
    static readonly Clip Rising = new Clip("RiseUp", 0.7f).Move("", (0, 0, 0, 0), (0.6f, -66, -52, 0, Ease.Overshoot))
        .Scale("", (0, 1), (0.6f, 1.1f));
    static readonly Clip Arriving = new Clip("Arrive", 0.5f).PopIn("", seconds: 0.45f);

    public static (ProgressBarUI Bar, CheckpointProgress[] Markers) AddCheckpointBar(this SceneObject park)
    {
        var whole = park.Overlay("Run", Layers.Activity + 1).SafeArea().Box("Bar", Width, 60).At(Anchor.Top, 93, -196).Hidden();
        var lifted = whole.Page("Lifted").With(new Checkpoints());
        var fill = lifted.Bar("Time", Width, 62, Mint);
        var slider = lifted.Box("Slider", Width, 60);
        var head = slider.Box("Head", 0, 0).At(Anchor.Right);
        head.Icon("Skate", Icons.Skate, 88).At(-20, 8).Object.Looping(0.7f, clip => clip.Sway("", new(0, 0, 8)));
        var bar = whole.Add(new ProgressBarUI
        {
            maskObj = slider.Require<UiRect>(), maskPaddingLeft = StartsAt, resetPosition = whole.LocalPosition,
            checkpointFX = head.AddEmitter(Effects.Stars, scale: 0.8f), checkpointsAudio = whole.AddSoundSource(),
            correct = PlaySounds.Right, wrong = PlaySounds.Wrong, onCheckpointReached = whole.AddSoundFX(PlaySounds.Checkpoint),
            animator = lifted.Add(new Animator(new AnimatorController().State(Arriving).Triggered("RiseUp", Rising)
                .Triggered("Reset", Arriving, fade: 0))),
        });
        whole.Add(new Filling(bar, fill));
        return (bar, [.. Enumerable.Range(0, 3).Select(i => AddMarker(lifted, bar, i))]);
    }

    static CheckpointProgress AddMarker(SceneObject parent, ProgressBarUI bar, int index)
    {
        var marker = parent.Box($"Marker {index + 1}", MarkerSize, MarkerSize).At(Anchor.Left);
        var face = marker.Page("Face");
        var progress = new CheckpointProgress
        {
            checkpointObj = marker.Require<UiRect>(), heart = Kind(CheckpointType.Heart), star = Kind(CheckpointType.Star),
            gift = Kind(CheckpointType.Gift),
            textObj = face.Label("Missing", "", 58, MarkerSize).At(0, -66),
            moduleTransform = marker.Add(new ObjModuleTransform
            {
                speed = 1.7f, isLocal = true, transformationData = new() { Position = true, Scale = true }, endScale = new(0.4f),
            }),
        };
        var won = marker.Box("Won", 0, 0).With(Pulses.Appear()).Hidden();
        won.Icon("Star", Icons.Star, 176).Object.Looping(1.4f, clip => clip.Sway("", new(0, 0, 9)));
        won.AddEmitter(Effects.Trail, playing: true);
        marker.Add(new MarkerLook(bar, progress, face, won));
        return marker.Add(progress);

        Collectable Kind(CheckpointType type)
        {
            var kind = face.Page(type.ToString());
            kind.Image("Disc", Skins.Disc(Cream), MarkerSize, MarkerSize);
            kind.Icon("Ghost", ParkIcons.Kinds[(int)type], 116).At(0, 4).Alpha = 0.55f;
            var filling = kind.Icon("Fill", ParkIcons.Kinds[(int)type], 116).At(0, 4);
            filling.Fill = Fill.FromBottom;
            var missed = kind.Image("Missed", Skins.Disc(ParkIcons.Grey), MarkerSize, MarkerSize);
            missed.Object.Icon("Icon", ParkIcons.EmptyKinds[(int)type], 100).At(0, 4);
            return kind.Add(new Collectable { fillObj = filling, failObj = missed });
        }
    }

    /// <summary>Fills the trough up to the slider's head.</summary>
    sealed class Filling(ProgressBarUI bar, UiImage fill) : Component
    {
        protected override void OnLateStep() => fill.FillAmount = 1 + bar.maskObj.Object.LocalPosition.X / Width;
    }

    /// <summary>The marker in play stands larger and jumps at each arrival. A full one is a gold star until that has flown.</summary>
    sealed class MarkerLook(ProgressBarUI bar, CheckpointProgress marker, SceneObject face, SceneObject won) : Component
    {
        int seen;
        bool hasLeft;

        protected override void OnLateStep()
        {
            var (full, flying) = (marker.progressValue >= 1, marker.checkPointState == CheckPointProgressStates.Moving);
            hasLeft = full && (hasLeft || flying);
            (won.Active, face.Active) = (full && (flying || !hasLeft), !full);
            var size = marker.collectedCount > seen ? 1.35f : Maths.Lerp(face.LocalScale.X,
                bar.activeCheckpointProgress == marker ? 1.1f : 0.85f, 0.2f);
            (face.LocalScale, seen) = (new Vector3(size), marker.collectedCount);
        }
    }
}

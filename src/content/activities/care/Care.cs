/*
 * Builds the parts of the screen and scene that the care activities have in common and exposes
 * them as properties. The constructor hangs them all under one Care object: the thought bubble
 * that follows the heroine, the progress bar in its own overlay, and a spawn point for each
 * activity. The bubble's pages and the bar's icons are created here and passed to CareRequest and
 * CareProgress, which hold the references.
 */
namespace Zarelle.Content;

/// <summary>What the care activities share: her wish bubble, the care bar, and the places where experience appears.</summary>
public sealed class Care
{
    /// <summary>
    /// Shared by the wish pictures and the bubble's own icons, so that they all come out the same
    /// size.
    /// </summary>
    const float IconSize = 166;

    static readonly Sprite NotThat = Sticker.Of(s => s.Part(Figure.Circle(0, 0, 82), Palette.Coral)
        .Line("M-32-32L32 32M32-32L-32 32", 24, Palette.White));

    public Care(SceneObject root, Heroine heroine)
    {
        var care = root.Child("Care");
        Request = AddWish(care, heroine);
        Progress = AddBar(care);
        Experience = care.Add(new ExperienceSpawnTargets
        {
            targetKitchen = Before("Kitchen", Spots.Kitchen.WalkTarget), targetBath = Before("Bath", Spots.InTub),
            targetHairDrying = Before("Hair drying", Spots.HairDrying.WalkTarget), targetStyling = Before("Styling", Spots.StoolSeat),
            targetDressup = Before("Wardrobe", Spots.Wardrobe.WalkTarget), targetSkateRamp = Before("Ramp", Spots.Ramp.WalkTarget),
        });
        care.Add(new InteracionManager());

        // Turns the place where she stands into a point up beside her: feet at (2, 0, 1) give
        // (1.1, 3.9, -0.2).
        SceneObject Before(string name, Vector3 feet) => care.Child(name + " experience", feet + new Vector3(-0.9f, 3.9f, -1.2f));
    }

    /// <summary>Each activity adds its own requests, and the bath gives the shower its picture.</summary>
    public CareRequest Request { get; }

    /// <summary>The bath gives it the dryer's and the brush's icons.</summary>
    public CareProgress Progress { get; }

    public ExperienceSpawnTargets Experience { get; }

    /// <summary>A request's icon: a picture that fills the bubble.</summary>
    public static Template Wish(string name, Sprite picture) =>
        new(name, icon => icon.With(new UiRect { Size = new(IconSize) }).With(new UiImage(picture) { PreserveAspect = true })
            .Add(Pulses.Appear()));

    static CareRequest AddWish(SceneObject care, Heroine heroine)
    {
        // The holder follows her position, and the pivot inside it keeps the offset. Mirroring the
        // pivot therefore does not disturb the following.
        var holder = care.Child("Her wish");
        holder.Add(new FollowObject
        {
            followObj = heroine.Object, followSpace = FollowSpace.World, followSpeed = 1, x = true, y = true,
            z = true
        });
        var pivot = holder.Child("Pivot", new(0.6f, 3.72f, -0.9f));
        var thought = pivot.WorldCanvas("Sign", default, 0, 0, 0.0052f).Box("Bubble", 0, 0).With(Pulses.Appear()).AddThought()
            .Page("Contents").With(new Unmirrored(pivot));
        // Soap, food and hair wishes each get a page of their own to be filled later, while the
        // tick, the cross and the shower are fixed icons.
        return holder.Add(new CareRequest
        {
            pivot = pivot, soapsHolder = thought.Page("Soap"), foodHolder = thought.Page("Food"), hairItemHolder = thought.Page("Hair"),
            correct = Shown("Correct", Icons.Done), wrong = Shown("Wrong", NotThat), showerRequest = Shown("Shower", Icons.Bath),
        });

        // The pulse is added before hiding, so each icon is ready to pop in when it is made
        // active.
        SceneObject Shown(string name, Sprite picture) => thought.Icon(name, picture, IconSize).Object.With(Pulses.Appear()).Hidden();
    }

    static CareProgress AddBar(SceneObject care)
    {
        var overlay = care.Overlay("Care bar", Layers.Activity);
        // The whole bar starts hidden, and as the pivot it carries the fill and both icons with
        // it.
        var bar = overlay.SafeArea().Box("Shown", 540, 72).At(Anchor.Top, 84, -232).With(Pulses.Appear()).Hidden();
        var fill = bar.Bar("Bar", 470, 68, Palette.Lime);
        var reward = bar.Box("Reward").At(Anchor.Right, -2, 4);
        reward.Icon("Star", Icons.PinkStar, 118).Object.Looping(1.6f, clip => clip.Sway("", new(0, 0, 8)).Pulse("", 0.06f, 2));
        // The activity icon begins with the food picture; the feeding and cleanup pictures are
        // handed over beside it.
        return overlay.Add(new CareProgress
        {
            pivot = bar, progress = fill, rewardIcon = reward, feedingIcon = Icons.Food, cleanupIcon = Icons.Bath,
            activityIcon = bar.Icon("Activity", Icons.Food, 118).At(Anchor.Left, -6, 4),
        });
    }

    /// <summary>The bubble is mirrored to change sides; a tick in it must not be.</summary>
    sealed class Unmirrored(SceneObject pivot) : Component
    {
        /// <summary>
        /// Only the sign is copied: a pivot at -0.5 gives -1 here, and the two multiply to 0.5, so
        /// the contents read the right way round yet still shrink and grow with the bubble. At a
        /// pivot scale of zero this is zero too.
        /// </summary>
        protected override void OnPresentationStep() => Object.LocalScale = new(MathF.Sign(pivot.LocalScale.X), 1, 1);
    }
}

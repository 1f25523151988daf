using System.Runtime.CompilerServices;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The wall of hearts that a prize is revealed against.</summary>
public static class HeartBackground
{
    public const float Distance = 5;

    const string Whoosh = "Whoosh", In = "In", Out = "Out";

    static readonly Sprite Hearts = new Texture(540, 960, canvas => canvas
        .Wash(Brush.Radial(270, 480, 560, Butter.Lighter(0.45f), Blush, Lilac.Lighter(0.4f), Sky.Lighter(0.3f)))
        .Scatter(540, 960, 5, 10, i => canvas.Outlined(Figure.Heart(0, 0, 14 + i % 3 * 7).Turned(i % 2 == 0 ? 14 : -14),
            (i % 4 == 0 ? White : Pink).WithAlpha(0.4f), White.WithAlpha(0.45f), 2)));

    static readonly Clip Showing = new Clip("Show", 0.5f).Event(0.02f, Whoosh).EventAtEnd(In)
        .Fade("", (0, 0), (0.3f, 1)).Scale("Hearts", (0, 1.5f), (0.5f, 1));

    static readonly Clip Hiding = new Clip("Hide", 0.4f).Event(0.02f, Whoosh).EventAtEnd(Out)
        .Fade("", (0.1f, 1), (0.4f, 0)).Scale("Hearts", (0, 1), (0.4f, 1.4f));

    /// <summary>Where a garment that has been won is shown against the hearts.</summary>
    public static RewardItemSpawnPoint AddPrizeSpot(this GradientBackgroundController hearts)
    {
        var mover = hearts.itemSpawnPoint.Child("Prize").With(new UpClose());
        return hearts.itemSpawnPoint.Add(new RewardItemSpawnPoint
        {
            dresserItemPrefab = WardrobeCells.Prize, rewardSpawnParent = mover, onExpected = { UpClose.Prepare },
            particles = hearts.itemSpawnPoint.AddEmitter(Effects.Celebration, new(0, 0, 0.8f), scale: 0.55f),
            moduleTransform = mover.Add(new ObjModuleTransform
            {
                speed = 1.7f, isLocal = true, transformationData = new() { Position = true, Scale = true }, endScale = new(0.2f),
            }),
        });
    }

    public static GradientBackgroundController AddHeartBackground(this SceneObject root, Camera camera)
    {
        var holder = root.Child("Heart background");
        var background = holder.CameraCanvas("Background", Distance).With(new UiGroup()).Hidden();
        background.Page("Hearts").Stretch(-8, -8, -8, -8).Add(new UiImage(Hearts));
        background.Image("Rays", Skins.Rays, 1000, 1000).Object.Looping(20, clip => clip.Spin("", new(0, 0, -360)));
        var events = background.Add(new GradienBackgroundAnimations());
        return holder.Add(new GradientBackgroundController
        {
            background = background,
            itemSpawnPoint = camera.Object.Child("Prize spot", at: new(0, 0, Distance - 1.2f)),
            backgroundAnimator = background.Add(new Animator(AnimatorController.ByTrigger(Showing, Hiding))
                .On(Whoosh, events.PlayWhooshSoundEvent).On(In, events.SetBackgroundStateToMoveInDoneEvent)
                .On(Out, () =>
                {
                    events.SetBackgroundStateToNeutralEvent();
                    events.TurnOffHearthBackgroundEvent();
                })),
        });
    }

    /// <summary>A garment is modelled to be seen on her; shown this large it would show its facets, so what arrives here is rounded.</summary>
    sealed class UpClose : Component
    {
        static readonly ConditionalWeakTable<Garment, Template> Shown = [];

        SceneObject? prize;

        /// <summary>Has the garment made, rounded, and readied for the card as it will be shown, while play goes on.</summary>
        public static void Prepare(DressUpItemData item)
        {
            if (item.dressUpData.prefabName is not { } name) return;
            var garment = Collection.Named(name);
            Shown.GetValue(garment, static garment => new("Prize " + garment.Name, made =>
            {
                var view = WardrobeCells.Measured(garment, made).skinnedMeshRenderer;
                view.Mesh = view.Mesh!.Rounded();
            })).PrepareSoon();
        }

        protected override void OnPresentationStep()
        {
            // A prize arrives whole, so its meshes are looked for once; the newest child is the one being shown.
            var children = Object.Children;
            var shown = children.Count == 0 ? null : children[^1];
            if (shown == prize) return;
            prize = shown;
            if (shown == null) return;
            foreach (var view in shown.GetAllBelow<MeshView>(includeInactive: true))
                if (view.Mesh is { } mesh) view.Mesh = mesh.Rounded();
        }
    }
}

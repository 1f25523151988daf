using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The clouds in which she thinks of things.</summary>
public static class ThoughtBubbles
{
    /// <summary>Its trail of puffs ends at its bottom left corner.</summary>
    public static readonly Sprite Cloud = new Texture(400, 400, canvas =>
    {
        var cloud = Figure.Flower(228, 172, 150, 9) + Figure.Circle(228, 172, 120) + Figure.Circle(88, 318, 28)
            + Figure.Circle(38, 364, 17);
        canvas.Shadow(cloud, 6, 6).Outlined(cloud, Brush.Down(30, 380, White, White, Lilac.Lighter(0.75f)), Lilac, 5);
    });

    /// <summary>
    /// Adds a cloud 300 wide whose trail starts at the parent's origin, and answers the place of what she is thinking of.
    /// </summary>
    public static SceneObject AddThought(this SceneObject parent)
    {
        var floating = parent.Box("Floating", 0, 0).Looping(2.6f, clip => clip.Bob("", 6).Sway("", new(0, 0, 2), phase: 0.25f));
        return floating.Image("Cloud", Cloud, 300, 300).At(130, 130).Object.Box("Thought", 170, 170).At(21, 21);
    }

    public static ThoughtHintManager Add(SceneObject root, Heroine heroine)
    {
        var holder = root.Child("Thoughts");
        holder.Add(new FollowObject
        {
            followObj = heroine.Object, followSpace = FollowSpace.World, followSpeed = 1, x = true, y = true, z = true,
        });
        var hints = new ThoughtHintManager
        {
            bathingSprite = Icons.Bath, feedingSprite = Icons.Food, racingSprite = Icons.Race, skateRampSprite = Icons.Ramp,
            danceStageSprite = Icons.Dance, stylingSprite = Icons.Styling, dressUpSprite = Icons.Dress, fusionSprite = Icons.Shell,
            displayTimer = holder.Add(new Timer { time = 6 }), activityHintTimer = holder.Add(new Timer { time = 3 }),
            onboardingFlowHintData =
            [
                .. new[]
                {
                    ActivityType.Kitchen, ActivityType.Cleanup, ActivityType.FusionShell, ActivityType.Dressup, ActivityType.Styling,
                    ActivityType.Race, ActivityType.DanceStage, ActivityType.SkateRamp,
                }.Select(type => new ActivityHintData { activityType = type }),
            ],
        };
        // A cloud shows its icon larger than the menu does, which would otherwise have it uploaded at half size, and painted and
        // uploaded again on the frame that the cloud comes.
        foreach (var icon in new[] { Icons.Bath, Icons.Food, Icons.Race, Icons.Ramp, Icons.Dance, Icons.Styling, Icons.Dress, Icons.Shell })
            icon.Texture.NoteMagnification();
        (hints.showScaler, hints.hideScaler, hints.thoughtTypeSpriteRenderer) = Bubble("Wish", new(-0.4f, 3.8f, -0.9f), 0.0066f);

        // To her right is where the shell stands, so this one drifts the other way.
        hints.showScaler.Object.Parent!.LocalScale = hints.thoughtTypeSpriteRenderer.Object.LocalScale = new(-1, 1, 1);
        (hints.showScalerInDresser, hints.hideScalerInDresser, hints.thoughtInDresserSpriteRenderer) =
            Bubble("Prize hint", new(0.1f, 4, -0.9f), 0.006f);
        (hints.showScalerInStyling, hints.hideScalerInStyling, _) = Bubble("Shell hint", new(1.85f, 3.5f, 0.3f), 0.0026f);
        hints.thoughtBubble = hints.showScaler.Object.Hidden();
        hints.showScaler.onComplete.Add(hints.AfterShowingLerpDo);
        hints.hideScaler.onComplete.Add(hints.TurnOffHint);
        StaysHiddenAtRest(hints.showScalerInDresser, hints.hideScalerInDresser);
        StaysHiddenAtRest(hints.showScalerInStyling, hints.hideScalerInStyling);
        return holder.Add(hints);

        (LerpScale, LerpScale, UiImage) Bubble(string name, Vector3 at, float scale)
        {
            var bubble = holder.WorldCanvas(name, at, 0, 0, scale).Page("Shown").With(new HiddenUnderTitle()).Box("Bubble", 0, 0);
            return (bubble.Add(Pulses.Appear(enabled: false)), bubble.Add(Pulses.Vanish()),
                bubble.AddThought().Icon("Icon", Icons.Shell, 170));
        }
    }

    /// <summary>
    /// The rules hide the small bubbles whether or not they are up, so a bubble is drawn only from a show to the end of its hide.
    /// </summary>
    static void StaysHiddenAtRest(LerpScale show, LerpScale hide)
    {
        var cloud = show.Object.Children[0].Hidden();
        show.Object.Add(new ShownWhile(cloud, () => cloud.Active || show.Enabled));
        hide.onComplete.Add(() => cloud.Active = false);
    }
}

/*
 * Plays one looping clip that moves a drawn hand and an undrawn guide together, while the player's
 * look-at target follows the guide's x. Add builds the display, the animator and the follower, and
 * passes them to a HintController with the clip's period as its repeat interval. The sliding has
 * an animator layer of its own, apart from the one that shows and hides the area.
 */
namespace Zarelle.Content;

/// <summary>A hand that slides from side to side. Until the child takes over, the racer goes with it.</summary>
public static class SteeringHint
{
    const float Period = 2.5f;

    /// <summary>
    /// Both moves share Swing, so hand and guide stay in step: at 0.625 seconds they are furthest
    /// left, at -230 and -2.2. Guide is not inside Area, so scaling Area to nothing leaves it
    /// moving.
    /// </summary>
    static readonly Clip Sliding = new Clip("Slide", Period, loops: true).Move("Hand", time => new(-230 * Swing(time), 0, 0))
        .Move("Guide", time => new(-2.2f * Swing(time), 0, 0));

    // Hiding comes first: it is asked for in every step of steering, and must win over the repeat.
    static readonly AnimatorController Showing = new AnimatorController()
        .State(new Clip("Hidden", 1).Scale("Area", (0, 0))).State(new Clip("Shown", 1).Scale("Area", (0, 1)))
        .Go("Shown|Hidden", "Hidden", "HideHint", "StartHint").Go("Shown|Hidden", "Hidden", "HideHint")
        .Go("Shown|Hidden", "Shown", "StartHint")
        .Layer().State(Sliding);

    public static void Add(SceneObject root, PlayerTransform player)
    {
        var hint = root.Child("Steering hint");
        var guide = hint.Child("Guide");
        var area = hint.Overlay("Display", Layers.Activity).Box("Area", 700, 200).At(Anchor.Bottom, 0, 292);
        area.Image("Groove", Skins.Rounded(18), 520, 36, Palette.White.WithAlpha(0.8f));
        area.Icon("Right", Icons.Arrow, 124).At(310, 0);
        area.Icon("Left", Icons.Arrow, 124).At(-310, 0).Object.LocalScale = new(-1, 1, 1);
        var hand = area.Box("Hand");
        hand.Image("Touch", Skins.Disc(Palette.Butter), 76, 76);
        hand.Icon("Picture", Icons.Hand, 160).At(16, -64);

        hint.Add(new HintController
        {
            hintAnimator = hint.Add(new Animator(Showing)), tutorialArea = area, repeatInterval = Period,
            playerFollowObj = player.lookAtTarget.Add(new FollowObject
            {
                followObj = guide, followSpace = FollowSpace.World, x = true,
                followSpeed = 1
            }),
        });
    }

    /// <summary>
    /// One whole sine per Period, so it is 0 at both ends of the clip and the loop closes without a
    /// jump.
    /// </summary>
    static float Swing(float time) => MathF.Sin(time / Period * MathF.Tau);
}

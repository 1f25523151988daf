/*
 * Builds the overlay that hides a change of scene: two mirrored curtains, a seal where they meet
 * and a clear shield that takes the pointer. AddSceneCover makes the pieces, hands them to a
 * SceneTransition and returns it. The closing and opening clips move the pieces by name, and each
 * ends with an event that calls the transition back.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>Two curtains that close over every change of scene.</summary>
public static class Cover
{
    /// <summary>
    /// Has to be raised by both clips, since this event is what leads to OnTransitionComplete.
    /// </summary>
    const string Done = "OnTransitionComplete";
    /// <summary>
    /// A curtain's inner edge rests 498 in from the side of the screen (500 - 2), so a shift of 520
    /// takes it 22 beyond.
    /// </summary>
    const float CurtainWidth = 500, Away = 520;

    static readonly Sprite Curtain = new Texture(375, 1152, canvas =>
    {
        // Sixteen scallops 72 apart run from 36 to 1116, which fills the height of 1152 exactly.
        var cloth = Enumerable.Range(0, 16)
            .Aggregate(Figure.Rect(0, 0, 330, 1152), (edge, i) => edge + Figure.Circle(328, 36 + i * 72, 38));
        canvas.Shadow(cloth, 0, 4).Fill(cloth, White);
        // The pattern is clipped to the cloth moved 12 to the left, which leaves a white hem along
        // the scallops.
        using var inside = canvas.Clip(cloth.At(-12, 0));
        canvas.Wash(Brush.Down(0, 1152, Lilac, Pink.Lighter(0.15f), Peach.Deeper(0.15f))).Scatter(375, 1152, 3, 10, i =>
            canvas.Fill(i % 2 == 0 ? Figure.Heart(0, 0, 20) : Figure.Star(0, 0, 20), White.WithAlpha(0.35f)));
    });

    /// <summary>
    /// The curtains meet at 0.35 and the seal, popping from 0.2 for 0.25, settles at 0.45 as the
    /// clip ends.
    /// </summary>
    static readonly Clip Closing = new Clip("Show", 0.45f).EventAtEnd(Done).PopIn("Seal", 0.2f, 0.25f)
        .Move("Left", (0, -Away, 0, 0), (0.35f, 0, 0, 0, Ease.Smooth)).Move("Right", (0, Away, 0, 0), (0.35f, 0, 0, 0, Ease.Smooth));

    static readonly Clip Opening = new Clip("Hide", 0.45f).EventAtEnd(Done).PopOut("Seal", 0, 0.2f)
        .Move("Left", (0.08f, 0, 0, 0), (0.45f, -Away, 0, 0, Ease.Smooth))
        .Move("Right", (0.08f, 0, 0, 0), (0.45f, Away, 0, 0, Ease.Smooth));

    public static SceneTransition AddSceneCover(this SceneObject root, string raceScene)
    {
        var holder = root.Child("Scene transition");
        var cover = holder.Overlay("Cover", Layers.Cover);
        cover.Page("Shield").Add(new UiImage { Colour = Colour.Clear, CatchesPointer = true }).KeepsHerStill();
        // Flipped so that the scalloped edge faces the middle.
        cover.Image("Right", Curtain, CurtainWidth, 1540).At(Anchor.Right, 2 - CurtainWidth / 2).Object.LocalScale = new(-1, 1, 1);
        cover.Image("Left", Curtain, CurtainWidth, 1540).At(Anchor.Left, CurtainWidth / 2 - 2);
        var seal = cover.Image("Seal", Skins.Disc(Butter), 300, 300).Object;
        seal.Icon("Star", Icons.PinkStar, 230).Object.Looping(1.2f, clip => clip.Sway("", new(0, 0, 16)).Pulse("", 0.06f, 2));
        cover.AddSoundSource(UiSounds.Whoosh).PlaysWhenEnabled = true;

        var transition = new SceneTransition
        {
            transitionObj = cover,
            racingSceneLoader = holder.Add(new SceneLoader { sceneToLoad = raceScene }),
            activeSceneLoader = holder.Add(new SceneLoader()),
        };
        // Set after the initializer, because the event handler is a method of the transition
        // itself.
        transition.animator =
            cover.Add(new Animator(AnimatorController.ByTrigger(Closing, Opening)).On(Done, transition.OnTransitionComplete));
        return holder.Add(transition);
    }
}

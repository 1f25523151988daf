namespace Zarelle.Content;

/// <summary>Shows a child who hesitates what comes next: it carries a soap or a tool up to her, and taps anything else.</summary>
sealed class GuideHand(SceneObject hand, SceneObject head, float above, Func<SceneObject?> next) : Component
{
    const float Patience = 3, Gesture = 2.2f;

    float idle;

    /// <param name="above">How many points above the middle of her head it rubs.</param>
    /// <param name="next">Answers nothing while there is nothing to show.</param>
    public static void AddTo(SceneObject parent, Doll doll, float above, Func<SceneObject?> next)
    {
        var hand = parent.Overlay("Guide", Layers.Menu).Icon("Hand", Icons.Hand, 170).Object.Hidden();
        hand.Require<UiRect>().Pivot = Icons.Fingertip;
        parent.Add(new GuideHand(hand, doll.HeadCentre, above, next));
    }

    protected override void OnEnabled() => (idle, hand.Active) = (0, false);

    protected override void OnLateStep()
    {
        var thing = Pointer.IsDown || !InputController.worldInteraction ? null : next();
        idle = thing == null ? 0 : idle + Time.Delta;
        hand.Active = idle > Patience;
        if (hand.Active) Point(thing!, Maths.Repeat((idle - Patience) / Gesture, 1));
    }

    void Point(SceneObject thing, float t)
    {
        var carried = thing.Get<DraggableObjectBase>() is not null;
        var from = Canvas.ScreenPointOf(thing);
        var to = carried ? Canvas.ScreenPointOf(head) + new Vector2(MathF.Sin(t * 22) * 50 * Maths.Smooth(0.5f, 0.65f, t), above) : from;
        hand.Position = Vector2.Lerp(from, to, Maths.Smooth(0.25f, 0.6f, t)).WithZ();
        var press = carried ? Maths.Smooth(0.12f, 0.22f, t) : MathF.Abs(MathF.Sin(t * 3 * MathF.PI));
        hand.LocalScale = new(Maths.Smooth(0, 0.08f, t) * Maths.Smooth(1, 0.92f, t) * (1.15f - 0.2f * press));
    }
}

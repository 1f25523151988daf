namespace Zarelle.Content;

/// <summary>A hand that carries a tool up to her, for as long as the child waits without having used one in this tab.</summary>
sealed class StylingHint(StylingBase tab, SceneObject hand) : Component
{
    const float Patience = 3;

    static readonly Clip Showing = new Clip("Show", 2.4f, loops: true)
        .Move("", (0, 0, 0, 0), (0.5f, 0, 0, 0), (1.2f, 130, 380, 0), (1.45f, 40, 400, 0), (1.7f, 150, 410, 0), (2.4f, 60, 390, 0))
        .Scale("", (0, 0), (0.25f, 1.15f), (0.45f, 1), (2, 1), (2.3f, 0));

    float waited;

    /// <param name="x">Of the tool that it starts on, from the middle of the screen.</param>
    public static void AddTo(StylingBase tab, float x)
    {
        var hand = tab.Object.Overlay("Hint", Layers.Activity).Box("Hand", 0, 0).At(Anchor.Bottom, x, 400).Playing(Showing).Hidden();
        hand.Icon("Icon", Icons.Hand, 150).At(15, -60);
        tab.Object.Add(new StylingHint(tab, hand));
    }

    protected override void OnEnabled() => waited = 0;

    protected override void OnStep()
    {
        waited = Pointer.IsDown || tab.WasUsed ? 0 : waited + Time.Delta;
        hand.Active = waited > Patience;
    }
}

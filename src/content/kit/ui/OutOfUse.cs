namespace Zarelle.Content;

/// <summary>
/// Lays a grey sweet over a control's own while it does not answer, and pales what it bears, fading either way in a moment so that a
/// button waking as it arrives does not pop. The skin below is left alone, so one set by the rules is kept.
/// </summary>
sealed class OutOfUse : Component
{
    const float Fade = 0.15f, Paled = 0.65f;

    readonly Control control;
    readonly SceneObject face;
    readonly UiImage skin, cover;
    float shade = -1;

    // What each paled picture had of its own, and what it was then given, so that a change made by anyone else wins.
    readonly Dictionary<Graphic, (float Own, float Given)> paled = [];

    public OutOfUse(Control control, SceneObject face, Sprite asleep)
    {
        (this.control, this.face, skin) = (control, face, face.Require<UiImage>());
        cover = face.Box("Asleep").Stretch().Add(new UiImage(asleep) { Alpha = 0 });
        cover.Object.SiblingIndex = 0;
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(cover.Sprite!.Texture);

    protected override void OnLateStep()
    {
        float target = control.Interactable ? 0 : 1;
        if (shade == target) return;
        // What a button first shows, it shows at once.
        shade = shade < 0 ? target : Maths.MoveTowards(shade, target, Time.UnscaledDelta / Fade);
        cover.Alpha = shade;
        if (shade == 0) GiveBack();
        else Pale(1 - (1 - Paled) * shade);
    }

    void Pale(float factor)
    {
        foreach (var graphic in face.GetAllBelow<Graphic>())
        {
            if (graphic == skin || graphic == cover) continue;
            var own = paled.TryGetValue(graphic, out var was) && graphic.Alpha == was.Given ? was.Own : graphic.Alpha;
            graphic.Alpha = own * factor;
            paled[graphic] = (own, graphic.Alpha);
        }
    }

    void GiveBack()
    {
        foreach (var (graphic, (own, given)) in paled)
            if (graphic.Alpha == given) graphic.Alpha = own;
        paled.Clear();
    }
}

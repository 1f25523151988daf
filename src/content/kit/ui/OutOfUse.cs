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
        foreach (var graphic in face.GetAllBelow<Graphic>())
            if (graphic != skin && graphic != cover) graphic.Alpha = 1 - (1 - Paled) * shade;
    }
}

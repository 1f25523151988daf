namespace Zarelle.Content;

/// <summary>
/// The rules mark the chosen button with a grey. On a round sweet that grey reads as a button that does not answer, so while the
/// button answers, its pictures are lifted back to a light shade of their own colours: it looks pressed in, and still bright.
/// </summary>
sealed class Chosen(Control control) : Component
{
    static readonly Colour Shade = new(0.9f, 0.89f, 0.93f);

    // What each lifted picture had of its own, and what it was then given, so that a change made by anyone else wins.
    readonly Dictionary<Graphic, (Colour Own, Colour Given)> lifted = [];
    (bool Answers, Colour Normal)? seen;

    protected override void OnLateStep()
    {
        var now = (control.Interactable, control.Colours.Normal);
        if (seen == now) return;
        seen = now;
        if (now.Interactable && now.Normal == CommonUtils.Dimmed) Lift(Shade * Inverse(now.Normal));
        else GiveBack();
    }

    void Lift(Colour by)
    {
        foreach (var graphic in control.Object.GetAllBelow<Graphic>())
        {
            if (graphic == control.Backing) continue;
            var own = lifted.TryGetValue(graphic, out var was) && Same(graphic.Colour, was.Given) ? was.Own : graphic.Colour;
            graphic.Colour = (own * by).WithAlpha(graphic.Alpha);
            lifted[graphic] = (own, graphic.Colour);
        }
    }

    void GiveBack()
    {
        foreach (var (graphic, (own, given)) in lifted)
            if (Same(graphic.Colour, given)) graphic.Colour = own.WithAlpha(graphic.Alpha);
        lifted.Clear();
    }

    static Colour Inverse(Colour colour) => new(1 / colour.R, 1 / colour.G, 1 / colour.B);

    // Alpha is left to whoever fades the button.
    static bool Same(Colour a, Colour b) => a.R == b.R && a.G == b.G && a.B == b.B;
}

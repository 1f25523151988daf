using static Zarelle.Content.Palette;
using static Zarelle.Content.AccountArt;
using Keys = Zarelle.Accounts.Translations;

namespace Zarelle.Content;

/// <summary>The pieces that the account screens share. Their words come by key, and they move on real time.</summary>
static class AccountKit
{
    public const float CardWidth = 784, Inner = 688, PopInSpeed = 6;

    public static UiText Bound(this UiText text, string key)
    {
        text.Sprites = Symbols;
        text.Object.Add(new AccountTextBinding { bindings = [new(AccountTextBindingObjectType.Text, key)] });
        return text;
    }

    public static UiText Heading(this SceneObject card, string key, float width = Inner)
    {
        var heading = card.Words("Heading", "", width, 80, 56, bold: true).Bound(key);
        (heading.Colour, heading.Wraps) = (Grape.Deeper(0.3f), false);
        return heading;
    }

    public static UiText Paragraph(this SceneObject card, string key, float width = Inner, float height = 110) =>
        card.Words("Paragraph", "", width, height, 35).Bound(key);

    public static Button Choice(this SceneObject card, string name, string key, Action? onTap = null, float width = Inner,
        Colour? colour = null)
    {
        var button = card.CalmButton(name, "", onTap, width, 112, colour);
        button.Caption().Bound(key);
        return button;
    }

    public static Button Cross(this SceneObject parent, Action? onTap = null) =>
        parent.RoundButton("Close", Icons.Cross, Lilac, onTap, 112).At(Anchor.TopLeft, 28, -28);

    /// <summary>A picture on a pale disc, which breathes.</summary>
    public static SceneObject Emblem(this SceneObject card, Sprite picture, float size = 210)
    {
        var emblem = card.Box("Emblem", size, size);
        emblem.Image("Medal", Medal, size * 1.16f, size * 1.16f);
        emblem.Icon("Picture", picture, size * 0.76f).Object.Moving(4, clip => clip.Sway("", new(0, 0, 4)).Pulse("", 0.02f, 2));
        return emblem;
    }

    /// <summary>A whole screen: a soft sky with the logo at its top. Answers the canvas.</summary>
    public static SceneObject Sheet(this SceneObject root, string name)
    {
        var sheet = root.Child(name).With(new Canvas { IsOpaque = true });
        sheet.Page("Sky").Add(new UiImage(Dawn) { CatchesPointer = true });
        sheet.AddLogo().At(Anchor.Top, 0, -190).LocalScale = new Vector3(0.56f);
        return sheet.With(new Animator(new Clip("Arrive", 0.45f).SlideIn("Card", new(0, -120, 0))) { InRealTime = true });
    }

    /// <summary>A tick box with its words on a pale row.</summary>
    public static (Toggle Box, UiText Label) Question(this SceneObject card, string name, string key, float y)
    {
        var row = card.Image(name + " row", Skins.Rounded(30), Inner, 148, Lilac.Lighter(0.9f)).Object.At(Anchor.Top, 0, y);
        var label = row.Words(name + " label", "", 0, 0, 34, TextAlign.Left, bold: true).Stretch(136, 10, 24, 10).Bound(key);
        return (row.CheckBox(name, size: 112).At(Anchor.Left, 72), label);
    }

    /// <summary>Waits just above the screen, and is seen when slid down by its own height. It leaves the way out free.</summary>
    public static SceneObject Notice(this SceneObject screen, string name, Sprite picture)
    {
        var notice = screen.Child(name).With(new UiRect
        {
            AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, Pivot = Anchor.BottomRight, Size = new(720, 216),
            AnchoredPosition = default,
        });
        var card = notice.Image("Slip", Skins.Card(Grape.Deeper(0.45f), 40), 676, 168).Object;
        card.Icon("Picture", picture, 128).At(Anchor.Left, 90);
        card.Words("Text", "", 0, 0, 32, TextAlign.Left, bold: true).Stretch(168, 12, 36, 12).Colour = White;
        return notice.With(new MakeWay(notice.Require<UiRect>(), screen.Find("Logo")!.Add(new UiGroup())));
    }

    /// <summary>Gives a pop-up its dimming and its card, both hidden, and answers the card.</summary>
    public static SceneObject Furnish(this SceneObject holder, PopIn popUp, float height, float y = 0)
    {
        popUp.overlay = holder.Dimmer().Hidden();
        popUp.overlay.Colour = Grape.Deeper(1).Deeper(0.6f);
        popUp.background = holder.Card("Pop-up", 720, height).At(0, y).Hidden();
        popUp.panel_appear_speed = PopInSpeed;
        holder.Add(popUp);
        return popUp.background;
    }

    /// <summary>Fades the logo out as a notice comes down over its place.</summary>
    sealed class MakeWay(UiRect notice, UiGroup logo) : Component
    {
        protected override void OnLateStep() => logo.Alpha = Maths.InverseLerp(-notice.Height * 0.7f, -1, notice.AnchoredPosition.Y);
    }
}

/*
 * Builds the year-picking gate and hands its moving parts to a ParentalGate component. Build lays
 * the card out inside a Slider that starts far below its place, AddWheel makes the cells, and
 * AddArrow makes the two step buttons. Turning bends the flat list into a drum: each cell's
 * animator plays it, and Angle turns clip time into a position on the drum. Veil works apart from
 * ParentalGate and reads the Slider's height at each late step to fade the sky.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.AccountArt;
using Keys = Zarelle.Accounts.Translations;

namespace Zarelle.Content;

/// <summary>The parental gate: a card with a wheel of years, which slides up over whatever is running.</summary>
static class GateScene
{
    /// <summary>
    /// Below is both the Slider's starting height and the point from which Veil counts its fade, so
    /// changing it moves the two together.
    /// </summary>
    const float Below = -1500, CellWidth = 440, CellHeight = 104, WheelRadius = 250;
    const int Cells = 6;

    /// <summary>A cell's way round the drum, from out of sight at the top to out of sight at the bottom.</summary>
    static readonly Clip Turning = new Clip(ScrollViewCell.scrollTriggerHash, 1)
        .Move("", time => new Vector3(0, WheelRadius * MathF.Sin(Angle(time)), 0))
        .Scale("", time => new Vector3(0.62f + 0.38f * MathF.Cos(Angle(time)), MathF.Cos(Angle(time)), 1))
        .Fade("", (0, 0), (0.17f, 0.4f), (0.33f, 0.7f), (0.5f, 1), (0.67f, 0.7f), (0.83f, 0.4f), (1, 0));

    /// <summary>The rules tint a cell see-through white, or cyan when it is chosen; over this, that gives lilac and sky blue.</summary>
    static readonly Sprite CellSkin = Skins.Card(Colour.Lerp(Lilac, Sky, 0.15f).Lighter(0.3f), 30);

    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("Parental gate");
        screen.Add(new WhenFirstEnabled(AccountServices.SignInAhead.PrepareSoon));
        var sky = screen.Page("Sky").Add(new UiImage(Dawn) { Alpha = 0, CatchesPointer = true });
        var popup = screen.Box("Slider").At(0, Below).Require<UiRect>();
        var card = popup.Object.Card("Card", 720, 1180).At(0, -40);
        // Veil is given the Slider, not the card, because the card keeps a fixed offset of -40
        // inside it and so its own position tells nothing about the slide.
        sky.Object.Add(new Veil(screen.Require<Canvas>(), sky, popup));

        card.Emblem(Icons.Lock).At(Anchor.Top);
        card.Heading(nameof(Keys.parental_gate_title), 620).At(Anchor.Top, 0, -160);
        card.Paragraph(nameof(Keys.parental_gate_description), 660, 70).At(Anchor.Top, 0, -232);
        var close = card.Cross();
        screen.Add(new ParentalGate
        {
            popup = popup,
            scrollView = AddWheel(card.Box("Wheel", 620, 2 * WheelRadius - 20).At(0, -50)),
            prevArrow = AddArrow(card, "Earlier", Glyphs.Up, 240),
            nextArrow = AddArrow(card, "Later", Glyphs.Down, -340),
            btnClose = close,
            closeIcon = close.Face().Find("Icon")!.Require<UiImage>(),
            btnSubmit = card.Choice("Submit", nameof(Keys.parental_gate_submit), width: 624).At(Anchor.Bottom, 0, 104),
        });
    }

    /// <summary>
    /// In radians, from 1.375 at time 0 through 0 at 0.5 to -1.375 at 1. With a radius of 250 a
    /// cell therefore starts about 245 above the middle, squashed to about 0.19 of its height, and
    /// is at full size in the middle.
    /// </summary>
    static float Angle(float time) => (0.5f - time) * 2.75f;

    static ScrollView AddWheel(SceneObject wheel)
    {
        var view = new ScrollView { scroller = wheel.Add(new WheelScroller { cellHeight = CellHeight }) };
        // The frame is 12 larger than the window each way, which leaves a grape rim 6 wide. Both
        // are made before the cells, so that the years lie over them.
        wheel.Image("Frame", Skins.Rounded(38), CellWidth + 18, CellHeight + 14, Grape);
        wheel.Image("Window", Skins.Rounded(32), CellWidth + 6, CellHeight + 2);
        foreach (var side in (int[])[-1, 1])
            wheel.Image("Pointer", Glyphs.Up, 50, 50, Grape).At(side * (CellWidth / 2 + 44), 0)
                .Object.LocalEuler = new Vector3(0, 0, side * 90);
        for (var i = 0; i < Cells; i++)
        {
            var cell = wheel.Box("Year", CellWidth, CellHeight - 4).With(new UiGroup());
            view.cells.Add(cell.Add(new ScrollViewCell
            {
                image = cell.Page("Plate").Add(new UiImage(CellSkin)),
                message = cell.Words("Digits", "", CellWidth, CellHeight, 68, bold: true),
                button = cell.Add(new Button()),
                animator = cell.Add(new Animator(Turning) { InRealTime = true }),
            }));
        }
        return wheel.Add(view);
    }

    /// <summary>
    /// The wheel's centre is at -50, so heights of 240 and -340 put both arrows 290 from it. The
    /// relay carries just the click sound; ParentalGate receives it as prevArrow or nextArrow.
    /// </summary>
    static PointerRelay AddArrow(SceneObject card, string name, Sprite glyph, float y)
    {
        var arrow = card.Box(name, 220, 96).At(0, y);
        arrow.Image("Plate", Skins.Card(Pale, 30), 168, 80);
        arrow.Icon("Glyph", glyph, 64).Colour = Grape;
        return arrow.Add(new PointerRelay { Down = { () => Audio.Play(UiSounds.Click) } });
    }

    /// <summary>Fades the sky in as the card comes up. Once it is whole, the game behind need not be drawn.</summary>
    sealed class Veil(Canvas canvas, UiImage sky, UiRect popup) : Component
    {
        protected override void OnLateStep()
        {
            // Reaches 1 when the Slider is still 1 short of its place, so a slide that stops a
            // hair under 0 still gives a whole sky. The exact comparison below depends on that; at
            // -750 the alpha is about 0.5.
            sky.Alpha = Maths.InverseLerp(Below, -1, popup.AnchoredPosition.Y);
            canvas.IsOpaque = sky.Alpha == 1;
        }
    }
}

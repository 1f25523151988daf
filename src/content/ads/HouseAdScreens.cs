/*
 * Builds three templates for the house ads: two films and the small panel. Film makes the shared
 * frame, an opaque modal canvas with looping music, lets its caller add the picture, and then lays
 * the count-down, tag and close button over it. The rewarded film also gets a road whose star
 * travels for HouseAds.Seconds. Buttons look up HouseAds.instance when pressed, and motion added
 * through Moving loops in real time.
 */
using static Zarelle.Content.AdPainting;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The house ads: two full-screen films under a count-down and a close button, and the title's small panel.</summary>
public static class HouseAdScreens
{
    internal const int Order = Services.AdOverlayOrder + 50;

    /// <summary>
    /// The bar, its filling and the star's journey take their length from this. The Track picture
    /// is a fixed 620 wide, so a larger value soon needs a wider picture: the bar is 548 now,
    /// before its outline.
    /// </summary>
    const float TrackHalf = 270;

    static readonly Sprite Twinkle = Drawn(90, 90, canvas =>
        canvas.Fill(Figure.Circle(0, 0, 18), White.WithAlpha(0.7f), blur: 8).Fill(Figure.Sparkle(0, 0, 38), White));

    static readonly Sprite Ring = Drawn(120, 120, canvas => canvas.Stroke(Figure.Circle(0, 0, 49), Butter, 11));
    static readonly Sprite Tag = Drawn(84, 52, canvas => canvas.Outlined(Figure.Rect(-36, -20, 72, 40, 20), Grape, White, 4));
    static readonly Sprite Filling = Drawn(2 * TrackHalf, 44, canvas =>
        canvas.Plump(Figure.Rect(-TrackHalf, -20, 2 * TrackHalf, 40, 20), Gold));

    static readonly Sprite Track = Drawn(620, 120, canvas =>
    {
        var bar = Figure.Rect(-TrackHalf - 4, -24, 2 * TrackHalf + 8, 48, 24);
        canvas.Shadow(bar, 14, 9).Outlined(bar, Brush.Down(-24, 24, Grape.Deeper(), Grape.Lighter(0.2f)), White, 8);
    });

    static readonly Sprite Star = Drawn(140, 140, canvas =>
        canvas.Stroke(Figure.Star(0, 0, 60), White, 13).Plump(Figure.Star(0, 0, 60), Butter).Smile(0, 0, 0.46f));

    static readonly Sprite Present = Drawn(190, 200, canvas =>
    {
        Figure box = Figure.Rect(-56, -18, 112, 88, 14), lid = Figure.Rect(-68, -42, 136, 38, 13);
        var bow = Figure.Oval(0, -28, 17, 28).Turned(58).At(0, -46).Mirrored();
        // The white stroke goes round the union of the three shapes and is painted first, so it
        // shows as one border outside the present and not between its parts.
        canvas.Shadow(box, 14, 8).Stroke(box + lid + bow, White, 14).Plump(bow, Gold).Plump(box, Berry).Plump(lid, Pink)
            .Plump(Figure.Rect(-13, -50, 26, 120, 7), Butter);
    });

    static readonly Sprite Porthole = Drawn(270, 270, canvas =>
    {
        var tile = Figure.Rect(-105, -105, 210, 210, 48);
        canvas.Shadow(tile, 14, 9).Outlined(tile, Brush.Down(-105, 105, Mint.Lighter(), Sky, Lagoon), White, 9);
        using (canvas.Clip(tile)) canvas.Plump(Figure.Waves(-130, 74, 260, 90, 2, 7), Sand);
    });

    public static readonly Template Video = Film("House ad", stage =>
    {
        stage.AddBalloonRide();
        AddRoadToPresent(stage.Child("Road", new(-30, -660, 0)));
    });

    public static readonly Template Interstitial = Film("House ad", stage => stage.AddWhaleSong());

    public static readonly Template Panel = new("House panel", root =>
    {
        var tile = root.With(new Canvas { Order = Services.AdOverlayOrder - 1 }).Cutout("Tile", Porthole, 325, -380, 0.82f);
        // The animator is looked up when the button is pressed, because it joins the root only at
        // the end of this template.
        tile.BareButton("Button", 220, 220, () => HouseAds.instance.ClickPanel())
            .Pressed.Add(() => root.Require<Animator>().SetTrigger("Tickle"));
        tile.Cutout("Whale", WhaleSong.Whale, 0, -2, 0.3f).Moving(2.4f, clip => clip.Bob("", 6).Sway("", new(0, 0, 5), phase: 0.25f));
        foreach (var (x, y, size) in new[] { (62f, 68f, 0.34f), (28, 80, 0.2f) })
            tile.Cutout("Bubble", WhaleSong.Bubble, x, y, size).Moving(2, clip => clip.Bob("", 5, phase: size * 3));
        AddTag(tile, -66, 106);
        // The leave trigger does not remove the panel at once: Leave pops the tile out for 0.25
        // seconds, then raises Gone, and the handler on the animator destroys the root.
        var states = new AnimatorController().State(new Clip("Arrive", 0.4f).PopIn("Tile"))
            .Triggered(HouseAds.LeaveTrigger, new Clip("Leave", 0.25f).PopOut("Tile").EventAtEnd("Gone"), fade: 0, guarded: true)
            .Triggered("Tickle", new Clip("Tickle", 0.5f).Boing("Tile"), fade: 0);
        root.Add(new Animator(states) { InRealTime = true }).On("Gone", root.Destroy);
    });

    /// <summary>Ads keep their own time, whatever the game's is doing.</summary>
    internal static SceneObject Moving(this SceneObject thing, float seconds, Func<Clip, Clip> author) =>
        thing.With(new Animator(author(new Clip("Loop", seconds, loops: true))) { InRealTime = true });

    internal static void AddTwinkles(this SceneObject stage, params (float X, float Y)[] places)
    {
        // A different phase for each place keeps the twinkles from pulsing together.
        foreach (var (i, (x, y)) in places.Index())
            stage.Cutout("Twinkle", Twinkle, x, y, 0.65f).Moving(1.2f, clip => clip.Pulse("", 0.55f, phase: i * 0.37f));
    }

    static Template Film(string name, Action<SceneObject> addPicture) => new(name, root =>
    {
        // The clear image draws nothing and is there to take the presses that miss the buttons.
        root.With(new Canvas { Order = Order, IsOpaque = true, IsModal = true })
            .With(new UiImage { Colour = Colour.Clear, CatchesPointer = true })
            .With(new SoundSource { Clip = Jingles.Ad, Loops = true, PlaysWhenEnabled = true, HeardWhileMuted = true });
        addPicture(root.Child("Film"));
        var dial = root.Child("Count-down", new(328, 664, 0));
        dial.Image("Disc", Skins.Disc(Grape), 140, 140);
        dial.Moving(1, clip => clip.Boing("", 0.1f));
        var ring = dial.Cutout("Ring", Ring).Require<UiImage>();
        ring.Fill = Fill.Anticlockwise;
        dial.Add(new HouseAdCountDown { ring = ring, digit = dial.Label("Digit", "", 66) });
        AddTag(root, 205, 706);
        root.RoundButton("Close", Icons.Cross, Cherry, () => HouseAds.instance.Close(), size: 140).Object.LocalPosition = new(-328, 664, 0);
    });

    // A child cannot read "watch to the end", but she can see the star on its way to the present.
    static void AddRoadToPresent(SceneObject road)
    {
        road.Cutout("Track", Track);
        road.Cutout("Filling", Filling);
        road.Cutout("Present", Present, TrackHalf + 40, 14);
        road.Cutout("Star", Star, -TrackHalf, 4);
        // One clip moves the whole road. The star hops 16 units high and touches down each half
        // second. The present's growth from 2.4 to 2.8 and the star's exit at 2.55 are fixed times
        // that don't follow HouseAds.Seconds, so a new length needs them changed by hand.
        road.With(new Animator(new Clip("Travel", HouseAds.Seconds)
            .Drive("Filling", Channel.Of<UiImage>(image => image.FillAmount, (image, amount) => image.FillAmount = amount), Reached)
            .Move("Star", time => new(2 * TrackHalf * Reached(time), 16 * MathF.Abs(MathF.Sin(time * 2 * MathF.PI)), 0))
            .Sway("Star", new(0, 0, 12), times: 3).Wiggle("Present", new(0, 0, 9), times: 9)
            .Scale("Present", (2.4f, 1), (2.8f, 1.3f, Ease.Overshoot)).PopOut("Star", at: 2.55f))
        { InRealTime = true });

        // The filling and the star share this fraction, which keeps them in step. It starts at
        // 0.04, so the star sets out from -270 + 540 * 0.04 = -248.4, and it reaches 1 a quarter
        // of a second before the clip ends.
        static float Reached(float time) => Maths.Lerp(0.04f, 1, time / (HouseAds.Seconds - 0.25f));
    }

    static void AddTag(SceneObject parent, float x, float y) => parent.Cutout("Tag", Tag, x, y).Label("Word", "Ad", 26);
}

/*
 * Registers a prefab template for each ad offer and builds the toast for when no video is ready.
 * AddPopups fills the resource table, and AddPopUpManager lists the same category and type pairs,
 * so a type offered by one needs a template from the other. The making of a template's object goes
 * through Build, which lays out dimmer, panel, prize, watch button and close button around one
 * PopUpBase. The prize is drawn by a callback, Pile or Wait, which Build calls once that PopUpBase
 * is in place.
 */
namespace Zarelle.Content;

/// <summary>The four offers to watch an ad, and the toast for when there is none.</summary>
public static class Popups
{
    const string Whoosh = "PlayWhooshSound";

    /// <summary>
    /// The paths name children that Build makes, so a box renamed there must be renamed here too.
    /// Prize and offer start at 0.15 and 0.3 s so that they follow the panel in.
    /// </summary>
    static readonly Clip Opening = new Clip("Open", 0.7f).Event(0.02f, Whoosh).Fade("Dimmer", (0, 0), (0.25f, 1))
        .PopIn("Panel", seconds: 0.4f).PopIn("Panel/Prize", at: 0.15f).PopIn("Panel/Offer", at: 0.3f);

    /// <summary>Where each piece of a heap lies, how large it is and how it leans, from the back to the front.</summary>
    static readonly (float X, float Y, float Size, float Lean)[] Heap =
        [(-150, -20, 150, 18), (150, -20, 150, -18), (-70, 95, 160, 8), (85, 85, 150, -12), (-95, -85, 170, 10), (100, -85, 170, -8),
            (0, -20, 250, 0)];

    public static void AddPopups(this ResourceTable table)
    {
        Offer(PopUpType.PopUpGetCoins, Palette.Tangerine, 50, prize => Pile(prize, Icons.Coin));
        Offer(PopUpType.PopUpGetDiamonds, Palette.Sky, 3, prize => Pile(prize, Icons.Diamond));
        Offer(PopUpType.PopUpEarnHealth, Palette.Pink, 3, prize => Pile(prize, Icons.Heart));
        // An amount of 0 makes Build write 00:00 on the button in place of a plus sign and number,
        // and Wait draws a running clock in place of a heap.
        Offer(PopUpType.PopUpSkipTime, Palette.Lilac, 0, Wait);

        void Offer(PopUpType type, Colour colour, int amount, Action<SceneObject> showPrize) =>
            table.Add($"{CustomPrefabCategory.PopUp}/{type}",
                new Template(type.ToString(), made => Build(made, type, colour, amount, showPrize)));
    }

    public static PopUpManager AddPopUpManager(this SceneObject root, params PopUpType[] offered) => root.Child("Popups").Add(
        new PopUpManager { runtimePopUpData = [.. offered.Select(type => new RuntimeAssetDataPopUps(CustomPrefabCategory.PopUp, type))] });

    public static void AddToast(this SceneObject root)
    {
        var canvas = root.Overlay("Message", Layers.Toast);
        // The whole toast is the button, so a tap anywhere on it runs HideOnClick.
        var toast = canvas.BareButton("Toast", 720, 200, GlobalMessage.HideOnClick, Skins.Panel(Palette.Lilac)).At(0, 560).KeepsHerStill();
        var sleeper = toast.Face().Icon("Video", Icons.Video, 140).At(Anchor.Left, 120)
            .Object.Looping(2, clip => clip.Sway("", new(0, 0, 7)));
        sleeper.Label("Snore", "z Z", 50, 110).At(Anchor.TopRight, -18, -4);
        toast.Face().Words("Text", "No video is ready just now. Try again soon!", 430, 130, 38, bold: true).At(90, 2);
        canvas.Add(new GlobalMessage { lerpScale = toast.Object.Add(Pulses.Appear()) });
    }

    static void Build(SceneObject made, PopUpType type, Colour colour, int amount, Action<SceneObject> showPrize)
    {
        // Comes before the rest because the buttons below take its methods as handlers and Wait
        // searches upwards for it.
        var popup = made.With(new Canvas { Order = Layers.Popup }).Add(new PopUpBase { popUpType = type, rewardAmount = amount });
        made.Dimmer();
        var panel = made.Panel("Panel", 700, 800, colour).At(0, -10);
        panel.Image("Rays", Skins.Rays, 600, 600, colour.Lighter(0.25f)).At(0, 80)
            .Object.Looping(24, clip => clip.Spin("", new(0, 0, -360)));
        showPrize(panel.Box("Prize", 500, 400).At(0, 100));

        var offer = panel.Box("Offer", 460, 160).At(0, -260);
        var watch = offer.PillButton("Watch", Icons.Video, amount > 0 ? $"+{amount}" : "00:00", Palette.Leaf, popup.TryShowAd, 460, 160);
        watch.Object.Add(new PulsateButton());
        panel.CloseButton(popup.ButtonClickEvent_ManualClose);
        made.Add(new Animator(Opening).On(Whoosh, popup.PlayWhooshSound));
    }

    static void Pile(SceneObject prize, Sprite icon)
    {
        foreach (var (i, (x, y, size, lean)) in Heap.Index())
        {
            var piece = prize.Icon("Piece", icon, size).At(x, y).Object;
            piece.LocalEuler = new(0, 0, lean);
            // Each piece starts at its own point in the cycle, or the heap would move as one
            // block: piece 2 bobs from phase 0.74 and sways from 0.42.
            piece.Looping(2.4f, clip => clip.Bob("", 7, phase: i * 0.37f).Sway("", new(0, 0, 4), phase: i * 0.21f));
        }
        prize.Child("Twinkle", scale: 2).AddEmitter(Effects.Twinkle, playing: true);
    }

    static void Wait(SceneObject prize)
    {
        prize.Icon("Shell", Icons.Shell, 300).At(-60, 40).Object.Looping(2, clip => clip.Sway("", new(0, 0, 5)));
        prize.Icon("Clock", Icons.Clock, 200).At(130, 0).Object.Looping(1.5f, clip => clip.Wiggle("", new(0, 0, 10), 4, until: 0.7f));
        // Bar answers a part inside the timer, so this climbs to the parent to place the whole
        // bar, then looks there for the fill.
        var fill = prize.Bar("Timer", 440, 76).Object.Parent!.At(0, -180).Find("Fill")!.Require<UiImage>();
        var bar = fill.Object.Parent!;
        var mirror =
            bar.Add(new DummyTimerUIController { timerObject = bar, timeProgressFillImage = fill, timeTMP = bar.Label("Time", "", 48) });
        // The reference goes on the popup's own object, beside PopUpBase. Called outside a popup,
        // GetAbove would find none and this line would throw.
        prize.GetAbove<PopUpBase>()!.Object.Add(new ReferenceToDummyTimer { dummyTimer = mirror });
    }
}

/*
 * Adds a tab of cheat keys and live read-outs to the developer console. AddTo hangs a holder with
 * the tab and its commands under the main scene's root and registers Cheats.Init with the
 * controller. The page itself is made later, when the tab's template runs Build. Build then wires
 * the keys to the commands and to the frame counter overlay, which AddCounters has just made.
 */
using static Zarelle.Content.ConsoleKit;

namespace Zarelle.Content;

/// <summary>The game's own page of the console.</summary>
static class CheatsPage
{
    /// <summary>
    /// Build turns each entry into one row and passes its key and type to a VariablePreview, so a
    /// new read-out needs only a new entry.
    /// </summary>
    static readonly (string Label, string Key, VariableType Type)[] ReadOuts =
    [
        ("Level:", GameData.LEVEL, VariableType.Int), ("Experience:", GameData.EXPERIENCE, VariableType.Int),
        ("Races won:", RacingProgression.RUNNER_LEVEL, VariableType.Int), ("Dance level:", "DanceStage_MiniGameLevel", VariableType.Int),
        ("Ramp level:", "SkateRamp_MiniGameLevel", VariableType.Int), ("Dirt:", "_blendDirtValue", VariableType.Double),
        ("Hunger:", "_hungerValue", VariableType.Double), ("Shell ready at:", "timerEndDate", VariableType.String),
    ];

    public static void AddTo(MainScene main)
    {
        // The commands sit beside the page, not on it, so that they exist before it is ever opened.
        var holder = main.Root.Child("Cheats");
        var commands = new CheatCommands();
        // The template captures the same commands object that is added to the holder here.
        // AddCounters waits inside the lambda, so no overlay exists until the page is built.
        holder.With(new Cheats { tab = new Template("Cheats", page => Build(page, commands, AddCounters(holder))) }).Add(commands);
        main.Controller.onInit.Add(Cheats.Init);
    }

    static void Build(SceneObject page, CheatCommands cheats, UIToggle counters)
    {
        var rows = page.ListPage().Content.Object;
        // Three keys fit in a row: 3 × 169 plus 2 gaps of 8 is 523, within the 524 of RowWidth. A
        // wider cell would leave two.
        var keys = rows.Box("Keys", RowWidth).With(new GridLayout { CellSize = new(169, 48), Spacing = new(8), FitsContent = true });
        (string, Action)[] buttons =
        [
            ("+100 experience", cheats.ButtonClick_AddExp), ("+100 coins", cheats.ButtonClick_AddCoins),
            ("+100 diamonds", cheats.ButtonClick_AddDiamonds), ("Race level up", cheats.ButtonClick_RunnerLevelUp),
            ("Dance level up", cheats.ButtonClick_DanceStageLevelUp), ("Ramp level up", cheats.ButtonClick_SkateRampLevelUp),
            ("Flip dirt", cheats.ButtonClick_ResetDirt), ("Flip hunger", cheats.ButtonClick_ResetHunger),
            ("Unlock rewards", cheats.ButtonClick_UnlockRewards), ("Buy all items", cheats.ButtonClick_BuyAllItems),
            ("Timed gift", cheats.ButtonClick_SpawnTimedGift), ("Skip shell timer", cheats.ButtonClick_SkipFusionTimer),
            ("Toggle wallet", page.Add(new CheatCurrencyToggle()).ToggleCurrencyUI), ("Frame counters", counters.ToggleOnOff),
            ("Frame graph", () => page.Add(new PerformanceMonitor())),
        ];
        // The label also names the key's object, so keep the labels distinct.
        foreach (var (label, cheat) in buttons) keys.Key(label, label, cheat);
        foreach (var (label, key, type) in ReadOuts)
        {
            var text = rows.Line("Read-out");
            // The preview sits on the object of the text that it fills, which starts empty.
            text.Object.Add(new VariablePreview { variableName = key, variableDescription = label, variableType = type, textField = text });
        }
    }

    /// <summary>
    /// The overlay hangs from the holder and not from the page, so it does not depend on the page
    /// being shown. It starts hidden, and the returned toggle is what the "Frame counters" key
    /// works.
    /// </summary>
    static UIToggle AddCounters(SceneObject holder)
    {
        var overlay = holder.Overlay("Frame rates", GUIUtils.CanvasOrder).Hidden();
        var panel = overlay.Image("Panel", Skins.Rounded(16), 110, 180, Ground.WithAlpha(0.85f)).At(Anchor.Right, -64).Object;
        panel.With(new FPSCounter()).Add(new FPSDisplay
        {
            highestFPSLabel = Figure("Highest", 56), averageFPSLabel = Figure("Average", 0), lowestFPSLabel = Figure("Lowest", -56),
            coloring = [new(Palette.Mint, 55), new(Palette.Butter, 30), new(Palette.Coral, 0)],
        });
        return holder.Add(new UIToggle { canvases = [overlay] });

        // Each label is 54 high and they stand 56 apart, which leaves 2 between them and 7 at the
        // panel's top and bottom.
        UiText Figure(string name, float y) => panel.Words(name, "00", 100, 54, 44, bold: true).At(0, y);
    }
}

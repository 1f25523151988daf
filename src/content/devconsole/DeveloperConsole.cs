/*
 * Builds the developer console as an overlay on a scene's root. A small corner button and a scaled
 * sheet lie on one canvas. The sheet holds a container, with the tabs and the header, and a
 * separate command line, both hidden at first. The last step hands these parts to a DebugConsole,
 * so everything it refers to must be made before it.
 */
namespace Zarelle.Content;

/// <summary>The console: its hidden corner, its header, its tabs and its command line.</summary>
public static class DeveloperConsole
{
    /// <summary>Over the game and under an ad, which it can start.</summary>
    const int Order = Services.AdOverlayOrder - 100;

    const float Scale = 1.6f;

    /// <summary>
    /// The mark is made after the button's image and before the caption, so it covers the one and
    /// stays under the other.
    /// </summary>
    static readonly Template TabButton = new("Tab", made =>
    {
        var button = made.With(new UiRect()).With(new UiImage(Skins.Rounded(8)) { Colour = Palette.Grape })
            .Add(new Button()).KeepsHerStill();
        button.Pressed.Add(() => Audio.Play(UiSounds.Click));
        made.Image("open_mark", Skins.Rounded(8), 100, 40, Palette.Berry).Stretch().Hidden();
        made.Words("Text", "", 100, 40, 15, bold: true).Stretch(4, 1, 4, 1).Colour = Palette.White;
    });

    public static void AddDeveloperConsole(this SceneObject root)
    {
        // Before any service starts, and once however often the scene is built.
        SDKDebug.ServiceActivated -= ContentSDKDebugging.InitDebugService;
        // Removing a handler that is not there does nothing, so this pair leaves one subscription.
        // The event is static and outlives a scene, and adding alone would make the handler run
        // once more after each rebuild.
        SDKDebug.ServiceActivated += ContentSDKDebugging.InitDebugService;
        var canvas = root.Overlay("Console", Order);

        // Below the strip's buttons, where a press does nothing else.
        canvas.Box("Hidden corner", 120, 42).At(Anchor.BottomRight, -60, 21).Add(new ActionButton());

        // The height is divided by Scale because the next step multiplies it again: 1536 would
        // become 960 units and fill the screen once more. The width of 540 comes out as 864.
        var sheet = canvas.Box("Sheet", ConsoleKit.Width, Screen.Reference.Y / Scale);
        sheet.LocalScale = new Vector3(Scale);
        var container = sheet.Page("Container").Hidden();
        var host = new DevConsole.Console { parent_canvas = sheet.Require<UiRect>(), tab_button = TabButton };
        var tabs = container.Page("Tabs").With(host);

        // Spans 50 to 194 from the top (122 less and plus half of 144), so it starts right under
        // the header.
        var ground = tabs.Box("Ground", ConsoleKit.Width, 144).At(Anchor.Top, 0, -122).Filled(ConsoleKit.Ground.WithAlpha(0.97f));
        var menu = tabs.Box("Tab buttons").Stretch(left: 4, right: 4, top: 54, bottom: 500);
        (host.navigation_menu, host.navigation_menu_layout) =
            (menu.Require<UiRect>(), menu.Add(new GridLayout { Spacing = new(6.5f, 8.6f) }));
        // Shows the ground only while the first tab button is active. The test reads the menu when
        // it is asked, because no buttons exist yet at this point.
        tabs.Add(new ShownWhile(ground, () => menu.Children[0].Active));

        var header = container.Box("Header", ConsoleKit.Width, 50).At(Anchor.Top, 0, -25).Filled(ConsoleKit.Ground.WithAlpha(0.94f));
        var info = header.Line("Game info").Stretch(left: 8, right: 90);
        info.FontSize = 12.5f;
        header.Key("Show tabs", "Tabs", host.ShowHideButtons, width: 78).At(Anchor.Right, -45);

        // Belongs to the sheet and not to the container, so it can be shown while the tabs are
        // hidden.
        var line = sheet.Box("Command line", ConsoleKit.Width, 50).At(Anchor.Bottom, 0, 25)
            .Filled(ConsoleKit.Ground.WithAlpha(0.94f)).Hidden();
        canvas.With(new IntegrationTestController()).Add(new DebugConsole
        {
            console = host, consoleContainer = container, txtGameInfo = info, tabs = ConsolePages.Defaults, input = line.Add(new Input()),
            input_field = line.TextBox("Field", "Type here", ConsoleKit.Width - 16, 40).KeepsHerStill(),
        });
    }
}

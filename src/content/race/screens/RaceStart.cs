/*
 * Builds the race's start screen in the main scene, hidden, and hands its parts over: the activity
 * goes to the menu and the map to the main controller. A tap on the arch tracks the entry and then
 * sends her walking; the button calls the menu's LoadRacing. Nothing here shows the screen itself.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>In the main scene, once she stands at the race's arch: the map of the races, and the button that starts the next.</summary>
public static class RaceStart
{
    public static void Add(MainScene main)
    {
        main.Beach.RaceArch.OnTap(() =>
        {
            main.Heroine.Controller.TryTrackRaceEntryByPlayer();
            main.Heroine.Controller.StartWalkingToRace();
        });

        var screen = main.Root.Overlay("Race start", Layers.Activity).Hidden();
        main.Menu[ActivityType.Race].activityObj = screen.Add(new ActivityRace { activityType = ActivityType.Race });
        // Clear to the eye, yet it catches the pointer, so a tap beside the button does not reach
        // the scene behind.
        screen.Page("Shield").Add(new UiImage { Colour = Colour.Clear, CatchesPointer = true }).KeepsHerStill();
        var places = new[] { main.Menu.Badges.skateRamp, main.Menu.Badges.danceStage };
        main.Controller.racingProgressCanvas = RaceMap.Add(screen, main.Root.Child("Race map"), [.. places.OfType<LocationObject>()]);

        var holder = screen.Box("Go", 460, 190).At(Anchor.Bottom, 0, 136).With(Pulses.Appear());
        var start = holder.PillButton("Start", Icons.Play, "", Leaf, main.Menu.Rules.LoadRacing, 460, 190).KeepsHerStill();
        start.Object.Add(new PulsateButton());
        // The side also serves as the x scale, so the left flag is the right one mirrored, and the
        // two rock in opposite directions.
        foreach (var side in new[] { -1, 1 })
            start.Face().Icon("Flag", Icons.Race, 170).At(side * 200, 40).Object.With(new Ambient(1.2f) { Rock = new(0, 0, side * 8) })
                .LocalScale = new(side, 1, 1);
    }
}

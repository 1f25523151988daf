/*
 * Builds the scrolling row of activity buttons and connects it to an ActivityMenu and a
 * NotificationManager. The constructor makes a button for each entry in Places, adds free play to
 * the same list, and then hangs a badge on each button. The order matters, because the badges find
 * their buttons through the indexer, which reads Rules. A tap only sets a flag on the button's
 * Activity; nothing here starts the activity itself.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The strip of activity buttons along the bottom, with their badges, and the home and exit buttons in the corner.</summary>
public sealed class MenuStrip
{
    /// <summary>
    /// Eight buttons with gaps of 22 take 8 * 164 + 7 * 22 = 1466 before padding, far more than the
    /// 864 the strip shows, so it has to scroll.
    /// </summary>
    const float ButtonSize = 164, Height = 250;

    /// <summary>In the order in which she walks past their places.</summary>
    static readonly (ActivityType Type, string Name, Sprite Icon, Colour Colour)[] Places =
    [
        (ActivityType.Cleanup, "Bath", Icons.Bath, Sky), (ActivityType.Kitchen, "Kitchen", Icons.Food, Gold),
        (ActivityType.Dressup, "Wardrobe", Icons.Dress, Lilac), (ActivityType.Styling, "Styling", Icons.Styling, Pink),
        (ActivityType.FusionShell, "Shell", Icons.Shell, Mint), (ActivityType.SkateRamp, "Ramp", Icons.Ramp, Tangerine),
        (ActivityType.DanceStage, "Stage", Icons.Dance, Berry), (ActivityType.Race, "Race", Icons.Race, Lime),
    ];

    public MenuStrip(SceneObject root, CharacterController heroine, Action onHome)
    {
        var overlay = root.Overlay("Menu", Layers.Menu);
        var page = overlay.SafeArea().With(new HiddenUnderTitle());
        // Raised by half its height so that its lower edge meets the bottom of the page. The tag
        // is on the scroller too, so a press between two buttons does not set her walking.
        var strip = page.Scroller("Strip", 864, Height, horizontal: true).At(Anchor.Bottom, 0, Height / 2).KeepsHerStill();

        // The strip slides as she walks. Its margins are such that the first button is whole where she starts.
        strip.Content.Object.Add(new StackLayout { Spacing = 22, Padding = new(215, 0), FitsContent = true });
        (strip.Content.AnchorMin, strip.Content.AnchorMax, strip.Content.Pivot) = (Anchor.Bottom, Anchor.Top, Anchor.Centre);
        // Needs both the heroine and the scroller, as it ties the strip's position to hers.
        overlay.Add(new UIRelativeToPlayer { characterController = heroine, scrollRect = strip });

        Rules = overlay.Add(new ActivityMenu
        {
            activityMenuObj = strip.Object,
            homeButton = page.RoundButton("Home", Icons.Home, Grape.Lighter(0.2f), onHome, 132).At(Anchor.TopLeft, 90, -232)
                .KeepsHerStill(),
            activityExitObj = page.BackButton(name: "Exit").KeepsHerStill().Hidden(),
            activities = [.. Places.Select(place => AddButton(strip.Content.Object, place.Type, place.Name, place.Icon, place.Colour))],
        });

        // Free play is an activity like any other, but has nothing to press.
        var freePlay = root.Child("Free play").Add(new ActivityFreePlay { activityType = ActivityType.FreePlay });
        // The button has no size and is disabled, so it cannot be tapped, yet lookups by type find
        // free play like the rest. It gets no pulse and no badge.
        Rules.activities.Add(page.Box("Free play", 0, 0).With(new Button { Enabled = false })
            .Add(new Activity { activityType = ActivityType.FreePlay, activityObj = freePlay }));

        // Each type named here needs an entry in Places, since its badge is attached to that
        // button.
        Badges = overlay.Add(new NotificationManager
        {
            cleanupActivityNotification = Badge(ActivityType.Cleanup), kitchenActivityNotification = Badge(ActivityType.Kitchen),
            dressupNotification = Badge(ActivityType.Dressup), stylingActivityNotification = Badge(ActivityType.Styling),
            fusionShellRewardNotification = Badge(ActivityType.FusionShell), skateActivityNotification = Badge(ActivityType.SkateRamp),
            danceActivityNotification = Badge(ActivityType.DanceStage), raceActivityNotification = Badge(ActivityType.Race),
        });

        // Asks for the "!" as the usual badge, where AddNotification would otherwise choose the
        // star.
        NotificationObject Badge(ActivityType type) => this[type].Object.AddNotification(NotificationType.Click);
    }

    public ActivityMenu Rules { get; }
    public NotificationManager Badges { get; }

    /// <summary>An activity's button. Give it the activity's <see cref="Activity.activityObj"/>.</summary>
    public Activity this[ActivityType type] => Rules.GetActivityByType(type)!;

    static Activity AddButton(SceneObject row, ActivityType type, string name, Sprite icon, Colour colour)
    {
        // Made before the button because the tap handler captures it, and attached last, once its
        // pulse is set.
        var activity = new Activity { activityType = type };
        var button = row.RoundButton(name, icon, colour, () => activity.Clicked = true, ButtonSize).KeepsHerStill();
        activity.lerpScale = button.Object.Add(Pulses.Beat());
        button.Object.Add(new Chosen(button));
        return button.Object.Add(activity);
    }
}

/*
 * Defines the placements where ads may show, and links a placement to an ad. An AdLocation
 * instance ties a keyword to an AdData, with a weight and a priority for choosing among several,
 * and AdService reads its keyword, ids and ad when it reports an event. The static keywords and
 * lists are built once and shared; IsLocationForced and IsLocationSoft search two of the lists by
 * text.
 */
namespace Zarelle.Ads;

/// <summary>Names a place in the game where an ad may show. Two with the same text are the same place.</summary>
public sealed record AdLocationKeyword(string keyword)
{
    public string getKeyword() => keyword;
}

/// <summary>One configured ad of one placement, and the table of all placements.</summary>
public sealed class AdLocation
{
    /// <summary>
    /// Static initializers run in textual order, so the keywords must stay above the lists; a list
    /// moved above them would be filled with nulls. The text is also sent as ad_location in the
    /// tracker URL, so changing it changes what is reported.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_START = new("start");
    public static readonly AdLocationKeyword KEYWORD_BETWEEN_SCENES = new("between_scenes");
    public static readonly AdLocationKeyword KEYWORD_MOVIE_THEATER = new("movie_theater");
    public static readonly AdLocationKeyword KEYWORD_SCENE_BANNER = new("scene_banner");
    /// <summary>
    /// The text is "forced", not "branch_end", and names this one placement rather than the
    /// forced_locations group: IsLocationForced("forced") is true, IsLocationForced("branch_end")
    /// is false.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_BRANCH_END = new("forced");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_BRANCH = new("purchase_branch");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_UNLOCK_ALL = new("purchase_unlock_all");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_TIME_LIMIT = new("purchase_time_limit");
    public static readonly AdLocationKeyword KEYWORD_DRESS_UP_ITEM = new("dressup_item");
    public static readonly AdLocationKeyword KEYWORD_DECORATE_ITEM = new("decorate_item");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_COLOR = new("drawing_color");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_ITEM = new("drawing_item");
    public static readonly AdLocationKeyword KEYWORD_MAIN_MAP_PANEL = new("main_map_panel");
    public static readonly AdLocationKeyword KEYWORD_MAP_PANEL = new("map_panel");
    public static readonly AdLocationKeyword KEYWORD_START_PANEL = new("start_panel");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_LIVE = new("purchase_live");
    public static readonly AdLocationKeyword KEYWORD_INCREASE_STATUS = new("increase_status");
    /// <summary>
    /// The text differs from the constant's name here too, as it does for "dressup_item"; lookups
    /// go by the text.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_DRAG_ITEM = new("drag_and_drop_item");
    public static readonly AdLocationKeyword KEYWORD_REWARD_COINS = new("reward_coins");
    public static readonly AdLocationKeyword KEYWORD_DOUBLE_COINS = new("double_coins");
    public static readonly AdLocationKeyword KEYWORD_TOOL_UNLOCK = new("tool_unlock");
    public static readonly AdLocationKeyword KEYWORD_NOT_ENOUGH_COINS = new("not_enough_coins");
    public static readonly AdLocationKeyword KEYWORD_TIMED_GIFT = new("timed_gift");
    public static readonly AdLocationKeyword KEYWORD_CUSTOM_MORE_APPS = new("custom_more_apps");
    public static readonly AdLocationKeyword KEYWORD_WATCH_AD_BUTTON = new("watch_ad_button");
    public static readonly AdLocationKeyword KEYWORD_BRANCH_START_END = new("branch_start_end");
    /// <summary>
    /// The one keyword left out of all_locations, so code that goes through that list does not meet
    /// it.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_DEBUG_CONSOLE = new("debug_console");

    /// <summary>Where the game shows an ad unasked, if the timers allow.</summary>
    public static readonly IReadOnlyList<AdLocationKeyword> forced_locations =
        [KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_BRANCH_END, KEYWORD_BRANCH_START_END];

    /// <summary>The only placements of the full edition.</summary>
    public static readonly IReadOnlyList<AdLocationKeyword> soft_locations =
        [KEYWORD_START_PANEL, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL, KEYWORD_MOVIE_THEATER];

    /// <summary>
    /// A new keyword joins this list only if it is added by hand; nothing collects the fields.
    /// </summary>
    public static readonly IReadOnlyList<AdLocationKeyword> all_locations =
    [
        KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_MOVIE_THEATER, KEYWORD_SCENE_BANNER, KEYWORD_BRANCH_END, KEYWORD_PURCHASE_BRANCH,
        KEYWORD_PURCHASE_UNLOCK_ALL, KEYWORD_PURCHASE_TIME_LIMIT, KEYWORD_DRESS_UP_ITEM, KEYWORD_DECORATE_ITEM, KEYWORD_DRAWING_COLOR,
        KEYWORD_DRAWING_ITEM, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL, KEYWORD_START_PANEL, KEYWORD_PURCHASE_LIVE,
        KEYWORD_INCREASE_STATUS, KEYWORD_DRAG_ITEM, KEYWORD_REWARD_COINS, KEYWORD_DOUBLE_COINS, KEYWORD_TOOL_UNLOCK,
        KEYWORD_NOT_ENOUGH_COINS, KEYWORD_TIMED_GIFT, KEYWORD_CUSTOM_MORE_APPS, KEYWORD_WATCH_AD_BUTTON, KEYWORD_BRANCH_START_END,
    ];

    /// <summary>
    /// To be set right after construction, as is ad: both start as null despite their types, and
    /// TrackEvent reads through both.
    /// </summary>
    public AdLocationKeyword keyword = null!;
    public int location_id, campaign_id, ad_id;

    /// <summary>This ad's weight in the random pick.</summary>
    public double fill_rate;

    /// <summary>Lower is tried first.</summary>
    public int priority;

    /// <summary>May be shared with other placements.</summary>
    public AdData ad = null!;

    /// <summary>
    /// "start" gives true, but "start_panel" gives false, as it is a soft placement. No keyword is
    /// in both lists, and many are in neither.
    /// </summary>
    public static bool IsLocationForced(string text) => Holds(forced_locations, text);
    public static bool IsLocationSoft(string text) => Holds(soft_locations, text);

    /// <summary>
    /// Compares the exact text, case included, so "Start" does not match "start"; a null or unknown
    /// text gives false.
    /// </summary>
    static bool Holds(IReadOnlyList<AdLocationKeyword> keywords, string text)
    {
        for (var i = 0; i < keywords.Count; i++)
            if (keywords[i].keyword == text) return true;
        return false;
    }
}

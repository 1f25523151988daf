/*
 * Builds one row per racer, ranks the rows by score and works out where the list must scroll to
 * show the player. Init fills racersList, and UpdateLeaderboardPositions sorts it and derives
 * places, visible rows and normalizedPos from it. While stars land, IncreasePlayerScore repeats
 * that ranking and ManualScrollViewUpdate eases the view after the player. Init must come before
 * any of these, since it finds the player's row.
 */
namespace Zarelle.Game;

/// <summary>The player's place among the named racers. Only the rows that can be seen show anything.</summary>
public sealed class Leaderboard : Component
{
    public const int sizeY = 200;

    const int PlacesShownEachWay = 3, FirstPlaceAtBottom = 17, LastPlaceAtTop = 2;

    public static Leaderboard instance = null!;

    /// <summary>
    /// Must have isPlayer set, because Init picks out the row to follow by that flag.
    /// </summary>
    public RacerData player = null!;

    /// <summary>Each name keys a saved score, so no two may be alike.</summary>
    public List<RacerData> racers = [];

    public Template racerPrefab = null!;
    public UiRect container = null!;
    public ScrollArea scrollView = null!;
    public Animator animator = null!;

    /// <summary>Lowest score first.</summary>
    public List<LeaderboardRacer> racersList = [];

    public int playerPosition;
    public float normalizedPos;

    LeaderboardRacer playerObj = null!;
    bool positionChekingEnabled;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(racerPrefab);

    protected override void OnLoad() => instance = this;

    /// <summary>Every build adds a race's points to each computer racer.</summary>
    public void Init()
    {
        // Copied to a list first, because destroying a row changes the children being walked.
        foreach (var row in container.Object.Children.ToList()) row.DestroyNow();
        racersList = [];
        foreach (var racer in racers.Append(player))
        {
            var row = racerPrefab.Spawn(container.Object).Require<LeaderboardRacer>();
            row.Init(racer);
            racersList.Add(row);
            if (racer.isPlayer) playerObj = row;
        }
        // Code moves the view while the stars fly. The results controller gives scrolling back to
        // the user afterwards.
        scrollView.Enabled = false;
        UpdateLeaderboardPositions();
    }

    public LeaderboardRacer GetPlayerObj() => playerObj;
    public SceneObject GetPlayerObjTranfsorm() => playerObj.star;
    public void EnablePositionCheking() => positionChekingEnabled = true;
    /// <summary>
    /// Covers a fifth of the remaining way per call: from 0 to 1 it goes 0.2, 0.36, 0.488.
    /// </summary>
    public void ManualScrollViewUpdate() => scrollView.VerticalPosition = Maths.Lerp(scrollView.VerticalPosition, normalizedPos, 0.2f);

    public void IncreasePlayerScore(int value)
    {
        playerObj.IncreaseScore(value);
        UpdateLeaderboardPositions();
    }

    public void UpdateLeaderboardPositions()
    {
        // A steady order, so that equals do not swap places at every star.
        racersList = [.. racersList.OrderBy(row => row.score)];
        var count = racersList.Count;
        // The list rises by score, so the last index is first place: of 5 rows, index 3 is place
        // 2. A player who draws level with the row above stays behind it until she has more.
        playerPosition = count - racersList.IndexOf(playerObj);
        for (var place = 1; place <= count; place++)
        {
            var row = racersList[count - place];
            row.SetPlace(place);
            row.SetChildrenVisible(Math.Abs(place - playerPosition) <= PlacesShownEachWay);
        }
        container.Height = count * sizeY;
        // 1 is the top of the list and 0 the bottom. With 20 rows, place 7 gives 1 - 5 / 20 =
        // 0.75.
        normalizedPos = playerPosition switch
        {
            >= FirstPlaceAtBottom => 0,
            <= LastPlaceAtTop => 1,
            _ => 1 - (playerPosition - 2f) / count,
        };
    }

    /// <summary>
    /// Goes by a row's distance from the scroll area instead of its place, so rows appear as the
    /// list is scrolled. It does nothing until EnablePositionCheking.
    /// </summary>
    public void TryUpdateLeaderBoardRacerVisibility()
    {
        if (!positionChekingEnabled) return;
        foreach (var row in racersList)
            row.SetChildrenVisible(MathF.Abs(scrollView.Object.PointToLocal(row.Object.Position).Y) <= LeaderboardRacer.maxYDifference);
    }
}

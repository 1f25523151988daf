namespace Zarelle.Game;

/// <summary>The map of the races: a gift for each step of the park that a win unlocks, and a marker on the next.</summary>
public sealed class RacingProgressCanvas : Component
{
    static readonly Vector3 MarkerPlace = new(0, 20, 0);

    public static RacingProgressCanvas instance = null!;

    public ScrollArea scrollRect = null!;
    public SceneObject content = null!, elementHolderTransform = null!, backgroundHolderTransform = null!, progressMarker = null!;
    public Template elementPrefab = null!;

    /// <summary>So many levels at either end leave the strip at that end.</summary>
    public int levelToStartAutoMovingScrollView;

    public List<LocationObject> locationObjects = [];
    public List<SingleRaceUIElements> elements = [];

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(elementPrefab);

    protected override void OnLoad() => this.BecomeOnly(ref instance);

    public void Init()
    {
        Clear();
        var won = RacingProgression.RacesWon;
        // Plain loops: the queries' code over numbers is compiled for them only as play begins, in the frame that brings the gift box.
        var levels = new List<int>();
        foreach (var place in locationObjects)
        {
            foreach (var step in place.locationUpgrades) Add(step.raceLevelUnlock);
            foreach (var step in place.locationAddOns) Add(step.raceLevelUnlock);
        }
        levels.Sort();
        elements = new List<SingleRaceUIElements>(levels.Count);
        foreach (var level in levels) elements.Add(AddPoint(level, won));
        progressMarker.Active = elements.Count > 0;
        if (elements.Count == 0) return;

        elements[^1].SetLast();
        elementHolderTransform.Get<UiLayout>()?.Refresh();
        elements.ForEach(point => point.SetBackgroundParentTo(backgroundHolderTransform));

        var (count, kept) = (elements.Count, levelToStartAutoMovingScrollView);
        scrollRect.HorizontalPosition = won < kept ? 0 : won >= count - kept ? 1 : 1f / (count - 2 * kept) * (won - kept + 1);
        progressMarker.SetParent(elements[Math.Min(won, count - 1)].Object, keepWorld: false);
        progressMarker.LocalPosition = MarkerPlace;

        void Add(int level)
        {
            if (level != 0) levels.Add(level);
        }
    }

    void Clear()
    {
        progressMarker.SetParent(content, keepWorld: false);
        foreach (var point in elements)
        {
            point.background.Object.DestroyNow();
            point.Object.DestroyNow();
        }
    }

    SingleRaceUIElements AddPoint(int level, int won)
    {
        var point = elementPrefab.Spawn(elementHolderTransform).Require<SingleRaceUIElements>();
        point.Init(level, won >= level ? ElementState.Unlocked : level == won + 1 ? ElementState.Current : ElementState.Locked);
        point.SetGodRays(point.elementState == ElementState.Current);
        return point;
    }
}

/*
 * Spawns a popup from its template and holds back world input until it has closed. ShowPopUpByType
 * finds the row for the type, loads the template and sets the state to Active. OnStep watches the
 * open popup and, once that is marked Close, destroys it and sets Inactive. The force-close
 * methods only mark the popup, so it goes when OnStep next runs.
 */
namespace Zarelle.Game;

public enum CustomPrefabCategory { PopUp }

public enum PopUpManagerState { Inactive, Active }

public sealed record RuntimeAssetDataPopUps(CustomPrefabCategory category, PopUpType type)
{
    /// <summary>
    /// Joins the two names, as in "PopUp/PopUpGetCoins", so renaming an enum member means moving
    /// the template too.
    /// </summary>
    public string Path => $"{category}/{type}";
}

/// <summary>Opens the offers to watch an ad, one at a time. The world takes no taps while one is open.</summary>
public sealed class PopUpManager : Component
{
    public static PopUpManager instance = null!;

    public List<RuntimeAssetDataPopUps> runtimePopUpData = [];
    public PopUpManagerState state;
    public PopUpBase? activePopUp;

    /// <summary>
    /// activePopUp is not cleared on closing and may point to a destroyed popup, so read it through
    /// this.
    /// </summary>
    PopUpBase? Open => state == PopUpManagerState.Active ? activePopUp : null;

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var row in runtimePopUpData)
            if (Resources.Find<Template>(row.Path) is { } template) assets.Add(template);
    }

    protected override void OnLoad() => instance = this;

    protected override void OnStep()
    {
        if (Open is not { state: PopUpState.Close } closing) return;
        closing.Destroy();
        SetState(PopUpManagerState.Inactive);
    }

    public void ShowPopUpByType(PopUpType type, AdLocationKeyword adLocationKeyword)
    {
        // Does nothing when ads are off, the template is missing or a popup is already up. Callers
        // get no result to tell them so.
        if (!AdServices.RewardedAdsEnabled() || LoadTemplate(type) is not { } template || state == PopUpManagerState.Active) return;
        activePopUp = template.Spawn().Require<PopUpBase>();
        activePopUp.Init(adLocationKeyword);
        SetState(PopUpManagerState.Active);
    }

    public void TryForceClosePopUp() => Open?.Close();

    public void TryForceClosePopUpByType(PopUpType type)
    {
        // With none open the left side is null, which equals no type.
        if (Open?.popUpType == type) TryForceClosePopUp();
    }

    /// <summary>An empty object when none is open.</summary>
    public SceneObject TryGetActivePopUpObject() => Open?.Object ?? new SceneObject("");

    public void SetState(PopUpManagerState next)
    {
        state = next;
        // Set together with the state, so changing the state field directly would leave world
        // input out of step.
        InputController.worldInteraction = next == PopUpManagerState.Inactive;
    }

    Template? LoadTemplate(PopUpType type)
    {
        if (runtimePopUpData.Find(candidate => candidate.type == type) is not { } row)
        {
            Log.Info("PopUpNotSetUpException PopUpType " + type);
            return null;
        }
        var template = PrefabAssetLoader.LoadAssetByPath(row.Path);
        if (template is null) Log.Info("PopUpNotFoundException PopUpType " + row.Path);
        return template;
    }
}

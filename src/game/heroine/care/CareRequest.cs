namespace Zarelle.Game;

/// <summary>Her wish bubble. The stronger her need, the cheaper the thing she asks for; what she is given gets a tick or a cross.</summary>
public sealed class CareRequest : Component
{
    const float FREE = 0.7f, PAID_COINS = 0.3f, PAID_ADS = 0.01f, AnswerSeconds = 1;

    public static CareRequest instance = null!;

    public SceneObject correct = null!, wrong = null!, pivot = null!, showerRequest = null!;
    public SceneObject soapsHolder = null!, foodHolder = null!, hairItemHolder = null!, requestHolder = null!;
    public HairRequest? puffyHair, regularHair, activeHairRequest;
    public HairShape activeHairShape;
    public List<FoodRequest> foodRequests = [];
    public FoodRequest? activeFoodRequest, lastFoodRequest;
    public List<BathRequest> bathRequests = [];
    public BathRequest? activeSoapRequest;
    public bool isRequestComplete;

    /// <summary>The lower bound of the soap band in use.</summary>
    public float activeThreshhold;

    List<FoodRequest> freeFood = [], coinLockedFood = [], adLockedFood = [];
    List<BathRequest> freeSoap = [], coinLockedSoap = [], adLockedSoap = [];
    Routine? hiding;

    static float Dirt => CharacterModuleCleanUp.instance.currentParameterValue;

    public void Init(ActivityType type)
    {
        TrySetPositiveTransformX();
        switch (type)
        {
            case ActivityType.Cleanup:
                // A hair wish left from the last bath would keep the shower from wetting her hair.
                (requestHolder, activeHairRequest) = (soapsHolder, null);
                (freeSoap, coinLockedSoap, adLockedSoap) = Bands(bathRequests);
                break;
            case ActivityType.Kitchen:
                requestHolder = foodHolder;
                (freeFood, coinLockedFood, adLockedFood) = Bands(foodRequests);
                break;
            case ActivityType.HairDrying:
                requestHolder = hairItemHolder;
                break;
        }
    }

    public void ShowRequestByCareType(ActivityType type)
    {
        Clear();
        if (type == ActivityType.Cleanup) ShowSoapRequest();
        else if (type == ActivityType.Kitchen) ShowFoodRequest();
    }

    public void ShowRequestByHairType(HairShape shape)
    {
        (requestHolder, activeHairShape) = (hairItemHolder, shape);
        Clear();
        TrySetNegativeTransformX();
        if (shape == HairShape.Wet) return;
        activeHairRequest = shape == HairShape.Puffy ? puffyHair : regularHair;
        ShowIcon(activeHairRequest!.icon);
    }

    public void ShowShowerRequest()
    {
        Show();
        Clear();
        showerRequest.Active = true;
    }

    public void HideShowerRequest()
    {
        Hide();
        showerRequest.Active = false;
    }

    public bool IsShowerRequestActive() => showerRequest.ActiveInScene;
    public bool IsRequestActive() => pivot.ActiveInScene;
    public bool IsRequestCompleted() => isRequestComplete;
    public BathRequest? GetActiveSoapRequest() => activeSoapRequest;
    public void InitHairRequest(HairShape shape) => activeHairShape = shape;
    public void GivenHairShapeTool(HairShape shape) => Answer(shape == activeHairRequest?.item);
    public void GivenShowerHead() => Answer(true);

    public void GivenSoapItem(CleanupItems item)
    {
        if (IsRequestActive() && activeSoapRequest is not null) Answer(item == activeSoapRequest.item);
    }

    public void GivenFoodType(FoodItems item)
    {
        if (activeFoodRequest is not null) Answer(item == activeFoodRequest.item);
    }

    /// <summary>True once for each band that her dirt falls out of, but for the last.</summary>
    public bool IsDirtynessThreshholdPassed()
    {
        if (activeThreshhold <= Dirt) return false;
        var wasLastBand = activeThreshhold == PAID_ADS;
        activeThreshhold = BandOf(Dirt) ?? activeThreshhold;
        return !wasLastBand;
    }

    /// <summary>
    /// Asked as her dirt falls. As good as clean she wishes for nothing: a wish kept would still halve what another soap scrubs and keep
    /// the hand on that soap. A call to rinse stays, as the foam is still on her.
    /// </summary>
    public void ForgetSoapWishWhenClean()
    {
        if (activeSoapRequest is null || BandOf(Dirt) is not null) return;
        activeSoapRequest = null;
        if (!showerRequest.Active) Hide();
    }

    public void Show()
    {
        StopHiding();
        pivot.Active = true;
    }

    public void Hide()
    {
        Clear();
        pivot.Active = showerRequest.Active = false;
        StopHiding();
    }

    public void TrySetPositiveTransformX()
    {
        if (pivot.LocalPosition.X < 0) Mirror();
    }

    public void TrySetNegativeTransformX()
    {
        if (pivot.LocalPosition.X >= 0) Mirror();
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var request in foodRequests.Concat<ItemRequest>(bathRequests)) assets.Add(request.icon);
        if (puffyHair is not null) assets.Add(puffyHair.icon);
        if (regularHair is not null) assets.Add(regularHair.icon);
    }

    protected override void OnLoad()
    {
        instance = this;
        Hide();
    }

    static (List<T> Free, List<T> Coins, List<T> Ads) Bands<T>(List<T> requests) where T : ItemRequest => (
        requests.FindAll(request => request.lockType == LockType.Free),
        requests.FindAll(request => request.lockType == LockType.CoinLock),
        requests.FindAll(request => request.lockType == LockType.AdLock));

    /// <summary>The lower bound of the band that a need is in; none when it is as good as met.</summary>
    static float? BandOf(float need) => need > FREE ? FREE : need > PAID_COINS ? PAID_COINS : need > PAID_ADS ? PAID_ADS : null;

    void ShowFoodRequest()
    {
        if (BandOf(CharacterModuleFeeding.instance.currentParameterValue) is not { } band)
        {
            // Full, she wishes for nothing, so no food is "not that".
            activeFoodRequest = null;
            Hide();
            return;
        }
        var choice = band == FREE ? freeFood : band == PAID_COINS ? coinLockedFood : adLockedFood;
        isRequestComplete = false;
        if (lastFoodRequest is not null && choice.Count >= 2) choice.Remove(lastFoodRequest);
        activeFoodRequest = lastFoodRequest = Rng.Pick(choice);
        ShowIcon(activeFoodRequest.icon);
    }

    void ShowSoapRequest()
    {
        if (BandOf(Dirt) is not { } band)
        {
            // As good as clean, she wishes for nothing: a wish kept from before would still halve what a soap scrubs.
            activeSoapRequest = null;
            Hide();
            return;
        }
        (activeThreshhold, isRequestComplete) = (band, false);
        activeSoapRequest = Rng.Pick(band == FREE ? freeSoap : band == PAID_COINS ? coinLockedSoap : adLockedSoap);
        ShowIcon(activeSoapRequest.icon);
    }

    /// <summary>An icon may be a copy of the real thing, which must not be picked out of the bubble.</summary>
    void ShowIcon(Template template)
    {
        var icon = template.Spawn(requestHolder);
        icon.GetBelow<BoxCollider>(includeInactive: true)?.Enabled = false;
        icon.GetBelow<DraggableObjectBase>(includeInactive: true)?.Enabled = false;
        Show();
    }

    void Answer(bool isRight)
    {
        if (hiding is { IsRunning: true }) return;
        SFXController.instance.PlayOneShot(isRight ? SFXTitle.UI_ClickActivity : SFXTitle.UI_Error);
        Clear();
        (isRequestComplete, correct.Active, wrong.Active, showerRequest.Active) = (isRight, isRight, !isRight, false);
        hiding = After(AnswerSeconds, Hide);
    }

    void Clear()
    {
        correct.Active = wrong.Active = false;
        soapsHolder.DestroyChildren();
        foodHolder.DestroyChildren();
        hairItemHolder.DestroyChildren();
    }

    void StopHiding()
    {
        hiding?.Stop();
        hiding = null;
    }

    void Mirror()
    {
        var flip = new Vector3(-1, 1, 1);
        pivot.LocalPosition *= flip;
        pivot.LocalScale *= flip;
    }
}

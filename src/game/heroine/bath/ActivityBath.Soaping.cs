/*
 * Runs the soaping part of the bath: it fills the slots with one category of soaps, follows which
 * one is held, and turns new foam into less dirt. While she bathes, TrySetActiveSoap runs on each
 * step and works the held soap, answers a call for the shower, or picks the next wish when neither
 * is held. Each bubble that appears calls ConsumeSoap, which relies on the activeSoap set on those
 * steps. LoadRuntimeToolsByCategory empties the old soaps and their entries before it adds new
 * ones.
 */
namespace Zarelle.Game;

// The soaps, the foam, and what she wishes for in the tub.
public sealed partial class ActivityBath
{
    /// <summary>
    /// Equals the lowest wish bound in CareRequest: at or below it no soap wish can be shown, so
    /// AwaitTouch must stop asking.
    /// </summary>
    const float AsGoodAsClean = 0.01f;

    public SceneObject itemsContainer = null!, soapLookAtTarget = null!;

    /// <summary>One slot for each soap of a category.</summary>
    public List<SceneObject> targets = [];

    public List<BubbleShape> shapes = [];
    public BubbleShape? activeBubbleShape;
    /// <summary>
    /// The shape to show next, already moved on from the one on show.
    /// </summary>
    public int currentShapeIndex;
    public List<DraggableObjectSoap> soaps = [];
    public DraggableObjectSoap? activeSoap;

    /// <summary>The catalogue entries of the soaps, in slot order.</summary>
    public List<CleanupItemData> runtimeObjects = [];

    public CleanupItemCategory activeCategory;

    public void SwitchCategory(int direction)
    {
        // A step off either end wraps round: one past SoapBombs gives 0, and one below 0 gives
        // SoapBombs, which must therefore stay the highest value.
        var (next, last) = (activeCategory + direction, CleanupItemCategory.SoapBombs);
        LoadRuntimeToolsByCategory(activeCategory = next > last ? 0 : next < 0 ? last : next);
    }

    public void LoadRuntimeToolsByCategory(CleanupItemCategory category)
    {
        ClearItemsContainer();
        foreach (var entry in GameData.instance.cleanupItemData.Where(entry => entry.category == category))
        {
            if (soaps.Count >= targets.Count)
            {
                Log.Warning("*** WARNING *** There are too many items set up in cleanup category " + category);
                return;
            }
            // Added before spawning, because SpawnItem looks the entry up in this list to find its
            // slot.
            runtimeObjects.Add(entry);
            SpawnItem(entry)?.lookAt.SetTarget(soapLookAtTarget);
        }
    }

    /// <summary>Puts a soap in the slot of its kind.</summary>
    public DraggableObjectSoap? SpawnItem(CleanupItemData entry)
    {
        if (PrefabAssetLoader.LoadAssetByPath(entry.runtimeAssetData.Path) is not { } template) return null;
        var item = template.Spawn(itemsContainer).GetBelow<RuntimeObjectCleanupItem>(includeInactive: true)!;
        var slot = runtimeObjects.FindIndex(placed => placed.runtimeAssetData.interactiveItem == entry.runtimeAssetData.interactiveItem);
        item.InitLockData(entry.currencyLockData);
        item.Object.Position = targets[slot].Position;
        item.InitPaintableObject(paintableTextures);
        item.tool.Object.Name = template.Name;
        item.tool.SetParentOnDrag(itemsContainer);
        soaps.Add(item.tool);
        return item.tool;
    }

    public void ClearItemsContainer()
    {
        itemsContainer.DestroyChildren();
        (runtimeObjects, soaps, activeSoap) = ([], [], null);
    }

    /// <summary>Each picking up is judged once.</summary>
    public void SetActiveTool(DraggableObjectSoap soap)
    {
        // A held soap comes here on each step, so only a change counts; AwaitTouch clears
        // activeSoap, which lets the same soap be judged when it is taken again.
        if (soap == activeSoap) return;
        activeSoap = soap;
        Wish.GivenSoapItem(soap.itemType);
    }

    public SoapBubbleData? GetActiveSoapBubbleData() => activeSoap == null ? null : activeSoap.soapBubbleData;
    public void ReactToSoap() => shapes.ForEach(shape => shape.ReactToSoap());
    public void ReactToWater() => shapes.ForEach(shape => shape.ReactToWater());

    /// <summary>One new bubble. The one that finishes a use of the soap scrubs nothing.</summary>
    public void ConsumeSoap()
    {
        if (activeSoap == null) return;
        var lather = activeSoap.soapBubbleData;
        // With consumeAmount at 100, bubbles 1 to 99 scrub, and the 100th ends the use and sets
        // the count back to 0.
        lather.Consume();
        if (lather.isConsumed())
        {
            activeSoap.onConsume = activeSoap.lockData!.ConsumeOnce;
            lather.Reset();
        }
        // When she wishes for nothing, being as good as clean, any soap will do: else a bath begun then could never end.
        else if (Wish.activeSoapRequest?.item is not { } wished || wished == activeSoap.itemType)
            CharacterModuleCleanUp.instance.ReduceDirtynessParameterValue();
        else CharacterModuleCleanUp.instance.ReduceDirtynessParameterValueOnWorng();
        Wish.ForgetSoapWishWhenClean();
    }

    public void ShowNextBubbleShape()
    {
        HideBubbleShapes();
        activeBubbleShape = shapes[currentShapeIndex];
        activeBubbleShape.Object.Active = true;
        currentShapeIndex = (currentShapeIndex + 1) % shapes.Count;
    }

    void HideBubbleShapes()
    {
        foreach (var shape in shapes)
        {
            shape.Object.Active = false;
            shape.ResetShape();
        }
    }

    void TrySetActiveSoap()
    {
        var held = soaps.Find(IsHeld);
        if (held != null) Lather(held);
        if (IsHeld(showerHead))
        {
            if (Wish.IsShowerRequestActive()) Wish.GivenShowerHead();
        }
        else if (held == null) AwaitTouch();
    }

    void Lather(DraggableObjectSoap soap)
    {
        SetActiveTool(soap);
        // The shower head is locked only from its resting state, so one that is already held is
        // left alone; AwaitTouch unlocks it.
        if (showerHead.objState == ObjectState.CanInteract) showerHead.objState = ObjectState.CantInteract;
        // With a bound of 0.7 and dirt of 0.69 this passes once and the bound drops to 0.3, so the
        // wishes below are not shown again on each step.
        if (!Wish.IsDirtynessThreshholdPassed()) return;

        // The soap of the new band stays the one that scrubs, behind the shower's picture.
        Wish.ShowRequestByCareType(ActivityType.Cleanup);
        Wish.ShowShowerRequest();
    }

    void AwaitTouch()
    {
        activeSoap = null;
        if (showerHead.objState == ObjectState.CantInteract) showerHead.objState = ObjectState.CanInteract;
        if (CharacterModuleCleanUp.instance.GetDirtynessValue() <= AsGoodAsClean || Wish.IsRequestActive()) return;
        // Foam on more than 80% of the places brings a call to rinse, otherwise a new soap wish.
        if (activeBubbleShape!.IsReadyToRemove()) Wish.ShowShowerRequest();
        else Wish.ShowRequestByCareType(ActivityType.Cleanup);
    }
}

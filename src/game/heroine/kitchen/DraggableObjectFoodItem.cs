/*
 * Carries one food from the shelf to her hand and then lets her eat it. A tap or a drag leads to
 * StartMoveToTarget, which sends the food home if CharacterModuleFeeding can't take it, and
 * ReachedTargetPosition locks it in her hand and reports HasFood. TryConsumeItem then starts one
 * part at a time, and the parts call FinalizeConsume, which waits for the last one before settling
 * hunger, the request and the lock data. Init has to come first, since runtimeData is needed on
 * arrival and at the end.
 */
namespace Zarelle.Game;

public enum FoodItemType { Food, Drink, Icecream }

/// <summary>A food: it is tapped or pulled up from the shelf, snaps into her hand, and is eaten part by part.</summary>
public sealed class DraggableObjectFoodItem : DraggableObjectBase
{
    public FoodItemType foodItemType;

    /// <summary>How it sits in her hand, and, for what is not plain food, how that hand is turned.</summary>
    public AxisValues itemOffsetData = new(), itemRotationData = new(), IKControlRotation = new();

    public bool rotateOnTargetReached;
    public ScaleData scaleData = new();

    /// <summary>In eating order.</summary>
    public List<FoodItemPart> foodItemParts = [];

    public Template biteFx = null!;
    public Template? finishFx;
    public LerpScale lerpScale = null!;
    public AnimationTrigger onBeginDrag = AnimationTrigger.None, onEatComplete = AnimationTrigger.None;
    public SFXTitle onEatCompleteSfx = SFXTitle.None;
    public AnimationParameter animationParameter = AnimationParameter.None;
    public float animationParameterValue = 0.2f;
    public EventList onBeginItemDrag = [], onBite = [];
    public bool dragging;
    public FeedingItemData runtimeData = null!;

    /// <summary>A food caught in flight would stay in the air, with her hand still waiting for it.</summary>
    protected override bool TakesPress =>
        base.TakesPress && Enabled && objState is not (ObjectState.MoveToTarget or ObjectState.MoveToOriginalPos);

    static CharacterModuleFeeding Feeding => CharacterModuleFeeding.instance;
    static CharacterModuleAnimation Animation => CharacterModuleAnimation.instance;
    static SFXController Sounds => SFXController.instance;

    public void Init(SceneObject holderOnDrag, SceneObject hand, FeedingItemData itemData) =>
        (itemHolderOnDrag, target, runtimeData) = (holderOnDrag, hand, itemData);

    public void SetAppearDelay(float seconds) => lerpScale.OverrideDelayTime(seconds);
    public void SetTargetAsParent() => Object.SetParent(target);
    /// <summary>
    /// Goes by the active state of the parts, which FoodItemPart switches off when its transform
    /// ends. A food without parts counts as consumed.
    /// </summary>
    public bool IsConsumed() => foodItemParts.TrueForAll(static part => !part.Object.Active);

    protected override bool OnScrollingList => true;

    /// <summary>The shelf scrolls sideways, so here it is the pull upwards that picks up.</summary>
    public override void TryBeginDrag() => TryBeginDrag(delta.Y, delta.X, deltaSum.X);

    public override void BeginDrag()
    {
        base.BeginDrag();
        // The shelf must not scroll under a food being dragged; Release allows it again.
        ActivityKitchen.instance.DisableScrolling();
        Feeding.TrySetIKFollowObject(this);
        Animation.PlaySingleAnimation(onBeginDrag);
        if (animationParameter != AnimationParameter.None) Animation.SetParameterValue(animationParameter, animationParameterValue);
        onBeginItemDrag.Invoke();
        dragging = true;
    }

    public override void UpdatePos()
    {
        base.UpdatePos();
        // The hand follows only while the food is being held, not while it flies to the target or
        // home.
        if (objState == ObjectState.Interacting) Feeding.TrySetIKFollowObject(this);
    }

    public override void Release()
    {
        base.Release();
        Feeding.DisableIKFollow();
        ActivityKitchen.instance.EnableScrolling();
        dragging = false;
    }

    public override void StartMoveToTargetOnClick()
    {
        base.StartMoveToTargetOnClick();
        if (Feeding.CanTake(this)) Sounds.PlayOneShot(SFXTitle.Food_Select);
        dragging = true;
    }

    public override void StartMoveToTarget()
    {
        // Refused foods go back to the shelf. One that is already on its way home is left alone,
        // so it isn't claimed as the active food.
        if (!Feeding.CanTake(this)) ReturnToOriginalPos();
        else if (objState != ObjectState.MoveToOriginalPos)
        {
            Feeding.SetActiveFoodItem(this);
            Feeding.IKInstantSetRotation();
            CharacterLookAtController.instance.StartFollowCamera();
            base.StartMoveToTarget();
        }
    }

    public override void MoveToTarget(SceneObject? destination, float speed)
    {
        if (destination == null) return;
        MoveToTarget(destination.LocalPosition, speed);
        // Size closes in by the same fraction as position, so it may not be exact on arrival.
        // ReachedTargetPosition sets the final value.
        if (scaleData.enabled) Object.LocalScale = Vectors.Lerp(Object.LocalScale, new Vector3(scaleData.scaleTo), speed);
    }

    public override void ReturnToOriginalPos()
    {
        base.ReturnToOriginalPos();
        LetGoOfHand();
    }

    public override void ReachedTargetPosition()
    {
        (objState, Enabled) = (ObjectState.CantInteract, false);
        // Listeners run before the local position, rotation and scale are set. One that calls
        // SetTargetAsParent therefore makes those values relative to her hand.
        onTargetReached.Invoke();
        Object.LocalPosition = Vector3.Zero;
        if (rotateOnTargetReached) Object.LocalEuler = itemRotationData.values;
        if (scaleData.enabled) Object.LocalScale = new Vector3(scaleData.scaleTo);
        // Tells the request what she was given; FinalizeConsume later reads isRequestComplete to
        // choose how hunger drops.
        CareRequest.instance.GivenFoodType(runtimeData.runtimeAssetData.interactiveItem);
        LetGoOfHand();
        Feeding.StartIKTransition(FeedingState.HasFood);
        // Set after LetGoOfHand, which resets the followed food, so that this food is the one
        // registered for eating.
        Feeding.SetActiveFoodItem(this);
        GoogleAnalytics.TrackEvent("Usability", "Feeding", dragging ? "DraggedToFeed" : "ClickedToFeed");
    }

    /// <summary>One bite or sip.</summary>
    public void TryConsumeItem()
    {
        // Picks the first part not yet consumed. With three parts and the first one gone, next is
        // 1; with none left it is -1 and nothing happens. A part is marked when its transform
        // ends, so a call before then picks the same part again.
        var next = foodItemParts.FindIndex(static part => !part.isConsumed);
        if (next < 0) return;
        var part = foodItemParts[next];
        part.Init(this, Feeding.mouthTarget);
        part.StartConsume();
        onBite.Invoke();
        // Drinks skip the bite effect and sounds here. React plays their effect once, when the
        // drink is finished.
        if (foodItemType == FoodItemType.Drink) return;
        biteFx.SpawnAt(part.Object.Position, parent: itemHolderOnDrag);
        if (next == 0) Sounds.PlayOneShot(SFXTitle.Eat_First_Bite);
        else Sounds.PlayRandomEatSFX();
    }

    /// <summary>Each part calls this when it is gone; the last one finishes the meal.</summary>
    public void FinalizeConsume()
    {
        // With three parts, the first two calls end here and the third goes on.
        if (!IsConsumed()) return;
        // Read before ShowRequestByCareType below, which moves the request on.
        if (CareRequest.instance.isRequestComplete) Feeding.ReduceHungerParameterValue();
        else Feeding.ReduceHungerParameterValueOnWrong();
        CareRequest.instance.ShowRequestByCareType(ActivityType.Kitchen);
        // Used up before the replacement is spawned, so the new copy is set up from lock data that
        // already counts this meal.
        lockData!.ConsumeOnce();
        // Must come before the food is destroyed, because the effect of a drink is placed at its
        // position.
        React();
        GoogleAnalytics.TrackEvent("Feeding", "ConsumeCount", Object.Name);
        ActivityKitchen.instance.IncreaseConsumedItemCount();
        Object.Destroy();

        // It has no home when the shelf was changed while she ate. In that very step the old plate is not gone yet.
        if (originalParent == null || runtimeData.category != ActivityKitchen.instance.activeCategory) return;
        // The category is unchanged, so runtimeFoodItems still holds this entry and SpawnItem
        // finds the same place for the new copy.
        originalParent.Destroy();
        ActivityKitchen.instance.SpawnItem(runtimeData);
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(biteFx);
        if (finishFx is not null) assets.Add(finishFx);
    }

    static void LetGoOfHand()
    {
        Feeding.DisableIKFollow();
        Feeding.ResetFollowFoodItem();
        CharacterLookAtController.instance.StartFollowCamera();
    }

    void React()
    {
        // Food_Delicious stands for a random voice line and is not played as a sound itself.
        if (onEatCompleteSfx == SFXTitle.Food_Delicious) Sounds.PlayRandomDeliciousVO();
        else if (onEatCompleteSfx != SFXTitle.None) Sounds.PlayOneShot(onEatCompleteSfx);
        finishFx?.Spawn(Feeding.Object);
        var isDrink = foodItemType == FoodItemType.Drink;
        // With no reaction set, solid food and ice cream fall back to Chew, while a drink passes
        // None on.
        Animation.PlaySingleAnimation(onEatComplete == AnimationTrigger.None && !isDrink ? AnimationTrigger.Chew : onEatComplete);
        if (isDrink) biteFx.SpawnAt(Object.Position, parent: itemHolderOnDrag);
    }
}

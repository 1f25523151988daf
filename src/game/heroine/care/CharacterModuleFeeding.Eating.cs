namespace Zarelle.Game;

public enum FeedingState { Neutral, WaitForFood, HasFood, HasDrink, IKinTransition, Initializing }

// Her eating arm: it reaches for what is offered, takes it to its rest, and lifts it to her mouth until it is gone.
public sealed partial class CharacterModuleFeeding
{
    const float transitionDuration = 1, EaseShare = 0.1f;

    /// <summary>The arm's reach. Its weight is blended in when she comes to the table.</summary>
    public Constraint controlRig = null!;

    /// <summary>What the arm reaches for.</summary>
    public FollowObject armIKControllObject = null!;

    /// <summary>Plays the lifts to her mouth, whose events time the bites.</summary>
    public Animator IKAnimator = null!;

    public BoxCollider handCollider = null!;
    public SceneObject mouthTarget = null!;

    /// <summary>Holds the food in her hand.</summary>
    public FollowObject snapToObject = null!;

    /// <summary>Where the reach target rests, in its parent.</summary>
    public Vector3 IKControlPos, IKControlRot;

    public FeedingState feedingState, upcomingState;
    public DraggableObjectFoodItem? activeFoodItem, followFoodItem;

    SceneObject? defaultFollowObj;
    Routine? rigBlend;
    float transitionProgress;

    SceneObject ReachTarget => armIKControllObject.Object;

    /// <summary>She has a hand free for this food, and it is at rest.</summary>
    public bool CanTake(DraggableObjectFoodItem food) =>
        feedingState is not (FeedingState.HasFood or FeedingState.IKinTransition) && (activeFoodItem == null || activeFoodItem == food);

    public void StartFeedingActivity()
    {
        feedingState = FeedingState.WaitForFood;
        handCollider.Enabled = true;
        EnableIKControlRig();
    }

    public void EnableIKControlRig()
    {
        // Her clip may ask for the arm in the very step in which she leaves the table.
        if (feedingState == FeedingState.Neutral) return;
        DisableIKFollow();
        rigBlend?.Stop();
        rigBlend = StartRoutine(BlendRigIn());
        EnableIKRestrictions();
        StartIKTransition(FeedingState.WaitForFood);
    }

    public void ExitFeedingActivity()
    {
        rigBlend?.Stop();
        (feedingState, controlRig.Weight, handCollider.Enabled) = (FeedingState.Neutral, 0, false);
        RemoveIKRestrictions();
        if (activeFoodItem != null) activeFoodItem.Object.Destroy();
        activeFoodItem = followFoodItem = null;
        EnableIKFollow();
    }

    public void TrySetIKFollowObject(DraggableObjectFoodItem food)
    {
        if (activeFoodItem != null || followFoodItem != null) return;
        followFoodItem = food;
        armIKControllObject.SetFollowObj(food.Object);
        EnableIKFollow();
        EnableIKRestrictions();
    }

    public void SetActiveFoodItem(DraggableObjectFoodItem food)
    {
        activeFoodItem = food;
        snapToObject.SetOffsetData(food.itemOffsetData);
        handCollider.Enabled = false;
    }

    public void IKInstantSetRotation() => ReachTarget.LocalRotation = RotationFor(activeFoodItem);

    public void StartIKTransition(FeedingState upcoming) =>
        (transitionProgress, feedingState, upcomingState) = (0, FeedingState.IKinTransition, upcoming);

    public void ResetFollowFoodItem()
    {
        if (feedingState == FeedingState.WaitForFood) followFoodItem = null;
    }

    public void EnableIKFollow() => armIKControllObject.Enabled = armIKControllObject.y = armIKControllObject.z = true;
    public void DisableIKFollow() => armIKControllObject.Enabled = false;

    public void EnableIKRestrictions()
    {
        armIKControllObject.SetClampingEnableValue(true);
        armIKControllObject.z = false;
    }

    public void RemoveIKRestrictions()
    {
        armIKControllObject.SetClampingEnableValue(false);
        armIKControllObject.SetFollowObj(defaultFollowObj);
        armIKControllObject.y = armIKControllObject.z = true;
    }

    public void StartEating()
    {
        feedingState = FeedingState.HasFood;
        var (lift, mouth) = activeFoodItem!.foodItemType switch
        {
            FoodItemType.Drink => (AnimationTrigger.Drink, AnimationTrigger.DrinkStraw),
            FoodItemType.Icecream => (AnimationTrigger.EatIcecream, AnimationTrigger.Bite),
            _ => (AnimationTrigger.Eat, AnimationTrigger.Bite),
        };
        IKAnimator.Enabled = true;
        IKAnimator.SetTrigger(lift.ToString());
        CharacterModuleAnimation.instance.PlaySingleAnimation(mouth);
    }

    public void ConsumeItem()
    {
        if (activeFoodItem != null && feedingState != FeedingState.Neutral) activeFoodItem.TryConsumeItem();
    }

    public void CompleteEating()
    {
        if (activeFoodItem != null && !activeFoodItem.IsConsumed())
        {
            StartEating();
            return;
        }
        IKAnimator.Enabled = false;

        // A mouthful that ends after she has left the table must not put her arm out again.
        if (feedingState == FeedingState.Neutral) return;
        handCollider.Enabled = true;
        StartIKTransition(FeedingState.WaitForFood);
    }

    protected override void OnLateStep()
    {
        if (feedingState == FeedingState.IKinTransition) StepTransition();
        else if (feedingState == FeedingState.WaitForFood && activeFoodItem == null)
        {
            EaseToRest(RotationFor(followFoodItem), EaseShare);

            // A food on its way to her is cleared with its shelf, and would leave her hand closed for good.
            handCollider.Enabled = true;
        }
    }

    void InitArm() => (controlRig.Weight, feedingState, defaultFollowObj) = (0, FeedingState.Neutral, armIKControllObject.followObj);

    Quaternion RotationFor(DraggableObjectFoodItem? food) =>
        Rotations.Euler(food == null || food.foodItemType == FoodItemType.Food ? IKControlRot : food.IKControlRotation.values);

    void StepTransition()
    {
        transitionProgress += Time.Delta / transitionDuration;
        EaseToRest(RotationFor(activeFoodItem), transitionProgress);
        if (transitionProgress < 1) return;
        (ReachTarget.LocalPosition, transitionProgress) = (IKControlPos, 0);
        if (upcomingState == FeedingState.HasFood) StartEating();
        else feedingState = FeedingState.WaitForFood;
    }

    void EaseToRest(Quaternion rotation, float share)
    {
        ReachTarget.LocalPosition = Vectors.Slerp(ReachTarget.LocalPosition, IKControlPos, share);
        ReachTarget.LocalRotation = Rotations.Slerp(ReachTarget.LocalRotation, rotation, share);
    }

    IEnumerator<Wait> BlendRigIn()
    {
        while (controlRig.Weight < 1)
        {
            var weight = Maths.Lerp(controlRig.Weight, 1, EaseShare);
            controlRig.Weight = 1 - weight < 0.005f ? 1 : weight;
            yield return Wait.Step;
        }
    }
}

namespace Zarelle.Content;

/// <summary>Rigs her left arm for the table.</summary>
static class EatingArm
{
    public static readonly Vector3 PalmUp = new(70, 55, 18), Gripping = new(10, 70, 18);

    /// <param name="holder">Must stand at the origin: a food flies to the hand's local position.</param>
    /// <returns>Where a food sits in her hand.</returns>
    public static SceneObject Add(Heroine heroine, SceneObject holder)
    {
        var (doll, feeding, events) = (heroine.Doll, heroine.Controller.feedingModule, heroine.Events);
        var x = Spots.Kitchen.WalkTarget.X;
        var lift = doll.Model.Child("Lift");
        var reach = lift.Child("Aside").Child("Reach target", MealClips.HandRest);
        var hand = holder.Child("In her hand");

        // A child takes food to the mouth as often as to the hand, so both count.
        var catchArea = doll.Model.Child("Food catch");
        catchArea.Tag = Serving.HandTag;

        doll.Reach.Target = reach;
        (doll.Reach.RotationWeight, feeding.IKControlRot) = (1, PalmUp);
        doll.Reach.Group = reach.Add(new ConstraintGroup());
        reach.Add(new FreedToReact(feeding, doll.Reach.Group));
        doll.Animator.On(nameof(events.OnArmExtendComplete), events.OnArmExtendComplete);

        (feeding.controlRig, feeding.mouthTarget, feeding.IKControlPos) = (doll.Reach, doll.Mouth, MealClips.HandRest);
        feeding.handCollider = catchArea.Add(new BoxCollider
        {
            Centre = new(0.2f, 2.3f, -0.6f), Size = new(1.7f, 1.5f, 1.4f),
            SeenByRays = false, Enabled = false
        });
        feeding.snapToObject = hand.Add(Following(doll.LeftHand, 1));
        feeding.armIKControllObject = reach.Add(Following(doll.Rig["HandL"], 0.35f));
        feeding.armIKControllObject.clampData =
            new() { clampX = true, xAxisClamp = new(x + 0.1f, x + 1.1f), clampY = true, yAxisClamp = new(1.45f, 2) };
        feeding.IKAnimator = lift.Add(new Animator(MealClips.Arm) { Enabled = false })
            .On(nameof(events.ConsumeFoodItem), events.ConsumeFoodItem).On(nameof(events.OnEatComplete), events.OnEatComplete);
        return hand;
    }

    static FollowObject Following(SceneObject followed, float speed) =>
        new() { followObj = followed, followSpace = FollowSpace.World, followSpeed = speed, x = true, y = true, z = true };

    /// <summary>Gives the arm back to her clips between the last bite and her next wish, so that she can react with both hands.</summary>
    sealed class FreedToReact(CharacterModuleFeeding feeding, ConstraintGroup grip) : Component
    {
        protected override void OnStep()
        {
            var reacts = feeding.activeFoodItem == null && feeding.feedingState != FeedingState.WaitForFood;
            grip.Weight = Maths.MoveTowards(grip.Weight, reacts ? 0 : 1, Time.Delta * 5);
        }
    }
}

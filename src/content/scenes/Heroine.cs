/*
 * Assembles the heroine of the main scene from three layers: an outer object that walks and
 * carries her rules, a Footing child that corrects her height, and the doll inside it. The
 * constructor builds them in that order because each step reads properties set by the one before.
 * Afterwards OnTheGround adjusts Footing at each presentation step, while two moving targets guide
 * her head and eyes. The walk targets hang from the scene's root, so they stay put when she moves.
 */
namespace Zarelle.Content;

/// <summary>Zarelle as she lives in the main scene: the doll, with every module of her rules.</summary>
public sealed class Heroine
{
    public Heroine(SceneObject root, Camera camera)
    {
        Object = root.Child("Zarelle", Spots.Home.WalkTarget);
        var footing = Footing = Object.Child("Footing");
        Doll = new Doll(footing, Looks.Zarelle);
        Events = Doll.Model.Add(new AnimationEventListener());
        // Handlers are registered under the listener's own method names, so an animation event
        // reaches one only if it is spelt the same. Renaming a method here changes the key with
        // it, but not a name written out in a clip.
        Doll.Animator.On(nameof(Events.FootStep), Events.FootStep).On(nameof(Events.RollerSkateHit), Events.RollerSkateHit)
            .On(nameof(Events.RollerSkateJump), Events.RollerSkateJump).On(nameof(Events.Land), Events.Land)
            .On(nameof(Events.OnPose02Complete), Events.OnPose02Complete);

        var targets = root.Child("Walk targets");
        // Needs Doll and the targets parent to exist already. The shadow's inside and outside
        // positions are both read from where the doll placed it, so it keeps one offset in either
        // location.
        Controller = Object.Add(new CharacterController
        {
            dressUp = Doll.AddOutfit(),
            hairStyleManager = Doll.AddHairStyles(),
            animation = Object.Add(new CharacterModuleAnimation
            {
                animationController = Doll.Model.Add(new AnimationController { animator = Doll.Animator }), rig = Doll.Constraints,
            }),
            feedingModule = Object.Add(new CharacterModuleFeeding()),
            cleanUp = Object.Add(new CharacterModuleCleanUp { cleanUpMaterials = { Doll.ShowDirt } }),
            inputRaycastChecker = Object.Add(new InputRaycastChecker { tag = Tags.Menu }),
            movementBoundsMinX = Spots.MinX, movementBoundsMaxX = Spots.MaxX, locationSwitchCoordX = Spots.DoorX,
            outsideOffsetY = Spots.ParkY,
            shadowObj = Doll.Shadow, shadowObjPosForInside = Doll.Shadow.LocalPosition, shadowObjPosForOutside = Doll.Shadow.LocalPosition,
            cleanupTarget = Target("Bath", Spots.Bath), kitchenTarget = Target("Kitchen", Spots.Kitchen),
            dressUpTarget = Target("Wardrobe", Spots.Wardrobe), stylingTarget = Target("Styling", Spots.Styling),
            fusionShellTarget = Target("Shell", Spots.Shell), skateParkTarget = Target("Ramp", Spots.Ramp),
            danceStageTarget = Target("Stage", Spots.Stage), raceTarget = Target("Race", Spots.Race),
        });
        // Attached to Footing, not to the outer object, so the component's own Object is the part
        // that it shifts, while the controller's Object supplies the position to correct.
        footing.Add(new OnTheGround(Controller));
        HeadAim = AddGaze(root, camera);

        // She stands under the title before play has started her modules.
        Object.Add(new WhenFirstEnabled(Controller.hairStyleManager.Init));

        SceneObject Target(string name, Spot spot) => targets.Child(name + " target", spot.WalkTarget);
    }

    public SceneObject Object { get; }

    /// <summary>Where she stands: the ground's height, and wherever she is moved aside to. What hangs about her goes here.</summary>
    public SceneObject Footing { get; }

    public Doll Doll { get; }
    public CharacterController Controller { get; }
    public AnimationEventListener Events { get; }
    public HeadAimConstraintController HeadAim { get; }

    HeadAimConstraintController AddGaze(SceneObject root, Camera camera)
    {
        var (head, eyes) = (LookTarget("Head target", 0.2f), LookTarget("Eyes target", 0.5f));
        Doll.LookAt(head.AtObject.Object, eyes.AtObject.Object);
        // Read once LookAt has set the targets. The variants are copies that change only the
        // values named, so anything else altered in the doll's settings carries over to them.
        var usual = Doll.HeadAim.Settings;
        Object.Add(new CharacterLookAtController
        {
            headFollowObject = head.AtObject, headFollowInput = head.AtFinger, eyesFollowObject = eyes.AtObject,
            eyesFollowInput = eyes.AtFinger,
        });
        return Object.Add(new HeadAimConstraintController
        {
            defaultConstraintObj = Doll.HeadAim,
            slowFollowConstraintObj = Variant("Slow follow", usual with { Share = 0.12f, Lag = 0.6f, Offset = new(-8, 0, 0) }),
            headLeanForwardConstraintObj = Variant("Lean forward", usual with { Offset = new(-12, 0, 0) }),
        });

        (FollowObject AtObject, FollowInput AtFinger) LookTarget(string name, float speed)
        {
            // Starting at the camera's position means that she looks towards the viewer from the
            // outset.
            var target = root.Child(name, camera.Object.Position);
            var atObject = target.Add(new FollowObject
            {
                followSpace = FollowSpace.World, followSpeed = speed, followObj = camera.Object, x = true, y = true, z = true,
            });
            // Both followers move the same target object. The input follower starts disabled,
            // which leaves the target to the camera follower, and it is given that follower as its
            // fallback for when there is no input.
            return (atObject, target.Add(new FollowInput
            {
                followSpace = FollowSpace.World, followSpeed = speed, noInputFollow = atObject, clickThreshHold = 0.1f, offsetZ = -3,
                Enabled = false,
            }));
        }

        // Starts disabled, so a variant has no say in her pose until it is switched on.
        AimConstraint Variant(string name, AimSettings settings) =>
            Doll.Model.Child(name).Add(new AimConstraint { Settings = settings, Enabled = false });
    }

    /// <summary>
    /// A walk between the room and the park blends her height from end to end. This keeps her feet on the ground all the way.
    /// </summary>
    sealed class OnTheGround(CharacterController heroine) : Component
    {
        /// <summary>
        /// Her position at the previous step, kept to tell whether she has moved since.
        /// </summary>
        Vector3 leftAt;

        protected override void OnPresentationStep()
        {
            var place = heroine.Object.Position;
            // Outside Override, Footing takes up the difference between the ground and her own
            // height: at height 2 over ground at 0.5 it is set to -1.5, so her feet are at 0.5. In
            // Override the last offset stays until her position changes, and is then cleared so
            // that whatever moves her decides her height alone. Clearing it at once would make her
            // jump while she is still standing where the walk left her.
            if (heroine.characterState != CharacterState.Override) Object.LocalPosition = new(0, Spots.GroundAt(place.X) - place.Y, 0);
            else if (place != leftAt) Object.LocalPosition = Vector3.Zero;
            // Recorded in every state, so that the first step in Override compares with where she
            // really was a step earlier.
            leftAt = place;
        }
    }
}

namespace Zarelle.Game;

/// <summary>Her animator's triggers and flags, by name. Random and None are requests, and never reach the animator.</summary>
public enum AnimationTrigger
{
    Random, None, Pose1, Pose2, Wave, Blink, WalkStart, WalkEnd, Satisfied, NotSatisfied, Pose3Lower, Walk, FeedingStart, FeedingEnd,
    Eat, Bite, Chew, Drink, EatIcecream, DrinkStraw, Delicous, Yuck, BrainFreeze, NotImpressed, Drool, JumpInBath, JumpOutOfBath,
    SplishySplashy, ShowerDance, HairBrush, HairDryer, Run, JumpInStyling, JumpOutStyling, HeadTurn, IdleRegular, IdleFancy1,
    ActionTransition, Action1, Action2, StandStill, EndDanceGame, StartSpecialRoutine, Action3, Action4, Sour, LoveIt, Chilli, SoSweet,
    Surprised, DiamondThrow, Unwanted,
}

/// <summary>Her animator's numbers and flags, by name.</summary>
public enum AnimationParameter
{
    HapinessParameter, DisgustParameter, NotImpressedParameter, ExitTo, None, SpecialRoutineNumber, Emotion, Outside, TiredParameter,
}

/// <summary>The parameters of the ramp's and the stage's animators, by name.</summary>
public enum AnimationParameters
{
    Start, Stop, TriggerTrick, Trick1, Trick2, Trick3, Trick4, TrickVariant, Jump, JumpProgress, TurboSpeed, RampRideIdle, Prepare,
    EndGame, Restart,
}

public sealed class AnimationClipData(AnimationTrigger trigger)
{
    public AnimationTrigger triggerName = trigger;
}

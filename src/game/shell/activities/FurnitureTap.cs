namespace Zarelle.Game;

/// <summary>A tap on something in the world. A finger that was held there to walk her, and is then lifted, is no tap.</summary>
public class QuickTap : PointerRelay
{
    const float LongestTap = 0.6f;

    float pressedAt;

    public override void OnPointerDown(PointerEvent pointer) => pressedAt = Time.UnscaledNow;

    public override void OnPointerClick(PointerEvent pointer)
    {
        var wasWalking = CharacterController.instance.characterState is CharacterState.IsWalking or CharacterState.IsRunning;
        if (!wasWalking || Time.UnscaledNow - pressedAt <= LongestTap) base.OnPointerClick(pointer);
    }
}

/// <summary>A tap on something that she can be sent to, which counts only while she is free to go.</summary>
public sealed class FurnitureTap : QuickTap
{
    public override void OnPointerClick(PointerEvent pointer)
    {
        var inFreePlay = InputController.worldInteraction && ActivityMenu.instance.GetCurrentActivity() == ActivityType.FreePlay;
        if (inFreePlay && CharacterController.instance.CanInitWalkingVariablesBeActivated()) base.OnPointerClick(pointer);
    }
}

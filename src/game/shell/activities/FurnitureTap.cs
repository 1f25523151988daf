namespace Zarelle.Game;

/// <summary>A tap on something in the world that she can be sent to. The end of a held walk is no tap, and nor is one from inside an activity.</summary>
public sealed class FurnitureTap : PointerRelay
{
    const float LongestTap = 0.45f;

    float pressedAt;

    public override void OnPointerDown(PointerEvent pointer) => pressedAt = Time.UnscaledNow;

    public override void OnPointerClick(PointerEvent pointer)
    {
        var free = ActivityMenu.instance.GetCurrentActivity() == ActivityType.FreePlay && CharacterController.instance.CanInitWalkingVariablesBeActivated();
        if (free && InputController.worldInteraction && Time.UnscaledNow - pressedAt <= LongestTap) base.OnPointerClick(pointer);
    }
}

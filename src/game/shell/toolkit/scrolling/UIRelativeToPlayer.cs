namespace Zarelle.Game;

public enum RelativePosState { Enabled, Disabled }

/// <summary>Keeps the strip of activities scrolled to where she stands, until it is dragged.</summary>
public sealed class UIRelativeToPlayer : Component
{
    const float CatchUp = 0.1f;

    public static UIRelativeToPlayer instance = null!;

    public CharacterController characterController = null!;
    public ScrollArea scrollRect = null!;
    public RelativePosState state;

    public void EnableRelativePos() => state = RelativePosState.Enabled;
    public void DisableRelativePos() => state = RelativePosState.Disabled;

    protected override void OnLoad() => instance = this;

    protected override void OnStep()
    {
        if (scrollRect.IsDragging) DisableRelativePos();
        if (state == RelativePosState.Disabled) return;
        var heroine = characterController;
        var along = Maths.InverseLerp(heroine.movementBoundsMinX, heroine.movementBoundsMaxX, heroine.Object.Position.X);
        scrollRect.HorizontalPosition = Maths.Lerp(scrollRect.HorizontalPosition, along, CatchUp);
    }
}

namespace Zarelle.Game;

/// <summary>Steers the heroine with one held finger, and dresses her for the start.</summary>
public sealed class TouchAndHoldController : FingerListener
{
    const int unassignedFingerIndex = -99;

    public PlayerTransform playerTransform = null!;
    public CharacterModuleDressUp dressUpModule = null!;
    public HairStyleManager hairStyleManager = null!;
    public Camera mainCam = null!;

    int fingerIndex = unassignedFingerIndex;

    public void Init()
    {
        hairStyleManager.Init();
        dressUpModule.Init();
    }

    protected override void HandleFingerUpdate(Finger finger)
    {
        // Taken here rather than as it lands, so that a finger put down during the count-down, as the hint invites, steers too.
        if (fingerIndex == unassignedFingerIndex) fingerIndex = finger.Index;
        if (finger.Index != fingerIndex) return;
        var depth = MathF.Abs(mainCam.Object.Position.Z - playerTransform.Object.Position.Z);
        playerTransform.UpdateTransformOnInput(finger.LastWorldPosition(mainCam, depth));
    }

    protected override void HandleFingerUp(Finger finger)
    {
        if (finger.Index == fingerIndex) fingerIndex = unassignedFingerIndex;
        playerTransform.EndInput();
    }
}

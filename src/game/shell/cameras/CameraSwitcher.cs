/*
 * Maps an activity to its virtual camera and has the base class raise that one above the others.
 * On load the cameras are registered with their authored priorities and the main one is raised;
 * after that SwitchActiveCam makes the choice. The follow and look-at setters act on the camera
 * active at the time of the call.
 */
namespace Zarelle.Game;

/// <summary>A scene's cameras, one for each activity.</summary>
public sealed class CameraSwitcher : CameraSet
{
    public static CameraSwitcher instance = null!;

    public VirtualCamera? mainCam, cleanUpCam, hairDryCam, dressUpCam, kitchenCam, freePlayCam, stylingCam;
    public VirtualCamera? transitionCam, fussionShellCam, coloringCam, dressUpGiftBoxCam;

    /// <summary>
    /// A type without a camera, or with an empty slot, yields null, and the base class then keeps
    /// the present view.
    /// </summary>
    public void SwitchActiveCam(ActivityType type) => ActivateVirtualCamera(type switch
    {
        ActivityType.Cleanup => cleanUpCam,
        ActivityType.Kitchen => kitchenCam,
        ActivityType.Dressup => dressUpCam,
        ActivityType.Styling => stylingCam,
        ActivityType.FreePlay => freePlayCam,
        ActivityType.Neutral => mainCam,
        ActivityType.HairDrying => hairDryCam,
        ActivityType.Race => transitionCam,
        ActivityType.FusionShell => fussionShellCam,
        ActivityType.Coloring => coloringCam,
        ActivityType.DressUpGiftBox => dressUpGiftBoxCam,
        _ => null,
    });

    public void SetActiveCameraFollowObj(SceneObject? target)
    {
        if (activeCamera != null) activeCamera.Follow = target;
    }

    public void SetActiveCameraLookAtTarget(SceneObject? target)
    {
        if (activeCamera != null) activeCamera.LookAt = target;
    }

    protected override void OnLoad()
    {
        instance = this;
        VirtualCamera?[] cameras =
        [
            mainCam, cleanUpCam, hairDryCam, dressUpCam, freePlayCam, kitchenCam, stylingCam,
            transitionCam, fussionShellCam, coloringCam, dressUpGiftBoxCam,
        ];
        // The eleven slots plus 1 make the raised priority 12, filled or not. Registering precedes
        // activation, or the raised priority would be recorded as the authored one.
        Manage(cameras, priorityLevel: 1);
        ActivateVirtualCamera(mainCam);
    }
}

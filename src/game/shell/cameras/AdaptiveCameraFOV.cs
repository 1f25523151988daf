/*
 * Computes a field of view from the screen's aspect and gives it to whichever cameras are set;
 * CameraSet later reads calculatedFOV as its base.
 */
namespace Zarelle.Game;

/// <summary>Opens a camera's view wider on a narrower screen, once, on load.</summary>
public class AdaptiveCameraFOV : Component
{
    const float WidestAspect = 0.75f, NarrowestAspect = 0.36f;

    public VirtualCamera? virtualCam;
    public Camera? regularCam;
    public float fovMinValue = 40, fovMaxValue = 83, calculatedFOV;

    public virtual void AdoptCameraFOV()
    {
        // An aspect of 0.75 gives 40, 0.36 gives 83, and 0.5625 about 60.7.
        calculatedFOV = Maths.Lerp(fovMinValue, fovMaxValue, Maths.InverseLerp(WidestAspect, NarrowestAspect, Screen.Aspect));
        if (virtualCam != null) virtualCam.FieldOfView = calculatedFOV;
        if (regularCam != null) regularCam.FieldOfView = calculatedFOV;
    }

    protected override void OnLoad() => AdoptCameraFOV();
}

/*
 * Slides an object across a tagged surface under the finger and eases it back afterwards. A press
 * moves the state from CanTouch to Raycast, in which each step casts a ray from the finger and
 * moves the object to the hit. The end of the touch calls ResetTool, and steps in the other states
 * run the glide home. The two phases share startPos: sliding keeps it at the latest position, and
 * the glide starts from there.
 */
namespace Zarelle.Game;

/// <summary>The table sponge: it slides over a surface under the finger, and glides home when let go.</summary>
public sealed class DragAlongSurface : Component, IPointerHandler
{
    public enum ObjState { CanTouch, Raycast, CantTouch }

    public string surfaceObjTag = "surfaceObj", actionLayer = "PaintTex";
    public Collider touchCollider = null!;

    /// <summary>What wipes the surface. It is enabled only while the sponge slides.</summary>
    public Component hitNearby = null!;

    public Vector3 offset, startPos, originalPos;
    public ObjState objState;
    public FXPlayController? fxController;
    public float returnProgress, returnSpeed = 5;

    public void DisableTouch() => objState = ObjState.CantTouch;
    public void EnableTouch() => objState = ObjState.CanTouch;
    public void SetColliderActive(bool active) => touchCollider.Enabled = active;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!InputController.worldInteraction || objState != ObjState.CanTouch) return;
        SetWiping(true);
        // Stays off until ResetTool, so during the slide no ray can hit this collider.
        SetColliderActive(false);
        objState = ObjState.Raycast;
        AnalyticsWrapper.TrackEventOnce("Usability", "Feeding", "UsedSponge");
        SFXController.instance.PlayTableSpongeSFX();
    }

    public void ResetTool()
    {
        (objState, returnProgress) = (ObjState.CanTouch, 0);
        SetColliderActive(true);
        SetWiping(false);
        SFXController.instance.StopSFX();
    }

    public void ReturnToOriginalPos()
    {
        // At the default speed of 5 the glide lasts 0.2 seconds.
        returnProgress += returnSpeed * Time.Delta;
        Object.LocalPosition = Vectors.Lerp(startPos, originalPos, returnProgress);
        // Once home, both ends of the blend are equal, so the object stays put while
        // returnProgress keeps growing.
        if (returnProgress >= 1) startPos = originalPos;
    }

    protected override void OnLoad()
    {
        startPos = originalPos = Object.LocalPosition;
        SetWiping(false);
    }

    protected override void OnStep()
    {
        if (objState == ObjState.Raycast) Slide();
        else ReturnToOriginalPos();
    }

    void Slide()
    {
        if (InputController.TouchExists(out var inputPos) && Camera.Main is { } camera
            && Physics.Raycast(camera.RayThrough(inputPos.XY()), out var hit, layer: actionLayer) && hit.Collider.Tag == surfaceObjTag)
        {
            // X and Z follow the hit but the height is kept, so the Y of offset has no effect.
            Object.Position = (hit.Point + offset) with { Y = Object.Position.Y };
            startPos = Object.LocalPosition;
        }
        // Checked even when the ray missed, so lifting the finger off the surface still ends the
        // slide.
        if (InputController.TouchEnd()) ResetTool();
    }

    void SetWiping(bool wiping)
    {
        fxController?.SetParticlesEnabled(wiping);
        hitNearby.Enabled = wiping;
    }
}

/*
 * Runs a test scene with two modes by switching paired UI and character objects, so that one pair
 * is active while the other is off. Within the hair mode, Interact moves the camera and turns
 * poking on or off. A second component here just holds settings.
 */
namespace Zarelle.Game;

/// <summary>Switches a test scene between trying on clothes and poking hair.</summary>
public sealed class CharacterSceneController : Component
{
    public SceneObject dressUpUI = null!, hairInteractUI = null!, dressUpChar = null!, hairInteractChar = null!;
    public Vector3 hairInteractCameraPos, originalCameraPos;
    public Rotate charRotator = null!;
    public MeshDeformerInput deformerInput = null!;

    Camera mainCam = null!;

    public void DressUpEnable() => Show(hair: false);
    public void HairStyleEnable() => Show(hair: true);
    public void InteractHairStart() => Interact(true, hairInteractCameraPos);
    public void InteractHairEnd() => Interact(false, originalCameraPos);

    protected override void OnFirstEnabled()
    {
        mainCam = Camera.Main!;
        DressUpEnable();
    }

    void Show(bool hair) =>
        (dressUpUI.Active, dressUpChar.Active, hairInteractUI.Active, hairInteractChar.Active) = (!hair, !hair, hair, hair);
    /// <summary>
    /// The rotator is paused exactly while the deformer takes input. It needs mainCam, which
    /// OnFirstEnabled sets, so it must not be called before then.
    /// </summary>
    void Interact(bool on, Vector3 from) => (mainCam.Object.Position, charRotator.isPaused, deformerInput.Enabled) = (from, on, on);
}

/// <summary>The settings for photographing a material on a ball. It does nothing in play.</summary>
public sealed class MC_CreateMatCap : Component
{
    public Camera? screenshotCamera;
    public Material? previewMaterial;
    public bool revealOnSave = true;
}

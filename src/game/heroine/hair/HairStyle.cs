/*
 * Holds one hairdo's mesh, cloth and paint surfaces, and measures how long a styling tool has
 * touched it. Entering and leaving the trigger starts and stops the transition in
 * HairStyleManager, which sets this hairdo to Disappear. From then on OnTriggerStay adds to
 * progress, and the manager polls IsProgressComplete to know when to swap hairdos.
 */
namespace Zarelle.Game;

public enum HairStyleState { Appear, Disappear, Neutral }

/// <summary>One of her hairdos. It shrinks away for as long as a styling tool stays in it.</summary>
public sealed class HairStyle : Component, ITriggerListener
{
    const float DoneAt = 0.93f;

    public HairStyleName hairStyleName;
    public HairStyleState hairStyleState;
    public Component? cloth;
    public MeshView skinnedMesh = null!;
    public BoxCollider boxCollider = null!;
    public Animator animator = null!;
    public AnimatorController? animatorController;
    public float progress, progressSpeed = 1;
    public string compareTag = "HairStyleCollider";
    public Texture? hairTexture;
    public List<PaintableTexture>? paintObjects;
    public List<PaintableArea>? paintableComponents;

    public void Show() => Object.Active = true;
    public void Hide() => Object.Active = false;
    public void EnableCollider() => boxCollider.Enabled = true;
    public void DisableCollider() => boxCollider.Enabled = false;
    public void ClothEnable() => cloth?.Enabled = true;
    public void ClothDisable() => cloth?.Enabled = false;
    public void SetPaintableTextureActive(bool active) => paintObjects?.ForEach(surface => surface.Enabled = active);
    public void SetPaintableComponentActive(bool active) => paintableComponents?.ForEach(part => part.Enabled = active);

    public void ResetProgress()
    {
        SetProgress(0);
        animator.Advance(0);
    }

    public void SetTransitionState(HairStyleState state)
    {
        hairStyleState = state;
        // Cloth goes off for Neutral too, so it stays off until ClothEnable or the hair module's
        // EnableHairSimulation is called.
        ClothDisable();
    }

    public bool IsProgressComplete()
    {
        // Asking has a side effect: from 0.93 upwards progress jumps to 1, which also ends the
        // counting in OnTriggerStay.
        if (progress >= DoneAt) progress = 1;
        return progress >= DoneAt;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == compareTag) HairStyleManager.instance.StartTransition();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == compareTag && !IsProgressComplete() && hairStyleState == HairStyleState.Disappear)
            SetProgress(progress + Time.PhysicsDelta * progressSpeed);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == compareTag) HairStyleManager.instance.StopTransition();
    }

    /// <summary>
    /// The animator parameter takes its name from the enum member, so renaming Disappear there also
    /// changes the parameter that is written.
    /// </summary>
    void SetProgress(float value) => animator.SetNumber(nameof(HairStyleState.Disappear), progress = value);
}

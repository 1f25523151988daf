/*
 * Keeps track of the hairdo she wears and swaps it for the chosen next one. A tool touching the
 * hair calls StartTransition, OnStep then waits for the worn hairdo to complete its progress, and
 * ChangeStyle puts the next one on and saves its name. Init must run first to show the saved
 * hairdo, and SetNextHairStyle must name a successor, or the transition has nothing to change to.
 * The animator is shared, so Animate gives it the controller of the hairdo that is about to move.
 */
namespace Zarelle.Game;

public enum HairStyleManagerState { Neutral, InTransition }

/// <summary>Which hairdo she wears, and the change from one to the next.</summary>
public sealed class HairStyleManager : Component
{
    const string StyleKey = "activeHairStyle";

    public static HairStyleManager instance = null!;

    public bool isInstance = true, forceDisableCloth;
    public SceneObject helmetHairstyle = null!, hairObj = null!;
    public List<HairStyle> hairStyles = [];
    public HairStyle cleanUpHairStyle = null!;
    public Animator animator = null!;
    public StylingBase? hairStyleBase;
    public Template? FXOnHairStyleTransitionComplete;
    public SoundFX? onTransitionCompleteSFX;
    public HairStyleManagerState state;
    public HairStyle? activeHairStyle, nextHairStyle;

    protected override void OnLoad()
    {
        if (isInstance) instance = this;
    }

    protected override void OnStep()
    {
        // Without a next hairdo the transition stays open, and the swap happens once one is set
        // and the progress is complete.
        if (state != HairStyleManagerState.InTransition || activeHairStyle == null || nextHairStyle == null) return;
        if (activeHairStyle.IsProgressComplete()) ChangeStyle(activeHairStyle, nextHairStyle);
    }

    public void Init()
    {
        DisableHair();
        DisableHelmetHairstyle();
        var saved = SavedData.GetString(StyleKey, nameof(HairStyleName.Regular));
        // The saved text is matched against the enum member names, so a renamed member no longer
        // matches and she falls back to Regular. The list must contain a Regular hairdo, because
        // First throws when it finds none.
        var style = hairStyles.Find(candidate => candidate.hairStyleName.ToString() == saved)
            ?? hairStyles.First(candidate => candidate.hairStyleName == HairStyleName.Regular);
        SetActiveHairStyle(style);
        style.Show();
        style.DisableCollider();
        animator.Enabled = true;
        SetHairColoringActive(false);
    }

    public void StartTransition()
    {
        // A second contact during a transition must not fire the Disappear trigger again.
        if (state == HairStyleManagerState.InTransition || activeHairStyle == null) return;
        activeHairStyle.SetTransitionState(HairStyleState.Disappear);
        state = HairStyleManagerState.InTransition;
        Animate(activeHairStyle, HairStyleState.Disappear);
    }

    /// <summary>
    /// Progress stays on the hairdo, so touching it again carries on from there.
    /// TryHandleIncompleteTransition is what takes it back to 0.
    /// </summary>
    public void StopTransition() => state = HairStyleManagerState.Neutral;

    public void TryHandleIncompleteTransition()
    {
        if (activeHairStyle == null || activeHairStyle.IsProgressComplete()) return;
        activeHairStyle.ResetProgress();
        StopTransition();
    }

    public void SetNextHairStyle(HairStyle? style) => nextHairStyle = style;

    public void SetActiveHairStyle(HairStyle? style)
    {
        activeHairStyle = style;
        if (style == null) return;
        if (forceDisableCloth) style.ClothDisable();
        // The hair module switches cloth by its own reference, so it has to be given the new
        // hairdo's cloth, or null if there is none.
        CharacterModuleHairInteraction.instance?.SetCloth(style.cloth);
    }

    public void TryEnableHelmetHairstyle() => WearHelmetHairdo(CharacterModuleDressUp.instance.IsHelmetEquiped());
    public void DisableHelmetHairstyle() => WearHelmetHairdo(false);
    public void HideHair() => hairObj.Active = false;
    public void ShowHair() => hairObj.Active = true;
    public void ShowHairStyle(HairStyle style) => style.Show();
    public void DisableHair() => hairStyles.ForEach(style => style.Hide());
    public void EnableHairColliders() => hairStyles.ForEach(style => style.EnableCollider());
    public void EnableHairCloth() => activeHairStyle?.ClothEnable();
    public void DisableHairCloth() => activeHairStyle?.ClothDisable();

    public void SetPaintableTextureActive(bool active) => activeHairStyle?.SetPaintableTextureActive(active);
    public void SetPaintableComponentActive(bool active) => activeHairStyle?.SetPaintableComponentActive(active);

    public void SetHairColoringActive(bool active)
    {
        SetPaintableTextureActive(active);
        // Saved paint is loaded whether colouring goes on or off, which is how Init restores it
        // although it passes false.
        GetPaintableObjects()?.ForEach(surface => surface.LoadSaved());
        SetPaintableComponentActive(active);
    }

    public List<PaintableTexture>? GetPaintableObjects() => activeHairStyle?.paintObjects;
    public List<PaintableArea>? GetPaintableComponents() => activeHairStyle?.paintableComponents;
    public Texture? GetHairTexture() => activeHairStyle?.hairTexture;

    public void ShowCleanUpHairstyle()
    {
        DisableHair();
        ShowHair();
        cleanUpHairStyle.Show();
        cleanUpHairStyle.DisableCollider();
        cleanUpHairStyle.SetPaintableComponentActive(false);
        // Stays off until Init switches it on again.
        animator.Enabled = false;
    }

    public void LookAtCamera()
    {
        hairStyleBase?.NeutralChar();
        CharacterLookAtController.instance.SetEyesCanFollow(true);
        CharacterLookAtController.instance.SetHeadCanFollow(true);
    }

    public void OverrideLookAt()
    {
        hairStyleBase?.OverrideChar();
        CharacterLookAtController.instance.SetEyesCanFollow(false);
        CharacterLookAtController.instance.SetHeadCanFollow(false);
        CharacterLookAtController.instance.DisableInputFollow();
    }

    /// <summary>
    /// The two objects are set to opposite states, so helmet hair and normal hair don't show
    /// together.
    /// </summary>
    void WearHelmetHairdo(bool worn) => (helmetHairstyle.Active, hairObj.Active) = (worn, !worn);

    void Animate(HairStyle style, HairStyleState move)
    {
        // The controller comes first, since the trigger is meant for the one just assigned. The
        // name is built from the state, for example Disappear_State.
        animator.Controller = style.animatorController;
        animator.SetTrigger(move + "_State");
    }

    void ChangeStyle(HairStyle old, HairStyle next)
    {
        Animate(next, HairStyleState.Appear);
        old.Hide();
        // Neutral keeps OnTriggerStay from counting on the new hairdo while the tool is still in
        // it.
        next.SetTransitionState(HairStyleState.Neutral);
        next.Show();
        CharacterModuleAnimation.instance.PlaySingleAnimation(AnimationTrigger.Satisfied);
        CharacterModuleAnimation.instance.PlaySingleAnimation(AnimationTrigger.HeadTurn);

        StopTransition();
        FXOnHairStyleTransitionComplete?.SpawnAt(next.Object.Position, parent: Object);
        onTransitionCompleteSFX?.PlayFX();
        SetActiveHairStyle(next);
        // A hairdo that was styled away earlier still holds progress 1. Without this reset its
        // next transition would complete in the first step.
        next.ResetProgress();
        SavedData.SetString(StyleKey, next.hairStyleName.ToString());
    }
}

/*
 * Chooses between two pairs of followers, one for an object and one for the finger, each with a
 * head and an eye part. The StartFollow methods turn one pair on and the other off, but Switch
 * touches only the parts whose CanFollow flag is set.
 */
namespace Zarelle.Game;

/// <summary>What her head and her eyes look at: an object, usually the camera, or the finger.</summary>
public sealed class CharacterLookAtController : Component
{
    public static CharacterLookAtController instance = null!;

    public bool eyesCanFollow = true, headCanFollow = true, canFollowInput = true;
    public FollowObject headFollowObject = null!, eyesFollowObject = null!;
    public FollowInput headFollowInput = null!, eyesFollowInput = null!;

    protected override void OnLoad() => instance = this;

    /// <summary>
    /// True enables both eye followers at once, so a StartFollow call should come after it to pick
    /// one. The same holds for the head.
    /// </summary>
    public void SetEyesCanFollow(bool value) => eyesFollowObject.Enabled = eyesFollowInput.Enabled = eyesCanFollow = value;
    public void SetHeadCanFollow(bool value) => headFollowObject.Enabled = headFollowInput.Enabled = headCanFollow = value;

    public void SetFollowTarget(SceneObject? target) => headFollowObject.followObj = eyesFollowObject.followObj = target;
    public void SetHeadFollowTarget(SceneObject? target) => headFollowObject.followObj = target;
    public void SetEyesFollowTarget(SceneObject? target) => eyesFollowObject.followObj = target;

    public void EnableInputFollow() => canFollowInput = true;
    /// <summary>
    /// Only refuses later calls to StartFollowInput; following already under way goes on.
    /// </summary>
    public void DisableInputFollow() => canFollowInput = false;

    public void StartFollowCamera()
    {
        // Without a main camera the target becomes null.
        SetFollowTarget(Camera.Main?.Object);
        SetFollowInputEnabled(false);
        SetFollowObjectEnabled(true);
    }

    public void FollowCameraWithHeadAndEyes()
    {
        // Permissions come first, because StartFollowCamera would skip a part that may not follow.
        SetEyesCanFollow(true);
        SetHeadCanFollow(true);
        StartFollowCamera();
    }

    public void StartFollowInput()
    {
        if (!canFollowInput) return;
        SetFollowInputEnabled(true);
        SetFollowObjectEnabled(false);
    }

    public void SetFollowInputEnabled(bool value) => Switch(headFollowInput, eyesFollowInput, value);
    public void SetFollowObjectEnabled(bool value) => Switch(headFollowObject, eyesFollowObject, value);

    void Switch(FollowBase head, FollowBase eyes, bool value)
    {
        if (headCanFollow) head.Enabled = value;
        if (eyesCanFollow) eyes.Enabled = value;
    }
}

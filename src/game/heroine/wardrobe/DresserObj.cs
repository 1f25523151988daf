/*
 * Switches the wardrobe between closed and open by flipping the canvas, its own collider and the
 * button colliders together in SetOpen, so that the closed wardrobe and its buttons never take
 * taps at once. Loading closes it.
 */
namespace Zarelle.Game;

/// <summary>The wardrobe as it stands in the room: one thing to tap while closed, several while open.</summary>
public sealed class DresserObj : Component
{
    public DressUpCategories dressUpCategories = null!;
    public Animator animator = null!;
    public SceneObject canvasObj = null!;
    public Template smokePrefab = null!;
    public BoxCollider clickCollider = null!;
    public BoxCollider[] buttonColliders = [];

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(smokePrefab);

    public void SetAsClickable() => SetOpen(false);
    public void ActivateDresser() => SetOpen(true);
    public void SpawnSmoke() => smokePrefab.Spawn(Object);

    /// <summary>
    /// Shows the canvas at once but leaves the colliders alone; they swap only when ActivateDresser
    /// is called.
    /// </summary>
    public void TryActivateDresser()
    {
        CharacterController.instance.StartWalkingToDressUp();
        animator.SetTrigger("OnClick");
        canvasObj.Active = true;
        AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_DressUp");
    }

    public void OpenCurrentCategory()
    {
        dressUpCategories.OpenCurrentCategory();
        SpawnSmoke();
    }

    protected override void OnLoad() => SetAsClickable();

    /// <summary>
    /// The tap collider gets the opposite of what the canvas and buttons get.
    /// </summary>
    void SetOpen(bool open)
    {
        (canvasObj.Active, clickCollider.Enabled) = (open, !open);
        foreach (var collider in buttonColliders) collider.Enabled = open;
    }
}

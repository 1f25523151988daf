/*
 * Dresses a thrown collectable in the icons of its kind and sends it to a marker. Init places it
 * and starts goToTarget with the given delay. When that invokes its action, Arrive reports to the
 * bar and destroys the object.
 */
namespace Zarelle.Game;

/// <summary>A heart, star or gift on its way to a marker. It counts only if the bar still wants its kind when it arrives.</summary>
public sealed class AnimatedCollectable : Component
{
    const float Size = 0.75f;

    public CheckpointType type;
    public UiImage image = null!, outline = null!;
    public Sprite heartIcon = null!, heartOutline = null!, starIcon = null!, starOutline = null!, giftIcon = null!, giftOutline = null!;
    public GoToTarget goToTarget = null!;

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var sprite in (Sprite[])[heartIcon, heartOutline, starIcon, starOutline, giftIcon, giftOutline]) assets.Add(sprite.Texture);
    }

    public void Init(CheckpointType kind, SceneObject target, Vector3 position, float delay)
    {
        type = kind;
        (image.Sprite, outline.Sprite) = kind switch
        {
            CheckpointType.Heart => (heartIcon, heartOutline),
            CheckpointType.Star => (starIcon, starOutline),
            _ => (giftIcon, giftOutline),
        };
        (Object.Position, Object.LocalScale) = (position, new Vector3(Size));
        goToTarget.Init(target, delay, toScreenSpace: false);
        goToTarget.Enable();
        goToTarget.action.AddListener(Arrive);
    }

    void Arrive()
    {
        var bar = ProgressBarUI.instance;
        // The active marker is read on arrival, not at the throw, so a heart still in flight when
        // the marker changes counts for the new one if that wants hearts too.
        if (type == bar.activeCheckpointProgress.type) bar.AddCheckpointProgress();
        else bar.WrongCollectableTypeFeedback();
        Object.Destroy();
    }
}

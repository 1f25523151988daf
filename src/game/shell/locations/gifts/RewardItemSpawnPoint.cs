namespace Zarelle.Game;

public enum RewardGeneratorItemAnimationState { Waiting, Animating, Completed }

/// <summary>Shows a garment that has been won, flies it to the wardrobe's button, and returns to free play.</summary>
public sealed class RewardItemSpawnPoint : Component
{
    const float ShowingTime = 0.8f, ClosingTime = 0.6f;

    /// <summary>Carries a <see cref="DresserItem"/>.</summary>
    public Template dresserItemPrefab = null!;
    public ParticleEmitter particles = null!;
    public SceneObject rewardSpawnParent = null!;
    public ObjModuleTransform moduleTransform = null!;
    public SceneObject? spawnedRewardItem;
    public RewardGeneratorItemAnimationState animationState;

    /// <summary>Hears of a garment that is to be revealed here before long, so that it can be made while play goes on.</summary>
    public EventList<DressUpItemData> onExpected = [];

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(dresserItemPrefab);

    public Vector3 GetSpawnPosition() => rewardSpawnParent.Position;

    /// <summary>A reveal that had to make what it shows would hold up its first frame.</summary>
    public void Expect(DressUpItemData item) => onExpected.Invoke(item);

    public void StartItemSequence(DressUpItemData item)
    {
        SFXController.instance.PlayOneShot(SFXTitle.RewardGiftAppear);
        spawnedRewardItem = dresserItemPrefab.SpawnAt(GetSpawnPosition(), Quaternion.Identity, rewardSpawnParent);
        var shown = spawnedRewardItem.Require<DresserItem>();
        shown.InitAsVisual(item);
        if (DresserScrollable.instance.SettingsOf(item) is { } row && shown.dressUpObject != null)
            spawnedRewardItem.LocalPosition += Vector3.UnitY * row.spawnOffset * shown.dressUpObject.scaleFactor;
        particles.Play();
        After(ShowingTime, StartFlight);
    }

    protected override void OnStep()
    {
        if (animationState != RewardGeneratorItemAnimationState.Animating || spawnedRewardItem == null) return;
        if (moduleTransform.Progress() < 1) return;
        spawnedRewardItem.Destroy();
        animationState = RewardGeneratorItemAnimationState.Completed;
        moduleTransform.ResetLocalTransform();
        NotificationManager.instance.SetNotificationToBeShown(ActivityType.Dressup);
        After(ClosingTime, ReturnToFreePlay);
    }

    static void ReturnToFreePlay()
    {
        GradientBackgroundController.instance.HideHearthBackground();
        CharacterController.instance.SetCharacterState(CharacterState.CanWalk);
        ActivityMenu.instance.SelectFreePlay();
        ActivityMenu.instance.EnableInteractionForAllMenuItems();
    }

    void StartFlight()
    {
        moduleTransform.Init(ActivityMenu.instance.GetActivityPosByType(ActivityType.Dressup));
        moduleTransform.StartTransform();
        animationState = RewardGeneratorItemAnimationState.Animating;
    }
}

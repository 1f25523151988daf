namespace Zarelle.Game;

public enum CurrencyType { Coin, Diamond, Experience }

public enum CurrencyState { Neutral, DelayAnimateTransform, AnimateTransform }

/// <summary>Whether a pickup flies to its counter or into the fusion shell.</summary>
public enum TransformType { ToUI, ToWorld }

/// <summary>A coin, a diamond or a star that flies to where it is kept, and is credited when it gets there.</summary>
public sealed class CurrencyObject : Component
{
    public CurrencyType currencyType;
    public SceneObject parentObj = null!, coinObj = null!, diamondObj = null!, experienceObj = null!;
    public SoundFX coinSoundController = null!, diamondSoundController = null!;
    public ObjModuleTransform objModuleTransform = null!;
    public int value = 1;
    public float delayTime = 0.3f;
    public CurrencyObjectPhysics? objPhysicsModule;
    public EventList onAwake = [], onStartMove = [];
    public CurrencyState state;
    public TransformType transformType;

    float delayTimer;
    LerpScale? activeObjLerpScale;
    bool counted;

    protected override void OnLoad()
    {
        InitCurrencyObj();
        onAwake.Invoke();
    }

    protected override void OnStep()
    {
        if (state == CurrencyState.DelayAnimateTransform)
        {
            if ((delayTimer += Time.Delta) >= delayTime) StartFlight();
        }
        else if (state == CurrencyState.AnimateTransform && objModuleTransform.Progress() >= 1) Arrive();
    }

    public void SetCurrencyType(CurrencyType type) => currencyType = type;
    public void SetValue(int amount) => value = amount;
    public void SetPosition(Vector3 position) => Object.Position = position;
    public void SetRotation(Quaternion rotation) => Object.Rotation = rotation;
    public void SetRotation(Vector3 euler) => Object.Euler = euler;
    public void SetRotationToDefault() => Object.Rotation = Quaternion.Identity;
    public void SetFlySpeed(float speed) => objModuleTransform.speed = speed;

    /// <summary>Staggers a row of pickups.</summary>
    public void SetDelayTime(int multiplier) => delayTime *= 1 + multiplier;

    public void InitCurrencyObj()
    {
        foreach (var variant in parentObj.Children) variant.Active = false;
        experienceObj.Active = false;
        var shown = currencyType switch { CurrencyType.Coin => coinObj, CurrencyType.Diamond => diamondObj, _ => experienceObj };
        shown.Active = true;
        if (currencyType != CurrencyType.Experience) return;
        activeObjLerpScale = experienceObj.Get<LerpScale>();

        // A spawned pickup is set up again once its kind is known; it is still one pickup.
        if (counted) return;
        counted = true;
        LevelUI.instance.IncreaseSpawnedExpCount();
    }

    public void SetSpawnDelay(float delay)
    {
        activeObjLerpScale?.OverrideDelayTime(delay);
        activeObjLerpScale?.Enabled = true;
    }

    public void StartObjTransformToTargetDelay(float delay)
    {
        delayTime = delay;
        StartObjTransformToTargetDelay(TransformType.ToUI);
    }

    public void StartObjTransformToTargetDelay(TransformType type) =>
        (transformType, delayTimer, state) = (type, 0, CurrencyState.DelayAnimateTransform);

    public void StartObjTransformToTarget() => StartObjTransformToTarget(TransformType.ToUI);

    public void StartObjTransformToTarget(TransformType type)
    {
        transformType = type;
        StartFlight();
    }

    public void PlayCollectionSound() => (currencyType == CurrencyType.Coin ? coinSoundController : diamondSoundController).PlayFX();

    void StartFlight()
    {
        state = CurrencyState.AnimateTransform;
        Object.SetParent(null);
        if (transformType == TransformType.ToWorld) objModuleTransform.Init(RewardGenerator.instance.rewardItem.GetDiamondPosition());
        else if (currencyType == CurrencyType.Coin) objModuleTransform.Init(CurrencyUI.instance.GetCoinTargetWorldPos());
        else if (currencyType == CurrencyType.Diamond) objModuleTransform.Init(CurrencyUI.instance.GetDiamondTarget());
        else objModuleTransform.Init(LevelUI.instance.GetExperienceTarget());
        objPhysicsModule?.DisablePhysics();
        objModuleTransform.StartTransform();
        onStartMove.Invoke();
    }

    void Arrive()
    {
        state = CurrencyState.Neutral;
        if (transformType == TransformType.ToWorld) RewardGenerator.instance.rewardItem.StartAnimatingDiamond();
        else if (currencyType == CurrencyType.Experience) LevelUI.instance.AddExperience(value);
        else if (currencyType == CurrencyType.Diamond) CurrencyUI.instance.AddDiamonds(value);
        else CurrencyUI.instance.AddCoins(value);
        Object.Destroy();
    }
}

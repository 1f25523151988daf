/*
 * Holds the hearts of a race and draws them as full or empty icons. Init fills the row and takes
 * the state from whether rewarded ads are enabled; later changes go through AddHealth, which
 * redraws it. healthCount is the number of icons, healthCounter the health that is left.
 */
namespace Zarelle.Game;

public enum PlayerHealthState { Enabled, Disabled }

/// <summary>The row of hearts. Without rewarded ads there is no way to win them back, so then there are none to lose.</summary>
public sealed class PlayerHealth : Component
{
    public static PlayerHealth instance = null!;

    public SceneObject container = null!;
    public List<HealthObj> healthObjects = [];
    public PlayerHealthState state;
    public int healthCount;

    /// <summary>A reward may take it above the number of icons.</summary>
    public int healthCounter;

    protected override void OnLoad() => instance = this;

    public void Init()
    {
        healthCount = healthCounter = healthObjects.Count;
        SetHealthObjState();
        if (AdServices.RewardedAdsEnabled()) Enable();
        else Disable();
        // Comes after the state is chosen, since Show does nothing while Disabled.
        Show();
    }

    public void SetHealthObjState()
    {
        // Runs over the icons and not the health, so extra health cannot index past the list. With
        // 3 icons and 2 health, icons 0 and 1 are full and icon 2 is empty.
        for (var i = 0; i < healthCount; i++)
        {
            if (i < healthCounter) healthObjects[i].NotConsumed();
            else healthObjects[i].Consumed();
        }
    }

    public void Show()
    {
        if (state != PlayerHealthState.Disabled) container.Active = true;
    }

    public void Hide() => container.Active = false;
    public void SetState(PlayerHealthState next) => state = next;
    public void Enable() => SetState(PlayerHealthState.Enabled);
    public bool HasHealth() => healthCounter > 0;
    /// <summary>
    /// Goes past the check in RemoveHealth, so it empties the row in either state.
    /// </summary>
    public void SetHealthCounterToEmpty() => AddHealth(-healthCounter);

    public void Disable()
    {
        SetState(PlayerHealthState.Disabled);
        Hide();
    }

    public void AddHealth(int count)
    {
        healthCounter += count;
        SetHealthObjState();
    }

    public void RemoveHealth(int count)
    {
        if (state != PlayerHealthState.Disabled) AddHealth(-count);
    }
}

/// <summary>One heart of the row.</summary>
public sealed class HealthObj : Component
{
    public UiImage image = null!;
    public Sprite full = null!, empty = null!;
    public LerpColor lerpColor = null!;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(empty.Texture);

    public void Consumed() => image.Sprite = empty;
    public void NotConsumed() => image.Sprite = full;
    public void LerpColorEvent_Consume() => Consumed();

    /// <summary>
    /// Starts the colour change only; the empty sprite comes with LerpColorEvent_Consume.
    /// </summary>
    public void StartConsume()
    {
        lerpColor.Enabled = true;
        lerpColor.StartLerp();
    }
}

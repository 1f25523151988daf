/*
 * Lets typed console words change the player's saved levels, currency, locks, timers and character
 * state. When first enabled, the component registers its words with DebugConsole, whose instance
 * must exist by then, and each word runs one ButtonClick method. Those methods reach live screens
 * through null-checked singletons, and saved progress through the private helpers Raise, Flip,
 * LevelUp and Unlock.
 */
namespace Zarelle.DevConsole;

/// <summary>The cheats. They use the same saved keys and operations as play does, so the game's own screens follow.</summary>
public sealed class CheatCommands : Component
{
    const int Bounty = 100, StarsOfAGift = 3;

    public string genericDescription = "description";
    public string addExperience = "add_exp", runnerLevelUp = "runner_level_up";
    /// <summary>
    /// This one string is both the word typed at the console and the saved key that LevelUp raises,
    /// so changing it changes both.
    /// </summary>
    public string danceStageLevelUp = $"{ActivityType.DanceStage}_MiniGameLevel";
    public string skateRampLevelUp = $"{ActivityType.SkateRamp}_MiniGameLevel";
    public string dirtVariable = "_blendDirtValue", hungerVariable = "_hungerValue", addCoins = "add_coins", addDiamonds = "add_diamonds";
    public string unlockRewards = "unlock_rewards", buyAllItems = "buy_all_items";
    public string spawnTimedGift = "spawn_timed_gift", skipFusionTimer = "spawn_fusion_timer";

    static GameData Data => GameData.instance;
    static IEnumerable<CurrencyLockData> ShellLocks => Data.fusionShellRewardItemData.Select(prize => prize.lockData);

    public void ButtonClick_AddExp() => LevelUI.instance?.AddExperience(Bounty);
    public void ButtonClick_RunnerLevelUp() => Raise(RacingProgression.RUNNER_LEVEL, 1);
    public void ButtonClick_DanceStageLevelUp() => LevelUp(danceStageLevelUp, MiniGameGiftManager.DANCE_STAGE_STAR_COUNT);
    public void ButtonClick_SkateRampLevelUp() => LevelUp(skateRampLevelUp, MiniGameGiftManager.SKATE_RAMP_STAR_COUNT);
    public void ButtonClick_AddCoins() => CurrencyUI.instance?.AddCoins(Bounty);
    public void ButtonClick_AddDiamonds() => CurrencyUI.instance?.AddDiamonds(Bounty);
    public void ButtonClick_SkipFusionTimer() => TimerUIController.instance?.SkipTimer();

    public void ButtonClick_ResetDirt()
    {
        // The saved value is written before Init, so that anything read from the key during the
        // refresh is already the new value.
        Flip(dirtVariable);
        CharacterModuleCleanUp.instance?.Init();
        CharacterModuleCleanUp.instance?.UpdateParameterValue();
    }

    public void ButtonClick_ResetHunger()
    {
        Flip(hungerVariable);
        CharacterModuleFeeding.instance?.Init();
    }

    /// <summary>
    /// The groups are lazy queries: the lists are read, and garments filtered, only while Unlock
    /// walks through them.
    /// </summary>
    public void ButtonClick_UnlockRewards() => Unlock(ShellLocks, Data.dressUpAdGiftBoxRewardItemData.Select(prize => prize.lockData),
        Data.dressUpDataLockData.Where(garment => garment.IsMiniGameReward()));

    /// <summary>
    /// Takes every garment lock rather than just the mini-game rewards, but does not include the ad
    /// gift box list that ButtonClick_UnlockRewards covers.
    /// </summary>
    public void ButtonClick_BuyAllItems() => Unlock(ShellLocks, Data.dressUpDataLockData,
        Data.stylingToolData.Select(tool => tool.currencyLockData), Data.feedingItemData.Select(food => food.currencyLockData),
        Data.cleanupItemData.Select(soap => soap.currencyLockData));

    public void ButtonClick_SpawnTimedGift()
    {
        if (DressUpGiftBox.instance == null) return;
        // With no menu, or with free play already chosen, the pattern fails and the box is tried
        // without switching activity.
        if (ActivityMenu.instance is { currentActivityType: not ActivityType.FreePlay } menu) menu.SelectFreePlay();
        DressUpGiftBox.instance.CheatTryShowBox();
    }

    /// <summary>
    /// The words are read from the fields once, here, so a later change to a field does not rename
    /// its command. A word must hold no space, because the console looks up only the text before
    /// the first one.
    /// </summary>
    protected override void OnFirstEnabled()
    {
        (string, Action)[] commands =
        [
            (addExperience, ButtonClick_AddExp), (runnerLevelUp, ButtonClick_RunnerLevelUp),
            (danceStageLevelUp, ButtonClick_DanceStageLevelUp), (skateRampLevelUp, ButtonClick_SkateRampLevelUp),
            (dirtVariable, ButtonClick_ResetDirt), (hungerVariable, ButtonClick_ResetHunger),
            (addCoins, ButtonClick_AddCoins), (addDiamonds, ButtonClick_AddDiamonds),
            (unlockRewards, ButtonClick_UnlockRewards), (buyAllItems, ButtonClick_BuyAllItems),
            (spawnTimedGift, ButtonClick_SpawnTimedGift), (skipFusionTimer, ButtonClick_SkipFusionTimer),
        ];
        foreach (var (word, cheat) in commands) DebugConsole.AddCommand(word, genericDescription, _ => cheat());
    }

    /// <summary>
    /// A missing key counts as 0, so a first raise by 1 stores 1. A plain + would wrap to a
    /// negative number at int.MaxValue.
    /// </summary>
    static void Raise(string key, int by) => SavedData.SetInt(key, MathUtils.AddSaturating(SavedData.GetInt(key, 0), by));
    /// <summary>
    /// Switches between two states rather than only clearing: 0.4 becomes 0, while 0 or a missing
    /// key becomes 1.
    /// </summary>
    static void Flip(string key) => SavedData.SetDouble(key, SavedData.GetDouble(key, 0) > 0 ? 0 : 1);

    /// <summary>
    /// One call moves a saved level of 4 to 5 and a star count of 2 to 5.
    /// </summary>
    static void LevelUp(string levelKey, string starsKey)
    {
        Raise(levelKey, 1);
        Raise(starsKey, StarsOfAGift);
    }

    static void Unlock(params IEnumerable<CurrencyLockData>[] groups)
    {
        foreach (var itemLock in groups.SelectMany(group => group)) itemLock.Unlock();
    }
}

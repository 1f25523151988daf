/*
 * Runs the race by moving a ring of modules and reusing those that reach the near end. On first
 * enabling it picks the level data, then sets up speed, modules and scenery; StartGame lets OnStep
 * drive the race by repeatModuleState. Each step in progress updates the speed, the progress and
 * the modules, while Recycle deals obstacle sets until trackLength is reached and then places the
 * finish line. Crossing that line, or running out of health, switches to a state in which SlowDown
 * brings the track to rest before the results or the health offer appear.
 */
namespace Zarelle.Game;

/// <summary>
/// Stoped comes first and so is the default: nothing moves until StartGame.
/// </summary>
public enum RepeatControllerState { Stoped, InProgress, NoHealth, SlowingDown }

/// <summary>The track. The player never travels: a ring of modules moves towards her, at her speed.</summary>
public sealed partial class RepeatModuleController : Component
{
    public delegate void OnFinishCrossed();

    /// <summary>Distance a second, at a speed of 1.</summary>
    public const int speedScale = 50;

    const int neonLevelRepeat = 3, EmptyModulesAtStart = 2;
    const float noHealthSlowDownRate = 0.6f;

    public static RepeatModuleController instance = null!;

    public RunnerEnvironment environment = null!;

    /// <summary>Nearest first.</summary>
    public List<RepeatModule> modules = [];

    public Vector3 moduleSize, startModulePos, endModulePos;
    /// <summary>
    /// trackModuleCounter counts the sets dealt so far, and is also the index of the next one in an
    /// authored level. trackLength is the number to deal, with the finish line taking the place of
    /// the last.
    /// </summary>
    public int rotationEffectModuleCount = 2, trackLength = 15, trackModuleCounter;
    public PlayerTransform playerTransform = null!;
    public CPUPlayerTransform CPUplayerTransform = null!;
    public RepeatControllerState repeatModuleState;
    public int currentLevel, overrideLevel = -1;

    /// <summary>Each needs more obstacle sets than are dealt at the start, or its finish line is never placed.</summary>
    public List<RunnerLevelData> levels = [];

    public RunnerLevelData activeLevelData = null!, randomLevelData = null!, randomLevelDataNeon = null!;
    public SoundSource? rollerSkateIdleSource;
    public bool randomLevel;
    public float distance, raceProgress, finalPlayerRaceProgress, finalCPURaceProgress;

    RepeatModule? activeModule;

    public event OnFinishCrossed? CrossedFinishLine;

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var set in levels.Append(randomLevelData).Append(randomLevelDataNeon).SelectMany(level => level.obstacles).Distinct())
            assets.Add(set);
    }

    protected override void OnLoad()
    {
        instance = this;
        PlayerHealth.instance.Hide();
    }

    protected override void OnFirstEnabled()
    {
        // Init reads the level, theme and track length chosen here, so the order matters.
        SetActiveLevelData();
        Init();
    }

    protected override void OnStep()
    {
        switch (repeatModuleState)
        {
            case RepeatControllerState.SlowingDown:
                SlowDownAndStop();
                break;
            case RepeatControllerState.NoHealth:
                SlowDownAndShowPopUp();
                break;
            case RepeatControllerState.InProgress when !PlayerHealth.instance.HasHealth():
                GameEndNoHealth();
                return;
            case RepeatControllerState.InProgress:
                UpdateSpeed();
                UpdateModulesTransform();
                break;
        }
        var offTheGround = playerTransform.jumpModule.Enabled || playerTransform.playerState == PlayerState.OverridePos;
        rollerSkateIdleSource?.Volume = offTheGround ? 0 : finalSpeed.Z;
    }

    public void StartGame() => repeatModuleState = RepeatControllerState.InProgress;
    public void Stop() => repeatModuleState = RepeatControllerState.Stoped;
    public void SetActiveModule(RepeatModule module) => activeModule = module;
    public RepeatModule? GetCurrentActiveModule() => activeModule;
    public void ClearObstaclePrefab(RepeatModule module) => module.SetActivePrefab(null);
    public bool IsPlayerWinner() => !CPUplayerTransform.isFirst;

    /// <summary>
    /// Readies a start from standstill with the rival alongside. The state is left alone, so the
    /// track moves only once it is InProgress again.
    /// </summary>
    public void ContinueAfterHealthAdd()
    {
        CPUplayerTransform.isFirst = false;
        AlignCpuWithPlayer();
        (finalSpeed.Z, speedVariation.Z) = (0, -speed.Z);
        RaceProgressDisplay.instance.ShowDisplay();
        PlayerHealth.instance.Show();
    }

    public void RepeatModuleController_CrossedFinishLine()
    {
        // Settled at the crossing, and read back by DisplayEndGameUI once the track has stopped.
        playerTransform.isFirst = IsPlayerWinner();
        repeatModuleState = RepeatControllerState.SlowingDown;
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.Cleanup);
        playerTransform.animator.SetTrigger("EndDanceGame");
        RaceRecords.TrackReachedFinish(currentLevel);
        if (playerTransform.isFirst)
        {
            RaceRecords.TrackLevelWinData(currentLevel);
            SavedData.SetInt(RacingProgression.RUNNER_LEVEL, currentLevel + 1);
            SavedData.Save();
        }
        RaceRecords.TrackCollectedCountData(currentLevel);
        CurrencyUI.instance.StopTrackingCollectCount();
        RunnerGameController.instance.touchAndHoldController.Enabled = false;
        SFXController.instance.PlayOneShot(SFXTitle.ZRL_KVD_Finish);
        PlayerHealth.instance.Hide();
    }

    public void DisplayEndGameUI()
    {
        RaceProgressDisplay.instance.FinishUpdatingDisplay();
        RaceProgressDisplay.instance.HideDisplay();
        var results = RunnerGameController.instance.runnerGameEndController;
        results.Init(playerTransform.isFirst);
        results.Show();
    }

    void AlignCpuWithPlayer()
    {
        var place = playerTransform.Object.Position;
        // Three units aside, towards the middle or past it: x = 2 gives -1, x = -2 gives 1, and x
        // = 0 gives 3.
        CPUplayerTransform.Object.Position = place with { X = place.X + (place.X > 0 ? -3 : 3) };
    }

    void SlowDownAndStop()
    {
        if (SlowDown(finishCrossSlowDownRate)) DisplayEndGameUI();
    }

    void SlowDownAndShowPopUp()
    {
        if (SlowDown(noHealthSlowDownRate)) DisplayEarnHealthPopUp();
    }

    void SetActiveLevelData()
    {
        // -1 means no override, so level 0 can still be forced.
        currentLevel = overrideLevel != -1 ? overrideLevel : RacingProgression.RacesWon;
        randomLevel = currentLevel >= levels.Count;
        // Past the authored levels the neon pool comes whenever level + 1 divides by 3: with 10
        // authored, level 10 gives beach and level 11 neon.
        activeLevelData = LevelDataFor(currentLevel, levels, randomLevelData, randomLevelDataNeon);
        // An authored level's length is its number of sets; a random one keeps the length set on
        // the component.
        if (!randomLevel) trackLength = activeLevelData.obstacles.Count;
        PlayerHealth.instance.Init();
    }

    /// <summary>An authored level, or past them one of the two pools: each third is raced at night.</summary>
    public static RunnerLevelData LevelDataFor(int level, IReadOnlyList<RunnerLevelData> levels, RunnerLevelData beach,
        RunnerLevelData neon) =>
        level < levels.Count ? levels[level] : (level + 1) % neonLevelRepeat == 0 ? neon : beach;

    void Init()
    {
        // Each level adds 0.005, up to 0.1 from level 20 on. The field itself is raised, so a
        // second call would add it again.
        speed.Z += Maths.Clamp(currentLevel / 200f, 0, 0.1f);
        // Speed and variation cancel out at the start line. The first UpdateSpeed then lifts the
        // variation to at least -0.35, so a base of 0.5 sets off at 0.15, before any boost.
        speedVariation.Z = -speed.Z;
        playerTransform.SetAnimatorFloat("Speed", 0);
        distance = moduleSize.Z * trackLength;
        CPUplayerTransform.regularSpeed = speed.Z;
        for (var i = 0; i < modules.Count; i++)
        {
            // The prefab has to be set before the module's Init, which spawns it. The first
            // modules get none, leaving a clear run-up.
            if (i >= EmptyModulesAtStart) DealObstacleSet(modules[i]);
            modules[i].Init(startModulePos, endModulePos, moduleSize.Z, rotationEffectModuleCount, activeLevelData);
        }
        environment.Init(activeLevelData.runnerTheme);
        if (activeLevelData.runnerTheme == RunnerTheme.NeonRandom) SoundPlayer.PlayRaceNeonSoundtrack();
        else SoundPlayer.PlayRaceSoundtrack();
        // Subscribed before any finish line is placed, as the line keeps the event's handlers as
        // they are at that moment.
        CrossedFinishLine += RepeatModuleController_CrossedFinishLine;
    }

    void DealObstacleSet(RepeatModule module)
    {
        if (randomLevel) SetRandomObstaclePrefab(module);
        else SetObstaclePrefab(module);
        trackModuleCounter++;
    }

    void SetRandomObstaclePrefab(RepeatModule module) => module.SetActivePrefab(Rng.Pick(activeLevelData.obstacles));
    void SetObstaclePrefab(RepeatModule module) => module.SetActivePrefab(activeLevelData.obstacles[trackModuleCounter]);

    void UpdateModulesTransform()
    {
        var step = finalSpeed.Z * Time.Delta;
        // The same scale moves the modules, so progress is in the units of distance and the share
        // below reaches 1 after trackLength module lengths.
        raceProgress += step * speedScale;
        finalPlayerRaceProgress = raceProgress / distance;
        finalCPURaceProgress = (raceProgress + CPUplayerTransform.GetDistanceDiference()) / distance;
        foreach (var module in modules)
        {
            if (module.TryRespawn()) Recycle(module);
            module.UpdateTransformOverTime(step);
        }
    }

    void Recycle(RepeatModule module)
    {
        if (trackModuleCounter >= trackLength) ClearObstaclePrefab(module);
        else
        {
            DealObstacleSet(module);
            // The set just dealt for the last place is not spawned, since Respawn skips obstacles
            // on a finish line. With 15 sets, the fifteenth deal brings the line.
            if (trackModuleCounter == trackLength) module.SetAsFinishLineModule(CrossedFinishLine);
        }
        // The old last module is looked up before Respawn flags this one, and the other flags are
        // cleared only afterwards. One module must be flagged from the start, or the first lookup
        // gives null.
        module.Respawn(GetLastModule());
        module.isLastModule = true;
        ResetLastModuleValue(module);
    }

    RepeatModule GetLastModule() => modules.Find(static other => other.isLastModule)!;

    void ResetLastModuleValue(RepeatModule kept)
    {
        foreach (var other in modules)
            if (other != kept) other.isLastModule = false;
    }

    void GameEndNoHealth()
    {
        HintController.instance.DisableHintObjFollow();
        HintController.instance.DisableHint();

        // A rail that is cleared away from under her would never let her go.
        if (playerTransform.playerState == PlayerState.OverridePos) playerTransform.ExitGrindingRail();
        playerTransform.animator.ResetTrigger("ExitRailGrinding");
        playerTransform.animator.SetTrigger("EndDanceGame");
        playerTransform.ResetTransform();
        repeatModuleState = RepeatControllerState.NoHealth;
        CPUplayerTransform.StartSlowingDown();
        // Only the module she last entered is cleared; the sets further on stay for when the race
        // resumes.
        activeModule?.ClearObstacles();
    }

    void DisplayEarnHealthPopUp()
    {
        SavedData.SetString(PopUpBase.IN_GAME_LOCATION, "RunnerNoHealth");
        RaceRecords.TrackNoHealthData(currentLevel);
        PopUpManager.instance.ShowPopUpByType(PopUpType.PopUpEarnHealth, AdLocation.KEYWORD_INCREASE_STATUS);
        RaceProgressDisplay.instance.HideDisplay();
        PlayerHealth.instance.Hide();

        // Only the offer can resume or end the race, so without it the race is lost.
        if (PopUpManager.instance is not { state: PopUpManagerState.Active, activePopUp.popUpType: PopUpType.PopUpEarnHealth })
            DisplayEndGameUI();
    }
}

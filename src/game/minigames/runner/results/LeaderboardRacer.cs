/*
 * Shows one racer's name, place and score, and keeps that score in the saved data. Init loads the
 * saved score and, for a computer racer, adds the points that PointsFor derives from the race just
 * run. The player's row gains only through IncreaseScore, as stars land. Both ways end in
 * AddToScore, which keeps the field, the text and the saved value in step.
 */
namespace Zarelle.Game;

public enum Gender { boy, girl }

public enum RacerDifficulty { Regular, Easy, Medium, Hard }

public sealed record RacerData(string name, Gender gender, RacerDifficulty racerDifficulty = RacerDifficulty.Regular,
    bool isPlayer = false);

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardRacer : Component
{
    public const float maxYDifference = 465;

    const int DIFFICULTY_REPEAT = 3, REPEAT_INVERT = 2;
    const float DIFFICULTY_REDUCE_SCALE = 10, REGULAR = 0.6f, EASY = 0.7f, MEDIUM = 0.85f, HARD = 1;

    public UiText position_txt = null!, name_txt = null!, score_txt = null!;

    /// <summary>Where flying stars land.</summary>
    public SceneObject star = null!;

    public UiImage bg = null!;
    public Sprite cpu = null!, player = null!;
    public LerpScale lerpScale = null!;
    public RacerData data = null!;
    public int score;

    /// <summary>For the row's portrait, once <see cref="data"/> is known.</summary>
    public EventList<RacerData> onInit = [];

    /// <summary>
    /// Depends on data, so Init sets that before it reads the score. The player's key leaves out
    /// the name.
    /// </summary>
    string ScoreKey => data.isPlayer ? RunnerGameEndController.PLAYER_SCORE : RunnerGameEndController.CPU_SCORE + data.name;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(player.Texture);

    /// <summary>
    /// What a computer racer is deemed to have scored, from the stars that the race offered and those that the player took.
    /// </summary>
    public static int PointsFor(RacerDifficulty difficulty, int racesWon, int spawned, int collected)
    {
        // Runs 0.2, 0.1, 0 as races won go 0, 1, 2, then repeats. With 100 stars offered, a Hard
        // racer therefore gets about 80, 90, then 100. For a Regular racer it instead raises the
        // upper bound of a random score: 60, plus up to a fifth of what the player collected.
        var mercy = (REPEAT_INVERT - racesWon % DIFFICULTY_REPEAT) / DIFFICULTY_REDUCE_SCALE;
        if (difficulty == RacerDifficulty.Regular) return Rng.Range(0, (int)(REGULAR * spawned) + (int)(mercy * collected));
        var skill = difficulty switch { RacerDifficulty.Easy => EASY, RacerDifficulty.Medium => MEDIUM, _ => HARD };
        return (int)((skill - mercy) * spawned);
    }

    public void Init(RacerData racer)
    {
        (data, name_txt.Text, bg.Sprite) = (racer, racer.name, racer.isPlayer ? player : cpu);
        score_txt.SetNumber(score = SavedData.GetInt(ScoreKey, 0));
        if (!racer.isPlayer) InitScore();
        onInit.Invoke(racer);
    }

    public void IncreaseScore(int value)
    {
        AddToScore(value);
        lerpScale.StartLerp();
    }

    public void SetPlace(int place) => (Object.SiblingIndex, position_txt.Text) = (place - 1, place + ".");

    public void SetChildrenVisible(bool visible)
    {
        // Hides the contents and leaves the row itself active, so its position can still be
        // measured.
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Active = visible;
    }

    void InitScore() => AddToScore(
        PointsFor(data.racerDifficulty, RacingProgression.RacesWon, LevelUI.instance.GetSpawnedExpCount(),
            LevelUI.instance.GetTrackedExpCount()));

    void AddToScore(int value)
    {
        score_txt.SetNumber(score = MathUtils.AddSaturating(score, value));
        SavedData.SetInt(ScoreKey, score);
    }
}

namespace Zarelle.Game;

public enum CheckpointType { Heart, Star, Gift }
public enum CheckpointDifficulty { Difficulty1, Difficulty2, Difficulty3, Difficulty4 }

public sealed class CheckpointData
{
    public CheckpointType type;
    public CheckpointDifficulty difficulty;

    /// <summary>Its place on the bar, from 0 to 1, once the level is laid out.</summary>
    public float value;
    public bool isReached, isCompleted;
    public CheckpointProgress checkpointProgress = null!;

    public void Reset() => isReached = isCompleted = false;
}

namespace Zarelle.Game;

/// <summary>Turns the time that the player was away into a step of her needs.</summary>
public sealed class CareTimer : Component
{
    public const string LAST_SESSION_DATE_STRING_KEY = "last_session_date";

    public static CareTimer instance = null!;

    public int maximumDurationInSeconds = 1800, minimumDurationInSeconds;

    readonly HashSet<string> needsStepped = [];

    protected override void OnLoad() => this.BecomeLasting(ref instance);
    protected override void OnPause(bool paused) => SaveTimeVal();

    /// <summary>All or nothing: 1 after a long absence, else 0.</summary>
    public float GetPercentageOfTimePassed()
    {
        var saved = SavedData.GetString(LAST_SESSION_DATE_STRING_KEY, "");
        if (string.IsNullOrEmpty(saved)) return 0;
        var away = (long)(Clock.Now - SystemUtils.DateTimeParse(saved)).TotalSeconds;
        return Math.Max(away - minimumDurationInSeconds, 0) >= maximumDurationInSeconds ? 1 : 0;
    }

    /// <summary>A need's saved value with the absence added. One absence counts once, however often the need is loaded in a run.</summary>
    public float LoadNeed(string key, float fallback)
    {
        var saved = (float)SavedData.GetDouble(key, fallback);

        // A damaged value outside the range would never change again.
        var need = float.IsNaN(saved) ? fallback : Maths.Clamp01(saved);
        return MathF.Min(need + (needsStepped.Add(key) ? GetPercentageOfTimePassed() : 0), 1);
    }

    public void SaveTimeVal()
    {
        SavedData.SetString(LAST_SESSION_DATE_STRING_KEY, SystemUtils.DateTimeToString(Clock.Now));
        SavedData.Save();
    }
}

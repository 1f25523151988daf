namespace Zarelle.Core;

/// <summary>A random id for one stretch of play, renewed when a scene loads.</summary>
public static class EngagementID
{
    public const int LENGTH_OF_ID = 16;
    public const string CHARACTERS = "abcdefghijklmnopqrstuvwxyz0123456789";

    public static string current { get; private set; } = "";

    /// <param name="isAccountScene">Tells, by name, the scenes that are only a detour and keep the id.</param>
    public static void Init(Predicate<string> isAccountScene)
    {
        GenerateID();
        Scenes.Loaded += scene =>
        {
            if (!isAccountScene(scene.Name)) GenerateID();
        };
    }

    public static string GetCurrent() => current;
    public static void GenerateID() => current = Unguessable.Text(CHARACTERS, LENGTH_OF_ID);
}

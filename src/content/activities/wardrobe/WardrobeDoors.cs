namespace Zarelle.Content;

static class WardrobeDoors
{
    /// <summary>Sent as the doors begin to open again, so that one tab's garments are never seen turning into another's.</summary>
    public const string Changed = "Changed";

    const float Wide = 148;

    public static readonly AnimatorController Controller = AnimatorController.ByTrigger(
        Swing("OnClick", (0, 0), (0.12f, 16), (0.26f, 0), (0.36f, 7), (0.48f, 0)),
        Swing("DoorOpen", (0, 0), (0.25f, 6), (0.7f, Wide + 8), (0.9f, Wide)),
        Swing("DoorCloseAndOpen", (0, Wide), (0.22f, 0), (0.3f, 0), (0.62f, Wide + 8), (0.78f, Wide)).Event(0.24f, Changed),
        Swing("DoorClose", (0, Wide), (0.3f, 0), (0.4f, 7), (0.52f, 0)));

    static Clip Swing(string name, params (float Time, float Degrees)[] keys) => new Clip(name, keys[^1].Time)
        .Turn("Left door", [.. keys.Select(key => (ClipKey)(key.Time, 0f, key.Degrees, 0f))])
        .Turn("Right door", [.. keys.Select(key => (ClipKey)(key.Time, 0f, -key.Degrees, 0f))]);
}

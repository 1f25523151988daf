namespace Zarelle.Content;

/// <summary>Her animator in the room, and the layers that all her animators share.</summary>
public static class DollAnimators
{
    static readonly Clip Blink = new Clip("Blink", 0.2f).Drive("Face", DollFace.Blinking, (0, 0), (0.06f, 1), (0.1f, 1), (0.2f, 0));
    static readonly Clip Raised = new Clip("On wheels", 1).Move("Root", (0, 0, Tailor.WheelDrop, 0));

    /// <summary>What lies at "Animators/Zarelle".</summary>
    public static readonly AnimatorController Room = RoomController();

    /// <summary>Each plays on the trigger of its name, from anywhere, and then she stands as before.</summary>
    public static Clip[] OneShots => [.. Reactions.All, .. MealClips.All, .. BathClips.All, .. Postures.Jumps];

    public static AnimatorController WithBlink(this AnimatorController controller) =>
        controller.Layer().State("Eyes open").OneShot("Blink", Blink, fade: 0);

    /// <summary>Stands her on her skates: always, or while a flag is set.</summary>
    public static AnimatorController OnWheels(this AnimatorController controller, string? flag = null) =>
        controller.Layer(additive: true, weightFrom: flag).State(Raised);

    static AnimatorController RoomController()
    {
        const string Any = AnimatorController.Any;
        When outside = When.Flag("Outside"), inside = When.Flag("Outside", false), walks = When.Flag("Walk"), runs = When.Flag("Run");
        When noWalk = When.Flag("Walk", false), noRun = When.Flag("Run", false);
        var room = new AnimatorController().State(Gaits.Idle).State(Gaits.Hungry).State(Gaits.SkateIdle).State(Gaits.Walk).State(Gaits.Run)
            .State(Gaits.Skate);

        foreach (var clip in OneShots) room.OneShot(clip.Name, clip);

        // The finger is always obeyed: moving cuts any reaction short.
        room.Go(Any, "Skate", outside, runs).Go(Any, "Skate", outside, walks).Go(Any, "Run", 0.12f, inside, runs)
            .Go(Any, "Walk", 0.12f, inside, walks, noRun);
        return room.Go("Walk|Run|Skate", "SkateIdle", 0.25f, noWalk, noRun, outside).Go("Walk|Run|Skate", "Idle", 0.2f, noWalk, noRun)
            .Go("Idle|Hungry", "SkateIdle", outside).Go("SkateIdle", "Idle", inside)
            .Go("Idle", "Hungry", 0.5f, When.Above("TiredParameter", 0.5f)).Go("Hungry", "Idle", 0.5f, When.Below("TiredParameter", 0.5f))
            .WithPostures().OnWheels("Outside").WithBlink();
    }
}

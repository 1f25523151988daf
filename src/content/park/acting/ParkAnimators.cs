using static Zarelle.Content.Expression;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>Her animators at the ramp and on the stage.</summary>
public static class ParkAnimators
{
    /// <summary>Sent at the height of a trick, with its number after it.</summary>
    public const string Flourish = "Flourish";
    public const float JumpTime = 0.8f;
    const string Any = AnimatorController.Any;

    public static readonly AnimationParameters[] TrickTriggers =
        [AnimationParameters.Trick1, AnimationParameters.Trick2, AnimationParameters.Trick3, AnimationParameters.Trick4];

    static readonly Stance Leaping = Stand.ArmsUp().Feet(0.14f, 0.28f, 0.26f).Toes(-50).Face(Laughing);

    static readonly Clip Jump = Acting.Once("Jump", (0, Stand.Crouch(0.15f).Face(Glad)), (0.14f, Leaping.Squash(-0.08f)), (0.45f, Leaping),
            (JumpTime - 0.06f, Stand.ArmsOut().Face(Beaming)), (JumpTime + 0.08f, Stand.Crouch(0.22f).ArmsOut().Face(Glad)), (1.2f, Stand))
        .Event(0.02f, nameof(AnimationEventListener.RollerSkateJump)).Event(JumpTime - 0.06f, nameof(AnimationEventListener.Land));

    static readonly Clip Cheer = Acting.Loop("Cheer", (0, Stand.Crouch(0.16f).HandsClasped().Face(Beaming)),
        (0.3f, Leaping.Lift(0.45f).Head(-4, 0, 8)), (0.6f, Stand.Crouch(0.16f).HandsClasped().Face(Beaming)),
        (0.9f, Leaping.Lift(0.45f).Head(-4, 0, -8).Face(Starry)), (1.2f, Stand.Crouch(0.16f).HandsClasped().Face(Beaming)));

    public static readonly AnimatorController Ramp = RampController(), Stage = StageController();

    public static void AddParkAnimators(this ResourceTable table)
    {
        table.Add(CharacterModuleAnimation.skateRampAnimator, Ramp);
        table.Add(CharacterModuleAnimation.danceStageAnimator, Stage);
    }

    static AnimatorController RampController()
    {
        var ramp = Visiting(Tricks.Ready).State(Tricks.Ride).Go("Prepare", "Ride", "RampRideIdle");
        foreach (var (i, keys) in Tricks.All.Index())
            foreach (var side in Enum.GetValues<Side>())
            {
                var clip = Acting.Once($"{TrickTriggers[i]}{side}",
                    side == Side.Right ? keys : [.. keys.Select(key => (key.Time, key.Stance.Mirrored()))]);
                ramp.AddTrick(clip, i, then: "Ride", TrickTriggers[i].ToString(), side.ToString());
            }
        return ramp.OnWheels().WithBlink();
    }

    static AnimatorController StageController()
    {
        var stage = Visiting(Dances.Groove).State(Dances.Groove);
        foreach (var (i, variants) in Dances.All.Index())
            foreach (var (variant, keys) in variants.Index())
            {
                var clip = Acting.Once($"{TrickTriggers[i]}.{variant}", keys);
                clip.Event(clip.Length - 0.1f, nameof(AnimationEventListener.OnDanceMoveComplete));
                stage.AddTrick(clip, i, then: "Groove", TrickTriggers[i].ToString(), "TriggerTrick", When.Equal("TrickVariant", variant));
            }
        return stage.OnWheels().WithBlink();
    }

    static AnimatorController Visiting(Clip preparing)
    {
        var visit = new AnimatorController().State(Gaits.SkateIdle).OneShot("Jump", Jump, fade: 0.08f)
            .Triggered("Prepare", preparing, fade: 0.2f).Triggered("EndGame", Cheer, fade: 0.3f);
        // Her wishes may ask for a pose at any time, which must not cut a run short.
        foreach (var clip in Reactions.All) visit.State(clip, then: "SkateIdle").Go("SkateIdle", clip.Name, clip.Name);
        return visit;
    }

    /// <summary>The end of the run waits for a trick to finish; only leaving cuts one short.</summary>
    static void AddTrick(this AnimatorController controller, Clip clip, int number, string then, params When[] asked) => controller
        .Go(Any, clip.Name, 0.1f, asked).Go(clip.Name, "Jump", "Jump")
        .State(clip.Name, clip.Event(0.55f, Flourish + number), then, guarded: true);
}

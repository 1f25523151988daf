/*
 * Moves her between standing, the tub and the stool, and keeps her there. Each jump plays twice on
 * one trigger: whole on the animator's base layer, and from the hips down on the layer of
 * WithPostures, which also sends the events and goes on to the resting loop. The resting stances
 * join these up, as a jump in ends on the stance that its loop and the jump out begin with. The
 * stances are static fields and must stay above the clips made from them.
 */
using static Zarelle.Content.Acting;
using static Zarelle.Content.Expression;
using static Zarelle.Content.Stance;

namespace Zarelle.Content;

/// <summary>Getting into the tub and on to the stool, staying there, and getting out again.</summary>
public static class Postures
{
    /// <summary>The bath's mover carries her for this long after "JumpInAir".</summary>
    public const float BathFlight = 1;

    /// <summary>
    /// When her feet leave the ground in the bath jumps, and when "JumpInAir" is sent. The flight
    /// then ends at 0.32 + 1 = 1.32, and the landing keys of both clips are set just before that.
    /// </summary>
    const float TakeOff = 0.32f;

    static readonly Stance Ready = Stand.Crouch(0.24f).ArmsBack().Face(Keen);
    static readonly Stance Leaping = Stand.Squash(-0.09f).Toes(-45).ArmsUp().Face(Beaming);
    static readonly Stance Tucked = Stand.Feet(0.05f, 0.45f, -0.3f).Toes(10).Chest(8).ArmsOut().Face(Laughing);
    static readonly Stance Soaking = Stand.Shift(0, -0.16f).Feet(0.08f, 0, -0.25f).ArmsOut().Face(Glad);
    /// <summary>
    /// The hips go down by 0.64 and the feet by 0.5, so the legs fold only a little in height while
    /// the feet reach 0.72 - 0.28 = 0.44 ahead of the hips.
    /// </summary>
    static readonly Stance Seated = Stand.Shift(0, -0.64f, -0.28f).Feet(0, -0.5f, -0.72f).Toes(-10);

    /// <summary>
    /// There is no Lift here, since the bath's mover carries her through the air. She sinks deepest
    /// at 1.45, after the flight has ended, then bobs up and settles.
    /// </summary>
    public static readonly Clip JumpInBath = Once("JumpInBath", (0, Stand), (0.22f, Ready), (TakeOff + 0.08f, Leaping), (0.85f, Tucked),
        (TakeOff + BathFlight - 0.05f, Soaking.ArmsUp().Face(Laughing)),
        (1.45f, Soaking.Shift(0, -0.42f).Squash(0.06f).ArmsUp().Face(new(Lids.Squeezed, Lips.Laugh))),
        (1.72f, Soaking.Shift(0, -0.08f).Face(Beaming)), (2, Soaking));

    public static readonly Clip JumpOutOfBath =
        Once("JumpOutOfBath", (0, Soaking), (0.22f, Ready.Crouch(0.35f)), (TakeOff + 0.08f, Leaping),
        (0.85f, Tucked), (TakeOff + BathFlight - 0.03f, Stand.ArmsUp().Face(Beaming)),
        (1.43f, Stand.Crouch(0.24f).ArmsOut().Face(Laughing)),
        (1.66f, Stand.Squash(-0.03f).Face(Glad)), (1.9f, Stand));

    /// <summary>
    /// This jump raises her by its own Lift. The spin stays at -360 after landing, because a key
    /// with 0 would unwind the whole turn; -360 looks the same as the unturned Seated of the loop
    /// that follows.
    /// </summary>
    public static readonly Clip JumpInStyling = Once("JumpInStyling", (0, Stand), (0.22f, Ready), (0.36f, Leaping.Lift(0.4f).Spin(-30)),
        (0.6f, Tucked.Lift(0.75f).Spin(-220)), (0.9f, Seated.Spin(-360).ArmsUp().Face(Laughing)),
        (1, Seated.Spin(-360).Squash(0.09f).ArmsOut().Face(Laughing)), (1.3f, Seated.Spin(-360).Face(Glad)));

    public static readonly Clip JumpOutStyling = Once("JumpOutStyling", (0, Seated), (0.12f, Seated.Chest(12).Squash(0.06f).Face(Glad)),
        (0.34f, Leaping.Lift(0.55f)), (0.6f, Stand.ArmsUp().Face(Laughing)), (0.7f, Stand.Crouch(0.2f).ArmsOut().Face(Laughing)),
        (1, Stand.Face(Glad)));

    /// <summary>
    /// These names must match the triggers in WithPostures, or her upper body and her legs no
    /// longer jump together.
    /// </summary>
    public static Clip[] Jumps => [JumpInBath, JumpOutOfBath, JumpInStyling, JumpOutStyling];

    /// <summary>
    /// A layer that keeps her hips and legs in the tub or on the stool, so that every reaction works there too.
    /// It sends the events of the jumps, since a reaction can cut a jump short on the layer below.
    /// </summary>
    public static AnimatorController WithPostures(this AnimatorController controller) => controller.Layer().State("Standing")
        .State("In the tub", Loop("Soaking", (0, Soaking), (1.3f, Soaking.Shift(0, -0.12f)), (2.6f, Soaking)).FromTheHipsDown())
        .State("On the stool", Loop("Seated", (0, Seated), (0.45f, Seated.LeftFoot(0, -0.38f, -0.88f).LeftToes(25)), (0.9f, Seated),
            (1.35f, Seated.RightFoot(0, -0.38f, -0.88f).RightToes(25)), (1.8f, Seated)).FromTheHipsDown().Drive("", Perch.Share, (0, 1)))
        .Triggered("JumpInBath", JumpInBath.FromTheHipsDown().Event(TakeOff, "JumpInAir"), then: "In the tub")
        .OneShot("JumpOutOfBath", JumpOutOfBath.FromTheHipsDown().Event(TakeOff, "JumpInAir").Event(TakeOff + BathFlight, "Land"))
        .Triggered("JumpInStyling", JumpInStyling.FromTheHipsDown().Drive("", Perch.Share, (0.26f, 0), (0.88f, 1))
            .Event(0.9f, "Land").Event(1, "StartStylingActivity"), then: "On the stool")
        .OneShot("JumpOutStyling", JumpOutStyling.FromTheHipsDown().Drive("", Perch.Share, (0.14f, 1), (0.6f, 0)).Event(0.6f, "Land"));
}

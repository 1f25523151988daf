using static Zarelle.Content.ParkPieces;

namespace Zarelle.Content;

/// <summary>The rig that rolls her along the ramp's curve, and throws her into the air for a trick.</summary>
static class Ride
{
    const string Midway = "Midway", Landing = "Landing", Speed = nameof(AnimationParameters.TurboSpeed);
    const float PassTime = 1.8f, FacingAhead = 52, AirHeight = 2.1f, LeanShare = 0.72f, Reach = 1.3f;

    /// <summary>Where her feet are, how she leans and faces, and how loudly her wheels roll.</summary>
    readonly record struct Moment(Vector3 Place, float Lean, float Yaw, float Noise);

    static readonly Channel Volume = Channel.Of<SoundSource>(source => source.Volume, (source, volume) => source.Volume = volume);
    static readonly AnimatorController Controller = States();

    /// <summary>Where she lands when she jumps on, from the foot of the ramp.</summary>
    public static Vector3 Start => OnCurve(0, 0).Place;

    /// <summary>Its child "Focus" drifts after her, for a camera to follow.</summary>
    public static LocationCharacterTransform AddRide(this SceneObject park, LocationCharacter rider, SwipeTaskController game)
    {
        var rig = park.Child("Ride", Spots.Ramp.Centre);
        var carriage = rig.Child("Carriage");
        rig.Child("Focus");
        var shade = rig.Child("Shade", active: false).BlobShadow(1.5f, 1.7f, new(0, 0.09f, 0));
        var wheels = carriage.AddSoundSource(PlaySounds.Rolling, loops: true);
        wheels.Volume = 0;
        var ride = new LocationCharacterTransform
        {
            swipeTaskController = game, characterAnimator = rider, parentObj = carriage.Child("Mount"),
            tricks = [.. ParkAnimators.TrickTriggers],
            fxOnCorrectSwipe = carriage.AddEmitter(Effects.Trail, new(0, 0.4f, 0), scale: 2.2f),
        };
        ride.animator = rig.Add(new Animator(Controller)
            .On(nameof(Side.Left), () => ride.TryTriggerTrickAnimation(Side.Left))
            .On(nameof(Side.Right), () => ride.TryTriggerTrickAnimation(Side.Right))
            .On(Midway, ride.TryStopAnimations).On(Landing, ride.ShowNewSwipeTask)
            .On(Landing, () => SFXController.instance.PlayOneShot(SFXTitle.Roller_Skate_Land))
            .On(nameof(wheels.Play), wheels.Play).On(nameof(wheels.Stop), wheels.Stop));
        return rig.With(new ShownWhile(shade, () => ride.parentObj.Children.Count > 0)).Add(ride);
    }

    static AnimatorController States()
    {
        var still = Moving("Still", 0.1f, _ => OnCurve(0, 0) with { Noise = 0 }).Event(0.01f, nameof(SoundSource.Stop));
        var push = Moving("Push", PassTime * 0.7f, t => OnCurve(t * t * (2 - t), -FacingAhead * Maths.Smooth(0, 0.3f, t)))
            .Event(0.01f, nameof(SoundSource.Play)).EventAtEnd(nameof(Side.Right));
        var states = new AnimatorController().Triggered("Restart", still, fade: 0).Triggered("Prepare", still, fade: 0)
            .Go("Prepare", "Push", 0, "Start").State("Push", push, speedFrom: Speed);
        foreach (var (side, other, way) in new[] { (Side.Right, Side.Left, 1), (Side.Left, Side.Right, -1) })
        {
            var arriving = side == Side.Right ? "Push|ToRight" : "ToLeft";
            var pass = Moving($"To{side}", PassTime, t => OnCurve(way * (2 * t - 1), -way * FacingAhead))
                .Event(PassTime / 2, Midway).EventAtEnd(side.ToString());
            var air = Moving($"Air{side}", Tricks.AirTime, t => Aloft(way, t, AirHeight, upright: 1)).EventAtEnd(Landing);
            var settle = Moving($"Settle{side}", 1.6f, t =>
                OnCurve(way * 0.4f * float.SinPi(2 * t) * (1 - t) * (1 - t),
                    -way * FacingAhead * Maths.Smooth(0.4f, 0, t)) with
                { Noise = 1 - t });
            states.State(pass.Name, pass, speedFrom: Speed).State(settle)
                .Go(arriving, air.Name, 0, side.ToString()).Go(arriving, $"Turn{side}", 0, When.Finished)
                .Go(pass.Name, settle.Name, 0, "Stop")
                .State(air.Name, air, $"To{other}", fade: 0)
                .State($"Turn{side}", Moving("Turn", 0.55f, t => Aloft(way, t, 0.4f, upright: 0.15f)), $"To{other}", speedFrom: Speed,
                    fade: 0);
        }
        const string swiped = nameof(AnimationParameters.TriggerTrick);
        return states.Layer(additive: true).State("Cruising").State(new Clip("Charging", 1).Turn("Mount", (0, -10, 0, 0)))
            .Go("Cruising", "Charging", When.Flag(swiped)).Go("Charging", "Cruising", When.Flag(swiped, false));
    }

    /// <param name="along">From -1 at the left lip to 1 at the right.</param>
    static Moment OnCurve(float along, float yaw)
    {
        var x = RampLipX * MathF.Sin(along * Reach);
        return new(Under(x), SlopeAt(x) * LeanShare, yaw, 1 - 0.6f * along * along);
    }

    static Vector3 Under(float x) => new(x, RampHeightAt(x) + 0.05f, 0);
    static float SlopeAt(float x) => float.RadiansToDegrees(MathF.Atan2(RampHeightAt(x + 0.05f) - RampHeightAt(x - 0.05f), 0.1f));

    static Moment Aloft(int way, float t, float height, float upright)
    {
        var lip = OnCurve(way, 0);
        var hang = 1 - MathF.Pow(MathF.Abs(2 * t - 1), 2.6f);
        var facing = Maths.Smooth(0.72f, 1, t) - Maths.Smooth(0.28f, 0, t);
        var lean = lip.Lean * (1 - upright * Maths.Smooth(0, 0.85f, hang));
        return new(lip.Place + new Vector3(-way * upright * hang, height * hang, 0), lean, way * FacingAhead * facing, 0);
    }

    static Clip Moving(string name, float length, Func<float, Moment> at) => new Clip(name, length)
        .Move("Carriage", time => at(time / length).Place).Turn("Carriage", time => new(0, 0, at(time / length).Lean))
        .Turn("Mount", time => new(0, at(time / length).Yaw, 0)).Drive("Carriage", Volume, time => at(time / length).Noise)
        .Move("Shade", time => Under(at(time / length).Place.X)).Turn("Shade", time => new(0, 0, SlopeAt(at(time / length).Place.X)))
        .Move("Focus", time => (at(time / length).Place - Start) * new Vector3(0.55f, 0.58f, 0));
}

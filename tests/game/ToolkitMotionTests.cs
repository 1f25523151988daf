/*
 * These tests run the parts that move, scale, colour or merge a single object, and check where it
 * ends and how often it reports being done. The fixture makes a new game with one Thing for each
 * test, and callbacks add to the shared completions counter. Most tests start a motion, wait for a
 * stretch shorter or longer than it needs, then compare the end state and the count.
 */
namespace Zarelle.Game.Tests;

public sealed class ToolkitMotionTests : IDisposable
{
    readonly Playing game = Playing.Start(scene => scene.Child("Thing"));
    int completions;

    SceneObject Thing => game.Find("Thing");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.2f, 0)]
    public void A_pulse_swells_and_completes_once_a_run_unless_endless_or_delayed(int count, float delay, int expected)
    {
        var pulse = Thing.Add(new LerpScale { lerpCount = count, onComplete = { () => completions++ } });
        var largest = 0f;
        game.Stepped += () => largest = MathF.Max(largest, pulse.Object.LocalScale.X);

        // The same pulse is started twice, so a count of 1 must report twice in all, while the
        // endless and the delayed rows stay at 0.
        for (var run = 0; run < 2; run++)
        {
            if (delay > 0) pulse.StartLerp(delay);
            else pulse.StartLerp();
            // A delayed start shrinks the thing to nothing at once, so it stays unseen until its
            // turn; without a delay it keeps a size from the first moment.
            Assert.Equal(delay > 0, Thing.LocalScale == Vector3.Zero);
            game.Wait(0.7f);
        }

        Assert.Equal(expected, completions);
        // Holds for all three rows, which shows that the delayed pulse did swell though it
        // reported nothing.
        Assert.Equal(1.05f, largest, 0.005f);
    }

    [Theory]
    [InlineData(LerpState.ScaleToCurve, 1, 0, 1)]
    [InlineData(LerpState.ScaleToCurve, 0, 1, 1)]
    [InlineData(LerpState.CustomScale, 0, 1, 1)]
    [InlineData(LerpState.CustomScale, 1, 0, 0)]
    public void Eased_changes_of_size_arrive_and_run_again_when_enabled_again(LerpState state, float from, float to, int expected)
    {
        var scaler = Thing.Add(new LerpScale
        {
            lerpState = state, selectedCurve = new((0, from), (1, to)), customStartScale = new(from), customEndScale = new(to),
            customSpeed = 0.05f, onComplete = { () => completions++ },
        });
        // The starting size is there as soon as the part is added, before any step.
        Assert.Equal(from, Thing.LocalScale.X);
        game.Wait(3);
        Assert.Equal(to, Thing.LocalScale.X, 0.01f);
        Assert.Equal(expected, completions);
        // Only the curve rows go on to the second run; both have completed once by now.
        if (state != LerpState.ScaleToCurve) return;

        scaler.Disable();
        scaler.Enabled = true;
        game.Wait(1);

        Assert.Equal(2, completions);
    }

    [Fact]
    public void A_delayed_flash_completes_at_its_start_and_its_end_and_leaves_the_first_colour()
    {
        var image = Thing.Add(new UiImage());
        Thing.Add(new LerpColor { image = image, lerpCount = 2, onComplete = { () => completions++ } }).StartLerp(0.5f);
        // This is 0.2 seconds after the delay of 0.5, when the image has reached its dark end and
        // the first of the two changes has reported. The second brings it back to white.
        game.Wait(0.7f);
        Assert.True(image.Colour.G < 0.15f && completions == 1);

        game.Wait(1);

        Assert.Equal((Colour.White, 2), (image.Colour, completions));
    }

    [Fact]
    public void A_flight_waits_out_its_delay_then_lands_exactly_once()
    {
        var target = Scenes.Active.Root.Child("Target", new(5, 3, 0));
        var flight = Thing.Add(new GoToTarget { action = { () => completions++ } });
        flight.Init(target, 0.65f, false);
        // Longer than the whole delay, but the flight is not enabled yet. As the thing is still at
        // the start 0.6 seconds after Enable, the 0.65 must be counted from there and not from
        // Init.
        game.Wait(1);
        flight.Enable();
        game.Wait(0.6f);
        Assert.Equal(Vector3.Zero, Thing.Position);

        game.Wait(3);

        Assert.Equal((target.Position, 1), (Thing.Position, completions));
    }

    [Fact]
    public void A_timed_move_ends_on_a_target_that_has_moved()
    {
        var target = Scenes.Active.Root.Child("Target");
        var move = Thing.Add(new ObjModuleTransform { transformationData = { Position = true, Scale = true }, endScale = new(0.5f) });
        move.Init(target);
        move.StartTransform();

        var steps = 0;
        // No game step runs in this loop, so it is the calls to Progress that carry the move on.
        // The target shifts by 1 before each call, and a move that aimed at its first position
        // would end short of it.
        do target.Position = new(++steps, 0, 0);
        while (move.Progress() < 1);

        Assert.Equal((8, target.Position, 0.5f), (steps, Thing.Position, Thing.LocalScale.X));
    }

    [Fact]
    public void A_follower_multiplies_only_x_clamps_and_leaves_other_axes()
    {
        Thing.Add(new FollowObject
        {
            followObj = Scenes.Active.Root.Child("Leader", new(3, 9, 4)), x = true, y = true, followSpeed = 1, multiplier = 2,
            offsetData = { values = Vector3.One }, clampData = { enabled = true, clampY = true, yAxisClamp = new(0, 2) },
        });

        game.Step();

        // X is (3 + 1) × 2 = 8, the offset going in before the multiplier. Y would be at least 9 +
        // 1 = 10 and is held at 2. Z was not asked for, so it stays at 0 though the leader is at
        // 4.
        Assert.Equal(new Vector3(8, 2, 0), Thing.Position);
    }

    [Fact]
    public void Merged_meshes_keep_their_places_and_marks_are_not_doubled_at_shared_corners()
    {
        Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, default, Colour.White);
        var triangle = new Mesh(new(Vector3.Zero, Vector3.One), () => new([Corner(0, 0), Corner(1, 0), Corner(0, 1)], [0, 1, 2]));
        // Shifted by one along X, the part's first corner falls on the second corner of the
        // parent's triangle.
        var part = Thing.With(new MeshView(triangle)).Child("Part", Vector3.UnitX).With(new MeshView(triangle));
        var guide = Thing.With(new MeshCombine())
            .Add(new VerticeGuide { verticeIndicator = new("Mark", mark => mark.Add(new VerticeIndicator())) });

        game.Step();

        Assert.Equal([0, 1, 2, 3, 4, 5], Thing.Require<MeshView>().Mesh!.Data.Indices);
        // The merged mesh keeps six corners, but two of them share a place, so there are five
        // marks. The part is turned off, as its triangle is now drawn by the parent.
        Assert.Equal((false, 5), (part.Active, guide.indicators.Count));
    }
}

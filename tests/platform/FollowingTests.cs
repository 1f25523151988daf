/*
 * Checks what follows something else over time: the picture after virtual cameras, a head and an
 * arm after targets, hair after its root, and tweens after game time or real time. Each test
 * builds its objects in its own Sandbox, lets steps pass and compares the placement with one
 * worked out by hand.
 */
namespace Zarelle.Platform.Tests;

public class FollowingTests
{
    [Fact]
    public void The_picture_opens_on_the_highest_camera_and_glides_to_the_latest_of_equals()
    {
        using var box = new Sandbox();
        var picture = box.Root.Child("Picture").With(new Camera()).Add(new CameraDirector());
        var subject = box.Root.Child("Subject", new(10, 5, 0));
        // Follows along X alone, so the subject at (10, 5, 0) draws the camera to (10, 0, 0).
        var second = box.Root.Child("Second").Add(new VirtualCamera { Follow = subject, FollowAxes = Vector3.UnitX, FieldOfView = 40 });
        box.Root.Child("First", new(2, 0, 0)).Add(new VirtualCamera { Priority = 5 });
        box.Step(3);
        Assert.Equal(2, picture.Object.Position.X);

        // The tie at 5 goes to the camera raised last, though the other was added later. Halfway
        // through the glide from 2 to 10 the picture is at 6.
        second.Priority = 5;
        box.Wait(0.5f);
        Assert.Equal(6, picture.Object.Position.X, 0.01f);
        box.Wait(0.6f);

        Assert.Equal((new Vector3(10, 0, 0), 40), (picture.Object.Position, Camera.Main!.FieldOfView));
    }

    /// <summary>
    /// The target at (1, 1, -1) is 45 degrees aside. The one at x = -9 would need about 84 and is
    /// held at 50, and half weight turns 45 into 22.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 45)]
    [InlineData(-9, 1, -50)]
    [InlineData(1, 0.5f, 22.5f)]
    public void A_head_turns_to_its_target_within_its_limits_and_no_further_as_time_passes(float x, float weight, float degrees)
    {
        using var box = new Sandbox();
        var head = box.Root.Child("Head", new(0, 1, 0));
        head.Add(new AimConstraint { Weight = weight, Settings = new() { Bone = head, Target = box.Root.Child("Toy", new(x, 1, -1)) } });

        // Three seconds show that the turn does not add up from step to step.
        box.Wait(3);

        Assert.Equal(degrees, MathF.Atan2(-head.Forward.X, head.Forward.Z) * Maths.RadiansToDegrees, 0.1f);
    }

    [Fact]
    public void An_arm_reaches_with_its_elbow_down_and_lets_go_with_its_weight()
    {
        using var box = new Sandbox();
        var upper = box.Root.Child("Upper");
        var lower = upper.Child("Lower", Vector3.UnitX);
        var hand = lower.Child("Hand", Vector3.UnitX);
        // Two bones of length 1 reach for a point about 1.06 away, so the elbow must bend, and
        // below the shoulder.
        var reach = upper.Add(new ReachConstraint(upper, lower, hand) { Target = box.Root.Child("Apple", new(0.3f, 0.2f, -1)) });
        box.Step(2);
        Assert.True(Vector3.Distance(hand.Position, reach.Target!.Position) < 0.01f);
        Assert.True(lower.Position.Y < 0);

        reach.Weight = 0;
        box.Step();

        // Without weight one step is enough to bring back the straight arm, its hand at 2.
        Assert.Equal(new Vector3(2, 0, 0), hand.Position);
    }

    [Fact]
    public void Hair_trails_behind_and_settles()
    {
        using var box = new Sandbox();
        var hair = box.Root.Child("Hair");
        hair.Add(new SwayConstraint(hair));
        for (var i = 0; i < 10; i++) box.Step().Root.Children[0].LocalPosition += new Vector3(0.1f, 0, 0);
        // Hair hangs against its Up, so an Up leaning forward along X leaves the tips behind.
        Assert.InRange(-hair.Up.X, -0.45f, -0.05f);

        box.Wait(3);

        Assert.Equal(0, hair.Up.X, 1e-3f);
    }

    [Fact]
    public void A_tween_on_real_time_ends_exactly_while_the_game_stands_still()
    {
        using var box = new Sandbox();
        var owner = box.Root.Child("Button").Add(new ConstraintGroup());
        // Stops game time: the first tween must still be at its start and running, while the one
        // on real time ends at exactly 3 despite its springy course.
        Time.Scale = 0;
        var scaled = owner.Tween(0.2f, t => owner.Object.LocalPosition = new(t));
        owner.TweenScale(owner.Object, new(3), 0.2f, Ease.Spring, inRealTime: true);

        box.Wait(0.25f);

        Assert.Equal((new Vector3(3), Vector3.Zero, true), (owner.Object.LocalScale, owner.Object.LocalPosition, scaled.IsRunning));
    }
}

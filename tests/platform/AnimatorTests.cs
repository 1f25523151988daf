/*
 * Checks how an Animator poses objects, changes state and sends events, by playing small
 * controllers on a toy in a Sandbox. The test framework makes a new instance for each test, so
 * each starts with a fresh toy, its arm at rest at height 1, and an empty list of events. Play
 * attaches the animator and routes its events into that list. Slide and Still move the arm along
 * X, so X tells which clips are at work and how strongly. Time passes only through the box or
 * through Advance.
 */
namespace Zarelle.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly Sandbox box = new();
    readonly List<string> heard = [];
    readonly SceneObject toy, arm;

    public AnimatorTests()
    {
        toy = box.Root.Child("Toy");
        arm = toy.Child("Body").Child("Arm", at: new(0, 1, 0));
    }

    float X => arm.LocalPosition.X;

    public void Dispose() => box.Dispose();

    /// <summary>
    /// X runs evenly from 0 to the given end, so Slide to 2 stands at 1 after half its time. The
    /// clip also sets Y to 0 where rest has 1, which makes a return to rest visible.
    /// </summary>
    static Clip Slide(string name, float to, float seconds = 1, bool loops = false) =>
        new Clip(name, seconds, loops).Move("Arm", (0, Vector3.Zero), (seconds, to, 0, 0, Ease.Linear));

    static Clip Still(string name, float x) => new Clip(name, 1, loops: true).Move("Arm", (0, x, 0, 0));

    Animator Play(AnimatorController controller) => toy.Add(new Animator(controller) { EventSent = { heard.Add } });

    [Fact]
    public void A_one_shot_sends_its_first_and_last_events_once_and_returns_to_rest_though_a_blink_comes_between()
    {
        var wave = Slide("Wave", 2).Event(0, "start").Event(0.5f, "middle").EventAtEnd("end");
        var animator = Play(new AnimatorController().State("Idle").OneShot("Wave", wave)
            .Layer().State("Open").OneShot("Blink", new Clip("Blink", 0.1f).Scale("Body", (0, 0.5f))));
        // A trigger that no state knows must be ignored without harm.
        animator.SetTrigger("Nonsense");
        animator.SetTrigger("Wave");
        box.Wait(0.25f);
        animator.SetTrigger("Blink");
        box.Wait(0.25f);
        // Half of the one-second slide to 2 is done. The blink runs on its own layer and must not
        // hold the wave up or restart it.
        Assert.Equal(1, X, 1e-3f);

        box.Wait(2);

        Assert.Equal(["start", "middle", "end"], heard);
        // The world position also depends on the body's scale: if the blink had left it at 0.5,
        // the arm would be at height 0.5 and not 1.
        Assert.Equal(("Idle", Vector3.UnitY), (animator.CurrentState, arm.Position));
    }

    [Fact]
    public void What_only_a_later_state_moves_stays_at_rest_in_the_first_pose()
    {
        // Advancing by 0 applies the pose without passing time.
        Play(new AnimatorController().State("Idle").OneShot("Wave", Slide("Wave", 1))).Advance(0);
        Assert.Equal(1, arm.LocalPosition.Y);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_can_use_it()
    {
        // A guarded one-shot may not be cut short. Wave is asked for at once, but starts only when
        // Eat has run its second, between the checks at 0.9 and 1.2 s.
        var animator = Play(new AnimatorController().State("Idle").OneShot("Eat", Slide("Eat", 1), guarded: true)
            .OneShot("Wave", Slide("Wave", 1)));
        animator.SetTrigger("Eat");
        animator.SetTrigger("Wave");

        box.Wait(0.9f);
        Assert.Equal("Eat", animator.CurrentState);
        box.Wait(0.3f);
        Assert.Equal("Wave", animator.CurrentState);
    }

    [Fact]
    public void A_cross_fade_that_is_interrupted_never_jumps()
    {
        // The flag is on for 12 steps, off for 8, then on for good, so each half-second fade is
        // turned round midway. An even fade over 10 units moves about 0.33 a step at 60 steps a
        // second; restarting from a full pose would break the 0.8 bound.
        var animator = Play(new AnimatorController().State(Still("A", 0)).State(Still("B", 10))
            .Go(AnimatorController.Any, "B", 0.5f, When.Flag("On")).Go("B", "A", 0.5f, When.Flag("On", false)));
        for (var step = 0; step < 120; step++)
        {
            var before = X;
            animator.SetFlag("On", step is < 12 or >= 20);
            box.Step();
            Assert.InRange(X - before, -0.8f, 0.8f);
        }
        Assert.Equal(10, X);
    }

    [Fact]
    public void A_loop_sends_its_events_and_completes_every_time_round()
    {
        Play(AnimatorController.Of(Slide("Walk", 1, 0.5f, loops: true).Event(0, "left").Event(0.25f, "right"))).Completed.Add(heard.Add);

        // Rounds of 0.5 s end at 0.5 and 1.0. The third has sent its opening event by 1.1 s, but
        // not the one due at 1.25.
        box.Wait(1.1f);

        Assert.Equal(["left", "right", "Walk", "left", "right", "Walk", "left"], heard);
    }

    [Fact]
    public void Numbers_pose_blend_and_weigh_at_once()
    {
        // The base layer stands a quarter along the slide to 4, at 1. The mood lies 0.6 of the way
        // from 10 to 20, at 16, and is added at half weight, which makes 9.
        var animator = Play(new AnimatorController().State("Shrink", Slide("Shrink", 4), posedBy: "Progress")
            .Layer(additive: true, weightFrom: "Weight")
            .State("Mood", new ClipBlend("Mood", (0, Still("Sad", 10)), (1, Still("Glad", 20)))));
        animator.SetNumber("Progress", 0.25f);
        animator.SetNumber("Mood", 0.6f);
        animator.SetNumber("Weight", 0.5f);

        animator.Advance(0);

        Assert.Equal(1 + 16 * 0.5f, X, 1e-3f);
    }

    [Fact]
    public void Another_controller_finds_things_at_rest_even_when_swapped_in_by_a_clip_event()
    {
        // The slide has reached 1 when its own event swaps the controller. The new clip scales but
        // does not move the arm, so X must have gone back to 0.
        var animator = Play(AnimatorController.Of(Slide("Out", 2).Event(0.5f, "swap")));
        animator.On("swap", () => animator.Controller = AnimatorController.Of(new Clip("Grow", 1).Scale("Arm", (0, 2))));

        box.Wait(1);

        Assert.Equal((0, 2), (X, arm.LocalScale.X));
    }

    [Fact]
    public void A_thing_that_hides_itself_at_the_end_of_a_clip_starts_afresh_when_shown()
    {
        // The handler switches the toy off while the animator is still working on it. Shown again,
        // it must be in its resting state with X at 0, not at the end of the slide.
        var animator = Play(AnimatorController.ByTrigger(Slide("Hide", 2).EventAtEnd("gone"))).On("gone", () => toy.Active = false);
        animator.SetTrigger("Hide");
        box.Wait(1.1f);
        Assert.False(toy.Active);

        toy.Active = true;
        box.Step();

        Assert.Equal(("Rest", 0), (animator.CurrentState, X));
    }

    [Fact]
    public void Steps_with_clips_constraints_triggers_and_particles_allocate_nothing()
    {
        var animator = Play(new AnimatorController().State(Slide("Idle", 1, loops: true).Event(0.5f, "beat"))
            .OneShot("Wave", Slide("Wave", 2)));
        toy.With(new SwayConstraint(arm)).With(new BoxCollider { IsTrigger = true }).With(new Deaf());
        arm.With(new SphereCollider()).Add(new ParticleEmitter(new(new Texture(1, 1, _ => { })) { Rate = 30, HitRadius = 0.01f }));
        // Room made in advance keeps the list from growing, which would count as an allocation.
        heard.Capacity = 100;
        // A first run takes the one-time costs, such as compiling methods and filling buffers, out
        // of the measured one.
        Exercise();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Exercise();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Exercise()
        {
            animator.SetTrigger("Wave");
            box.Wait(4);
        }
    }

    /// <summary>
    /// Makes the trigger deliver to a listener that does nothing, so that the delivery itself is
    /// measured.
    /// </summary>
    sealed class Deaf : Component, ITriggerListener;
}

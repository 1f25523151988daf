/*
 * These tests play single clips, gaits and garments on one doll in a bare scene and read the
 * result from her rig, face and event list. Start is handed a callback that builds the doll and
 * puts the shared events list on her animator, so doll is null until a test has called it. After
 * that a test sets flags or triggers, lets the game run for a while, and checks what was gathered.
 */
namespace Zarelle.Game.Tests;

public class DollTests
{
    readonly List<string> events = [];
    Doll doll = null!;

    Playing Start() => Playing.Start(scene =>
    {
        doll = new Doll(scene.Child("Zarelle"), Looks.Zarelle);
        doll.Animator.EventSent.Add(events.Add);
    });

    [Theory]
    [InlineData("Walk", Gaits.WalkSpeed)]
    [InlineData("Run", Gaits.RunSpeed)]
    public void A_foot_on_the_ground_stays_where_it_was_put(string gait, float speed)
    {
        using var game = Start();
        doll.Animator.SetFlag(gait, true);
        game.Wait(1);

        var slips = new List<float>();
        for (var step = 0; step < 120; step++)
        {
            var before = doll.Rig["FootL"].Position;
            // The animation only swings her legs, so the test carries her parent along itself, by
            // one step's share of the speed. A planted foot must slide back in her own space by
            // just that much for its world Z to stay put.
            doll.Model.Parent!.Position -= new Vector3(0, 0, speed / Time.StepsPerSecond);
            game.Step();
            var after = doll.Rig["FootL"].Position;
            // The higher of the two samples must be near the ankle's resting height, so a step in
            // which the foot lifts or lands is left out of the slips.
            if (MathF.Max(before.Y, after.Y) < Anatomy.Ankle.Y + 0.012f) slips.Add(MathF.Abs(after.Z - before.Z));
        }

        Assert.True(slips.Count > 8, "The foot hardly touches the ground.");
        Assert.InRange(slips.Max(), 0, 0.012f);
    }

    [Theory]
    [InlineData("JumpInBath", "JumpInAir")]
    [InlineData("JumpOutOfBath", "JumpInAir")]
    [InlineData("JumpInStyling", "StartStylingActivity")]
    public void A_jump_sends_its_event_once_whatever_else_she_is_asked_to_do(string jump, string sent)
    {
        using var game = Start();
        doll.Animator.SetTrigger(jump);
        // The jump has to be under way before the other triggers arrive, or there would be nothing
        // to interrupt.
        game.Wait(0.1f);
        doll.Animator.SetTrigger("Satisfied");
        doll.Animator.SetTrigger("Blink");
        game.Wait(3);

        // Single with a value counts only the entries equal to it: other events may be in the
        // list, but this one must be there exactly once.
        Assert.Single(events, sent);
    }

    [Theory]
    [InlineData("Pose2", "OnPose02Complete")]
    [InlineData("DiamondThrow", "DiamondStartFly")]
    [InlineData("FeedingStart", "OnArmExtendComplete")]
    public void A_clip_sends_its_event_through_a_blink_and_gives_way_to_idling(string clip, string sent)
    {
        using var game = Start();
        doll.Animator.SetTrigger(clip);
        game.Wait(0.1f);
        doll.Animator.SetTrigger("Blink");
        game.Wait(3);

        Assert.Single(events, sent);
        Assert.Equal("Idle", doll.Animator.CurrentState);
    }

    [Fact]
    public void She_stays_on_the_stool_through_a_reaction_and_comes_back_to_her_place()
    {
        using var game = Start();
        doll.Animator.SetTrigger("JumpInStyling");
        game.Wait(2);
        doll.Animator.SetTrigger("Satisfied");
        game.Wait(0.45f);
        Assert.InRange(Vector3.Distance(doll.Rig["Root"].Position, Spots.StoolSeat), 0, 0.01f);

        doll.Animator.SetTrigger("JumpOutStyling");
        game.Wait(2);
        Assert.InRange(doll.Rig["Root"].Position.Length(), 0, 0.01f);
    }

    [Fact]
    public void A_fade_shows_only_the_two_expressions_that_it_is_between()
    {
        using var game = Start();
        doll.Animator.Play("BrainFreeze", 0.4f, fade: 0.3f);
        var seen = new HashSet<Expression>();
        for (var step = 0; step < 25; step++)
        {
            game.Step();
            seen.Add(doll.Face.Expression);
        }

        Assert.Equal([Expression.Content, Expression.Frozen], seen);
    }

    [Fact]
    public void Her_bunches_stay_down_when_one_hat_replaces_another_and_go_up_with_the_last()
    {
        using var game = Start();
        var hat = new Garment("Hat", DressUpCategorySubType.Hats, () => new([Tailor.Dome().Paint(Palette.Sky)]))
        {
            CoversCrown = true,
        };
        var high = doll.Rig["TieL"].LocalPosition.Y;

        doll.Wear(hat);
        game.Step();
        doll.Outfit.Children[0].Destroy();
        // The second hat goes on before any step has run since the first was destroyed, so taking
        // the old one off must not lift the bunches.
        doll.Wear(hat);
        game.Step();
        Assert.True(doll.Rig["TieL"].LocalPosition.Y < high - 0.5f);

        doll.Outfit.Children[0].Destroy();
        game.Step();
        Assert.Equal(high, doll.Rig["TieL"].LocalPosition.Y);
    }
}

using Zarelle.Accounts;
using Zarelle.Core;

namespace Zarelle.Desktop.Tests;

/// <summary>The real game, for what the platform promises of any run.</summary>
public class RepeatTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_run_whether_or_not_it_is_drawn_but_never_the_same_ids()
    {
        using var photographer = new Photographer(90, 160);
        var (unseen, ids) = Play(seed: 7, () => { });

        var (drawn, otherIds) = Play(seed: 7, () =>
        {
            if (Time.StepCount % 40 != 0) return;
            photographer.Draw();
            Frames.CountOne(40.0 / Time.StepsPerSecond);
        });
        Assert.Equal(unseen, drawn);
        Assert.NotEqual(unseen, Play(seed: 8, () => { }).Run);

        // Two fresh installs at the same moment, with the same seed.
        Assert.All(ids.Zip(otherIds), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", ids[0]);
    }

    [Fact]
    public void An_idle_step_in_the_room_allocates_nothing()
    {
        using var game = Playing.FromRoom().Wait(40);

        // Now and then she begins a movement, or something is saved.
        var allocating = Enumerable.Range(0, 600).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Run.Step();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        Assert.InRange(allocating, 0, 12);
    }

    /// <summary>
    /// Answers where everything stands after a meal's worth of play and the next throw of the dice, and the install's ids.
    /// </summary>
    static (List<string> Run, string[] Ids) Play(int seed, Action afterEachStep)
    {
        using var game = Playing.FromRoom(outside => outside with { Seed = seed });
        game.Stepped += afterEachStep;
        game.Tap(new Vector2(700, 500)).Wait(2).GoTo("Kitchen").Swipe(new Vector2(600, 200), new Vector2(-300, 0)).Wait(3);
        return ([.. Scenes.Objects().Select(thing => $"{thing.Path} {thing.ToWorld}"), $"{Rng.Value}"],
            [SavedData.player_id!, Authentication.device_id!, EngagementID.current]);
    }
}

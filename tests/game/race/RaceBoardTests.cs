/*
 * Checks the authored race levels, the points given to computer racers and the map of races
 * against fixed expectations. The first two tests look at data and a pure calculation; the third
 * opens the map through the menu and reads its points, marker and scroll position.
 */
namespace Zarelle.Game.Tests;

public class RaceBoardTests
{
    [Fact]
    public void Every_level_is_long_enough_for_a_finish_line_and_has_a_ramp_across_the_whole_track()
    {
        Assert.Equal(RacingProgression.MAX_LEVEL, RaceLevels.Authored.Length);
        Assert.All(RaceLevels.Authored, level =>
        {
            Assert.True(level.obstacles.Count > RaceTrack.ModuleCount - 2);
            // The last set does not count towards the ramp. A lip wider than twice the steering
            // reach cannot be steered around on either side.
            Assert.Contains(level.obstacles.SkipLast(1), set => set.Build().Find("Ramp/Lip")?.Require<BoxCollider>()
                .Size.X > 2 * Course.SteeringReach);
        });
    }

    [Fact]
    public void Computer_racers_score_by_their_difficulty_and_the_stars_of_the_race()
    {
        using var game = Playing.Start(_ => { });

        // Of 40 spawned these are 50, 65 and 80 percent. Regular draws at random and stays below
        // the 30 collected.
        Assert.Equal([20, 26, 32], new[] { RacerDifficulty.Easy, RacerDifficulty.Medium, RacerDifficulty.Hard }.Select(Points));
        var regular = Enumerable.Range(0, 1000).Select(_ => Points(RacerDifficulty.Regular)).ToList();
        Assert.Equal((0, 29), (regular.Min(), regular.Max()));

        static int Points(RacerDifficulty difficulty) => LeaderboardRacer.PointsFor(difficulty, racesWon: 3, spawned: 40, collected: 30);
    }

    [Theory]
    [InlineData(0, 0, 1), InlineData(5, 1 / 3f, 6), InlineData(14, 1, 15), InlineData(20, 1, 16)]
    public void The_map_opens_the_gifts_won_and_marks_the_next_however_often_it_is_built(int won, float scroll, int marked)
    {
        using var game = Playing.WithRacesWon(won).Tap("Menu/Home").PressPlay().GoToRaceStart().Wait(1);
        var map = RacingProgressCanvas.instance;

        Assert.Equal(Enumerable.Range(1, 16), map.elementHolderTransform.GetAllBelow<SingleRaceUIElements>().Select(point => point.level));
        Assert.Equal(16, map.backgroundHolderTransform.Children.Count);
        Assert.Equal(Math.Min(won, 16), map.elements.Count(point => point.checkMark.Active));
        // From 16 wins on no point glows, yet the marker stays on 16.
        Assert.Equal(won < 16 ? [marked] : [], map.elements.Where(point => point.godraysOn).Select(point => point.level));
        Assert.Equal(marked, map.progressMarker.GetAbove<SingleRaceUIElements>()!.level);
        Assert.Equal(scroll, map.scrollRect.HorizontalPosition, tolerance: 0.001f);
        Assert.True(game.Sees("Map/Marker"));
    }
}

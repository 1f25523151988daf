/*
 * Plays from a new game to the last level, under two ad plans, and checks that progress never
 * stalls. After the first steps, each round races, performs, fuses, washes or feeds, shops and
 * colours, until IsFinished holds. Handlers on the game's Stepped event count steps, which time
 * the first level and the log. A last restart comes before the final checks, so that they see what
 * was saved.
 */
using Xunit.Abstractions;

namespace Zarelle.Playthrough.Tests;

public class PlaythroughTests(ITestOutputHelper output)
{
    const int Races = 16, MostRounds = 40;

    static int Level => LevelUI.instance.level;
    static int LastLevel => GameData.instance.playerLevelData[^1].level;

    [Theory]
    [InlineData(AdPlan.Rewarded)]
    [InlineData(AdPlan.Off)]
    public void The_whole_game_can_be_played_from_an_empty_folder_to_its_last_gift(AdPlan ads)
    {
        using var game = Playing.FromRoom(Playing.WithAds(ads));
        var (child, steps, firstLevelAt) = (new Child(game), 0, (int?)null);
        // Must be added before the counter below, so that it reads the count before that step is
        // added. Once set, the value stays.
        game.Stepped += () => firstLevelAt ??= LevelUI.instance != null && Level > 0 ? steps : null;
        game.Stepped += () => steps++;

        child.Feed();
        child.Bathe();
        child.Style();
        Assert.True(child.Shop());
        Assert.Equal(OnboardingStatus.Neutral, OnboardingManager.instance.onboardingStatus);
        // At most 300 seconds; if no level was reached, the null becomes -1 and fails.
        Assert.InRange(firstLevelAt / Time.StepsPerSecond ?? -1, 0, 5 * 60);

        var (coloured, roundsWithNothingToBuy) = (0, 0);
        for (var round = 1; !IsFinished(game); round++)
        {
            // Bounds the loop, which would otherwise run forever if the goal were out of reach.
            Assert.True(round <= MostRounds, "The game has run dry.");
            child.Race();
            child.Perform(round % 2 == 0 ? "Ramp" : "Stage");
            child.Fuse();
            if (round % 2 == 1) child.Bathe();
            else child.Feed();
            // Only rounds with something still locked behind a price other than an ad count; a
            // purchase resets the count, and a third such round in a row fails.
            roundsWithNothingToBuy = child.Shop() || !AnythingLeftToBuy() ? 0 : roundsWithNothingToBuy + 1;
            Assert.InRange(roundsWithNothingToBuy, 0, 2);
            // One picture for each level gained: going from 3 to 5 colours pictures 3 and 4.
            for (; coloured < Level; coloured++) child.Colour(coloured);
            output.WriteLine($"Round {round}, minute {steps / 3600}: level {Level}, {game.Coins} coins, {game.Diamonds} diamonds");

            if (round % 2 == 1) continue;
            game.PlayAgain(away: TimeSpan.FromHours(9)).BackToFreePlay();
            child.Unwrap();
        }

        output.WriteLine($"The first level came after {firstLevelAt / Time.StepsPerSecond} s.");
        game.PlayAgain().BackToFreePlay();
        Assert.All(Enumerable.Range(0, LastLevel), picture => Assert.True(File.Exists(Storage.PathOf($"Picture{picture}.png"))));
        Assert.All(Enumerable.Range(1, LastLevel), level => Assert.True(GameData.instance.IsGiftCollected(level)));
        Assert.All(new[] { "BeachUpgrade", "BeachAddon", "DanceStageUpgrade", "DanceStageAddon" }, ladder =>
            Assert.Equal(4, SavedData.GetInt(ladder)));
        // "onfig" matches both "Config" and "config", so errors about either are let through.
        Assert.DoesNotContain(game.Logged, line => line.Level == LogLevel.Error && !line.Message.Contains("onfig"));
    }

    static IEnumerable<DressUpItemData> Garments => GameData.instance.dressUpData.SelectMany(tab => tab.itemData);

    static bool AnythingLeftToBuy() => Garments.Any(item => item.lockData is { IsLocked: true, currencyType: not CurrencyLockType.Ad });

    static bool IsFinished(Playing game) => Level == LastLevel && RacingProgression.RacesWon >= Races
        && Garments.Where(item => item.lockData.rewardType != RewardType.None).All(prize => game.Owns(prize.name));
}

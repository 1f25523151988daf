namespace Zarelle.Game.Tests;

public class CounterTests
{
    static readonly string Handle = $"Rail/{Garments.StrawberryDress.Name}/Handle";

    /// <summary>Where the count is kept, how to get where it is counted, and how to count once.</summary>
    public static TheoryData<string, Func<Playing, Playing>, Func<Playing, Playing>> Counts() => new()
    {
        // Counted within a visit; the first tap buys the dress, the next puts it on.
        { "DressUpEquipCount", game => game.GoTo("Wardrobe").Wait(3), game => game.Tap(Handle).Wait(1).Tap(Handle).Wait(1) },
        { "Level_1_attemptCount", game => game, game => game.EnterRace() },
        { "SessionCount", game => game, game => game.PlayAgain() },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_count_at_the_largest_number_stays_there(string key, Func<Playing, Playing> arrive, Func<Playing, Playing> countOnce)
    {
        using var game = arrive(Playing.FromRoom());
        SavedData.SetInt(key, int.MaxValue);

        countOnce(game);

        Assert.Equal(int.MaxValue, SavedData.GetInt(key));
    }
}

/*
 * Drives the two parental gates through the game's own taps, swipes and waits: the year wheel in
 * front of sign-in and links, and the sum with three answers. Tests start from AtTitle or
 * AtSampler, act on Game, then read the gate's fields, the loaded scenes, the opened links or the
 * reported events. The year wheel is judged by the distance between its reference year and the
 * chosen year.
 */
namespace Zarelle.Accounts.Tests;

public sealed class GateTests : Family
{
    ParentalGate Gate => Game.Find<ParentalGate>();
    /// <summary>
    /// Whole years only, with no birthday involved: a reference year of 2030 and a chosen 2027 give
    /// 3.
    /// </summary>
    int Age => Gate.current_year - Gate.ChosenYear;

    [Theory]
    [InlineData(18, false, "0 parental_gate_failed")]
    [InlineData(19, true, "0 parental_gate_success")]
    public void The_wheel_rests_on_three_years_ago_and_only_an_adult_passes(int age, bool passes, string report)
    {
        AtTitle().Tap("Title/Login").Wait(1.2f);
        Assert.Equal(2027, Gate.ChosenYear);

        Game.AnswerGate(age);

        Assert.Equal(passes, Scenes.IsLoaded("Signin_Screen_Portrait"));
        Assert.Equal([report], Firebase.Reports);
    }

    [Theory]
    [InlineData("2029-12-30 10:00:00", 2029)]
    [InlineData("2029-12-20 10:00:00", 2030)]
    [InlineData("not a date", 2030)]
    public void The_configs_date_is_the_reference_only_while_it_is_fresh(string updated, int year)
    {
        // Against a clock at 2 January 2030, the first date is under three days old and supplies
        // its own year, 2029. The second is over twelve days old and the third does not parse, so
        // both fall back to the clock's 2030.
        Server.AppConfig["info"]!["updated_readable"] = updated;
        AtSampler(outside => outside with { Now = () => new DateTime(2030, 1, 2) }).Tap("First login").Step(2);
        Assert.Equal(year, Gate.current_year);
    }

    [Fact]
    public void The_wheel_is_worked_by_arrows_taps_and_drags_while_the_game_stands_still()
    {
        AtSampler();
        // Scale drops to zero before the gate opens, so its opening, arrows and scrolling must all
        // run without game time.
        Time.Scale = 0;
        Game.Tap("First login").Wait(0.4f).Tap("Earlier").Wait(1);
        Assert.Equal(3, Age);

        // Two steps earlier and one later take the age from 3 to 5 and back to 4; the hold below
        // then repeats the step four times, giving 8.
        Game.Tap("Earlier").Wait(1).Tap("Earlier").Wait(1).Tap("Later").Wait(1);
        Assert.Equal(4, Age);
        Game.Hold("Earlier", 1.3f).Wait(1);
        Assert.Equal(8, Age);
        Game.Tap(Game.PlaceOf("Wheel") + new Vector2(0, 110)).Wait(1);
        Assert.Equal(9, Age);

        Game.Swipe("Wheel", new Vector2(0, 700), seconds: 0.1f).Wait(2);
        // A hard fling must come to rest exactly on the last entry with no speed left over.
        Assert.Equal((99f, 0f), (Gate.scrollView.scroller.Position, Gate.scrollView.scroller.Velocity));
    }

    [Fact]
    public void A_gated_link_opens_once_the_gate_is_passed_and_is_dropped_when_it_is_closed()
    {
        // Closing the gate has to forget the link, or passing the next gate, opened for the login,
        // would open it.
        AtSampler().Tap("Sampler/Link").Tap("Parental gate/Close").Tap("First login").AnswerGate();
        Assert.Empty(OpenedLinks);

        Game.Tap("Sign in/Close").Tap("Sampler/Link").AnswerGate();
        Assert.Equal([AccountSampler.Page], OpenedLinks);
        Assert.Single(Scenes.All);

        // Once signed in, the link opens with no gate to answer.
        Game.Tap("First login").AnswerGate().SignIn().Tap("Sampler/Link");
        Assert.Equal([AccountSampler.Page, AccountSampler.StorePage], OpenedLinks);
    }

    [Fact]
    public void The_arithmetic_gate_offers_distinct_sums_of_which_only_the_right_one_passes()
    {
        var gate = AtSampler().Find<MathParentalGate>();
        for (var round = 0; round < 12; round++)
        {
            Game.Tap("Guarded").Wait(0.6f);
            var question = System.Text.RegularExpressions.Regex.Match(gate.question.Text, @"^What is ([1-8]) \+ ([1-8]) = \?$");
            var sum = int.Parse(question.Groups[1].Value) + int.Parse(question.Groups[2].Value);
            var offered = gate.answerButtons.ConvertAll(button => int.Parse(button.Caption().Text));
            // Comparing with the distinct, sorted list checks two things at once: no sum is
            // offered twice, and the buttons run in ascending order.
            Assert.Equal(offered.Distinct().Order(), offered);
            Assert.Contains(sum, offered);

            Game.Tap(gate.answerButtons[round % 3].Object);
            Assert.Equal(offered[round % 3] == sum ? "Right" : "Wrong", Game.TextOf("Outcome"));
        }
        Assert.Equal("Closed", Game.Tap("Guarded").Tap("Sum gate/Close").TextOf("Outcome"));

        // With the gate off, the guarded action goes straight through as if answered rightly.
        gate.parentalGateOn = false;
        Assert.Equal("Right", Game.Tap("Guarded").TextOf("Outcome"));
    }
}

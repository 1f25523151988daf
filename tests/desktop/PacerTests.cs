/*
 * Feeds Pacer made-up frame times and checks how many steps it grants for them, with no display or
 * real clock.
 */
namespace Zarelle.Desktop.Tests;

public class PacerTests
{
    [Theory]
    [InlineData(24), InlineData(59.94), InlineData(75), InlineData(144), InlineData(1000)]
    public void A_minute_is_the_same_number_of_steps_on_any_display(double rate)
    {
        var pacer = new Pacer();
        // At 24 hertz, 1440 frames make 60 seconds and about 3600 steps, 2.5 a frame.
        var steps = Enumerable.Range(0, (int)(rate * 60)).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1 / rate)));
        Assert.InRange(steps, 3598, 3602);
    }

    [Fact]
    public void A_jittery_sixty_hertz_display_takes_one_step_every_frame()
    {
        var pacer = new Pacer();
        pacer.StepsFor(TimeSpan.Zero);
        for (var frame = 0; frame < 600; frame++)
            Assert.Equal(1, pacer.StepsFor(TimeSpan.FromMilliseconds(1000.0 / 60 + (frame % 2 == 0 ? -2 : 2))));
    }

    [Fact]
    public void A_long_stall_is_not_caught_up_on()
    {
        var pacer = new Pacer();
        Assert.Equal(Pacer.MostStepsAtOnce, pacer.StepsFor(TimeSpan.FromSeconds(10)));
        // Whatever the stall left over is dropped, so frames of no length bring one step at most.
        Assert.InRange(pacer.StepsFor(TimeSpan.Zero) + pacer.StepsFor(TimeSpan.Zero), 0, 1);
    }
}

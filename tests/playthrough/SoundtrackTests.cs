using Xunit.Abstractions;

namespace Zarelle.Playthrough.Tests;

public class SoundtrackTests(ITestOutputHelper output)
{
    [Fact]
    public void A_tour_of_the_game_is_evenly_loud_and_never_falls_silent()
    {
        // The game makes a tune in the background, which a run at this speed would outstrip.
        foreach (var tune in typeof(Tunes).GetFields().Select(field => field.GetValue(null)).OfType<Sound>()) tune.Prepare();
        var (mixer, heard, block) = (new Mixer(), new List<float>(), new float[Sound.SampleRate / Time.StepsPerSecond]);
        using var game = Playing.FromRoom(outside => outside with { Mixer = mixer });
        game.Stepped += () =>
        {
            mixer.Read(block);
            heard.AddRange(block);
        };
        var child = new Child(game);
        (string, Action)[] stops =
        [
            ("room", () => game.Wait(45)), ("kitchen", child.Feed), ("bath", child.Bathe), ("styling", child.Style),
            ("wardrobe", () => child.Shop()), ("race", child.Race), ("ramp", () => child.Perform("Ramp")),
            ("stage", () => child.Perform("Stage")), ("colouring", () => child.Colour(0)),
        ];

        foreach (var (name, visit) in stops)
        {
            heard.Clear();
            visit();
            var (whole, peak) = (Decibels(heard), heard.Max(MathF.Abs));
            var quietest = heard.Chunk(4 * Sound.SampleRate).SkipLast(1).Min(Decibels);
            output.WriteLine($"{name}: {whole:F1} dB, quietest four seconds {quietest:F1} dB, peak {peak:F2}");
            Assert.True(whole is > -30 and < -14 && quietest > -45 && peak < 1, $"The {name} is too loud or too quiet.");
        }
    }

    static double Decibels(IReadOnlyCollection<float> samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}

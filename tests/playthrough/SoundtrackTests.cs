using Xunit.Abstractions;

namespace Zarelle.Playthrough.Tests;

public class SoundtrackTests(ITestOutputHelper output)
{
    [Fact]
    public void A_tour_of_the_game_is_evenly_loud_never_falls_silent_and_never_clicks()
    {
        // The game makes a tune in the background, which a run at this speed would outstrip.
        foreach (var tune in typeof(Tunes).GetFields().Select(field => field.GetValue(null)).OfType<Sound>()) tune.Prepare();
        var (mixer, heard, block) = (new Mixer(), new List<float>(), new float[Sound.SampleRate / Time.StepsPerSecond]);
        using var game = Playing.FromRoom(outside => outside with { Mixer = mixer });
        var (volumes, cuts) = (new Dictionary<SoundSource, float>(), new List<string>());
        game.Stepped += () =>
        {
            mixer.Read(block);
            heard.AddRange(block);
            NoteCuts(volumes, cuts);
        };
        var child = new Child(game);
        (string, Action)[] stops =
        [
            ("room", () => game.Wait(45)), ("kitchen", child.Feed), ("bath", child.Bathe), ("styling", child.Style),
            ("wardrobe", () => child.Shop()), ("race", child.Race), ("ramp", () => child.Perform("Ramp")),
            ("stage", () => child.Perform("Stage")), ("colouring", () => child.Colour(0)),
            ("results of a win", () => StayOnResults(() => game.EnterRace().SteerRace())),
            ("results of a loss", () => StayOnResults(() =>
            {
                game.EnterRace();
                PlayerHealth.instance.SetHealthCounterToEmpty();
                game.Tap("PopUpEarnHealth/Close");
            })),
        ];

        // A child may sit and look at her results for as long as she likes, and the tune must go on for her.
        void StayOnResults(Action race)
        {
            race();
            game.WaitUntil(() => RunnerGameEndController.instance != null);
            heard.Clear();
            game.Wait(15).WaitForResults().BackToFreePlay();
        }

        foreach (var (name, visit) in stops)
        {
            heard.Clear();
            cuts.Clear();
            visit();
            var (whole, peak) = (Decibels(heard), heard.Max(MathF.Abs));
            var quietest = heard.Chunk(4 * Sound.SampleRate).SkipLast(1).Min(Decibels);
            var (jump, at) = WorstJump(heard);
            output.WriteLine($"{name}: {whole:F1} dB, quietest four seconds {quietest:F1} dB, peak {peak:F2}, worst jump {jump:F1}");
            Assert.True(whole is > -30 and < -14 && quietest > -45 && peak < 1, $"The {name} is too loud or too quiet.");
            // The game's own seams stay under 9; with sounds started, stopped and turned up or down unfaded, this tour reached 31.
            Assert.True(jump < 12, $"The {name} clicks {at / (float)Sound.SampleRate:F2} s in.");
            Assert.True(cuts.Count == 0, $"In the {name}, music heard at full stops at once: {string.Join(", ", cuts)}.");
        }
    }

    [Fact]
    public void Every_tune_heard_alone_has_no_edge_that_stands_out_like_a_click()
    {
        var worst = typeof(Tunes).GetFields().Select(field => field.GetValue(null)).OfType<Sound>().Select(tune =>
        {
            var (jump, at) = WorstJump([.. tune.Samples.ToArray().Select(sample => 0.4f * sample / short.MaxValue)]);
            output.WriteLine($"{tune.Name}: worst jump {jump:F1} at {at / (float)Sound.SampleRate:F3} s");
            return (tune.Name, Jump: jump);
        }).ToList();
        Assert.All(worst, tune => Assert.True(tune.Jump < 9, $"{tune.Name} has an edge of {tune.Jump:F1}."));
    }

    /// <summary>
    /// A tune heard at full fades out: the mixer smooths a cut into no click, but the ear still hears it end. One that is fading is
    /// let go at once when a newer fade interrupts it.
    /// </summary>
    static void NoteCuts(Dictionary<SoundSource, float> volumes, List<string> cuts)
    {
        if (SoundTrackController.instance is not { } music) return;
        SoundSource?[] tracks =
        [
            music.mainRoom, music.dressup, music.styling, music.kitchen, music.cleanup, music.skatePark, music.skateParkGame, music.race,
            music.racePopUp, music.coloring,
        ];
        foreach (var track in tracks.OfType<SoundSource>())
        {
            if (volumes.TryGetValue(track, out var was) && was > 0.39f && track.Volume == 0)
                cuts.Add($"{track.Clip?.Name} from {was:F2} at {Time.UnscaledNow:F2} s");
            volumes[track] = track.Volume;
        }
    }

    /// <summary>The largest step between samples, over the usual step around it: a click stands out from what surrounds it.</summary>
    static (float Ratio, int At) WorstJump(List<float> samples)
    {
        const int Around = 32;
        var (worst, at) = (0f, 0);
        for (var i = Around + 1; i < samples.Count - Around; i++)
        {
            var step = MathF.Abs(samples[i] - samples[i - 1]);
            if (step < 0.05f) continue;
            var usual = 0f;
            for (var j = i - Around; j < i + Around; j++)
                if (j != i) usual += MathF.Abs(samples[j] - samples[j - 1]);
            var ratio = step / (usual / (2 * Around - 1) + 1e-4f);
            if (ratio > worst) (worst, at) = (ratio, i);
        }
        return (worst, at);
    }

    static double Decibels(IReadOnlyCollection<float> samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}

/*
 * Renders the sounds held in the public fields of each catalogue and measures level, offset and
 * loop seam on the samples. SoundsOf finds them by reflection, so a new public field is covered
 * without a change here, and WaveOf and Decibels turn samples into comparable numbers.
 */
namespace Zarelle.Sounds.Tests;

public class CatalogueTests
{
    [Theory]
    [InlineData(typeof(Tunes))]
    [InlineData(typeof(Jingles))]
    [InlineData(typeof(UiSounds))]
    [InlineData(typeof(Voices))]
    [InlineData(typeof(CareSounds))]
    [InlineData(typeof(PlaySounds))]
    public void Every_sound_is_audible_unclipped_centred_and_seamless(Type catalogue) => Assert.All(SoundsOf(catalogue), sound =>
    {
        var wave = WaveOf(sound);
        Assert.InRange(wave.Max(MathF.Abs), 0.05f, 0.9f);
        // The loudest tenth of a second is judged, so pauses within a sound do not count against
        // it.
        Assert.InRange(wave.Chunk(Sound.SampleRate / 10).Max(Decibels), -32, -9);
        Assert.InRange(wave.Average(), -0.002f, 0.002f);

        // A click is a sharper bend than any in the sound around it.
        float[] joined = [.. wave[^400..], .. wave[..400]];
        // Second differences: entry i is the bend at joined[i + 1]. The end meets the start
        // between 399 and 400, so entries 398 and 399 straddle the seam.
        var bends = joined.Skip(2).Select((value, i) => MathF.Abs(value - 2 * joined[i + 1] + joined[i])).ToArray();
        Assert.InRange(MathF.Max(bends[398], bends[399]), 0, 1.2f * bends[..398].Concat(bends[400..]).Max() + 1e-4f);
    });

    [Fact]
    public void The_tunes_are_about_equally_loud() =>
        Assert.All(SoundsOf(typeof(Tunes)), tune => Assert.InRange(Decibels(WaveOf(tune)), -19.5, -15.5));

    /// <summary>
    /// Comparing sorted lists catches a missing title and one with two clips alike.
    /// </summary>
    [Fact]
    public void Every_title_but_None_has_one_sound() => Assert.Equal(
        Enum.GetValues<SFXTitle>().Where(title => title != SFXTitle.None),
        TitledSounds.Table.Where(row => row.clip is not null).Select(row => row.title).Order());

    /// <summary>
    /// A field holds either a collection of sounds or a single one, which is wrapped; another type
    /// fails the cast.
    /// </summary>
    static IEnumerable<Sound> SoundsOf(Type catalogue) =>
        catalogue.GetFields().Select(field => field.GetValue(null)).SelectMany(value => value as IEnumerable<Sound> ?? [(Sound)value!]);

    static float[] WaveOf(Sound sound) => Array.ConvertAll(sound.Samples.ToArray(), sample => (float)sample / short.MaxValue);
    static double Decibels(float[] wave) => 10 * Math.Log10(wave.Average(value => (double)value * value));
}

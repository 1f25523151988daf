/*
 * Listens to the mixer's real output while sounds start, stop, are muted or pile up. The
 * constructor puts the mixer into a sandbox; Listen then steps the game and reads one block per
 * step, appending it to heard. Tests judge either the last sample, which is the settled level, or
 * the whole recording.
 */
namespace Zarelle.Sounds.Tests;

public sealed class MixerTests : IDisposable
{
    // A constant level, so that any jump in the output is the mixer's own.
    readonly Sound level = new("Level", 0.5f, wave => Array.Fill(wave, 0.5f));
    readonly Mixer mixer = new();
    /// <summary>
    /// Begins with a silent sample, so that a jump at the very first sound counts as a click too.
    /// </summary>
    readonly List<float> heard = [0];
    readonly Sandbox sandbox;

    public MixerTests()
    {
        // Rendered beforehand, so that the sound can start at once and the expected levels hold.
        level.Prepare();
        sandbox = new Sandbox(adjust: outside => outside with { Mixer = mixer });
    }

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Starting_muting_pausing_stopping_and_running_out_never_click()
    {
        // Each change is paired with the level expected after 0.7 seconds. The one-shot lasts 0.5,
        // so by then it has run out and only the loop at 0.5 x 0.5 = 0.25 remains.
        var source = sandbox.Root.Child("Source").AddSoundSource(level, loops: true);
        (Action Change, float Level)[] script =
        [
            (source.Play, 0.5f), (() => Audio.Volume = 0, 0), (() => Audio.Volume = 1, 0.5f),
            (() => sandbox.Run.SetPaused(true), 0), (() => sandbox.Run.SetPaused(false), 0.5f),
            (() => source.Volume = 0.5f, 0.25f), (() => source.PlayOneShot(level), 0.25f), (source.Object.Destroy, 0),
        ];
        foreach (var (change, expected) in script)
        {
            change();
            Assert.Equal(expected, Listen(0.7f), 0.001f);
        }
        // The largest difference between neighbouring samples must stay within 0.01, so a change
        // of 0.5 has to be spread over at least 50 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void An_ad_is_heard_while_the_game_is_muted()
    {
        Audio.Volume = 0;
        Audio.Play(level);
        sandbox.Root.Child("Ad").Add(new SoundSource { HeardWhileMuted = true, Volume = 0.5f }).Play(level);
        // Only the ad contributes, 0.5 x 0.5 = 0.25; the plain sound is muted.
        Assert.Equal(0.25f, Listen(0.2f), 0.001f);
    }

    [Fact]
    public void A_pile_of_sounds_stays_under_full_scale()
    {
        // Added up plainly, thirty sounds of 0.5 would reach 15.
        for (var i = 0; i < 30; i++) Audio.Play(level);
        Listen(0.3f);
        Assert.InRange(heard.Max(), 0.7f, 0.99f);
    }

    [Fact]
    public void A_sound_that_is_not_ready_starts_late_and_holds_nothing_up()
    {
        // Holds back the rendering until the test releases it, which keeps the sound unready for a
        // known stretch.
        var mayFinish = new TaskCompletionSource();
        var slow = new Sound("Slow", 0.2f, wave =>
        {
            mayFinish.Task.Wait(TimeSpan.FromSeconds(30));
            Array.Fill(wave, 0.5f);
        });
        Audio.Play(slow);
        // The second of silence is longer than the sound's 0.2, so the level heard below shows
        // that it was delayed and not skipped.
        Assert.Equal(0, Listen(1));

        mayFinish.SetResult();
        slow.Prepare();
        Assert.Equal(0.5f, Listen(0.1f), 0.001f);
    }

    float Listen(float seconds)
    {
        // One step's worth of samples. Stepping and reading must alternate for the sound to keep
        // pace with game time.
        var block = new float[Sound.SampleRate / Time.StepsPerSecond];
        for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            sandbox.Step();
            mixer.Read(block);
            heard.AddRange(block);
        }
        return heard[^1];
    }
}

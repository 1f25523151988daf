/*
 * Runs the sound effect and soundtrack controllers in a sandbox and observes them without an audio
 * device. Tests advance time with sandbox.Wait, then look at the clips reported through
 * Audio.Played, at the live one-shot objects, or at the name and volume of each audible source.
 * The controllers are reached through static instances, which the sandbox's setup callback has to
 * create first.
 */
namespace Zarelle.Sounds.Tests;

public sealed class GameSoundTests : IDisposable
{
    /// <summary>
    /// The fill callback writes nothing, since these tests depend on the length of 2.5 seconds and
    /// not on the samples.
    /// </summary>
    readonly Sound clip = new("Long", 2.5f, _ => { });
    readonly List<Sound> played = [];
    readonly Sandbox sandbox = new(root =>
    {
        root.AddSoundEffects();
        root.AddSoundTrack();
    });

    public GameSoundTests() => Audio.Played += played.Add;

    static SFXController Effects => SFXController.instance;
    static SoundTrackController Music => SoundTrackController.instance;
    static List<AudioSourceObj> OneShots => Effects.Object.GetAllBelow<AudioSourceObj>();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_run_without_a_device_keeps_time_and_synthesises_nothing()
    {
        // At pitch 2 the clip lasts 2.5 / 2 = 1.25 seconds, so it still plays at 1.2 and has ended
        // at 1.3.
        var source = sandbox.Root.Child("Source").Add(new SoundSource { Pitch = 2 });
        source.Play(clip);
        sandbox.Wait(1.2f);
        Assert.True(source.IsPlaying);
        sandbox.Wait(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_title_plays_its_last_row_to_the_end_while_an_objects_sound_is_cut_off_by_its_timer()
    {
        // The added row comes last and must win over an earlier row for the same title.
        Effects.sfxData = [.. Effects.sfxData, new(SFXTitle.Sparkle, clip)];
        Effects.PlayOneShot(SFXTitle.Sparkle);
        sandbox.Root.Child("Toy").Add(new SoundFX { clip = clip, randomPitch = true }).PlayVarying();

        Assert.Equal([clip, clip], played);
        Assert.InRange(OneShots[1].source.Pitch, 1.3f, 1.5f);
        // Checks fall at 0.9, 1.1, 2.4 and 2.6 seconds. The toy's sound is gone by 1.1, although
        // even at pitch 1.5 it would last 1.67, while the titled one runs its full 2.5.
        foreach (var (seconds, left) in new[] { (0.9f, 2), (0.2f, 1), (1.3f, 1), (0.2f, 0) })
        {
            sandbox.Wait(seconds);
            Assert.Equal(left, OneShots.Count);
        }
    }

    [Fact]
    public void What_has_no_clip_is_silent_and_leaves_nothing_behind()
    {
        var looping = Effects.PlayLoopingSFX(SFXTitle.ShowerRunning);
        // Empties both lists, so that picking a random footstep or voice has nothing to choose
        // from.
        Effects.sfxFootstepData = Effects.bathVOClips = [];

        Effects.PlayOneShot(SFXTitle.None);
        Effects.PlayFootStepSFX();
        Effects.PlayRandomBathVO();
        Effects.PlayLoopingSFX(SFXTitle.None);

        Assert.Equal([CareSounds.Shower], played);
        Assert.Empty(OneShots);
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void An_interrupted_cross_fade_leaves_only_the_last_track_audible()
    {
        Music.CrossFadeToMainRoom();
        sandbox.Wait(1.1f);
        Music.CrossFadeToFeeding();
        sandbox.Wait(0.5f);
        Music.CrossFadeToCleanup();
        sandbox.Wait(0.25f);
        // Fades last one second and end at 0.4. A quarter second in, Bath is at 0.4 x 0.25 = 0.1
        // and Kitchen at 0.4 x 0.75 = 0.3, as if its own fade had been completed, and MainRoom is
        // silent.
        Assert.Equal([("Kitchen", 0.3), ("Bath", 0.1)], Audible());

        sandbox.Wait(1);
        // Asking for the track already playing must neither restart nor silence it.
        Music.CrossFadeToCleanup();
        sandbox.Wait(1.1f);
        Assert.Equal([("Bath", 0.4)], Audible());
    }

    [Fact]
    public void A_cross_fade_asked_before_the_last_has_moved_takes_its_place_and_the_heard_track_fades_out()
    {
        Music.CrossFadeToMainRoom();
        sandbox.Wait(1.1f);
        Music.CrossFadeToFeeding();
        // Follows with no time in between, so Kitchen has not begun to sound. Halfway through,
        // MainRoom and Bath are both at 0.2 and Kitchen is absent.
        Music.CrossFadeToCleanup();
        sandbox.Wait(0.5f);
        Assert.Equal([("MainRoom", 0.2), ("Bath", 0.2)], Audible());
    }

    [Fact]
    public void The_soundtrack_outlives_its_scene_without_doubling_and_gives_way_to_the_race()
    {
        Music.CrossFadeToRace();
        Scenes.Load("Scene");
        sandbox.Wait(1.1f);
        // The reloaded scene must not leave a second controller beside the surviving one.
        Assert.Single(Scenes.FindAll<SoundTrackController>());
        Assert.Equal([("RaceStart", 0.4)], Audible());

        sandbox.Root.AddRaceMusic();
        SoundPlayer.PlayRaceNeonSoundtrack();
        sandbox.Wait(1.1f);
        Assert.Equal([("NeonRace", 0.4), ("NeonNight", 1)], Audible());

        SoundPlayer.StopSoundtrack();
        Music.CrossFadeToMainRoom();
        sandbox.Wait(1.1f);
        // NeonNight keeps playing at 1 after StopSoundtrack, which ends only NeonRace here.
        Assert.Equal([("NeonNight", 1), ("MainRoom", 0.4)], Audible());
    }

    /// <summary>
    /// Lists playing sources with a volume above zero, rounded to two decimals so that fade steps
    /// compare exactly. The order is that of FindAll, and the assertions depend on it.
    /// </summary>
    static IEnumerable<(string, double)> Audible() => Scenes.FindAll<SoundSource>()
        .Where(source => source.IsPlaying && source.Volume > 0).Select(source => (source.Clip!.Name, Math.Round(source.Volume, 2)));
}

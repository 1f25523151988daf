/*
 * Hangs sound objects on a scene or an object, with their clips already filled in from the sound
 * tables. AddSoundEffects, AddSoundTrack and AddRaceMusic each make a child of the root, build the
 * sources on children below it, and then add the controller that holds them. AddSoundFX and
 * AddSoundSource put one component straight on the object they are called on. Each method returns
 * the component it added, so the caller can keep hold of it.
 */
namespace Zarelle.Content;

/// <summary>Gives a scene or an object its sound in one call.</summary>
public static class SoundWiring
{
    /// <summary>
    /// The two inner Add calls finish before the outer one, so the AudioSourceObj joins with its
    /// source and timer already on the same object.
    /// </summary>
    static readonly Template OneShot = new("One-shot", shot => shot.Add(new AudioSourceObj
    {
        source = shot.Add(new SoundSource()),
        destroyOnTimerComplete = shot.Add(new DestroyOnTimerComplete()),
    }));

    /// <summary>Every scene that plays effects needs its own, ahead of whatever makes a sound as it loads.</summary>
    public static SFXController AddSoundEffects(this SceneObject root)
    {
        var effects = root.Child("Sound effects");
        // The initializer is evaluated before Add is called, so both sources exist when the
        // controller joins. Coo is in two of the voice lists, so a change to it is heard in both.
        return effects.Add(new SFXController
        {
            loopingSource = effects.Child("Looping").Add(new SoundSource { Loops = true }),
            voSource = effects.Child("Voice").AddSoundSource(),
            oneShotSourcePrefab = OneShot,
            sfxData = TitledSounds.Table,
            sfxRollerSkateStepClip = PlaySounds.SkateStep,
            sfxFootstepData = CareSounds.Footsteps,
            sfxBiteData = CareSounds.Bites,
            dressUpVOClips = [Voices.Wow, Voices.Yay, Voices.Tada, Voices.Coo, Voices.Singsong],
            bathVOClips = [Voices.Giggle, Voices.Laugh, Voices.Whee, Voices.Sigh, Voices.Coo],
            disgustingVOClips = [Voices.Yuck, Voices.Eww, Voices.Bleh],
            deliciousVOClips = [Voices.Yum, Voices.Hum, Voices.NomNom],
        });
    }

    /// <summary>The first one lasts the run and later ones remove themselves, so any scene may add it.</summary>
    public static SoundTrackController AddSoundTrack(this SceneObject root)
    {
        var music = root.Child("Soundtrack");
        return music.Add(new SoundTrackController
        {
            mainRoom = Track(Tunes.MainRoom),
            dressup = Track(Tunes.DressUp),
            styling = Track(Tunes.Styling),
            kitchen = Track(Tunes.Kitchen),
            cleanup = Track(Tunes.Bath),
            skatePark = Track(Tunes.SkatePark),
            skateParkGame = Track(Tunes.SkateParkGame),
            race = Track(Tunes.RaceStart),
            racePopUp = Track(Tunes.RaceResults),
            coloring = Track(Tunes.Coloring),
        });

        // Each tune plays from the start at volume zero, so it runs unheard until something raises
        // its volume.
        SoundSource Track(Sound tune) =>
            music.Child(tune.Name).Add(new SoundSource { Clip = tune, Loops = true, PlaysWhenEnabled = true, Volume = 0 });
    }

    public static SoundPlayer AddRaceMusic(this SceneObject root)
    {
        var music = root.Child("Race music");
        // Neither source gets a clip here; the player holds a beach pair and a neon pair instead.
        return music.Add(new SoundPlayer
        {
            mainSource = music.Child("Music").Add(new SoundSource { Loops = true, Volume = 0.4f }),
            ambientSource = music.Child("Ambience").Add(new SoundSource { Loops = true }),
            race = Tunes.BeachRace,
            ambientBeach = PlaySounds.Seaside,
            raceNeon = Tunes.NeonRace,
            ambientNeon = PlaySounds.NeonNight,
            raceEndPopUp = Tunes.RaceResults,
        });
    }

    /// <summary>A sound of the object's own, given time to ring out.</summary>
    public static SoundFX AddSoundFX(this SceneObject owner, Sound clip, bool randomPitch = false) =>
        owner.Add(new SoundFX { clip = clip, randomPitch = randomPitch, destroyTimer = clip.Length });

    /// <summary>
    /// Without a clip the source is left empty for its user to fill, as the voice source is.
    /// </summary>
    public static SoundSource AddSoundSource(this SceneObject owner, Sound? clip = null, bool loops = false) =>
        owner.Add(new SoundSource { Clip = clip, Loops = loops });
}

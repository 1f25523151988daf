/*
 * Sets up what outlasts the first scene, then shows a logo page that runs the Loader. Build adds
 * the services, game data, onboarding order and saved outfit to the root before the splash, whose
 * animator plays an intro clip and has a looping one to go with it. The clips drive the Loader
 * through named events and find the icons by their object names.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The first scene: the services and everything else that lasts the whole run, behind the animated logo.</summary>
static class SplashScene
{
    public const string Name = "Loader";

    static readonly Sprite Heavens = new Texture(432, 768, canvas =>
    {
        canvas.Wash(Brush.Down(0, 768, Sky.Lighter(0.2f), Lilac.Lighter(0.45f), Blush, Peach.Lighter(0.2f)))
            .Scatter(432, 640, 5, 8, i =>
                canvas.Fill(i % 3 == 0 ? Figure.Heart(0, 0, 7) : Figure.Sparkle(0, 0, 6 + i % 4 * 2), White.WithAlpha(0.55f)));
        // Two rows of seven overlapping circles make the clouds. The white row is drawn second and
        // lower, so it covers the foot of the pink one. The term i * 37 % 26 gives uneven offsets
        // of 0, 11, 22, 7, 18, 3 and 14, the same on every run.
        foreach (var (y, tint) in new[] { (690, Pink.Lighter(0.55f)), (735, White) })
            for (var i = 0; i < 7; i++) canvas.Fill(Figure.Circle(i * 76 + y % 40 - 20, y + 40 + i * 37 % 26, 62), tint);
    });

    static readonly (Sprite Icon, float X, float Y)[] Toys =
        [(Icons.Bath, -300, -250), (Icons.Food, -105, -300), (Icons.Dress, 105, -300), (Icons.Skate, 300, -250)];

    public static void Build(SceneObject root)
    {
        root.AddServices();
        root.AddDeveloperConsole();
        root.AddAccounts();
        root.Child("Game data").Add(Catalogues.Make());
        root.Child("Onboarding").Add(new OnboardingManager
        {
            states =
            [
                OnboardingState.Feed, OnboardingState.Cleanup, OnboardingState.FusionPlayed, OnboardingState.Style, OnboardingState.DressUp,
            ],
        });
        root.Child("Care timer").Add(new CareTimer());
        // Waits until the object is first enabled, by which time the game data above has been
        // added.
        root.Child("Saved outfit").Add(new WhenFirstEnabled(Dressing.PrepareSavedOutfit));
        root.AddToast();
        root.AddSceneCover(ZarelleGame.RaceScene);
        AddSplash(root.Child("Splash").With(new Canvas { IsOpaque = true }));
    }

    static void AddSplash(SceneObject splash)
    {
        splash.Page("Sky").Add(new UiImage(Heavens));
        splash.AddLogo().At(0, 200).Add(new IntroSceneController());
        // The sound event fires at 0.02 seconds and the loader event at 0.5, so loading is
        // signalled well before the 1.6-second intro ends.
        var intro = new Clip("intro", 1.6f).LogoArrives().Event(0.02f, Loader.ANIMATION_EVENT_SOUND)
            .Event(0.5f, Loader.ANIMATION_EVENT_LOADER);
        var loop = new Clip("introLoop", 2, loops: true).LogoIdles();
        foreach (var (i, (icon, x, y)) in Toys.Index())
        {
            // Both clips address the icon by this name, so the three strings must stay alike.
            // Icons pop in at 0.7, 0.82, 0.94 and 1.06 seconds, and hop at 0.1, 0.4, 0.7 and 1 in
            // the loop.
            splash.Icon($"Toy {i}", icon, 190).At(x, y);
            intro.PopIn($"Toy {i}", 0.7f + i * 0.12f);
            loop.Hop($"Toy {i}", 40, at: 0.1f + i * 0.3f);
        }

        // This is the inner fill. Its parent is the whole bar, which is what gets positioned and
        // made to appear.
        var fill = splash.Bar("Loading", 560, 64, Berry);
        splash.Add(new Loader
        {
            progressBarHolder = fill.Object.Parent!.At(0, -490).With(Pulses.Appear()),
            progressBar = fill.Object.Add(new ProgressBar()),
            audioPlayer = splash.AddSoundSource(),
            intro = Jingles.Logo,
            intro_animation = splash.Add(new Animator(AnimatorController.Of(intro, loop))),
        });
    }
}

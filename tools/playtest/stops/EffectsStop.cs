/*
 * Lays effects out in small scenes built for them, each with its own camera, and pictures each
 * scene as a strip. The emitters are set playing while the scene is built, so the strip has to
 * follow Start directly to catch short bursts.
 */
namespace Zarelle.Playtest;

/// <summary>The ready effects at play, in the world and over the UI.</summary>
sealed class EffectsStop : IStop
{
    public void Visit(Tour tour)
    {
        Show(tour, "bursts", 0.9f, Effects.Sparkles, Effects.Stars, Effects.Hearts, Effects.Puff, Effects.Splash, Effects.Crumbs);
        Show(tour, "streams", 3, Effects.Twinkle, Effects.Trail, Effects.Steam, Effects.Bubbles, Effects.Shower,
            Effects.Sparks, Effects.Breeze);

        tour.Start(scene =>
        {
            AddCamera(scene);
            var page = scene.Overlay("Page");
            page.Panel("Panel", 640, 760).AddEmitter(Effects.Celebration, playing: true);
        });
        tour.Strip("celebration", seconds: 1.6f);
    }

    static void Show(Tour tour, string name, float seconds, params Template[] effects)
    {
        tour.Start(scene =>
        {
            AddCamera(scene);
            // Fills two columns from the top: i = 0 stands at (-1.8, 4.6), i = 1 at (1.8, 4.6) and
            // i = 2 at (-1.8, 1.4). The seventh stream has the fourth row, at -5, to itself.
            foreach (var (i, effect) in effects.Index())
                scene.Child(effect.Name, at: new(i % 2 * 3.6f - 1.8f, 4.6f - i / 2 * 3.2f, 0), turn: new(0, 60, 0))
                    .AddEmitter(effect, playing: true);
        });
        tour.Strip(name, seconds);
    }

    static void AddCamera(SceneObject scene) =>
        scene.Child("Camera", at: new(0, 0, -12)).Add(new Camera { Background = Palette.Pink.Lighter(0.55f) });
}

/*
 * Builds up a scene that starts with only a camera, adding a backdrop, a dressed doll, a row of
 * buttons and a dimmer, and measures after each. Nothing is taken away in between, so the cost of
 * a piece is the difference from the measurement before it, and the order matters.
 */
namespace Zarelle.Playtest;

/// <summary>The renderer's costs one on top of another, for telling which of them a slow scene is paying.</summary>
sealed class StudioBench : IBench
{
    static readonly Texture Sky = new(256, 512, canvas => canvas.Wash(Brush.Down(0, 512, Palette.Sky, Palette.Blush)));

    public void Play(Bench bench)
    {
        bench.Start(scene => scene.Child("Camera", new(0, 3, -12), new(5, 0, 0)).Add(new Camera { FieldOfView = 42 }));
        // Both can be read only after Start, which makes the scene that they come from.
        var (root, camera) = (Scenes.Active.Root, Camera.Main!);
        bench.Measure("empty", seconds: 2);

        camera.Backdrop = Sky;
        bench.Measure("backdrop", seconds: 2);

        var stand = new SceneObject("Zarelle");
        new Doll(stand, Looks.Zarelle).LookAt(camera.Object).Wear([.. FirstGarments.DefaultOutfit]);
        root.Adopt(stand);
        bench.Measure("heroine", seconds: 2);

        var menu = root.Overlay("Menu").Row("Buttons", 10).At(Anchor.Bottom, 0, 150);
        foreach (var icon in new[] { Icons.Bath, Icons.Food, Icons.Dress, Icons.Styling, Icons.Paints })
            menu.RoundButton("Go", icon, Palette.Sky);
        bench.Measure("buttons", seconds: 2);

        root.Overlay("Popup").Dimmer();
        bench.Measure("dimmed", seconds: 2);
    }
}

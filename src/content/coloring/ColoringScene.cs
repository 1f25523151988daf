/*
 * Assembles the colouring scene around one ColoringController. Build makes the camera, the effects
 * and one inactive picture per drawing, hands them to the controller, and lets the three views
 * fill in its remaining fields. The controller joins the scene last, once those fields are set.
 */
namespace Zarelle.Content;

/// <summary>The colouring book. The paper and the book lie in the world, before a flat camera; the buttons lie over them.</summary>
public static class ColoringScene
{
    /// <summary>How far above the middle of the screen the paper lies, to leave room for the paints.</summary>
    const float Lift = 0.4f;

    const float PixelSize = 1 / PictureDrawArea.PixelsPerUnit;

    static readonly Mesh Square = Solid.Card(1, 1);
    static readonly Template Splash = Effects.Sparkles.Sized(0.8f);

    public static void Build(SceneObject root)
    {
        root.AddSoundEffects();
        root.Child("Frame rate").Add(new SceneFPSTracker());
        // The camera and the backdrop go down by Lift instead of the paper going up, so the
        // pictures and their colliders can stay at the world's origin.
        var camera = root.Child("Camera", new(0, -Lift, -20)).Add(new Camera { Orthographic = true, OrthographicSize = 9.6f });
        var backdrop = AddBackdrop(root, camera, ColoringArt.Backdrop);

        var rules = root.Child("Coloring");
        var splash = root.AddEmitter(Splash, new(0, 0, -6));
        var pictures = root.Child("Pictures");
        var book = new ColoringController
        {
            gameCamera = camera, sceneLoader = rules.Add(new SceneLoader { autoSceneActivation = false, tryShowAd = true }),
            save = rules.Add(new ColoringSave()), pictures = [.. Drawings.All.Select(drawing => AddPicture(pictures, drawing))],
            drawSize = 64, drawParticles = root.AddEmitter(Effects.Trail, new(0, 0, -6), scale: 1.4f),
            bucketParticleObj = splash.Object, bucketParticles = [splash],
        };
        PaintingView.Add(root, book);
        SelectionView.Add(root, book);
        BookView.Add(root, book);
        // Has to follow the views, as uiBook is not set by the initialiser above. The open book
        // has this backdrop of its own, so the other shows only while the book is inactive.
        AddBackdrop(book.uiBook, camera, ArtDesk.Top);
        rules.With(new ShownWhile(backdrop, () => !book.uiBook.Active)).Add(book);
    }

    static SceneObject AddBackdrop(SceneObject parent, Camera camera, Texture picture) =>
        parent.Child("Backdrop", new(0, -Lift, 5)).Model(Square, Models.Painted(picture))
            .Add(new ColoringBackground { gameCam = camera, tex = picture }).Object;

    static SceneObject AddPicture(SceneObject parent, Drawing drawing)
    {
        var picture = parent.Child(drawing.Name, active: false);
        var sheet = picture.WorldCanvas("Sheet", default, Drawing.Width, Drawing.Height, PixelSize);
        sheet.Image("Mount", Skins.Card(Palette.White, 30), Drawing.Width + 24, Drawing.Height + 24);
        // The initialiser runs in written order, so the paper is added after the mount and the
        // lines after the paper, which stacks them that way.
        var area = new PictureDrawArea
        {
            lineArt = drawing.NewLines(), drawArea = sheet.Image("Paper", null, Drawing.Width, Drawing.Height),
            lineArea = sheet.Image("Lines", null, Drawing.Width, Drawing.Height),
        };
        area.drawAreaCollider = picture.Add(PolygonCollider.Rectangle(area.Size));
        picture.Add(area);

        var regions = picture.Child("Regions", new(0, 0, -0.1f));
        // One index ties a shape to its outline, both being in the order of the drawing's areas.
        // The outline takes presses over the whole area, while the shape holds only what later
        // areas leave uncovered.
        foreach (var (i, shape) in drawing.Shapes.Index())
            regions.Child($"Region {i}").With(new PolygonCollider(drawing.OutlineOf(i)))
                .Add(new ColoringPart { picture = area, shape = shape });
        return picture;
    }
}

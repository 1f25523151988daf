/*
 * Gives each frame in the room a collider, a bump, effects and its drawing, and hands the lot to
 * the main controller as one ActivityColoring.
 */
namespace Zarelle.Content;

/// <summary>Brings the frames on the room's wall to life.</summary>
static class PictureWall
{
    static readonly Vector3 InFront = new(0, 0, -0.4f);
    static readonly Texture[] Locked = [.. Fittings.Candy.Select(ColoringArt.Locked)];
    static readonly Template Hung = Effects.Stars.Sized(0.7f).Then(made => made.LocalPosition = InFront);

    /// <summary>The hand stays, since the only way on from here is to tap a frame.</summary>
    static readonly Template Unlocked = new("Unlocked", made =>
    {
        made.AddEmitter(Effects.Celebration, InFront, scale: 0.6f, playing: true);
        made.AddEmitter(Effects.Twinkle, InFront, playing: true);
        made.WorldCanvas("Hint", InFront + new Vector3(0.25f, -0.4f, 0), 100, 100).AddTappingHand(105);
    });

    public static void Add(MainScene main) => main.Controller.pictures =
        main.Room.PictureWall.Add(new ActivityColoring { pictures = [.. main.Room.Frames.Select(AddFrame)] });

    /// <summary>
    /// The frame's place in Room.Frames also picks its drawing, so Drawings.All must be at least as
    /// long. Level 1 opens index 0. The locked colour skips one ahead after every four frames:
    /// index 3 takes 3 and index 4 takes 5, before the remainder wraps it.
    /// </summary>
    static PictureObjWorld AddFrame(SceneObject frame, int index) => frame.Add(new PictureObjWorld
    {
        pictureIndex = index, unlockLevel = index + 1, meshRenderer = frame.Find("Picture")!.Require<MeshView>(),
        collider = frame.Add(new BoxCollider { Size = new(1.4f, 1.6f, 0.2f) }), lerpScale = frame.Add(Pulses.Bump()),
        displayFX = Hung, unlockFX = Unlocked,
        emptyDrawing = Drawings.All[index].Blank, lockedTexture = Locked[(index + index / 4) % Locked.Length],
    });
}

/*
 * Lays smudges from one mud texture over her head and body as a single mesh, blended over the
 * skin. A smudge is set by x, y and a radius, and takes its bones from the height at which it
 * lies.
 */
namespace Zarelle.Content;

/// <summary>Smudges of mud on her face, arms and legs.</summary>
static class Dirt
{
    static readonly Colour Mud = Palette.Cocoa.Lighter(0.12f);

    /// <summary>
    /// The nape, at y 1.92, divides head bones from body bones. The lowest face smudge reaches down
    /// to about 2.1 - 0.13 * 0.85 = 1.99, so none of them straddles the two.
    /// </summary>
    public static readonly Mesh Mesh = Transfer.Of(
        new Skinning(p => (p.Y > Anatomy.Nape.Y ? Anatomy.OnHead : Anatomy.Flesh).At(p)),
        OnFace(-0.5f, 2.22f, 0.27f), OnFace(0.58f, 2.28f, 0.2f) with { Flipped = true }, OnFace(0.02f, 2.58f, 0.15f),
        OnFace(0.28f, 2.1f, 0.13f), OnBody(Anatomy.OnArm(0.58f), 0.12f), OnBody(Anatomy.OnArm(0.46f), 0.13f).Opposite,
        OnBody(Anatomy.Knee, 0.16f), OnBody(Anatomy.Knee - new Vector3(0, 0.06f, 0), 0.15f).Opposite);

    public static readonly Material Material = Anatomy.Skin with
    {
        Blending = Blending.Alpha,
        Order = -7,
        Texture = new Texture(128, 128, canvas => canvas
            .Fill(Figure.Oval(64, 64, 44, 36), Mud.WithAlpha(0.35f), 7)
            .Stroke("M30 66Q52 44 78 42M36 80Q64 58 96 56M58 86Q76 74 92 73", Mud.WithAlpha(0.7f), 15, 2.5f)
            .Fill(Figure.Circle(42, 22, 7) + Figure.Circle(84, 108, 6) + Figure.Circle(113, 78, 4), Mud.WithAlpha(0.8f), 1)),
    };

    static Transfer OnFace(float x, float y, float radius) => FaceArt.OnFace(new(x, y), new(radius, radius * 0.85f));
    static Transfer OnBody(Vector3 at, float radius) => new(Anatomy.Body, at.XY(), new(radius)) { Rings = 3 };
}

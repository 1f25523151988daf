/*
 * Builds one girl's body and head meshes, her face art and her hair material from five colours.
 * The constructor does all of it at once, painting the shapes from Anatomy, and the private
 * helpers below say where on them the skin turns rosy and where underwear is coloured in.
 */
using static Zarelle.Content.Clay;

namespace Zarelle.Content;

/// <summary>One girl's colouring, and the art that depends on it. Keep each in a static, so that it is made once.</summary>
public sealed class Looks
{
    public Looks(Colour skin, Colour hair, Colour hairTips, Colour eyes, Colour ties)
    {
        // The vest and shorts are only patches of colour on the skin, so they add no cloth that a
        // garment would have to clear.
        Body = new Sculpture(5600,
            Anatomy.Body.Paint(p => Rosy(skin, Hands(p))).Fine(0.02f).Patch(Vest, Palette.White).Patch(Shorts, Palette.Blush))
        {
            Skinning = Anatomy.Flesh, ShadedBy = Anatomy.Skull, ShadeReach = 0.2f, Shade = 0.45f,
        }.ToMesh();
        Head = new Sculpture(2600, Anatomy.Head.Paint(p => Rosy(skin, NoseAndEars(p))).Fine(0.02f) with { Relight = Anatomy.FaceLight })
        {
            Uv = FaceArt.Uv, ShadedBy = Hairdos.Cap, ShadeReach = 0.12f, Shade = 0.55f,
        }.ToMesh();
        Face = new FaceArt(skin, hair.Deeper(0.75f), eyes);
        Hair = Hairdos.MaterialOf(hair, hairTips, ties);
    }

    /// <summary>
    /// Both girls are made together when the statics of this class are initialised.
    /// </summary>
    public static Looks Zarelle { get; } =
        new(Colour.Hex(0xFFDCC4), Palette.Pink.Lighter(0.12f), Palette.Lilac, Palette.Lagoon, Palette.Butter);
    public static Looks Rival { get; } = new(Colour.Hex(0xD99A70), Colour.Hex(0x8468E0), Palette.Sky, Palette.Leaf, Palette.Mint);

    public Mesh Body { get; }
    public Mesh Head { get; }
    public FaceArt Face { get; }
    public Material Hair { get; }

    static Shape Vest => Anatomy.Torso.Grow(0.06f).Within(Above(1)).Carve(Ball(V(0, 1.92f, -0.06f), 0.3f))
        .Carve(Ball(Anatomy.OnArm(0.14f), 0.24f).Mirror());

    static Shape Shorts => Box(V(0, 0.91f, 0), V(0.62f, 0.19f, 0.6f), 0);

    static Colour Rosy(Colour skin, float amount) => Colour.Lerp(skin, skin * Colour.Hex(0xFFCBD2), amount);
    /// <summary>
    /// Starts just past the wrist, whose x is about 1.08, and levels off at 0.4.
    /// </summary>
    static float Hands(Vector3 p) => Maths.Smooth(1.12f, 1.38f, MathF.Abs(p.X)) * 0.4f;
    /// <summary>
    /// Whatever stands out from the bare skull is nose or ear, so distance from it picks them out.
    /// </summary>
    static float NoseAndEars(Vector3 p) => Maths.Smooth(0.004f, 0.05f, Anatomy.Skull.Distance(p)) * 0.7f;
}

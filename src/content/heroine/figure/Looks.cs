using static Zarelle.Content.Clay;

namespace Zarelle.Content;

/// <summary>One girl's colouring, and the art that depends on it. Keep each in a static, so that it is made once.</summary>
public sealed class Looks
{
    public Looks(Colour skin, Colour hair, Colour hairTips, Colour eyes, Colour ties)
    {
        Body = new Sculpture(5200, Anatomy.Body.Paint(p => Rosy(skin, p)).Fine(0.02f).Patch(Vest, Palette.White).Patch(Shorts, Palette.Blush))
        {
            Skinning = Anatomy.Flesh, ShadedBy = Anatomy.Skull, ShadeReach = 0.2f, Shade = 0.6f,
        }.ToMesh();
        Head = new Sculpture(2600, Anatomy.Head.Paint(skin).Fine(0.025f))
        {
            Uv = FaceArt.Uv, ShadedBy = Hairdos.Cap, ShadeReach = 0.12f, Shade = 0.55f,
        }.ToMesh();
        Face = new FaceArt(skin, hair.Deeper(0.75f), eyes);
        Hair = Hairdos.MaterialOf(hair, hairTips, ties);
    }

    public static Looks Zarelle { get; } = new(Colour.Hex(0xFFDCC4), Palette.Pink.Lighter(0.12f), Palette.Lilac, Palette.Lagoon, Palette.Butter);
    public static Looks Rival { get; } = new(Colour.Hex(0xD99A70), Colour.Hex(0x8468E0), Palette.Sky, Palette.Leaf, Palette.Mint);

    public Mesh Body { get; }
    public Mesh Head { get; }
    public FaceArt Face { get; }
    public Material Hair { get; }

    static Shape Vest => Anatomy.Torso.Grow(0.06f).Within(Above(1)).Carve(Ball(V(0, 1.92f, -0.06f), 0.3f))
        .Carve(Ball(Anatomy.OnArm(0.14f), 0.24f).Mirror());

    static Shape Shorts => Box(V(0, 0.91f, 0), V(0.62f, 0.19f, 0.6f), 0);

    static Colour Rosy(Colour skin, Vector3 p) =>
        Colour.Lerp(skin, skin * Colour.Hex(0xFFD6DA), Maths.Smooth(1.05f, 1.3f, MathF.Abs(p.X)) * 0.7f);
}

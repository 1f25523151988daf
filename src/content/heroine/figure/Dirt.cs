namespace Zarelle.Content;

/// <summary>Smudges of mud on her face, arms and legs.</summary>
static class Dirt
{
    static readonly Colour Mud = Palette.Cocoa.Lighter(0.12f);

    public static readonly Mesh Mesh = Transfer.Of(
        new Skinning(p => (p.Y > Anatomy.Nape.Y ? Anatomy.OnHead : Anatomy.Flesh).At(p)),
        OnFace(-0.55f, 2.25f, 0.22f), OnFace(0.62f, 2.3f, 0.16f), OnFace(0.04f, 2.47f, 0.13f), OnFace(-0.12f, 2.95f, 0.15f),
        OnFace(0.26f, 2.1f, 0.11f), OnBody(Anatomy.OnArm(0.58f), 0.1f), OnBody(Anatomy.OnArm(0.46f), 0.11f).Opposite, OnBody(Anatomy.Palm, 0.09f).Opposite,
        OnBody(Anatomy.Knee, 0.14f), OnBody(Anatomy.Knee - new Vector3(0, 0.06f, 0), 0.12f).Opposite);

    public static readonly Material Material = Anatomy.Skin with
    {
        Blending = Blending.Alpha,
        Order = -7,
        Texture = new Texture(128, 128, canvas => canvas
            .Fill("M26 62C20 34 52 36 62 40C84 24 110 46 98 66C108 92 74 98 60 88C40 100 20 84 26 62Z", Mud.WithAlpha(0.75f), 3)
            .Fill(Figure.Oval(60, 64, 20, 12), Mud.Deeper(0.3f).WithAlpha(0.5f), 4)
            .Fill(Figure.Circle(42, 22, 7) + Figure.Circle(84, 108, 6) + Figure.Circle(113, 78, 4), Mud.WithAlpha(0.8f), 1)),
    };

    static Transfer OnFace(float x, float y, float radius) => new(Anatomy.Head, new(x, y), new(radius, radius * 0.85f)) { Rings = 3 };
    static Transfer OnBody(Vector3 at, float radius) => new(Anatomy.Body, at.XY(), new(radius)) { Rings = 3 };
}

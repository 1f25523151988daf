namespace Zarelle.Content;

/// <summary>The paint on her face and the colour of her hair, as the child left them. Every hairdo shares the one picture.</summary>
public sealed class Paintwork
{
    public const int FacePixels = 512, HairPixels = 384;

    /// <summary>What a hair colour is multiplied by: full at the crown, and a little deeper towards the tips.</summary>
    public static readonly Texture Dye = new(64, 64, canvas => canvas.Wash(Brush.Down(24, 46, Palette.White, Colour.Hex(0xE8DCF6))));

    public Paintwork(Doll doll)
    {
        var (head, natural) = (doll.Face.Object, doll.BathHair.Material);
        Face = head.Add(new PaintableTexture(new PaintSurface(FacePixels, FacePixels), "paint/face.png") { Enabled = false });
        FaceArea = head.Add(new PaintableArea
        {
            Texture = Face, Picture = Rect.Between(new(-1, 1.6f), new(1, 3.6f)), Centre = new(0, 2.6f, 0), Radii = new(1, 1, 0.82f),
            Enabled = false,
        });
        doll.Head.Material = doll.Head.Material with { Decal = Face.Surface };
        head.Add(new BlushUnderPaint(doll.Face, Face.Surface));

        var undyed = new PaintSurface(HairPixels, HairPixels, canvas => canvas.Picture(natural.Texture!, 0, 0, HairPixels, HairPixels));
        Hair = head.Add(new PaintableTexture(undyed, "paint/hair.png") { Enabled = false });
        HairArea = head.Add(new PaintableArea
        {
            Texture = Hair, Picture = Rect.Between(new(-2, 0.76f), new(2, 4.76f)), Centre = Anatomy.HeadCentre,
            Radii = new(1.05f, 1, 0.98f),
            Enabled = false,
        });
        var dyed = natural with { Texture = undyed };
        foreach (var view in doll.HairStyles.Append(doll.BathHair).Append(doll.HelmetHair)) view.Material = dyed;
    }

    public PaintableTexture Face { get; }
    public PaintableArea FaceArea { get; }
    public PaintableTexture Hair { get; }
    public PaintableArea HairArea { get; }

    /// <summary>Her blush is drawn over the paint and would stain it, so it fades where a cheek is painted.</summary>
    sealed class BlushUnderPaint(DollFace face, PaintSurface paint) : Component
    {
        const int Aside = FacePixels / 4, Down = FacePixels * 7 / 10;

        int seen;

        protected override void OnLateStep()
        {
            if (seen == paint.Version) return;
            seen = paint.Version;
            var cover = Math.Max(paint.Pixels.GetPixel(Aside, Down).Alpha, paint.Pixels.GetPixel(FacePixels - Aside, Down).Alpha);
            face.BlushStrength = 1 - 0.75f * cover / byte.MaxValue;
        }
    }
}

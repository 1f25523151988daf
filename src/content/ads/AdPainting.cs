using SkiaSharp;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>How the house ads are drawn: plump toys with glossy eyes, each on a picture of its own so that it can move.</summary>
static class AdPainting
{
    /// <summary>A picture of a size in canvas units, painted about its middle.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint, float sharpness = 1.25f) =>
        new(new Texture((int)(width * sharpness), (int)(height * sharpness), canvas =>
        {
            using (canvas.At(width * sharpness / 2, height * sharpness / 2, sharpness)) paint(canvas);
        }))
        { Size = new(width, height) };

    /// <summary>A child that shows a picture at its own size.</summary>
    public static SceneObject Cutout(this SceneObject parent, string name, Sprite picture, float x = 0, float y = 0, float scale = 1,
        float turn = 0) =>
        parent.Child(name, new(x, y, 0), new(0, 0, turn), scale).With(new UiRect { SizeDelta = picture.Size }).With(new UiImage(picture));

    /// <summary>Fills a figure so that it looks round: lit from the upper left, and shaded along the far edge.</summary>
    public static SKCanvas Plump(this SKCanvas canvas, Figure figure, Colour colour, float gloss = 0.5f) =>
        canvas.Fill(figure, colour).Rounded(figure, colour, gloss);

    /// <summary>The light and shade of <see cref="Plump"/>, over whatever is painted there.</summary>
    public static SKCanvas Rounded(this SKCanvas canvas, Figure figure, Colour colour, float gloss = 0.5f)
    {
        var box = figure.Extent;
        var size = MathF.Min(box.Width, box.Height);
        var shade = Colour.Lerp(colour.Deeper(0.7f), Grape, 0.2f);
        var around = Figure.Rect(box.Left - size, box.Top - size, box.Width + 2 * size, box.Height + 2 * size);
        using (canvas.Clip(figure))
            canvas.Fill(around - figure.At(-size * 0.04f, -size * 0.09f), shade.WithAlpha(0.55f), blur: size * 0.07f)
                .Fill(Figure.Oval(box.Left + box.Width * 0.33f, box.Top + box.Height * 0.23f, box.Width * 0.19f, box.Height * 0.12f),
                    White.WithAlpha(gloss), blur: size * 0.06f);
        return canvas.Stroke(figure, shade.WithAlpha(0.4f), 2);
    }

    /// <summary>Eyes, cheeks and an open smile, about a hundred units wide at scale 1.</summary>
    public static SKCanvas Smile(this SKCanvas canvas, float x, float y, float scale)
    {
        Figure mouth = "M-13 13Q0 17 13 13Q12 31 0 31Q-12 31-13 13Z";
        using (canvas.At(x, y, scale))
        {
            foreach (var side in (float[])[-1, 1])
                canvas.Fill(Figure.Oval(side * 47, 17, 13, 9), Cherry.WithAlpha(0.42f), blur: 3).GlossyEye(side * 29, -3, 1);
            canvas.Fill(mouth, Colour.Lerp(Ink, Cherry, 0.35f)).Fill(mouth & Figure.Oval(0, 31, 10, 8), Coral);
        }
        return canvas;
    }

    public static SKCanvas GlossyEye(this SKCanvas canvas, float x, float y, float scale)
    {
        using (canvas.At(x, y, scale))
            return canvas.Fill(Figure.Oval(0, 0, 10, 13), Brush.Down(-4, 16, Ink, Grape))
                .Fill(Figure.Circle(-3, -5, 4.4f), White).Fill(Figure.Circle(4, 5, 2), White);
    }
}

/*
 * Describes paint without holding native memory. Gradients and patterns are kept as functions, and
 * ToPaint runs them to make a fresh SKPaint each time it is called, which the caller has to
 * dispose. Their base colour is opaque white because the shader supplies the colour and the
 * paint's own alpha would fade it.
 */
using SkiaSharp;

namespace Zarelle.Content;

/// <summary>What a figure is painted with: a colour (which converts to one), a gradient or a pattern.</summary>
public readonly record struct Brush(Colour Colour, Func<SKShader>? Shader = null, float Blur = 0, SKBlendMode Mode = SKBlendMode.SrcOver)
{
    public static implicit operator Brush(Colour colour) => new(colour);

    /// <summary>Rubs out what is there.</summary>
    public static Brush Eraser => new(Colour.White, Mode: SKBlendMode.DstOut);

    public static Brush Down(float fromY, float toY, params Colour[] colours) => Along(new(0, fromY), new(0, toY), colours);
    public static Brush Across(float fromX, float toX, params Colour[] colours) => Along(new(fromX, 0), new(toX, 0), colours);

    public static Brush Along(Vector2 from, Vector2 to, params Colour[] colours) => new(Colour.White,
        () => SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), Stops(colours), SKShaderTileMode.Clamp));

    /// <summary>From the centre outwards.</summary>
    public static Brush Radial(float x, float y, float radius, params Colour[] colours) =>
        new(Colour.White, () => SKShader.CreateRadialGradient(new(x, y), radius, Stops(colours), SKShaderTileMode.Clamp));

    /// <summary>A tile, repeated for ever.</summary>
    public static Brush Pattern(Texture tile, float scale = 1) => new(Colour.White,
        () => SKShader.CreateBitmap(tile.Pixels, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKMatrix.CreateScale(scale, scale)));

    internal SKPaint ToPaint()
    {
        // The paint takes its own references to the shader and blur, so disposing these on return
        // leaves it usable.
        using var shader = Shader?.Invoke();
        using var soften = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint { Color = Colour, Shader = shader, MaskFilter = soften, BlendMode = Mode, IsAntialias = true };
    }

    /// <summary>
    /// No positions go with the colours, so Skia spaces them evenly: three colours fall at 0, 0.5
    /// and 1.
    /// </summary>
    static SKColor[] Stops(Colour[] colours) => Array.ConvertAll(colours, colour => (SKColor)colour);
}

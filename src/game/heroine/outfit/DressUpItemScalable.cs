/*
 * Paints the cloth of a garment's meshes into square textures when the component is enabled. Apply
 * stacks three layers, the main texture, the pattern and the decal, and Lay draws each with its
 * own tint, placing and blend mode. The result replaces the texture in the mesh's material and
 * leaves the material's other settings alone.
 */
using SkiaSharp;

namespace Zarelle.Game;

public enum OverlayType { None, Add, Multiply }

/// <summary>The cloth of one mesh: a ground, with a pattern and a decal laid over it.</summary>
public sealed class Data
{
    public Texture? mainTex, patternTex, decalTex;
    public Colour baseColor = Colour.White, patternColor = Colour.White;
    public OverlayType patternOverlay, decalOverlay;
    public float patternOverlayStrength = 1, decalOverlayStrength = 1, decalScale = 1;
    public Vector4 patternTilingAndOffset = new(1, 1, 0, 0), decalTilingAndOffset = new(1, 1, 0, 0);
}

/// <summary>Gives each of a garment's one or two meshes its own cloth, whenever it is enabled.</summary>
public sealed class DressUpItemScalable : Component
{
    const int Pixels = 256;

    public MeshView? mesh1, mesh2;
    public Data data1 = new(), data2 = new();

    protected override void OnEnabled()
    {
        // Without mesh1 nothing is painted, even if mesh2 is set.
        if (mesh1 == null) return;
        Apply(mesh1, data1);
        if (mesh2 != null) Apply(mesh2, data2);
    }

    static void Apply(MeshView view, Data data) => view.Material = view.Material with
    {
        Texture = new Texture(Pixels, Pixels, canvas =>
        {
            // Multiplying onto white gives back the layer's own colour, so the ground must be
            // white before the main texture goes on.
            canvas.Clear(SKColors.White);
            Lay(canvas, data.mainTex ?? Sprite.White.Texture, OverlayType.Multiply, data.baseColor, new(1, 1, 0, 0),
                SKShaderTileMode.Clamp);
            // Strength works through alpha: a pattern colour with alpha 1 and a strength of 0.5 is
            // laid at half opacity.
            var patternTint = data.patternColor.WithAlpha(data.patternColor.A * data.patternOverlayStrength);
            Lay(canvas, data.patternTex, data.patternOverlay, patternTint, data.patternTilingAndOffset, SKShaderTileMode.Repeat);
            // Dividing the tiling by the scale makes a larger decalScale give a larger decal. A
            // scale of 0.5 turns a tiling of 1 into 2, so the decal is 128 pixels wide. The offset
            // is divided by 1 and stays as it is.
            var place = data.decalTilingAndOffset / new Vector4(data.decalScale, data.decalScale, 1, 1);
            Lay(canvas, data.decalTex, data.decalOverlay, Colour.White.WithAlpha(data.decalOverlayStrength), place, SKShaderTileMode.Decal);
        }),
    };

    static void Lay(SKCanvas canvas, Texture? layer, OverlayType overlay, Colour tint, Vector4 tiling, SKShaderTileMode edge)
    {
        // The overlays of pattern and decal start as None, so setting a texture alone does not
        // show it.
        if (layer is null || overlay == OverlayType.None) return;
        // One tile's size in pixels: a tiling of 2 gives 256 / 2 = 128, so a pattern repeats twice
        // across. An offset of 0.25 then moves it 32 pixels back.
        var (width, height) = (Pixels / tiling.X, Pixels / tiling.Y);
        var placing = SKMatrix.CreateScaleTranslation(width / layer.Width, height / layer.Height, -tiling.Z * width, -tiling.W * height);
        using var shader = SKShader.CreateBitmap(layer.Pixels, edge, edge, placing);
        using var tinting = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A), SKBlendMode.Modulate);
        using var paint = new SKPaint { Shader = shader, ColorFilter = tinting };
        paint.BlendMode = overlay == OverlayType.Add ? SKBlendMode.Plus : SKBlendMode.Multiply;
        canvas.DrawPaint(paint);
    }
}

/*
 * Draws posed views one after another into a float colour buffer, then turns the result into a
 * bitmap. For each triangle, Draw tests every pixel of its box, interpolates the corners, shades
 * the point and lays it over what is there. The depth buffer lasts across calls, and alpha-blended
 * materials are tested against it without writing to it, so opaque views must be drawn first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>Draws triangles into a square of pixels, without perspective and without a graphics card.</summary>
sealed class Rasteriser(int size, Vector2 centre, float pixelsPerUnit) : IDisposable
{
    readonly Scratch<Vector4> colours = new(size * size);
    readonly Scratch<float> nearest = new(size * size, float.MaxValue);

    readonly ref struct Sampler(Texture? texture)
    {
        readonly ReadOnlySpan<uint> texels = texture is null ? default : MemoryMarshal.Cast<byte, uint>(texture.Pixels.GetPixelSpan());

        public Vector4 At(Vector2 uv, Vector4 otherwise)
        {
            if (texture is null) return otherwise;
            // Keeps the fraction, so -0.25 reads at 0.75.
            if (texture.Repeats) uv -= new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y));
            var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
            var texel = texels[Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1) * texture.Width + x];
            return new Vector4(texel & 255, texel >> 8 & 255, texel >> 16 & 255, texel >> 24) / 255;
        }
    }

    /// <param name="vertices">The view's, already where they should be seen.</param>
    public void Draw(MeshView view, Vertex[] vertices)
    {
        var indices = view.Mesh!.Data.Indices;
        var pixels = colours.Span;
        var depths = nearest.Span;
        // A front face has positive area here, because ToPixel turns y over; a mirroring transform
        // reverses the winding, so the sign is reversed too.
        var front = view.Object.ToWorld.GetDeterminant() < 0 ? -1 : 1;
        Sampler texture = new(view.Material.Texture), decal = new(view.Material.Decal);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (pa, pb, pc) = (ToPixel(a), ToPixel(b), ToPixel(c));
            var area = Cross(pb - pa, pc - pa);
            var fromBehind = area * front < 0;
            // An area of zero must go, as the shares are divided by it.
            if (area == 0 || (fromBehind && !view.Material.TwoSided)) continue;
            var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(size - 1));
            for (var y = (int)min.Y; y <= max.Y; y++)
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    // Each corner's share is the part of the area opposite it. With corners (0,
                    // 0), (4, 0), (0, 4) and p at (0.5, 0.5), they are 12/16, 2/16 and 2/16.
                    // Dividing by the signed area makes them positive inside for either winding.
                    var shares = new Vector3(Cross(pb - p, pc - p), Cross(pc - p, pa - p), Cross(pa - p, pb - p)) / area;
                    var depth = Vector3.Dot(shares, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                    // Equal depth passes, so of two surfaces in one place the later is laid on
                    // top.
                    if (shares.X < 0 || shares.Y < 0 || shares.Z < 0 || depth > depths[y * size + x]) continue;
                    if (view.Material.Blending == Blending.Opaque) depths[y * size + x] = depth;
                    var colour = Shade(view, Between(a, b, c, shares, fromBehind), texture, decal);
                    pixels[y * size + x] = colour + pixels[y * size + x] * (1 - colour.W);
                }
        }
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        var parts = MemoryMarshal.Cast<Vector4, float>(colours.Span);
        // Needs no clamp: Shade keeps each part within its opacity, so laying it over parts up to
        // 1 cannot exceed 1.
        for (var i = 0; i < parts.Length; i++) bytes[i] = (byte)(parts[i] * 255 + 0.5f);
        return bitmap;
    }

    public void Dispose()
    {
        colours.Dispose();
        nearest.Dispose();
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vertex Between(in Vertex a, in Vertex b, in Vertex c, Vector3 shares, bool fromBehind)
    {
        var (x, y, z) = (shares.X, shares.Y, shares.Z);
        var colour = a.Colour.ToVector() * x + b.Colour.ToVector() * y + c.Colour.ToVector() * z;
        // Position is left out because shading does not use it; the normal is turned round on a
        // back face so that it is lit from the side seen.
        return new Vertex(default, (a.Normal * x + b.Normal * y + c.Normal * z).Normalized() * (fromBehind ? -1 : 1),
            a.Uv * x + b.Uv * y + c.Uv * z, new Colour(colour.X, colour.Y, colour.Z, colour.W),
            a.Openness * x + b.Openness * y + c.Openness * z);
    }

    /// <summary>Premultiplied.</summary>
    static Vector4 Shade(MeshView view, in Vertex point, in Sampler texture, in Sampler decal)
    {
        var (paint, uv) = (point.Colour * view.Material.Tint * view.Tint, point.Uv * view.UvScale + view.UvOffset);
        var over = decal.At(uv, Vector4.Zero);
        // Texels count as premultiplied, so the decal is added whole after the surface beneath is
        // reduced by its opacity.
        var surface = paint.WithAlpha(1).ToVector() * texture.At(uv, Vector4.One) * (1 - over.W) + over;
        var opacity = view.IsSeeThrough ? Maths.Clamp01(paint.A * surface.W * (1 + view.HslaShift.W)) : 1;
        // Undoes the premultiplying before hue and light are worked out; the floor avoids dividing
        // by zero at clear texels.
        var colour = surface.AsVector3() / (view.IsSeeThrough ? MathF.Max(surface.W, 1e-3f) : 1);
        if (view.HslaShift != Vector4.Zero) colour = SoftLight.Shifted(colour, view.HslaShift);
        if (view.Material.Shading == Shading.Soft) colour = SoftLight.Lit(colour, point.Normal, point.Openness, view.Material);
        return new Vector4(Vector3.Clamp(colour, Vector3.Zero, Vector3.One), 1) * opacity;
    }

    /// <summary>
    /// World y runs up and pixel y runs down, hence the minus.
    /// </summary>
    Vector2 ToPixel(in Vertex vertex) =>
        new Vector2(size / 2f) + (vertex.Position.XY() - centre) * new Vector2(pixelsPerUnit, -pixelsPerUnit);
}

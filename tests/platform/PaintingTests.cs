/*
 * Checks the painting of PaintableTexture against a plain reference that works one pixel at a
 * time. For each kind of brush, 200 random dabs go both onto the surface and, through Lay, onto a
 * byte array, and the two must match byte for byte after each dab. AssertInside then checks that
 * the area reported as changed covers each pixel that differs. A change to the rounding or the
 * soft edge in the painter therefore has to be made in Lay as well.
 */
using SkiaSharp;

namespace Zarelle.Platform.Tests;

public class PaintingTests
{
    /// <summary>
    /// A picture size of (0, 0) stands for no picture, so that the colour is laid alone.
    /// </summary>
    public static TheoryData<string, (int Width, int Height), (int Width, int Height), Colour> Brushes => new()
    {
        { "its own colour", (67, 45), (0, 0), new Colour(0.9f, 0.2f, 0.5f) },
        { "clear paint", (67, 45), (0, 0), new Colour(0, 0, 0, 0) },
        { "a picture of its size", (67, 45), (67, 45), new Colour(1, 0.8f, 0.6f, 0.7f) },
        { "a picture as wide and shorter", (67, 45), (67, 20), new Colour(0.5f, 1, 0.9f) },
        { "a smaller picture", (67, 45), (13, 9), new Colour(0.3f, 0.6f, 1) },
        { "a surface wider than a row is worked", (601, 31), (40, 40), new Colour(1, 1, 1, 0.5f) },
        { "enough pixels to round a mix either way", (512, 512), (512, 512), new Colour(0.8f, 0.4f, 0.9f) },
    };

    /// <summary>Many dabs, some off the edges, some smaller than a pixel, over paint that is already there.</summary>
    [Theory]
    [MemberData(nameof(Brushes))]
    public void Dabs_lay_each_pixel_as_a_lone_soft_disc_would(
        string brush, (int Width, int Height) size, (int Width, int Height) picturing, Colour colour)
    {
        // Seeded from the brush's name, so each case meets the same noise and the same dabs on
        // each run.
        var random = new Random(brush.Length);
        var picture = picturing.Width == 0 ? null : Noise(new Texture(picturing.Width, picturing.Height, _ => { }), random);
        var surface = Noise(new PaintSurface(size.Width, size.Height), random);
        using var box = new Sandbox();
        var paint = box.Root.Add(new PaintableTexture(surface) { Texture = picture, Colour = colour });
        box.Step();
        // Copied after the step, so that the reference starts from the pixels the first dab will
        // meet.
        var expected = surface.Pixels.GetPixelSpan().ToArray();

        for (var i = 0; i < 200; i++)
        {
            // Centres run from -0.2 to 1.2, so some discs are cut by an edge or miss the surface.
            var uv = new Vector2(random.NextSingle() * 1.4f - 0.2f, random.NextSingle() * 1.4f - 0.2f);
            // The product of two draws favours small radii, and each seventh dab is laid at full
            // strength.
            var (radius, strength) = (random.NextSingle() * random.NextSingle() * 0.8f, i % 7 == 0 ? 1 : random.NextSingle());
            // The version is taken before the dab, so that the changes asked for afterwards are
            // those of this dab alone.
            var (before, version) = (expected.ToArray(), surface.Version);
            paint.Dab(uv, radius, strength, colour);
            Lay(expected, surface, uv, radius, strength, picture, colour);
            // Each in turn, as a later dab can cover up an earlier one's mistake.
            Assert.True(surface.Pixels.GetPixelSpan().SequenceEqual(expected), $"dab {i} of {radius} at {uv}");
            AssertInside(surface.TakeChanges(version), before, expected, size.Width);
        }
    }

    /// <summary>The renderer uploads only what a surface says has changed.</summary>
    static void AssertInside(SKRectI uploaded, byte[] before, byte[] after, int width)
    {
        for (var y = 0; y < before.Length / 4 / width; y++)
        {
            var was = before.AsSpan(y * width * 4, width * 4);
            var now = after.AsSpan(y * width * 4, width * 4);
            // The first differing byte of the row. A prefix as long as the row means that nothing
            // changed there.
            var first = was.CommonPrefixLength(now);
            if (first == was.Length) continue;
            // Needs no bound, as the row is known to hold a difference. Dividing by 4 turns bytes
            // into pixels, so byte 9 belongs to pixel 2.
            var last = was.Length - 1;
            while (was[last] == now[last]) last--;
            Assert.True(uploaded.Top <= y && y < uploaded.Bottom && uploaded.Left <= first / 4 && last / 4 < uploaded.Right,
                $"row {y} changed from {first / 4} to {last / 4}, outside {uploaded}");
        }
    }

    /// <summary>
    /// No colour channel exceeds its pixel's alpha, as premultiplied pixels require.
    /// </summary>
    static T Noise<T>(T texture, Random random) where T : Texture
    {
        var pixels = texture.Pixels.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = (byte)random.Next(256);
            for (var channel = 0; channel < 3; channel++) pixels[i + channel] = (byte)random.Next(alpha + 1);
            pixels[i + 3] = alpha;
        }
        return texture;
    }

    /// <summary>One pixel at a time, with nothing skipped but what lies outside the disc's box.</summary>
    static void Lay(byte[] pixels, Texture surface, Vector2 uv, float radius, float strength, Texture? picture, Colour colour)
    {
        var (width, height) = (surface.Width, surface.Height);
        // The radius is a share of the width on both axes, which keeps the disc round on a surface
        // that is not square: 0.1 of 67 is 6.7 pixels each way.
        var (centre, reach) = (uv * new Vector2(width, height), radius * width);
        // Alpha multiplies the colour as well as itself, to match the premultiplied pixels it is
        // mixed with.
        var tint = new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;
        var source = picture is null ? [] : picture.Pixels.GetPixelSpan();
        var (left, top) = ((int)MathF.Floor(centre.X - reach), (int)MathF.Floor(centre.Y - reach));
        var (right, bottom) = ((int)MathF.Ceiling(centre.X + reach), (int)MathF.Ceiling(centre.Y + reach));
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, height); y++)
            for (var x = Math.Max(left, 0); x < Math.Min(right, width); x++)
            {
                // Measured from the pixel's middle, so a disc smaller than a pixel may touch none.
                var distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), centre);
                if (distance >= reach) continue;
                // Cover is full up to 0.55 of the reach and falls smoothly to 0 at the rim: with a
                // reach of 10, the soft edge begins at 5.5.
                var cover = Maths.Smooth(reach, reach * 0.55f, distance) * strength;
                if (cover <= 0) continue;
                // Takes the nearest picture pixel by whole-number division: column 33 of 67 reads
                // column 6 of a picture 13 wide. The row must be divided before it is multiplied
                // by the picture's width, or it would land between rows.
                var paint = picture is null
                    ? new Vector4(255) * tint
                    : Read(source, y * picture.Height / height * picture.Width + x * picture.Width / width) * tint;
                // Adding a half before the cast cuts off the fraction rounds to the nearest: 127.6
                // becomes 128.1 and is stored as 128.
                var mixed = Vector4.Lerp(Read(pixels, y * width + x), paint, cover) + new Vector4(0.5f);
                (pixels[(y * width + x) * 4], pixels[(y * width + x) * 4 + 1]) = ((byte)mixed.X, (byte)mixed.Y);
                (pixels[(y * width + x) * 4 + 2], pixels[(y * width + x) * 4 + 3]) = ((byte)mixed.Z, (byte)mixed.W);
            }
    }

    /// <summary>
    /// The index counts pixels, not bytes, and the channels stay in the range 0 to 255.
    /// </summary>
    static Vector4 Read(ReadOnlySpan<byte> pixels, int index) =>
        new(pixels[index * 4], pixels[index * 4 + 1], pixels[index * 4 + 2], pixels[index * 4 + 3]);
}

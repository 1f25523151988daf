using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>Premultiplied RGBA pixels, top row first, that a dab stretches over the whole surface.</summary>
readonly ref struct Picture(ReadOnlySpan<byte> pixels, int width, int height)
{
    public readonly ReadOnlySpan<byte> Pixels = pixels;
    public readonly int Width = width, Height = height;

    public bool IsEmpty => Pixels.IsEmpty;
}

/// <summary>
/// Moves premultiplied RGBA pixels towards the paint: all the way, times the strength, inside the hard core, and feathered to nothing at
/// the edge. Four pixels go at once, each by the very sums a lone pixel takes, so a row comes out the same however it is split.
/// </summary>
readonly struct SoftDisc(Vector2 centre, float reach, float hardness, float strength)
{
    /// <summary>The most of a row whose covers are worked out together.</summary>
    const int Stretch = 256;

    /// <summary>How many rows ahead the pixels are asked for.</summary>
    const int Ahead = 2;

    /// <param name="columns">The picture's column for each of the surface's, unless the two are as wide.</param>
    // Compiled in full at once: a brush would otherwise stroke for seconds in slow code before it counts as busy.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lay(Span<byte> pixels, int width, int height, SKRectI area, Picture source, ReadOnlySpan<int> columns, Vector4 tint)
    {
        var white = (new Vector4(255) * tint).AsVector128();
        var tints = tint.AsVector128();
        var isLevel = source.Width == width;
        var disc = new Sums(centre.X, reach, reach * hardness - reach, strength);
        Span<float> covers = stackalloc float[Stretch + Vector<float>.Count];

        for (var y = area.Top; y < area.Bottom; y++)
        {
            var dy = y + 0.5f - centre.Y;
            var dySquared = dy * dy;
            // A pixel's width to spare on each side, as rounding may put an edge pixel either way.
            var half = MathF.Sqrt(MathF.Max(reach * reach - dySquared, 0));
            var (left, right) = (Math.Max(area.Left, (int)MathF.Floor(centre.X - half) - 1),
                Math.Min(area.Right, (int)MathF.Ceiling(centre.X + half) + 1));
            if (left >= right) continue;
            var row = pixels.Slice(y * width * 4, width * 4);
            var sourceRow = source.IsEmpty ? [] : source.Pixels.Slice(y * source.Height / height * source.Width * 4, source.Width * 4);
            // The pixels are seldom still cached from the last step, and a row's are too few for the processor to fetch them early.
            if (y + Ahead < area.Bottom)
            {
                Fetch(pixels.Slice(((y + Ahead) * width + left) * 4, (right - left) * 4));
                if (!source.IsEmpty)
                {
                    var next = source.Pixels.Slice((y + Ahead) * source.Height / height * source.Width * 4, source.Width * 4);
                    Fetch(isLevel ? next[(left * 4)..(right * 4)] : next);
                }
            }

            for (var start = left; start < right; start += Stretch)
            {
                var end = Math.Min(right, start + Stretch);
                for (var i = 0; i < end - start; i += Vector<float>.Count)
                    disc.Cover(Vector.ConvertToSingle(new Vector<int>(start + i) + Vector<int>.Indices), dySquared).CopyTo(covers[i..]);

                var x = start;
                for (; x + 4 <= end; x += 4)
                {
                    var cover = Vector128.Create<float>(covers.Slice(x - start, 4));
                    if (cover == Vector128<float>.Zero) continue;
                    var at = row.Slice(x * 4, 16);
                    var picture = source.IsEmpty ? default
                        : isLevel ? Vector128.Create<byte>(sourceRow.Slice(x * 4, 16))
                        : Vector128.Create(Texel(sourceRow, columns[x]), Texel(sourceRow, columns[x + 1]),
                            Texel(sourceRow, columns[x + 2]), Texel(sourceRow, columns[x + 3])).AsByte();
                    Mix(Vector128.Create<byte>(at), cover, picture, source.IsEmpty ? white : tints, source.IsEmpty).CopyTo(at);
                }
                for (; x < end; x++)
                {
                    var cover = covers[x - start];
                    if (cover == 0) continue;
                    var at = row.Slice(x * 4, 4);
                    var paint = source.IsEmpty ? white
                        : Channels(Vector128.CreateScalar(Texel(sourceRow, isLevel ? x : columns[x])).AsByte()) * tints;
                    var mixed = Mix(Channels(Vector128.CreateScalar(MemoryMarshal.Read<uint>(at)).AsByte()), paint, cover);
                    MemoryMarshal.Write(at, Vector128.Narrow(Vector128.Narrow(mixed, mixed), Vector128<ushort>.Zero).AsUInt32()[0]);
                }
            }
        }
    }

    static unsafe void Fetch(ReadOnlySpan<byte> bytes)
    {
        if (!Sse.IsSupported) return;
        fixed (byte* start = bytes)
            for (var i = 0; i < bytes.Length; i += 64) Sse.Prefetch0(start + i);
    }

    static uint Texel(ReadOnlySpan<byte> row, int column) => MemoryMarshal.Read<uint>(row[(column * 4)..]);

    /// <summary>Four pixels moved by their covers towards four of a picture times the tint, or else towards the tint alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<byte> Mix(Vector128<byte> before, Vector128<float> cover, Vector128<byte> picture, Vector128<float> tint, bool isPlain)
    {
        if (Avx512F.IsSupported)
        {
            var eachPixel = Vector512.Create(0, 0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3);
            var eachChannel = Vector512.Create(0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2, 3);
            var covers = Avx512F.PermuteVar16x32(cover.ToVector256Unsafe().ToVector512Unsafe(), eachPixel);
            var tints = Avx512F.PermuteVar16x32(tint.ToVector256Unsafe().ToVector512Unsafe(), eachChannel);
            var paint = isPlain ? tints : Avx512F.ConvertToVector512Single(Avx512F.ConvertToVector512Int32(picture)) * tints;
            var mixed = Vector512.MultiplyAddEstimate(Avx512F.ConvertToVector512Single(Avx512F.ConvertToVector512Int32(before)),
                Vector512<float>.One - covers, paint * covers) + Vector512.Create(0.5f);
            return Avx512F.ConvertToVector128Byte(Avx512F.ConvertToVector512Int32WithTruncation(mixed));
        }
        if (Avx2.IsSupported)
        {
            var (first, second) = (Pair(before), Pair(Sse2.ShiftRightLogical128BitLane(before, 8)));
            var (firstCovers, secondCovers) = (Avx2.PermuteVar8x32(cover.ToVector256Unsafe(), Vector256.Create(0, 0, 0, 0, 1, 1, 1, 1)),
                Avx2.PermuteVar8x32(cover.ToVector256Unsafe(), Vector256.Create(2, 2, 2, 2, 3, 3, 3, 3)));
            var tints = Vector256.Create(tint, tint);
            var (firstPaint, secondPaint) = isPlain ? (tints, tints)
                : (Pair(picture) * tints, Pair(Sse2.ShiftRightLogical128BitLane(picture, 8)) * tints);
            var shorts = Avx2.PackSignedSaturate(Mix(first, firstPaint, firstCovers), Mix(second, secondPaint, secondCovers));
            // Packing works within halves, which leaves the pixels in the order 0 2 1 3.
            var bytes = Avx2.PackUnsignedSaturate(shorts, shorts).AsInt32();
            return Avx2.PermuteVar8x32(bytes, Vector256.Create(0, 4, 1, 5, 0, 4, 1, 5)).GetLower().AsByte();
        }
        var (low, high) = Vector128.Widen(before);
        var (pixel0, pixel1) = Vector128.Widen(low);
        var (pixel2, pixel3) = Vector128.Widen(high);
        Vector128<float> paint0 = tint, paint1 = tint, paint2 = tint, paint3 = tint;
        if (!isPlain)
        {
            var (pictureLow, pictureHigh) = Vector128.Widen(picture);
            var (from0, from1) = Vector128.Widen(pictureLow);
            var (from2, from3) = Vector128.Widen(pictureHigh);
            (paint0, paint1) = (Channels(from0) * tint, Channels(from1) * tint);
            (paint2, paint3) = (Channels(from2) * tint, Channels(from3) * tint);
        }
        return Vector128.Narrow(
            Vector128.Narrow(Mix(Channels(pixel0), paint0, cover[0]), Mix(Channels(pixel1), paint1, cover[1])),
            Vector128.Narrow(Mix(Channels(pixel2), paint2, cover[2]), Mix(Channels(pixel3), paint3, cover[3])));
    }

    /// <summary>The first pixel of widened bytes, one channel to a lane.</summary>
    static Vector128<float> Channels(Vector128<byte> pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(pixel)).AsInt32());

    static Vector128<float> Channels(Vector128<uint> pixel) => Vector128.ConvertToSingle(pixel.AsInt32());

    static Vector128<uint> Mix(Vector128<float> before, Vector128<float> paint, float cover) =>
        Vector128.ConvertToInt32Native(
            Vector128.MultiplyAddEstimate(before, Vector128.Create(1 - cover), paint * cover) + Vector128.Create(0.5f)).AsUInt32();

    /// <summary>The first two pixels, one channel to a lane.</summary>
    static Vector256<float> Pair(Vector128<byte> pixels) => Avx.ConvertToVector256Single(Avx2.ConvertToVector256Int32(pixels));

    static Vector256<int> Mix(Vector256<float> before, Vector256<float> paint, Vector256<float> cover) =>
        Avx.ConvertToVector256Int32WithTruncation(
            Vector256.MultiplyAddEstimate(before, Vector256<float>.One - cover, paint * cover) + Vector256.Create(0.5f));

    /// <summary>The disc's figures, one to a lane.</summary>
    readonly struct Sums(float centre, float reach, float inner, float strength)
    {
        readonly Vector<float> centre = new(centre), reach = new(reach), inner = new(inner), strength = new(strength);

        /// <summary>Of pixels whose left edges are at x, on a row whose middle is dy from the centre. 0 outside the disc.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<float> Cover(Vector<float> x, float dySquared)
        {
            var dx = x + new Vector<float>(0.5f) - centre;
            var distance = Vector.SquareRoot(dx * dx + new Vector<float>(dySquared));
            var t = Vector.Clamp((distance - reach) / inner, Vector<float>.Zero, Vector<float>.One);
            var cover = t * t * (new Vector<float>(3) - new Vector<float>(2) * t) * strength;
            return Vector.ConditionalSelect(Vector.LessThan(distance, reach) & Vector.GreaterThan(cover, Vector<float>.Zero), cover,
                Vector<float>.Zero);
        }
    }
}

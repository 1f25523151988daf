using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Zarelle.Platform;

/// <summary>Fills the bytes with chance that nothing in the run can foresee.</summary>
public delegate void ByteSource(Span<byte> bytes);

public sealed partial record Outside
{
    /// <summary>
    /// Where identities come from. Never the seed: an id sent away would tell the seed, and two installs could share one.
    /// </summary>
#pragma warning disable RS0030 // This is the door that the others go through.
    public ByteSource Entropy { get; init; } = RandomNumberGenerator.Fill;
#pragma warning restore RS0030
}

/// <summary>Draws for identities, which must differ from install to install. Play never uses them, so a seed still repeats a run.</summary>
public static class Unguessable
{
    /// <summary>Excludes the upper bound; equal bounds give the lower.</summary>
    public static int Range(int min, int max)
    {
        var span = (uint)((long)max - min);
        if (span == 0) return min;

        // Draws above the last whole multiple of the span are thrown back, or the low numbers would come up more often.
        var limit = uint.MaxValue - (uint.MaxValue % span + 1) % span;
        uint draw;
        do draw = NextUInt();
        while (draw > limit);
        return (int)(min + draw % span);
    }

    public static string Text(string characters, int length) =>
        string.Create(length, characters, static (text, characters) =>
        {
            foreach (ref var character in text) character = characters[Range(0, characters.Length)];
        });

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Run.Current.Outside.Entropy(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    static uint NextUInt()
    {
        Span<byte> bytes = stackalloc byte[4];
        Run.Current.Outside.Entropy(bytes);
        return BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }
}

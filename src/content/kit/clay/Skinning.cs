/*
 * Turns a point into bone weights through one stored function. Rigid and ByShare look up bone
 * names once, when they are called, so a point costs only the function.
 */
namespace Zarelle.Content;

/// <summary>Says which bones move a point of a model.</summary>
public sealed class Skinning(Func<Vector3, BoneWeights> weightsAt)
{
    public BoneWeights At(Vector3 point) => weightsAt(point);

    /// <summary>
    /// Sculpture compares skinnings by reference, so two calls for the same bone count as
    /// different, and their pieces don't hide each other.
    /// </summary>
    public static Skinning Rigid(Skeleton skeleton, string bone)
    {
        var weights = new BoneWeights((byte)skeleton.IndexOf(bone), 0, 0, 0, Vector4.UnitX);
        return new(_ => weights);
    }

    /// <summary>Each bone takes a share in proportion to its function. The four largest count.</summary>
    public static Skinning ByShare(Skeleton skeleton, params (string Bone, Func<Vector3, float> Share)[] parts)
    {
        var bones = parts.Select(part => (byte)skeleton.IndexOf(part.Bone)).ToArray();
        return new(p =>
        {
            Span<float> shares = stackalloc float[Math.Max(4, parts.Length)];
            Span<byte> order = stackalloc byte[shares.Length];
            for (var i = 0; i < parts.Length; i++) (shares[i], order[i]) = (parts[i].Share(p), bones[i]);
            shares.Sort(order);
            var top = new Vector4(shares[^1], shares[^2], shares[^3], shares[^4]);
            // Shares of 3 and 1 become 0.75 and 0.25; if none is above zero, the bone sorted last
            // takes all.
            return new BoneWeights(order[^1], order[^2], order[^3], order[^4], top.X > 0 ? top / Vector4.Sum(top) : Vector4.UnitX);
        });
    }
}

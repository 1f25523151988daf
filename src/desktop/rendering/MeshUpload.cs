/*
 * Copies a mesh into graphics memory and draws it from there. The constructor packs the vertices
 * into one interleaved buffer, adds separate buffers for bone weights and blend shapes, and
 * records the layout in a vertex array. It relies on binding order: Store leaves its new buffer
 * bound, and the Feed calls after it attach their slots to that buffer. Draw then needs only the
 * vertex array, and Free deletes that and the buffers listed by Store.
 */
using Silk.NET.OpenGL;

namespace Zarelle.Desktop;

sealed unsafe class MeshUpload : Upload
{
    /// <summary>
    /// Offsets start at 6 and normal offsets at 10, so there is room for four blend shapes; a fifth
    /// would overwrite the first normal slot.
    /// </summary>
    const uint WeightsSlot = 4, OffsetsSlot = 6, NormalOffsetsSlot = 10;

    /// <summary>
    /// Field order and sizes set the offsets fed below: 12 bytes of position, 16 of normal and
    /// openness, 8 of uv, then the colour at 36.
    /// </summary>
    readonly record struct Packed(Vector3 Position, Vector4 NormalAndOpenness, Vector2 Uv, uint Colour);

    readonly GL gl;
    readonly List<uint> buffers = [];
    readonly uint array;
    readonly DrawElementsType indexType;

    public MeshUpload(GL gl, MeshData data)
    {
        using var timing = Making.Of("upload mesh", data.Vertices.Length);
        this.gl = gl;
        gl.BindVertexArray(array = gl.GenVertexArray());
        using var scratch = new Scratch<Packed>(data.Vertices.Length);
        var packed = scratch.Span;
        for (var i = 0; i < packed.Length; i++)
        {
            ref readonly var vertex = ref data.Vertices[i];
            packed[i] = new Packed(vertex.Position, new Vector4(vertex.Normal, vertex.Openness), vertex.Uv, vertex.Colour.ToBytes());
            // Turns true at the first vertex that is not opaque white, and stays so.
            IsColoured |= packed[i].Colour != uint.MaxValue;
        }
        Store<Packed>(BufferTargetARB.ArrayBuffer, packed);
        Feed(0, 3, sizeof(Packed), 0);
        Feed(1, 4, sizeof(Packed), 12);
        Feed(2, 2, sizeof(Packed), 28);
        Feed(3, 4, sizeof(Packed), 36, VertexAttribPointerType.UnsignedByte);
        if (data.Weights is { } weights) StoreWeights(weights);
        foreach (var (i, shape) in data.BlendShapes.Take(MeshView.MaxBlendShapes).Index())
        {
            Store(BufferTargetARB.ArrayBuffer, shape.Offsets);
            Feed(OffsetsSlot + (uint)i, 3, sizeof(Vector3), 0);
            Store(BufferTargetARB.ArrayBuffer, shape.NormalOffsets);
            Feed(NormalOffsetsSlot + (uint)i, 3, sizeof(Vector3), 0);
        }
        (IsSkinned, HasBlendShapes, Triangles) = (data.Weights is not null, data.BlendShapes.Length > 0, data.Indices.Length / 3);
        // With 65,535 vertices the highest index is 65,534, which still fits 16 bits; one vertex
        // more takes the 32-bit path.
        indexType = packed.Length <= ushort.MaxValue ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        if (indexType == DrawElementsType.UnsignedInt) Store(BufferTargetARB.ElementArrayBuffer, data.Indices);
        else Store(BufferTargetARB.ElementArrayBuffer, Array.ConvertAll(data.Indices, index => (ushort)index));
    }

    public bool IsColoured { get; }
    public bool IsSkinned { get; }
    public bool HasBlendShapes { get; }
    public int Triangles { get; }

    public void Draw(int triangles)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, indexType, null);
    }

    public override void Free()
    {
        gl.DeleteVertexArray(array);
        foreach (var buffer in buffers) gl.DeleteBuffer(buffer);
    }

    void StoreWeights(BoneWeights[] weights)
    {
        Store(BufferTargetARB.ArrayBuffer, weights);
        gl.EnableVertexAttribArray(WeightsSlot);
        gl.VertexAttribIPointer(WeightsSlot, 4, VertexAttribIType.UnsignedByte, (uint)sizeof(BoneWeights), null);
        Feed(WeightsSlot + 1, 4, sizeof(BoneWeights), 4);
    }

    void Store<T>(BufferTargetARB target, ReadOnlySpan<T> items) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, items, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Types other than float are normalised, so a colour byte of 255 reaches the shader as 1.
    /// </summary>
    void Feed(uint slot, int count, int stride, int offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}

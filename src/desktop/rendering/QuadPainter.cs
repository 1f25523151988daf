using Silk.NET.OpenGL;
using Texture = Zarelle.Platform.Texture;

namespace Zarelle.Desktop;

/// <summary>Draws unlit, textured triangles that are made anew each frame: UI, particles and backdrops.</summary>
sealed unsafe class QuadPainter
{
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 paint;
        uniform mat4 toClip;
        out vec2 uv;
        out vec4 colour;
        void main() { gl_Position = toClip * vec4(position, 1); uv = place; colour = paint; }
        """;

    const string FragmentSource = """
        in vec2 uv;
        in vec4 colour;
        uniform sampler2D picture;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv) * colour; }
        """;

    readonly Gpu gpu;
    readonly GL gl;
    readonly Shared program;
    readonly uint array, vertexBuffer;

    /// <summary>A software driver compiles anew for pictures that change, and for sizes that are no power of two.</summary>
    readonly Texture[] kinds =
        [new(4, 4, _ => { }), new(6, 6, _ => { }), new PaintSurface(4, 4, _ => { }), new PaintSurface(6, 6, _ => { })];

    readonly Queue<Texture> unrehearsed;

    /// <summary>With the program of another painter of the same context, whose rehearsals then serve both.</summary>
    public QuadPainter(Gpu gpu, QuadPainter? sharing = null)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        unrehearsed = new(kinds);
        program = sharing?.program ?? new Shared(gl);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(UiVertex), (void*)20);
        for (var slot = 0u; slot < 3; slot++) gl.EnableVertexAttribArray(slot);
    }

    /// <summary>Replaces the triangles that <see cref="Draw"/> picks from.</summary>
    public void Load(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty) return;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(Texture texture, int firstIndex, int indexCount, Matrix4x4 toClip, DepthUse depth, bool blend = true)
    {
        gpu.Use(program.Id);
        if (program.SentToClip != toClip) gl.UniformMatrix4(program.ToClipSlot, 1, false, (float*)&toClip);
        program.SentToClip = toClip;
        gpu.Bind(texture);
        gpu.Set(depth, blend);
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        gpu.Count(indexCount / 3);
    }

    /// <summary>Draws one more kind of picture as signs and particles in the world are drawn. Call before the target is cleared.</summary>
    public void Rehearse()
    {
        if (unrehearsed.TryDequeue(out var texture)) Fill(new(default, new(0.01f)), texture, default, DepthUse.Test, blend: true);
    }

    /// <summary>Draws every kind of picture as the UI is drawn straight to the window, whose pixels the driver compiles for anew.</summary>
    public void RehearseOnScreen()
    {
        foreach (var texture in kinds) Fill(new(-Vector2.One, new(2)), texture, default, DepthUse.None, blend: true);
    }

    /// <summary>Fills an area of the viewport, which runs from -1 to 1, behind whatever has depth.</summary>
    public void Fill(Rect area, Texture texture, Rect part, DepthUse depth, bool blend)
    {
        const float Farthest = 0.999999f;
        Load(
        [
            new(area.Min.WithZ(Farthest), new(part.Min.X, part.Max.Y), uint.MaxValue),
            new(new(area.Min.X, area.Max.Y, Farthest), part.Min, uint.MaxValue),
            new(area.Max.WithZ(Farthest), new(part.Max.X, part.Min.Y), uint.MaxValue),
            new(new(area.Max.X, area.Min.Y, Farthest), part.Max, uint.MaxValue),
        ], [0, 1, 2, 0, 2, 3]);
        texture.NoteMagnification();
        Draw(texture, 0, 6, Matrix4x4.Identity, depth, blend);
    }

    /// <summary>A software driver compiles for each program anew, however alike their sources.</summary>
    sealed class Shared
    {
        public Shared(GL gl)
        {
            Id = Programs.Link(gl, VertexSource, FragmentSource);
            ToClipSlot = gl.GetUniformLocation(Id, "toClip");
        }

        public uint Id { get; }
        public int ToClipSlot { get; }
        public Matrix4x4 SentToClip { get; set; }
    }
}

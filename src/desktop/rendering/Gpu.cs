/*
 * Wraps one OpenGL context for the painters. They fetch uploaded meshes and textures here, choose
 * program, depth, blending, culling and clip, and report draws through Count; BeginFrame zeroes
 * the counts and lifts the clip. The fields mirror the context's state, so changing one of these
 * switches directly through Gl would leave them out of step and later calls could be skipped
 * wrongly.
 */
using Silk.NET.OpenGL;
using Texture = Zarelle.Platform.Texture;

namespace Zarelle.Desktop;

enum DepthUse { None, Test, TestAndWrite }

/// <summary>The context, what has been uploaded to it, and its switches, which are only touched when they change.</summary>
sealed class Gpu
{
    /// <summary>
    /// The starting values match a new context, in which depth test, blending, culling and scissor
    /// are off and no program is in use. The constructor sets the front face and depth mask to
    /// agree as well.
    /// </summary>
    DepthUse depth;
    bool blends, culls, mirrored;
    uint program;
    Rect? clip;

    public Gpu(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        InSoftware = name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("Software", StringComparison.Ordinal);
        Meshes = new(mesh => new MeshUpload(gl, mesh.HandOver()));
        Textures = new(texture => new TextureUpload(gl, texture, InSoftware));
        // Colours are expected with alpha already multiplied in: they are added whole, and alpha
        // only dims what is behind. A colour with alpha 0 therefore adds light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthMask(false);
    }

    public GL Gl { get; }
    public bool InSoftware { get; }
    public Uploads<Mesh, MeshUpload> Meshes { get; }
    public Uploads<Texture, TextureUpload> Textures { get; }
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public PixelRect Viewport
    {
        get;
        set
        {
            field = value;
            Gl.Viewport(value.X, value.Y, (uint)value.Width, (uint)value.Height);
        }
    }

    public void BeginFrame()
    {
        (Triangles, DrawCalls) = (0, 0);
        Clip(null);
        Meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Count(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    public void Use(uint wanted)
    {
        if (program != wanted) Gl.UseProgram(program = wanted);
    }

    /// <summary>Uploads a texture, or does so again if it is now seen too large for the copy at hand.</summary>
    public TextureUpload Ready(Texture texture)
    {
        var copy = Textures.Of(texture);
        // A halved copy will do only while the texture may still be halved; after that it is
        // forgotten and uploaded anew.
        if (!copy.IsHalved || TextureUpload.CanBeHalved(texture)) return copy;
        Textures.Forget(texture);
        return Textures.Of(texture);
    }

    public void Bind(Texture texture, int unit = 0)
    {
        if (unit != 0) Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Ready(texture).Bind(texture);
        // Unit 0 is put back because calls for unit 0 do not select it themselves.
        if (unit != 0) Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Set(DepthUse depthUse, bool blend, bool cull = false, bool mirror = false)
    {
        if (depth != depthUse)
        {
            Switch(EnableCap.DepthTest, (depth = depthUse) != DepthUse.None);
            Gl.DepthMask(depth == DepthUse.TestAndWrite);
        }
        if (blends != blend) Switch(EnableCap.Blend, blends = blend);
        if (culls != cull) Switch(EnableCap.CullFace, culls = cull);
        // Mirroring reverses the winding of triangles, so the front face has to be swapped or
        // culling would remove the wrong side.
        if (mirrored != mirror) Gl.FrontFace((mirrored = mirror) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>Keeps drawing inside an area given in screen coordinates, or with null lets it go anywhere.</summary>
    public void Clip(Rect? area)
    {
        if (clip == area) return;
        Switch(EnableCap.ScissorTest, (clip = area) is not null);
        if (area?.Intersect(new Rect(Vector2.Zero, Screen.Size)) is not { } seen) return;
        // Uses the viewport as it is now, so set that before clipping. On a screen 1000 wide shown
        // in 500 pixels, 100 to 300 becomes 50 to 150.
        var scale = new Vector2(Viewport.Width, Viewport.Height) / Screen.Size;
        var (min, max) = (Vector2.Round(seen.Min * scale), Vector2.Round(seen.Max * scale));
        Gl.Scissor(Viewport.X + (int)min.X, Viewport.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    public void Clear(Colour colour)
    {
        // OpenGL clears depth only while depth writing is on. It also keeps to the scissor, so a
        // clip in force limits the clearing.
        Set(DepthUse.TestAndWrite, blends);
        Gl.ClearColor(colour.R, colour.G, colour.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void ClearDepth()
    {
        // Depth writing stays on afterwards, until the next Set asks for something else.
        Set(DepthUse.TestAndWrite, blends);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void Switch(EnableCap what, bool on)
    {
        if (on) Gl.Enable(what);
        else Gl.Disable(what);
    }
}

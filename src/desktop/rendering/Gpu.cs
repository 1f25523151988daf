using Silk.NET.OpenGL;
using Texture = Zarelle.Platform.Texture;

namespace Zarelle.Desktop;

enum DepthUse { None, Test, TestAndWrite }

/// <summary>The context, what has been uploaded to it, and its switches, which are only touched when they change.</summary>
sealed class Gpu
{
    DepthUse depth;
    bool blends, culls, mirrored;
    uint program;

    public Gpu(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        InSoftware = name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("Software", StringComparison.Ordinal);
        Meshes = new(mesh => new MeshUpload(gl, mesh.Data));
        Textures = new(texture => new TextureUpload(gl, texture, InSoftware));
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

    public void BeginFrame()
    {
        (Triangles, DrawCalls) = (0, 0);
        Meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Count(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    public void Use(uint wanted)
    {
        if (program != wanted) Gl.UseProgram(program = wanted);
    }

    public void Bind(Texture texture, int unit = 0)
    {
        if (unit != 0) Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Textures.Of(texture).Bind(texture);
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
        if (mirrored != mirror) Gl.FrontFace((mirrored = mirror) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    void Switch(EnableCap what, bool on)
    {
        if (on) Gl.Enable(what);
        else Gl.Disable(what);
    }
}

/*
 * Draws a mesh view in three steps: FeaturesOf decides which shader parts it needs, SetUp sends
 * that program its matrices, colours and textures, and the uploaded mesh is drawn. Rehearse takes
 * the same path early with a few triangles at rest, so that the driver's compiling need not fall
 * in a real draw. Shaders are made at first use and shared by all views with the same features.
 * All of it goes through the Gpu's one current state, so SetUp must directly precede its draw.
 */
namespace Zarelle.Desktop;

/// <summary>Draws one mesh view at a time, with the leanest shader that will do.</summary>
sealed unsafe class MeshPainter(Gpu gpu)
{
    /// <summary>A software renderer fills pixels only when flushed, and can then do so while this thread moves the next vertices.</summary>
    const int TrianglesBetweenFlushes = 12000;

    readonly GL gl = gpu.Gl;
    /// <summary>
    /// Indexed by the flags themselves. TwoSided, the highest, is 256, so 512 places hold every
    /// mix; a higher flag would need a longer array.
    /// </summary>
    readonly MeshShader?[] shaders = new MeshShader?[(int)MeshFeatures.TwoSided * 2];
    readonly HashSet<(MeshFeatures, bool IsSolid, int Texture, int Decal)> rehearsed = [], drawn = [];
    /// <summary>
    /// Three rows for each bone, 192 in all, reused from draw to draw.
    /// </summary>
    readonly Vector4[] boneRows = new Vector4[MeshShader.MaxBones * 3];
    int unflushed;

    public void Draw(MeshView view, in Eye eye, float opacity = 1)
    {
        var mesh = gpu.Meshes.Of(view.Mesh!);
        // Opacity touches only alpha. Anything below 1 makes FeaturesOf choose a see-through mix.
        var tint = (view.Material.Tint * view.Tint * Colour.White.WithAlpha(opacity)).ToVector();
        var features = FeaturesOf(view, mesh, tint);
        SetUp(view, features, eye, tint);
        var material = view.Material;
        var kind = (features, material.Blending == Blending.Opaque, Sampling(material.Texture), Sampling(material.Decal));
        // Add is true only the first time, so just the first draw of each kind is wrapped in
        // Making.
        using (drawn.Add(kind) ? Making.Of(rehearsed.Contains(kind) ? "first draw, rehearsed" : "first draw", kind) : default)
            mesh.Draw(mesh.Triangles);
        gpu.Count(mesh.Triangles);
        // With meshes of 5000 triangles, the third brings the sum to 15000 and causes a flush; the
        // sum then starts again from zero.
        if ((unflushed += mesh.Triangles) < TrianglesBetweenFlushes) return;
        unflushed = 0;
        gl.Flush();
    }

    /// <summary>
    /// Drivers finish compiling a shader only when something is drawn with it, and again for each way of blending and sampling.
    /// </summary>
    public void Rehearse(MeshView view)
    {
        var (mesh, material) = (gpu.Meshes.Of(view.Mesh!), view.Material);
        var features = FeaturesOf(view, mesh, (material.Tint * view.Tint).ToVector());
        Rehearse(features);

        // A garment is given its rig only as it is put on.
        if (mesh.IsSkinned) Rehearse(features | MeshFeatures.Skinned);

        void Rehearse(MeshFeatures mix)
        {
            if (!rehearsed.Add((mix, material.Blending == Blending.Opaque, Sampling(material.Texture), Sampling(material.Decal)))) return;

            // At rest, since the thing may be moving on another thread.
            var bounds = view.Mesh!.Bounds;
            // Centres the mesh and shrinks it to less than a tenth of a unit across, so that it
            // surely falls within view: a diagonal of 9 is scaled by 0.01 to 0.09.
            var eye = new Eye(Matrix4x4.CreateTranslation(-bounds.Centre), Matrix4x4.CreateScale(0.1f / (bounds.Size.Length() + 1)));
            SetUp(view, mix, eye, Vector4.One, atRest: true);
            mesh.Draw(Math.Min(mesh.Triangles, 16));
        }
    }

    /// <summary>
    /// Packs what matters for sampling into one number, with 0 for no texture. An unchanging,
    /// repeating texture of 256 by 100 gives 1 + 2 + 8 = 11.
    /// </summary>
    static int Sampling(Texture? texture) => texture is null ? 0
        : 1 + (texture.Repeats ? 2 : 0) + (texture.Changes ? 4 : 0) + (int.IsPow2(texture.Width) ? 8 : 0)
        + (int.IsPow2(texture.Height) ? 16 : 0);

    void SetUp(MeshView view, MeshFeatures features, in Eye eye, Vector4 tint, bool atRest = false)
    {
        var material = view.Material;
        var shader = shaders[(int)features] ??= new MeshShader(gpu, features);
        gpu.Use(shader.Program);

        // At rest no rig is needed, since SendBones then sends identities.
        var skinned = (features & MeshFeatures.Skinned) != 0 && (atRest || view.Rig != null);
        var toWorld = atRest ? Matrix4x4.Identity : (skinned ? view.Rig!.Object : view.Object).ToWorld;
        var mirrored = toWorld.GetDeterminant() < 0;
        if (skinned) SendBones(shader, atRest ? null : view.Rig!);
        // Skin matrices already carry vertices into the world, so a skinned mesh needs only the
        // eye's part; the view's own transform would be applied twice.
        var toClip = skinned ? eye.ToClip : toWorld * eye.ToClip;
        // Not transposed: .NET's rows for row vectors lie in memory just as OpenGL's columns for
        // column vectors do.
        gl.UniformMatrix4(shader.ToClip, 1, false, (float*)&toClip);
        if ((features & MeshFeatures.Lit) != 0)
        {
            var normalsToEye = skinned ? eye.ToEye : ForNormals(toWorld * eye.ToEye, mirrored);
            gl.UniformMatrix4(shader.ToEye, 1, false, (float*)&normalsToEye);
        }
        gl.Uniform4(shader.Tint, tint);
        gl.Uniform4(shader.Tiling, view.UvScale.X, view.UvScale.Y, view.UvOffset.X, view.UvOffset.Y);
        // A mix that does not use a uniform has location -1 for it, which OpenGL ignores, so this
        // needs no test.
        gl.Uniform2(shader.Finish, material.Rim, material.Gloss);
        if ((features & MeshFeatures.Shifted) != 0) gl.Uniform4(shader.Shift, view.HslaShift);
        if ((features & MeshFeatures.Morphed) != 0) gl.Uniform4(shader.Morph, new Vector4(view.BlendWeights));
        material.Texture?.NoteMagnification();
        material.Decal?.NoteMagnification();
        if (material.Texture is { } texture) gpu.Bind(texture);
        if (material.Decal is { } decal) gpu.Bind(decal, unit: 1);

        // A solid thing that is fading still hides its own far side.
        var depth = material.Blending == Blending.Opaque ? DepthUse.TestAndWrite : DepthUse.Test;
        gpu.Set(depth, blend: (features & MeshFeatures.SeeThrough) != 0, cull: !material.TwoSided, mirrored);
    }

    static MeshFeatures FeaturesOf(MeshView view, MeshUpload mesh, Vector4 tint)
    {
        var (material, features) = (view.Material, MeshFeatures.None);
        // TwoSided only turns normals towards the viewer for the light, so it matters to soft
        // shading alone. Culling looks at the material instead.
        if (material.Shading == Shading.Soft) features |= MeshFeatures.Lit | (material.TwoSided ? MeshFeatures.TwoSided : 0);
        // Without this flag the shader ignores tint and vertex colours, so it may be left out only
        // when neither would change the picture.
        if (material.Shading == Shading.Soft || mesh.IsColoured || tint != Vector4.One || view.IsSeeThrough)
            features |= MeshFeatures.Coloured;
        if (material.Texture is not null) features |= MeshFeatures.Textured;
        if (material.Decal is not null) features |= MeshFeatures.Decal;
        if (view.HslaShift != Vector4.Zero) features |= MeshFeatures.Shifted;
        if (mesh.IsSkinned && view.Rig != null) features |= MeshFeatures.Skinned;
        if (mesh.HasBlendShapes) features |= MeshFeatures.Morphed;
        if (view.IsSeeThrough || tint.W < 1) features |= MeshFeatures.SeeThrough;
        return features;
    }

    /// <summary>Keeps normals square to a stretched surface; unlike an inverse, it also serves a flattened one.</summary>
    static Matrix4x4 ForNormals(in Matrix4x4 m, bool mirrored)
    {
        var (x, y, z) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
        // The shader normalises the result, so the divisor only keeps the numbers in range, and
        // its floor avoids dividing by zero. Mirroring turns the cross products round, which the
        // sign undoes.
        var scale = (mirrored ? -1 : 1) / MathF.Max(x.LengthSquared() + y.LengthSquared() + z.LengthSquared(), 1e-20f);
        // Stretching x by 2 gives factors of 1, 2 and 2 before scaling, so a normal (1, 1, 0)
        // leans to (1, 2, 0), away from the stretched axis as it should.
        return Matrix4x4.Create(new Vector4(Vector3.Cross(y, z) * scale, 0), new Vector4(Vector3.Cross(z, x) * scale, 0),
            new Vector4(Vector3.Cross(x, y) * scale, 0), Vector4.UnitW);
    }

    /// <summary>Without a rig, every bone at rest.</summary>
    void SendBones(MeshShader shader, Rig? rig)
    {
        // All bones are sent when there is no rig, since the vertices may refer to any of them.
        var count = rig?.Bones.Count ?? MeshShader.MaxBones;
        // Checked before the loop, as more bones would overrun both boneRows and the shader's
        // array.
        if (count > MeshShader.MaxBones) throw new InvalidOperationException($"{rig} has more than {MeshShader.MaxBones} bones.");
        for (var i = 0; i < count; i++)
        {
            // After transposing, the fourth row of a bone's matrix is the constant 0, 0, 0, 1, so
            // twelve numbers are enough.
            var rows = Matrix4x4.Transpose(rig?.SkinMatrix(i) ?? Matrix4x4.Identity);
            (boneRows[i * 3], boneRows[i * 3 + 1], boneRows[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
        fixed (Vector4* first = boneRows) gl.UniformMatrix3x4(shader.Bones, (uint)count, false, (float*)first);
    }
}

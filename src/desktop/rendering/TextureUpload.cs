/*
 * Keeps a texture on the graphics card. The constructor uploads the levels that the texture hands
 * over, perhaps without the largest. Bind selects the texture and, if its version has moved on
 * since the last upload, sends just the changed area.
 */
using Silk.NET.OpenGL;
using Texture = Zarelle.Platform.Texture;

namespace Zarelle.Desktop;

sealed unsafe class TextureUpload : Upload
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly uint handle;
    int version;

    public TextureUpload(GL gl, Texture texture, bool inSoftware)
    {
        using var timing = Making.Of("upload texture", texture);
        (this.gl, version) = (gl, texture.Version);
        gl.BindTexture(Flat, handle = gl.GenTexture());
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);

        // Blending two levels doubles the cost in software; the bias keeps the single level crisp.
        var filter = texture.Changes ? GLEnum.Linear : inSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        // Bind rewrites only level 0, so a picture that changes is sampled without smaller levels,
        // which would go stale.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.6f);
        IsHalved = CanBeHalved(texture);
        var skipped = IsHalved ? 1 : 0;
        texture.HandOver((level, pixels) =>
        {
            // Halved, a 512 by 512 picture loses level 0, and its 256 by 256 level 1 is stored as
            // level 0.
            if (level < skipped) return;
            gl.TexImage2D(Flat, level - skipped, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        });
    }

    /// <summary>Most of the UI is painted for a window twice the usual size. Leaving the unseen detail out saves three quarters.</summary>
    public bool IsHalved { get; }

    /// <summary>
    /// Pictures that change are ruled out because Bind writes at full-size coordinates. A
    /// magnification of zero fails too, and such a texture stays whole.
    /// </summary>
    public static bool CanBeHalved(Texture texture) =>
        texture is { Changes: false, Magnification: > 0 and <= 0.5f, Width: >= 64, Height: >= 64 };

    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, handle);
        if (version == texture.Version) return;
        using var timing = Making.Of("update texture", texture);
        var (area, pixels) = (texture.TakeChanges(version), texture.Pixels);
        version = texture.Version;
        // The source rows are as wide as the whole picture: for an area 10 wide in a picture 256
        // wide, each row still starts 256 pixels on.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.Width);
        gl.TexSubImage2D(Flat, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetAddress(area.Left, area.Top));
        // This setting belongs to the context, and left in place would skew later uploads of other
        // widths.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public override void Free() => gl.DeleteTexture(handle);
}

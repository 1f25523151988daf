/*
 * Holds an offscreen multisampled framebuffer that smooths edges before the picture reaches the
 * window. Begin binds it and sizes it to the picture; after the drawing, Resolve copies the result
 * to the window, while Bypass turns to the window without copying.
 */
using Silk.NET.OpenGL;

namespace Zarelle.Desktop;

/// <summary>A multisampled target of our own: a multisampled window stays jagged on the software renderer.</summary>
sealed class SmoothTarget(Gpu gpu)
{
    readonly GL gl = gpu.Gl;
    readonly uint framebuffer = gpu.Gl.GenFramebuffer(), colour = gpu.Gl.GenRenderbuffer(), depth = gpu.Gl.GenRenderbuffer();
    readonly uint samples = (uint)Math.Min(4, gpu.Gl.GetInteger((GetPName)GLEnum.MaxSamples));
    int width, height;

    public void Begin(PixelRect picture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Both sizes start at zero, so the first picture allocates. Later ones do so only when the
        // size changes.
        if ((width, height) != (picture.Width, picture.Height))
        {
            (width, height) = (picture.Width, picture.Height);
            Allocate(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
        gpu.Viewport = new PixelRect(0, 0, width, height);
    }

    /// <summary>Puts what was drawn into the window, which takes the drawing from here on.</summary>
    public void Resolve(PixelRect picture)
    {
        // Only the draw binding moves to the window; the read binding stays on the framebuffer
        // that Begin bound, and is the source of the copy.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // A multisampled copy cannot scale, so the size is the one from Begin and the picture
        // gives only the corner.
        gl.BlitFramebuffer(0, 0, width, height, picture.X, picture.Y, picture.X + width, picture.Y + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Bypass(picture);
    }

    /// <summary>Sends the drawing straight to the window.</summary>
    public void Bypass(PixelRect picture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Viewport = picture;
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so Begin binds first.
    /// </summary>
    void Allocate(uint buffer, InternalFormat format, FramebufferAttachment slot)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}

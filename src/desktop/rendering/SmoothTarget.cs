using Silk.NET.OpenGL;

namespace Zarelle.Desktop;

/// <summary>A multisampled target of our own: a multisampled window stays jagged on the software renderer.</summary>
sealed class SmoothTarget(GL gl)
{
    readonly uint framebuffer = gl.GenFramebuffer(), colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    readonly uint samples = (uint)Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    int width, height;

    public void Begin(PixelRect picture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if ((width, height) != (picture.Width, picture.Height))
        {
            (width, height) = (picture.Width, picture.Height);
            Allocate(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Puts what was drawn into the window, which takes the drawing from here on.</summary>
    public void Resolve(PixelRect picture)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, picture.X, picture.Y, picture.X + width, picture.Y + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(picture.X, picture.Y, (uint)width, (uint)height);
    }

    void Allocate(uint buffer, InternalFormat format, FramebufferAttachment slot)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}

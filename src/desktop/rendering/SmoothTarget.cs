/*
 * Redirects drawing into a framebuffer with four samples a pixel, then averages them into the one
 * that was bound before. Begin and End come in pairs, as End relies on the destination that Begin
 * noted.
 */
using Silk.NET.OpenGL;

namespace Baize.Desktop;

/// <summary>A multisampled framebuffer the size of the screen, which gives the 3D picture its smooth edges.</summary>
internal sealed class SmoothTarget(GL gl) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private Vector2 size;
    private uint destination;

    /// <summary>Takes the place of the bound framebuffer until <see cref="End"/>.</summary>
    public void Begin()
    {
        destination = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The size starts at zero, so the first call makes the storage; later ones do so after the
        // screen changes size.
        if (size == Screen.Size)
            return;
        size = Screen.Size;
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void End()
    {
        // Moves the draw binding alone, so the multisampled framebuffer is still the one read
        // from. The two rectangles must match in size for OpenGL to resolve samples, and depth
        // stays behind.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, Screen.Width, Screen.Height, 0, 0, Screen.Width, Screen.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth need the same sample count, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Screen.Width, (uint)Screen.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

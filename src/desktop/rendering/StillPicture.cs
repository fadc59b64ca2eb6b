using Silk.NET.OpenGL;

namespace Baize.Desktop;

/// <summary>
/// The colour and depth of the things that hold still, copied from the window once they are drawn and back into it in later frames,
/// so that the software renderer does not shade them again while the camera holds. Nothing is drawn into it: a target of its own
/// would have the renderer build every shader again for it. Made when first needed, and let go with the backdrop.
/// </summary>
internal sealed class StillPicture(GL gl) : IDisposable
{
    private uint framebuffer;
    private uint color;
    private uint depth;
    private Vector2 size;

    /// <summary>Copies the colour and depth of the bound framebuffer, as drawn so far.</summary>
    public void Save()
    {
        var window = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (framebuffer == 0)
            (framebuffer, color, depth) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != Screen.Size)
        {
            size = Screen.Size;
            // The same formats as the window's, which a copy of depth needs.
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, window);
        Copy();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, window);
    }

    /// <summary>Copies the picture and its depth over the bound framebuffer.</summary>
    public void Restore()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Copy();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)gl.GetInteger(GetPName.DrawFramebufferBinding));
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
        (framebuffer, color, depth, size) = (0, 0, 0, Vector2.Zero);
    }

    private void Copy() => gl.BlitFramebuffer(0, 0, Screen.Width, Screen.Height, 0, 0, Screen.Width, Screen.Height,
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Screen.Width, (uint)Screen.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

/*
 * Allocates a colour texture and a depth renderbuffer of one size and joins them in a framebuffer,
 * so that what is drawn there can be sampled later through Picture. Construction leaves the
 * framebuffer and the texture bound, and Dispose needs the same GL context current to delete all
 * three objects.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>An off-screen picture with a depth buffer.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        (Framebuffer, Picture, depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
        gl.BindTexture(TextureTarget.Texture2D, Picture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // There is only level 0; with the default limit, a sampler that filters between mipmaps
        // would find the texture incomplete and read no picture from it.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
        // Sampling gives an alpha of 1 whatever blending left in the stored alpha, so the picture
        // reads as opaque.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleA, (int)GLEnum.One);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)width, (uint)height);
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Picture, 0);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
        {
            throw new HostException($"The graphics driver cannot draw a picture of {width} x {height}.");
        }
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public uint Picture { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Picture);
    }
}

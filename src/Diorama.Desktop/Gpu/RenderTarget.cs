using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>A colour buffer to draw into, off screen, and as a rule a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];
    private readonly int samples;
    private readonly InternalFormat format;
    private readonly bool hasDepth;
    private RenderTarget? resolved;

    /// <summary>Its framebuffers in other contexts, which share its buffers but not its framebuffer.</summary>
    private readonly Dictionary<GL, uint> framebuffers = [];

    /// <param name="samples">More than 1 smooths edges.</param>
    /// <param name="hasDepth">False for a target that is only copied into.</param>
    public RenderTarget(
        GL gl,
        int width,
        int height,
        int samples = 1,
        InternalFormat format = InternalFormat.Rgba8,
        bool hasDepth = true
    )
    {
        (this.gl, Width, Height, this.format, this.hasDepth) = (gl, width, height, format, hasDepth);
        this.samples = Math.Min(samples, gl.GetInteger(GetPName.MaxColorTextureSamples));
        framebuffer = gl.GenFramebuffer();
        Bind();
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (this.samples > 1)
            Attach(FramebufferAttachment.ColorAttachment0, format);
        else
        {
            Texture = new GpuTexture(gl, width, height, [], format: format);
            gl.FramebufferTexture(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                Texture.Handle,
                0
            );
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn, for a target with one sample.</summary>
    public GpuTexture? Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it in another context that shares this one's objects, on that context's thread.</summary>
    public void BindIn(GL via)
    {
        lock (framebuffers)
            if (!framebuffers.TryGetValue(via, out var made))
            {
                framebuffers[via] = made = via.GenFramebuffer();
                via.BindFramebuffer(FramebufferTarget.Framebuffer, made);
                if (hasDepth)
                    via.FramebufferRenderbuffer(
                        FramebufferTarget.Framebuffer,
                        FramebufferAttachment.DepthAttachment,
                        RenderbufferTarget.Renderbuffer,
                        renderbuffers[0]
                    );
                if (Texture == null)
                    via.FramebufferRenderbuffer(
                        FramebufferTarget.Framebuffer,
                        FramebufferAttachment.ColorAttachment0,
                        RenderbufferTarget.Renderbuffer,
                        renderbuffers[^1]
                    );
                else
                    via.FramebufferTexture(
                        FramebufferTarget.Framebuffer,
                        FramebufferAttachment.ColorAttachment0,
                        Texture.Handle,
                        0
                    );
            }
            else
                via.BindFramebuffer(FramebufferTarget.Framebuffer, made);
        via.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it, drops the scissor, and wipes colour and depth.</summary>
    public void Clear(Color color)
    {
        Bind();
        gl.SetScissor(null);
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyToWindow() => Resolve().CopyTo(0);

    /// <summary>Draws into the window's own buffer, which has the size of the screen.</summary>
    public static void BindWindow(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }

    /// <summary>
    /// Copies the colours, and the depths if asked, into a target of the same size, merging samples or spreading them as
    /// the two differ; depths only go to a target with as many samples. Leaves neither bound for drawing.
    /// </summary>
    public void CopyTo(RenderTarget other, bool withDepth = false) => CopyTo(other.framebuffer, withDepth);

    /// <summary>
    /// Copies the colours into a target of another size, its samples merged first, blending neighbouring pixels as it
    /// stretches them. Leaves neither bound for drawing.
    /// </summary>
    public void StretchTo(RenderTarget other)
    {
        // A stretch into a target of several samples a pixel copies nothing, so it goes through a plain one of that
        // size, whose pixels are then spread over the samples.
        var into =
            other.samples > 1
                ? other.resolved ??= new RenderTarget(gl, other.Width, other.Height, hasDepth: false)
                : other;
        var source = Resolve();
        gl.SetScissor(null);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, into.framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        if (into != other)
            into.CopyTo(other.framebuffer);
    }

    /// <summary>A new target of the same size, samples and buffers.</summary>
    public RenderTarget MakeLike() => MakeLike(Width, Height);

    /// <summary>A new target of another size, with the same samples and buffers.</summary>
    public RenderTarget MakeLike(int width, int height) => new(gl, width, height, samples, format, hasDepth);

    /// <summary>Whether the two have the same size, samples and buffers, so that each can be copied into the other whole.</summary>
    public bool IsLike(RenderTarget other) => (Width, Height) == (other.Width, other.Height) && HasSamplesOf(other);

    /// <summary>Whether the two have the same samples and buffers, whatever their sizes.</summary>
    public bool HasSamplesOf(RenderTarget other) =>
        (samples, format, hasDepth) == (other.samples, other.format, other.hasDepth);

    /// <summary>Four bytes a pixel, from the bottom row up. Leaves another target bound.</summary>
    public byte[] ReadPixels()
    {
        Resolve().Bind();
        var rgba = new byte[4 * Width * Height];
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba.AsSpan());
        return rgba;
    }

    public void Dispose()
    {
        lock (framebuffers)
            foreach (var (other, otherFramebuffer) in framebuffers)
                Orphans.Leave(other, owner => owner.DeleteFramebuffer(otherFramebuffer));
        gl.DeleteFramebuffer(framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
        resolved?.Dispose();
    }

    // Samples can only be merged into a buffer of the very same format, which a window's need not be.
    private RenderTarget Resolve()
    {
        if (samples <= 1)
            return this;
        resolved ??= new RenderTarget(gl, Width, Height, hasDepth: false);
        CopyTo(resolved.framebuffer);
        return resolved;
    }

    private void CopyTo(uint destination, bool withDepth = false)
    {
        gl.SetScissor(null);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            withDepth
                ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit
                : ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples > 1 ? (uint)samples : 0,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

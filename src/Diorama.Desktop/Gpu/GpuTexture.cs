using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>A smoothly sampled picture on the graphics device. Its first row lies at v = 0.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;

    /// <param name="rgba">Four bytes a pixel, or nothing for a texture that will be drawn into.</param>
    public GpuTexture(
        GL gl,
        int width,
        int height,
        ReadOnlySpan<byte> rgba,
        bool mipmaps = false,
        InternalFormat format = InternalFormat.Rgba8
    )
        : this(gl, width, height, format, mipmaps)
    {
        Upload(0, width, height, rgba, format);
        if (mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        Filter(mipmaps);
    }

    /// <summary>Uploads a picture with the mipmaps made for it, which costs the draw thread no filtering.</summary>
    public GpuTexture(GL gl, MipChain picture)
        : this(gl, picture.Width, picture.Height, InternalFormat.Rgba8, mipmaps: true)
    {
        for (var level = 0; level < picture.LevelCount; level++)
        {
            var (width, height) = picture.SizeOf(level);
            Upload(level, width, height, picture.PixelsOf(level), InternalFormat.Rgba8);
        }
        Filter(mipmaps: true);
        OpaqueArea = picture.OpaqueArea;
    }

    private GpuTexture(GL gl, int width, int height, InternalFormat format, bool mipmaps)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // A chain of mipmaps adds a third.
        Bytes = (format == InternalFormat.RG32f ? 8L : 4L) * width * height * (mipmaps ? 4 : 3) / 3;
        Handle = gl.GenTexture();
        Bind();
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Where the picture is known to hide what it is drawn over, in shares of it; empty where nothing is known.</summary>
    public Rect OpaqueArea { get; }

    /// <summary>What it takes on the device.</summary>
    public long Bytes { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);

    private unsafe void Upload(int level, int width, int height, ReadOnlySpan<byte> rgba, InternalFormat format)
    {
        fixed (byte* pixels = rgba)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                format,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
    }

    private void Filter(bool mipmaps)
    {
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}

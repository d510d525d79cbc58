using Diorama.Desktop.Drawing;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// Renders <see cref="ModelSprite"/>s. It has a painter of its own, since it may be called in mid-pass. A picture is made
/// at once or, for one foreseen, in steps that may fall in different frames: shot, developed, and printed on a worker.
/// </summary>
internal sealed class PortraitStudio(GL gl, SpriteStore sprites) : IDisposable
{
    private const int Samples = 4;
    private const float Margin = 1.04f;

    private ModelPainter? painter;

    /// <param name="subject">The sprite's subject, which may have been built ahead.</param>
    public GpuTexture Render(ModelSprite sprite, Node subject, (int Width, int Height) pixels)
    {
        using var shot = Shoot(sprite, subject, Load(pixels));
        using var picture = Print(Develop(shot), pixels);
        return new GpuTexture(gl, picture);
    }

    /// <summary>
    /// Has the device render a picture into the target that <see cref="Load"/> made, which it may still be drawing when
    /// this returns.
    /// </summary>
    public RenderTarget Shoot(ModelSprite sprite, Node subject, RenderTarget film) =>
        Aside(() =>
        {
            film.Bind();
            painter ??= new ModelPainter(gl, sprites);
            painter.Paint(PartsOf(subject), ViewOf(sprite, subject, (film.Width, film.Height)));
            return film;
        });

    /// <summary>Makes and clears a target for a shot; a software device takes about as long over that as over the shot.</summary>
    public RenderTarget Load((int Width, int Height) pixels) =>
        Aside(() =>
        {
            var film = new RenderTarget(gl, pixels.Width, pixels.Height, Samples);
            film.Clear(Color.Clear);
            return film;
        });

    /// <summary>The renderers of a subject that its picture shows, if the viewpoint sees them.</summary>
    public static Renderer[] PartsOf(Node subject) =>
        [.. subject.AllInChildren<Renderer>().Where(part => part.Enabled)];

    public static Viewpoint ViewOf(ModelSprite sprite, Node subject, (int Width, int Height) pixels)
    {
        var (aspect, camera) = ((float)pixels.Width / pixels.Height, subject.FindInChildren<Camera>());
        return camera == null ? Fitted(sprite, subject, aspect) : Through(camera, aspect);
    }

    /// <summary>Puts a subject's meshes on the device, which is much of the work of a first shot of it.</summary>
    public void Stage(Node subject)
    {
        painter ??= new ModelPainter(gl, sprites);
        foreach (var part in PartsOf(subject))
            painter.Keep(part);
    }

    /// <summary>Reads back a shot's rows, from the bottom up; this waits for the device to finish it.</summary>
    public byte[] Develop(RenderTarget shot) => Aside(shot.ReadPixels);

    /// <summary>Turns the rows that the device read into a picture with its mipmaps. Safe on any thread.</summary>
    public static MipChain Print(byte[] rows, (int Width, int Height) pixels) =>
        new(pixels.Width, pixels.Height, address => UpsideDown(rows, 4 * pixels.Width, address));

    public void EndFrame() => painter?.EndFrame();

    public void Dispose() => painter?.Dispose();

    /// <summary>Does some work on the device and then puts back the target and viewport that it interrupted.</summary>
    private T Aside<T>(Func<T> work)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var interrupted = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var done = work();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, interrupted);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        return done;
    }

    /// <summary>Copies the rows that the device read from the bottom up, top first.</summary>
    private static unsafe void UpsideDown(byte[] rows, int stride, nint address)
    {
        var flipped = new Span<byte>((void*)address, rows.Length);
        for (var (from, to) = (0, rows.Length - stride); to >= 0; (from, to) = (from + stride, to - stride))
            rows.AsSpan(from, stride).CopyTo(flipped[to..]);
    }

    private static Viewpoint Through(Camera camera, float aspect)
    {
        var (angle, near, far) = (float.DegreesToRadians(camera.FieldOfView), camera.Near, camera.Far);
        return new Viewpoint(
            camera.View,
            camera.OrthographicSize is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, near, far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far)
        );
    }

    private static Viewpoint Fitted(ModelSprite sprite, Node subject, float aspect)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(sprite.ViewAngles).Inverted);
        var seen = Bounds.Empty;
        foreach (var part in subject.AllInChildren<MeshRenderer>())
        {
            var toView = part.Node.ToWorld * turn;
            foreach (var vertex in part.Mesh.Vertices)
                seen = seen.Including(Vector3.Transform(vertex.Position, toView));
        }

        var center = sprite.Focus is { } focus ? Vector3.Transform(focus, turn) : seen.Center;
        var height = MathF.Max(seen.Size.Y, seen.Size.X / aspect) * Margin / sprite.Zoom;
        var depth = seen.Size.Length();
        return new Viewpoint(
            turn * Matrix4x4.CreateTranslation(-center.X, -center.Y, depth - seen.Center.Z),
            Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, 0, 2 * depth)
        );
    }
}

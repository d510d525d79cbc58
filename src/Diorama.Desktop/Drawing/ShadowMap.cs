using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// The still meshes as the sun sees them, redrawn only when they or the sun change. It holds the mean and the mean square
/// of an exponential of depth. Unlike depth itself these can be blurred beforehand, so a soft shadow costs one look-up.
/// </summary>
internal sealed class ShadowMap(GL gl, MeshStore meshes) : IDisposable
{
    private const int Size = 1024;

    /// <summary>Of the exponential: steeper leaks less light, and at 44 its square would overflow.</summary>
    private const float Steepness = 30;

    /// <summary>Texels round the edge that stay clear, so that all beyond the map is in the sun.</summary>
    private const int Margin = 8;

    private readonly RenderTarget map = new(gl, Size, Size, format: InternalFormat.RG32f);
    private readonly ShaderProgram cast = new(gl, "Shadow");
    private readonly ShaderProgram blur = new(gl, "Cover", "Blur");
    private readonly ScreenCover cover = new(gl);
    private int? drawnFor;
    private Matrix4x4 toMap;
    private float texelSize;

    /// <summary>Counts the redraws.</summary>
    public int Version { get; private set; }

    public void Update(List<MeshRenderer> casters, Lighting lighting)
    {
        var fingerprint = Fingerprint(casters, lighting);
        if (fingerprint == drawnFor || casters.Count == 0)
            return;
        drawnFor = fingerprint;
        Version++;
        Aim(casters, lighting);
        Cast(casters);
        // Made for each redraw, which comes once a scene or so; kept, it would hold twelve megabytes of the device.
        using var halfBlurred = new RenderTarget(gl, Size, Size, format: InternalFormat.RG32f);
        Blur(map, halfBlurred, Vector2.UnitX);
        Blur(halfBlurred, map, Vector2.UnitY);
    }

    /// <summary>Lets the program in use receive the shadows.</summary>
    /// <param name="via">The program's context, which shares the map.</param>
    public void Offer(ShaderProgram program, GL via)
    {
        via.BindTexture(TextureTarget.Texture2D, map.Texture!.Handle);
        program.Set("uToShadowMap", toMap);
        program.Set("uShadowTexel", texelSize);
        program.Set("uSteepness", Steepness);
    }

    public void Dispose()
    {
        map.Dispose();
        cast.Dispose();
        blur.Dispose();
        cover.Dispose();
    }

    private static int Fingerprint(List<MeshRenderer> casters, Lighting lighting)
    {
        var hash = new HashCode();
        hash.Add((lighting.ToSun, lighting.ShadowArea));
        foreach (var caster in casters)
            hash.Add((caster.Mesh, caster.Node.ToWorld));
        return hash.ToHashCode();
    }

    /// <summary>Fits the map's unit cube round the casters.</summary>
    private void Aim(List<MeshRenderer> casters, Lighting lighting)
    {
        var toSunlight = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-lighting.ToSun).Inverted);
        var box = Bounds.Empty;
        foreach (var caster in casters)
        {
            var toBox = caster.Node.ToWorld * toSunlight;
            foreach (var vertex in caster.Mesh.Vertices)
                box = box.Including(Vector3.Transform(vertex.Position, toBox));
        }
        if (lighting.ShadowArea?.Transformed(toSunlight) is { } area && area.Overlaps(box))
            box = new Bounds(Vector3.Max(box.Min, area.Min).WithZ(box.Min.Z), Vector3.Min(box.Max, area.Max));

        var side = MathF.Max(MathF.Max(box.Size.X, box.Size.Y), 1);
        texelSize = side / (Size - 4 * Margin);
        var span = new Vector3(texelSize * Size, texelSize * Size, box.Size.Z + 1);
        toMap =
            toSunlight * Matrix4x4.CreateTranslation(span / 2 - box.Center) * Matrix4x4.CreateScale(Vector3.One / span);
    }

    private void Cast(List<MeshRenderer> casters)
    {
        var farthest = MathF.Exp(Steepness);
        map.Clear(new Color(farthest, farthest * farthest, 0));
        gl.SetScissor(new Rect(Margin, Margin, Size - 2 * Margin, Size - 2 * Margin));
        gl.SetBlend(BlendMode.Replace);
        gl.SetDepth(test: true, write: true);
        gl.Disable(EnableCap.CullFace);
        cast.Use();
        cast.Set("uSteepness", Steepness);
        foreach (var caster in casters)
        {
            cast.Set("uToShadowMap", caster.Node.ToWorld * toMap);
            meshes[caster.Mesh].Draw();
        }
        gl.SetScissor(null);
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 direction)
    {
        to.Bind();
        gl.SetDepth(test: false, write: false);
        from.Texture!.Bind();
        blur.Use();
        blur.Set("uStep", direction / Size);
        cover.Draw();
    }
}

using Diorama.Desktop.Canvas;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>Batches the flat things of the world: particles, blob shadows and pictures.</summary>
internal sealed class QuadPainter(GL gl, SpriteStore sprites) : IDisposable
{
    /// <summary>Lifts a blob shadow clear of paving and rugs that the floor's collider leaves out.</summary>
    private const float BlobLift = 0.025f;

    /// <summary>A dot is faint towards its edge, so it is drawn wider than the shadow that it stands for.</summary>
    private const float BlobSpread = 1.6f;

    /// <summary>
    /// A particle that looks wider than this, in units across at a unit from the eye, begins to fade, and is gone at twice
    /// it: a snowflake that drifts past the lens would otherwise hide half the view.
    /// </summary>
    private const float WidestSpeck = 0.12f;

    private const float SmallestPicture = 32;
    private const float LargestPicture = 2048;

    private static readonly Rect TopRowFirst = new(0, 1, 1, -1);

    private readonly QuadStream<QuadCorner> quads = new(gl, 3, 3, 4);
    private readonly ShaderProgram speckProgram = new(gl, "Quad", "Speck");
    private readonly ShaderProgram pictureProgram = new(gl, "Quad", "Picture");
    private readonly GpuTexture specks = SpeckSheet.Paint(gl);
    private GpuTexture? gathering;
    private Shot shot;

    public void Begin(in Shot next) => shot = next;

    public void Add(Emitter emitter)
    {
        Gather(specks);
        var (toWorld, tint, cell) = (emitter.ToWorld, shot.TintOf(emitter), SpeckSheet.CellOf(emitter.Look));
        var halfUnit = toWorld.X.Length() / 2;
        var (right, up) = (shot.Viewpoint.Right * halfUnit, shot.Viewpoint.Up * halfUnit);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var (across, along) = ((right * cos - up * sin) * particle.Size, (up * cos + right * sin) * particle.Size);
            var place = Vector3.Transform(particle.Position, toWorld);
            var color = particle.Color * tint;
            Add(
                place,
                across,
                along,
                cell,
                color.WithAlpha(color.A * Nearness(place, 2 * halfUnit * particle.Size)),
                emitter.Material.Blend
            );
        }
    }

    /// <summary>How much of a particle shows, by how wide it looks: less as it comes too near the eye.</summary>
    private float Nearness(Vector3 place, float width)
    {
        if (!shot.Viewpoint.HasPerspective)
            return 1;
        var seen = width / MathF.Max(shot.Viewpoint.DepthOf(place), 1e-3f);
        return Math.Clamp(2 - seen / WidestSpeck, 0, 1);
    }

    public void Add(SpriteRenderer picture)
    {
        var (right, up) = SpansOf(picture, shot.Viewpoint);
        Gather(sprites[picture.Sprite!, PixelsOf(picture, right, up, shot.Viewpoint)]);
        Add(picture.Node.ToWorld.Translation, right, up, TopRowFirst, shot.TintOf(picture), picture.Material.Blend);
    }

    /// <summary>The size of the picture that a sprite renderer is drawn with from a viewpoint.</summary>
    public static Vector2 PixelsOf(SpriteRenderer picture, in Viewpoint viewpoint)
    {
        var (right, up) = SpansOf(picture, viewpoint);
        return PixelsOf(picture, right, up, viewpoint);
    }

    public void Add(BlobShadow blob)
    {
        Gather(specks);
        var (center, normal, radius, strength) = blob.Locate();
        var across = normal.Perpendicular() * radius * BlobSpread;
        var shade = Color.From(
            shot.Lighting.SkyFill.ToVector()
                / Vector4.Max(shot.Lighting.Sun.ToVector(), shot.Lighting.SkyFill.ToVector())
        );
        var color = shade.Darker(0.2f).WithAlpha(strength);
        Add(
            center + normal * BlobLift,
            across,
            Vector3.Cross(normal, across),
            SpeckSheet.CellOf(ParticleLook.Dot),
            color,
            Blend.Alpha
        );
    }

    public void Flush(BlendMode blend = BlendMode.Premultiplied)
    {
        if (quads.IsEmpty)
            return;
        var program = gathering == specks ? speckProgram : pictureProgram;
        program.Use();
        program.Set("uToClip", shot.Viewpoint.ToClip);
        gathering!.Bind();
        gl.SetBlend(blend);
        gl.SetDepth(test: true, write: false);
        quads.Flush();
    }

    public void Dispose()
    {
        quads.Dispose();
        speckProgram.Dispose();
        pictureProgram.Dispose();
        specks.Dispose();
    }

    /// <summary>Half the picture's width and height in the world, as vectors.</summary>
    private static (Vector3 Right, Vector3 Up) SpansOf(SpriteRenderer picture, in Viewpoint viewpoint)
    {
        var (toWorld, half) = (picture.Node.ToWorld, picture.Size / 2);
        var (right, up) = (toWorld.X.AsVector3() * half.X, toWorld.Y.AsVector3() * half.Y);
        return picture.FacesCamera ? (viewpoint.Right * right.Length(), viewpoint.Up * up.Length()) : (right, up);
    }

    private static Vector2 PixelsOf(SpriteRenderer picture, Vector3 right, Vector3 up, in Viewpoint viewpoint)
    {
        // Sizes go in doubles, so that a picture that grows or nears is not drawn anew in every frame.
        var shown =
            2 * MathF.Max(right.Length(), up.Length()) * viewpoint.PixelsPerUnitAt(picture.Node.ToWorld.Translation);
        var side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(shown, SmallestPicture, LargestPicture));
        var half = picture.Size / 2;
        return half * (side / MathF.Max(half.X, half.Y));
    }

    private void Gather(GpuTexture texture)
    {
        if (texture != gathering)
            Flush();
        gathering = texture;
    }

    private void Add(Vector3 center, Vector3 right, Vector3 up, Rect cell, Color color, Blend blend)
    {
        var cover = blend == Blend.Additive ? 0 : 1;
        quads.Add(
            new(center - right - up, cell.Min, cover, color),
            new(center - right + up, cell.Min with { Y = cell.Max.Y }, cover, color),
            new(center + right + up, cell.Max, cover, color),
            new(center + right - up, cell.Min with { X = cell.Max.X }, cover, color)
        );
    }
}

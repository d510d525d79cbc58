/*
 * Draws meshes one at a time under a shot that Begin sets for all of them. Each draw picks a
 * shader variant from the material, compiles it on first need and sets the shot's values only when
 * the program differs from the one in use. Begin must therefore come before the first Draw, and
 * Interrupt after any other program has drawn. Meshes with clusters are narrowed to the groups
 * selected for the view before they are drawn.
 */
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>Draws meshes as moulded plastic, each with the cheapest variant of the Toy shader that will do.</summary>
internal sealed class ToyShader(GL gl) : IDisposable
{
    /// <summary>Handing work over early lets a software renderer's threads fill pixels while this one sets up more.</summary>
    private const int TrianglesPerHandover = 35_000;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Scratch list that each selection of clusters passes to the draw right after it, kept to
    /// spare an allocation per mesh.
    /// </summary>
    private readonly List<(int First, int Count)> shown = [];
    /// <summary>
    /// Triangles drawn since the last flush. It carries over from one shot to the next, as Begin
    /// leaves it alone.
    /// </summary>
    private int unsent;
    private Shot shot;
    private ShaderProgram? inUse;

    [Flags]
    private enum Variant
    {
        Lit = 1,
        Shadowed = 2,
        Glowing = 4,
    }

    public void Begin(in Shot next) => (shot, inUse) = (next, null);

    /// <summary>Another program has drawn since, so this one's state must be set again.</summary>
    public void Interrupt() => inUse = null;

    public void Draw(
        GpuMesh<PackedVertex> mesh,
        in Matrix4x4 toWorld,
        Material material,
        Color tint,
        MeshPart part = MeshPart.Whole
    )
    {
        var program = Use(VariantFor(material));
        program.Set("uToWorld", toWorld);
        program.Set("uTint", tint);
        program.Set(
            "uMaterial",
            new Vector3(material.IsPlain ? 1 : 0, material.Saturation, material.Blend == Blend.Additive ? 0 : 1)
        );
        // Only the glowing variant is chosen for a glow above zero, so the others go without this
        // value.
        if (material.Glow > 0)
            program.Set("uGlow", material.GlowColor.WithAlpha(material.Glow));
        // A negative determinant means the transform mirrors the mesh, which reverses its winding;
        // without the switch, culling would remove the wrong side.
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        unsent += DrawShown(mesh, toWorld, part);
        if (unsent < TrianglesPerHandover)
            return;
        gl.Flush();
        unsent = 0;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <returns>How many triangles it drew.</returns>
    private int DrawShown(GpuMesh<PackedVertex> mesh, in Matrix4x4 toWorld, MeshPart part)
    {
        if (mesh.Clusters is not { } clusters || !Matrix4x4.Invert(toWorld, out var toMesh))
        {
            // A mesh without groups is all one part or the other.
            if (part != MeshPart.Whole && mesh.Sways != (part == MeshPart.Swaying))
                return 0;
            mesh.Draw(gl);
            return mesh.TriangleCount;
        }
        // The eye goes into the mesh's own space, so the clusters need not be transformed. This is
        // why a matrix without an inverse takes the path above and draws the mesh whole.
        var eye = Vector4.Transform(shot.Viewpoint.Eye, toMesh);
        var indices = clusters.Select(eye, shot.Viewpoint.FrustumOf(toWorld), shot.Lighting.Breeze, shown, part);
        mesh.Draw(gl, shown);
        return indices / 3;
    }

    /// <summary>
    /// Shadows count only on lit materials, so Shadowed never comes without Lit and at most six
    /// variants are compiled.
    /// </summary>
    private Variant VariantFor(Material material) =>
        (material.IsLit ? Variant.Lit : 0)
        | (material.IsLit && shot.Shadows != null ? Variant.Shadowed : 0)
        | (material.Glow > 0 ? Variant.Glowing : 0);

    private ShaderProgram Use(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = Compile(variant);
        // Going back to a program used earlier in the shot sets everything again, so draws grouped
        // by variant cost less.
        if (program != inUse)
            SetShot(inUse = program);
        return program;
    }

    /// <summary>
    /// The flags' names in capitals go to the shader: Lit with Glowing gives LIT and GLOWING.
    /// Renaming a flag therefore changes what the shader is given.
    /// </summary>
    private ShaderProgram Compile(Variant variant) =>
        new(
            gl,
            "Toy",
            "Toy",
            [
                .. Enum.GetValues<Variant>()
                    .Where(flag => variant.HasFlag(flag))
                    .Select(flag => $"{flag}".ToUpperInvariant()),
            ]
        );

    private void SetShot(ShaderProgram program)
    {
        var (viewpoint, lighting) = (shot.Viewpoint, shot.Lighting);
        gl.Enable(EnableCap.CullFace);
        program.Use();
        program.Set("uToClip", viewpoint.ToClip);
        program.Set("uEye", viewpoint.Eye);
        program.Set("uBreeze", new Vector2(shot.Seconds, lighting.Breeze));
        program.Set("uToSun", lighting.ToSun.Normalized);
        // Uses the view's forward direction for all points, so one halfway vector serves the whole
        // shot.
        program.Set("uHalfway", (lighting.ToSun.Normalized - viewpoint.Forward).Normalized);
        program.Set("uSun", lighting.Sun);
        program.Set("uSkyFill", lighting.SkyFill);
        program.Set("uBounce", lighting.Bounce);
        program.Set("uRim", lighting.Rim);
        program.Set("uHaze", lighting.Haze);
        // The second number is the reciprocal of the range: haze from 10 to 30 gives 0.05. The
        // floor keeps an empty range from dividing by zero.
        program.Set(
            "uHazeRange",
            new Vector2(lighting.HazeStart, 1 / MathF.Max(lighting.HazeEnd - lighting.HazeStart, 1e-3f))
        );
        // Comes after Use, as it sets values on the program in use.
        shot.Shadows?.Offer(program, gl);
    }
}

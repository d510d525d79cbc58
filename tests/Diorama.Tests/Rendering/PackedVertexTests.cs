/*
 * Checks what survives when a vertex is packed and unpacked again. One test sends ordinary corners
 * there and back and allows each value its own loss; the other sends values beyond the range and
 * expects them at its limits.
 */
namespace Diorama.Tests.Rendering;

/// <summary>What a mesh keeps of its corners.</summary>
public sealed class PackedVertexTests
{
    public static TheoryData<Vertex> Corners =>
        [
            new(new(1.25f, -3, 1e4f), Vector3.UnitY, Color.Hex(0xF4A6C8)),
            new Vertex(new(-0.001f, 0, 0), new Vector3(-0.6f, 0.48f, -0.64f), new Color(0.2f, 0.5f, 0.8f, 0.35f))
            {
                Gloss = 0.93f,
                Emission = 0.6f,
                Sway = 2.5f,
            },
        ];

    /// <summary>Half of an eight-bit step, and what rounding adds to it.</summary>
    private const float HalfStep = 0.501f / 255;

    /// <summary>
    /// Position and sway must match to the bit, while colour, gloss and emission may move by half a
    /// step. A gloss of 0.93 is 237.15 steps, so it would come back as 237 / 255, about 0.0006 off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corners))]
    public void AVertexComesBackWithItsPlaceAndSwayExactAndTheRestWithinAStep(Vertex vertex)
    {
        var back = new PackedVertex(vertex).Unpacked();

        Assert.Equal(vertex.Position, back.Position);
        Assert.Equal(vertex.Sway, back.Sway);
        Assert.True(Vector3.Distance(vertex.Normal, back.Normal) < 1e-4f, $"{vertex.Normal} came back {back.Normal}");
        var paint = Vector4.Abs(vertex.Color.ToVector() - back.Color.ToVector());
        Assert.True(
            MathF.Max(MathF.Max(paint.X, paint.Y), MathF.Max(paint.Z, paint.W)) <= HalfStep,
            $"{vertex.Color} came back {back.Color}"
        );
        Assert.Equal(vertex.Gloss, back.Gloss, HalfStep);
        Assert.Equal(vertex.Emission, back.Emission, HalfStep);
    }

    /// <summary>
    /// Each axis of the normal is held between -1 and 1 by itself, and the result is not brought
    /// back to length 1.
    /// </summary>
    [Fact]
    public void WhatLiesOutsideItsRangeIsHeldAtTheEdge()
    {
        var vertex = new Vertex(Vector3.Zero, new(0, 3, -2), new Color(1.4f, -0.2f, 0.5f)) { Emission = 2 };

        var back = new PackedVertex(vertex).Unpacked();

        Assert.Equal(new Vector3(0, 1, -1), back.Normal);
        Assert.Equal((1f, 0f), (back.Color.R, back.Color.G));
        Assert.Equal(1, back.Emission);
    }
}

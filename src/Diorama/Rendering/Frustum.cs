using System.Runtime.CompilerServices;

namespace Diorama.Rendering;

/// <summary>The six planes round what a view takes in.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    /// <param name="toClip">From the world to clip space, with depth running 0..1.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        sides[0] = columns.W + columns.X;
        sides[1] = columns.W - columns.X;
        sides[2] = columns.W + columns.Y;
        sides[3] = columns.W - columns.Y;
        sides[4] = columns.Z;
        sides[5] = columns.W - columns.Z;
    }

    /// <summary>Never false for a box that is seen; may be true for one just beyond a corner.</summary>
    public bool Touches(Bounds box)
    {
        if (box.IsEmpty)
            return false;
        var (center, extents) = (new Vector4(box.Center, 1), box.Extents);
        foreach (var side in sides)
            if (Vector4.Dot(side, center) + Vector3.Dot(Vector3.Abs(side.AsVector3()), extents) <= 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}

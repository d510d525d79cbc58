using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>A shape on its node's layer that casts, the pointer and rigid bodies meet while the component runs.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops no body and reports it instead (see <see cref="ITriggerListener"/>). Casts still hit it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>What it covers in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Adds at least those of its pieces, in world space, that the corridor meets.</summary>
    internal abstract void Gather(in Corridor corridor, List<Convex> pieces);

    /// <summary>Whether a point lies in a solid that the pieces only cover.</summary>
    internal virtual bool Buries(Vector3 point) => false;

    /// <summary>The narrowest gap to a shape; infinitely wide when their bounds are apart.</summary>
    internal Gap GapTo(in Convex shape)
    {
        var narrowest = new Gap(float.PositiveInfinity, Vector3.Up);
        var corridor = new Corridor(shape.Bounds);
        var pieces = Scratch<Convex>.Take();
        Gather(corridor, pieces);
        foreach (var piece in pieces)
            if (corridor.Meets(piece.Bounds) && Gap.Between(shape, piece) is var gap && gap.Width < narrowest.Width)
                narrowest = gap;
        Scratch<Convex>.Return(pieces);
        return narrowest;
    }
}

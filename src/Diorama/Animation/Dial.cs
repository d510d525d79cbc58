namespace Diorama.Animation;

/// <summary>Something about a node that a clip can drive, as up to four numbers.</summary>
public abstract class Dial
{
    public static Dial Position { get; } = new PositionDial();
    public static Dial Rotation { get; } = new RotationDial();
    public static Dial Scale { get; } = new ScaleDial();

    public static Dial Active { get; } =
        new AbsoluteDial(node => new(node.Active ? 1 : 0), (node, on) => node.Active = on.X >= 0.5f);

    /// <summary>Red, green and blue of the node's first <see cref="ITinted"/> component.</summary>
    public static Dial Color { get; } =
        new AbsoluteDial(
            node => node.Get<ITinted>().Color.ToVector(),
            (node, rgb) => node.Get<ITinted>().Color = Maths.Color.From(rgb).WithAlpha(node.Get<ITinted>().Color.A)
        );

    public static Dial Alpha { get; } =
        Of<ITinted>(
            tinted => tinted.Color.A,
            (tinted, alpha) => tinted.Color = tinted.Color.WithAlpha(float.Clamp01(alpha))
        );

    /// <summary>A number on a component, such as an image's fill. Clips that drive the same one must share the dial.</summary>
    public static Dial Of<T>(Func<T, float> read, Action<T, float> write)
        where T : class =>
        new AbsoluteDial(node => new(read(node.Get<T>())), (node, value) => write(node.Get<T>(), value.X));

    /// <summary>Takes hold of a node, remembering how it stands now as its rest.</summary>
    internal abstract Grip Grip(Node node);

    /// <summary>What two tracks of one clip give together.</summary>
    internal virtual Vector4 Layer(Vector4 below, Vector4 above) => above;

    internal virtual Vector4 Blend(Vector4 from, Vector4 to, float fraction) => from + (to - from) * fraction;

    private sealed class AbsoluteDial(Func<Node, Vector4> read, Action<Node, Vector4> write) : Dial
    {
        internal override Grip Grip(Node node) => new(read(node), value => write(node, value));
    }

    /// <summary>An offset that rides on top of wherever layout or code puts the node.</summary>
    private sealed class PositionDial : Dial
    {
        internal override Grip Grip(Node node)
        {
            var (rest, written) = (node.LocalPosition, node.LocalPosition);
            return new Grip(
                Vector4.Zero,
                offset =>
                {
                    rest += node.LocalPosition - written;
                    node.LocalPosition = written = rest + offset.AsVector3();
                }
            );
        }

        internal override Vector4 Layer(Vector4 below, Vector4 above) => below + above;
    }

    private sealed class RotationDial : Dial
    {
        internal override Grip Grip(Node node)
        {
            var rest = node.LocalRotation;
            return new Grip(Vector4.Zero, angles => node.LocalRotation = rest * Quaternion.Euler(angles.AsVector3()));
        }

        internal override Vector4 Layer(Vector4 below, Vector4 above) => below + above;

        // The shorter way round, so that a clip that ended on a full spin does not unwind it.
        internal override Vector4 Blend(Vector4 from, Vector4 to, float fraction) =>
            to
            + new Vector4(float.Turn(to.X, from.X), float.Turn(to.Y, from.Y), float.Turn(to.Z, from.Z), 0)
                * (1 - fraction);
    }

    private sealed class ScaleDial : Dial
    {
        internal override Grip Grip(Node node)
        {
            var rest = node.LocalScale;
            return new Grip(Vector4.One, factor => node.LocalScale = rest * factor.AsVector3());
        }

        internal override Vector4 Layer(Vector4 below, Vector4 above) => below * above;
    }
}

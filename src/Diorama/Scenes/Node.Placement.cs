namespace Diorama.Scenes;

public sealed partial class Node
{
    private Matrix4x4 toWorld;
    private bool toWorldIsFresh;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent == null ? value : Parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of all scales from the root; exact unless a turned node hangs under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;
        private set => LocalScale = Parent == null ? value : Unscale(value, Parent.WorldScale);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 ToWorld
    {
        get
        {
            if (toWorldIsFresh)
                return toWorld;
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            toWorld = Parent == null ? local : local * Parent.ToWorld;
            toWorldIsFresh = true;
            return toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 point)
    {
        var inParent = Parent == null ? point : Parent.PointToLocal(point);
        return Unscale(LocalRotation.Inverted * (inParent - LocalPosition), LocalScale);
    }

    /// <summary>Moves along the node's own axes.</summary>
    public void Move(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(angles));

    /// <summary>Swings position and orientation together about an axis through a point in the world.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        Position = center + turn * (Position - center);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
            Rotation = Quaternion.Facing(point - Position);
    }

    // An axis squashed flat has no inverse; leaving it unscaled keeps NaN out of the tree.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.One, scale);

    private void Moved()
    {
        // A stale node has only stale nodes under it.
        if (!toWorldIsFresh)
            return;
        toWorldIsFresh = false;
        foreach (var child in children)
            child.Moved();
    }
}

namespace Diorama.Scenes;

public sealed partial class Node
{
    /// <summary>A live copy at the top of the scene. If it is active, its hooks run inside this call.</summary>
    public Node Copy() => Scene.Add(Duplicate());

    /// <summary>A copy under a parent, with this node's local placement.</summary>
    public Node Copy(Node parent)
    {
        var copy = Duplicate();
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>A live copy at a place in the world, at the top of the scene or under a parent.</summary>
    public Node Copy(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Duplicate();
        copy.LocalPosition = parent == null ? position : parent.PointToLocal(position);
        copy.LocalRotation = parent == null ? rotation : parent.Rotation.Inverted * rotation;
        if (parent == null)
            return Scene.Add(copy);
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>A copy outside any world, to build with.</summary>
    public Node Duplicate()
    {
        ObjectDisposedException.ThrowIf(IsGone, this);
        return Copier.Copy(this);
    }
}

/// <summary>How its object is placed to serve as an icon on the canvas.</summary>
public sealed class IconInfo : Component
{
    public Vector3 m_Offset;

    /// <summary>Euler degrees.</summary>
    public Vector3 m_Rotation;

    public Vector3 m_Scale = Vector3.One;
    public Usage m_Usage;

    public enum Usage
    {
        UI,
        Bubble,
    }

    /// <summary>A copy of a decoration under an anchor, stripped to its looks so that it plays no part in the toyset.</summary>
    public static InteractableDecoration Show(DecorationData.Data i_Row, Usage i_Usage, Node i_Anchor)
    {
        var decoration = i_Row.m_Prefab.Copy(Vector3.Zero, Quaternion.Identity).Get<InteractableDecoration>();
        decoration.Node.DeleteAllComponentsExcept([
            typeof(MeshRenderer),
            typeof(InteractableDecoration),
            typeof(IconInfo),
        ]);
        decoration.Enabled = false;
        if (decoration.GetIconInfo(i_Usage) is IconInfo icon)
            icon.Apply(i_Anchor);
        return decoration;
    }

    public void Apply(Node i_Parent)
    {
        Node.SetParent(i_Parent);
        (Node.LocalPosition, Node.LocalAngles, Node.LocalScale) = (m_Offset, m_Rotation, m_Scale);
        Node.SetLayerRecursive("UI");
    }
}

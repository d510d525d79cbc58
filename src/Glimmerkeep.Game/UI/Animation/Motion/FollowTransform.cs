/// <summary>Keeps its node at another's position, and destroys it when the other has gone.</summary>
public sealed class FollowTransform : Component
{
    public bool m_UnparentOnStart = true;
    public Node? m_TransformToFollow;

    protected override void OnStart()
    {
        if (m_UnparentOnStart)
            Node.SetParent(null);
    }

    protected override void OnUpdate()
    {
        if (m_TransformToFollow == null)
            Node.Destroy();
        else
            Node.Position = m_TransformToFollow.Position;
    }
}

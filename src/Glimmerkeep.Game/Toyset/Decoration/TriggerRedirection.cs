/// <summary>Passes its collider's trigger notices on to another object.</summary>
public sealed class TriggerRedirection : Component, ITriggerListener
{
    public Node m_RedirectedObject = null!;

    /// <summary>
    /// The message bears this method's own name, so the handler on the other object must be called
    /// OnTriggerEntered too; it gets the same collider.
    /// </summary>
    public void OnTriggerEntered(Collider i_Other) => m_RedirectedObject.Send(nameof(OnTriggerEntered), i_Other);

    public void OnTriggerStayed(Collider i_Other) => m_RedirectedObject.Send(nameof(OnTriggerStayed), i_Other);

    public void OnTriggerLeft(Collider i_Other) => m_RedirectedObject.Send(nameof(OnTriggerLeft), i_Other);
}

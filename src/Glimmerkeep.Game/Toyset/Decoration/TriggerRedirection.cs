/// <summary>Passes its collider's trigger notices on to another object.</summary>
public sealed class TriggerRedirection : Component, ITriggerListener
{
    public Node m_RedirectedObject = null!;

    public void OnTriggerEnter(Collider i_Other) => m_RedirectedObject.Send(nameof(OnTriggerEnter), i_Other);

    public void OnTriggerStay(Collider i_Other) => m_RedirectedObject.Send(nameof(OnTriggerStay), i_Other);

    public void OnTriggerExit(Collider i_Other) => m_RedirectedObject.Send(nameof(OnTriggerExit), i_Other);
}

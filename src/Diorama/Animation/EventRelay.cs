namespace Diorama.Animation;

/// <summary>Lets a clip reach past its own node: <c>clip.AtEnd(nameof(EventRelay.Relay), nameof(Owner.Method))</c>.</summary>
public sealed class EventRelay : Component
{
    /// <summary>Sends a message to the nearest parent that answers it.</summary>
    public void Relay(string method)
    {
        var listener = Node;
        while (listener.Parent != null && !listener.Answers(method))
            listener = listener.Parent;
        listener.SendRequired(method);
    }
}

namespace Diorama.Animation;

/// <summary>Code that runs as an animator enters and leaves a state. Each animator gets its own shallow copy.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state) { }

    public virtual void OnExit(Animator animator, StateInfo state) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}

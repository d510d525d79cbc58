namespace Diorama.Animation;

/// <summary>What an animator plays in one state, which bears its name.</summary>
public abstract class Motion : Asset
{
    public abstract IEnumerable<Clip> Clips { get; }

    internal abstract Clip Choose(Animator animator);
}

namespace Diorama.Animation;

/// <summary>One of several clips, picked by a float parameter's value as the state is entered.</summary>
public sealed class ClipChoice : Motion
{
    private readonly Clip[] clips;

    public ClipChoice(string name, string parameter, params Clip[] clips) =>
        (Name, Parameter, this.clips) = (name, parameter, clips);

    public string Parameter { get; }
    public override IEnumerable<Clip> Clips => clips;

    internal override Clip Choose(Animator animator) =>
        clips[Math.Clamp((int)MathF.Round(animator.GetFloat(Parameter)), 0, clips.Length - 1)];
}

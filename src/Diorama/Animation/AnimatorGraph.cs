namespace Diorama.Animation;

/// <summary>
/// An animator's states and the ways between them. Mentioning a motion or a parameter adds it. Of several open ways
/// the one written first is taken; one without <c>from</c> leads from every state.
/// </summary>
public sealed class AnimatorGraph(Motion first) : Asset
{
    /// <summary>Seconds.</summary>
    public const float UsualBlend = 0.12f;

    private readonly Dictionary<string, ParameterKind> parameters = [];

    /// <summary>The first is where an animator starts.</summary>
    public IReadOnlyList<Motion> States => StateList;

    public IReadOnlyDictionary<string, ParameterKind> Parameters => parameters;

    internal List<Transition> Transitions { get; } = [];
    internal List<(Motion State, StateBehaviour Behaviour)> Behaviours { get; } = [];

    private List<Motion> StateList { get; } = [first];

    /// <summary>A trigger leads to a state. Met in that very state it restarts it, unless the state loops.</summary>
    public AnimatorGraph On(string trigger, Motion to, Motion? from = null, float blend = UsualBlend) =>
        When(Condition.Trigger(trigger), to, from, blend);

    public AnimatorGraph When(Condition condition, Motion to, Motion? from = null, float blend = UsualBlend) =>
        Accepts(condition.Kind, condition.Parameter).Add(new Transition(from, to, condition, blend));

    /// <summary>A state leads on by itself when it has played through, after its last events.</summary>
    public AnimatorGraph After(Motion from, Motion to, float blend = UsualBlend) =>
        Add(new Transition(from, to, null, blend));

    /// <summary>A trigger plays a motion once, after which the animator goes back to its first state.</summary>
    public AnimatorGraph Once(string trigger, Motion motion, float blend = UsualBlend) =>
        On(trigger, motion, blend: blend).After(motion, StateList[0], blend);

    /// <summary>A motion plays while a bool is true, and the first state while it is false.</summary>
    public AnimatorGraph Toggling(string flag, Motion motion) =>
        When(Condition.True(flag), motion).When(Condition.False(flag), StateList[0]);

    public AnimatorGraph With(Motion state, StateBehaviour behaviour)
    {
        Behaviours.Add((state, behaviour));
        return this;
    }

    /// <summary>Declares parameters that code sets and no transition reads.</summary>
    public AnimatorGraph Accepts(ParameterKind kind, params string[] names)
    {
        foreach (var name in names)
            parameters[name] = kind;
        return this;
    }

    private AnimatorGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        StateList.AddRange(new[] { transition.From, transition.To }.OfType<Motion>().Except(StateList).ToList());
        foreach (var choice in StateList.OfType<ClipChoice>())
            Accepts(ParameterKind.Float, choice.Parameter);
        return this;
    }

    internal sealed record Transition(Motion? From, Motion To, Condition? Condition, float Blend);
}

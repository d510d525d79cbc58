namespace Diorama.Animation;

/// <summary>
/// Walks an <see cref="AnimatorGraph"/>. Parameters take effect in the frame's animation phase. When its node goes
/// inactive it forgets its state and parameters.
/// </summary>
public sealed class Animator : Playback
{
    private readonly Dictionary<int, float> values = [];
    private (Motion State, StateBehaviour Behaviour)[]? behaviours;
    private Motion? state;
    private StateInfo left;

    public AnimatorGraph Graph { get; set; } = null!;

    /// <summary>The state that it is in; during a blend, the one being left.</summary>
    public StateInfo Current => IsBlending ? left : Latest;

    /// <summary>The state being blended to, or none.</summary>
    public StateInfo Next => IsBlending ? Latest : default;

    private StateInfo Latest =>
        state == null
            ? Describe(Graph.States[0], Graph.States[0].Choose(this), 0)
            : Describe(state, Playing!, Progress);

    /// <summary>The number for the name of a parameter or state, the same in every run. An empty name gives 0.</summary>
    public static int Id(string name)
    {
        var id = 0;
        foreach (var letter in name)
            id = unchecked((id ^ letter) * 16777619);
        return id;
    }

    public void SetTrigger(ParameterId parameter) => SetFloat(parameter, 1);

    public void ResetTrigger(ParameterId parameter) => SetFloat(parameter, 0);

    public void SetBool(ParameterId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInt(ParameterId parameter, int value) => SetFloat(parameter, value);

    /// <summary>An empty name does nothing; one that the graph lacks is logged as an error.</summary>
    public void SetFloat(ParameterId parameter, float value)
    {
        if (values.Count == 0)
            foreach (var name in Graph.Parameters.Keys)
                values[Id(name)] = 0;
        if (values.ContainsKey(parameter.Id))
            values[parameter.Id] = value;
        else if (parameter.Id != 0)
            Log.Error($"There is no parameter \"{parameter}\".", this);
    }

    public bool GetBool(ParameterId parameter) => GetFloat(parameter) != 0;

    public float GetFloat(ParameterId parameter) => values.GetValueOrDefault(parameter.Id);

    /// <summary>Jumps into a state, part of the way through. Within the state it is in, it only moves in time.</summary>
    public void Play(int stateId, float progress = 0)
    {
        var target = Graph.States.First(candidate => Id(candidate.Name) == stateId);
        if (target == state)
            Begin(Playing, progress: progress);
        else
            Enter(target, blend: 0, progress);
    }

    protected override void OnDisable()
    {
        if (Node.IsActive)
            return;
        values.Clear();
        state = null;
        Begin(null);
    }

    private protected override void Advance(float seconds)
    {
        var isNew = state == null;
        if (isNew)
            Enter(Graph.States[0], blend: 0);
        foreach (var transition in Graph.Transitions)
            if (TryTake(transition, isNew))
                break;

        base.Advance(seconds);

        if (state != null && Progress >= 1)
            GoOn();
    }

    private bool TryTake(AnimatorGraph.Transition transition, bool isNew)
    {
        if (transition.Condition is not { } condition || (transition.From ?? state) != state)
            return false;
        var value = GetFloat(condition.Parameter);
        if (value < condition.Min || value > condition.Max)
            return false;

        var isTrigger = condition.Kind == ParameterKind.Trigger;
        if (isTrigger)
            ResetTrigger(condition.Parameter);
        if (transition.To == state && (!isTrigger || Playing!.Loops))
            return false;
        // Nothing has been shown yet, so there is nothing to blend from.
        Enter(transition.To, isNew ? 0 : transition.Blend);
        return true;
    }

    private void GoOn()
    {
        foreach (var transition in Graph.Transitions)
            if (transition.Condition == null && transition.From == state)
            {
                Enter(transition.To, transition.Blend);
                return;
            }
    }

    private void Enter(Motion target, float blend, float progress = 0)
    {
        behaviours ??= Prepare();
        left = Latest;
        foreach (var (owner, behaviour) in behaviours)
            if (owner == state)
                behaviour.OnExit(this, left);

        state = target;
        Begin(target.Choose(this), blend, progress);
        foreach (var (owner, behaviour) in behaviours)
            if (owner == target)
                behaviour.OnEnter(this, Latest);

        // A behaviour may just have set the parameter that picks the clip.
        if (state == target && target.Choose(this) != Playing)
            Begin(target.Choose(this), blend, progress);
    }

    private (Motion, StateBehaviour)[] Prepare()
    {
        foreach (var clip in Graph.States.SelectMany(motion => motion.Clips))
            Puppet.Learn(clip);
        return [.. Graph.Behaviours.Select(entry => (entry.State, entry.Behaviour.Copy()))];
    }

    private static StateInfo Describe(Motion motion, Clip clip, float progress) =>
        new(Id(motion.Name), motion.Name, clip.Length, progress, clip.Loops);
}

namespace Diorama.Scenes;

/// <summary>
/// Behaviour on a node. Public fields, publicly settable properties and <see cref="AuthoredAttribute"/> fields are its
/// authored data and carry over to copies; everything else starts afresh. An exception in a hook is logged and the
/// frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private Stage stage;

    private enum Stage
    {
        Dormant,
        Creating,
        Created,
        Ending,
    }

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks; its routines and messages go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (stage == Stage.Created)
                Settle();
        }
    } = true;

    /// <summary>Enabled, on an active node, in a world.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Its place in the running order: scene order, then creation order.</summary>
    internal long Order { get; set; }

    /// <summary>Runs the first step at once. The routine ends with this component or when its node goes inactive.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls this component's method of that name after <paramref name="seconds"/> of game time.</summary>
    public void CallLater(string method, float seconds) => World.Current.Routines.CallLater(this, method, seconds);

    /// <summary>Forgets the pending <see cref="CallLater"/> calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => World.Current.Routines.CancelCalls(this, method);

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Once, as soon as the node is first active in a world, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and animators.</summary>
    protected virtual void OnAfterUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The run is ending; everything is destroyed next.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The node has been hung elsewhere; also called outside a world.</summary>
    protected internal virtual void OnParentChanged(bool keptWorldPlacement) { }

    /// <summary>Runs whichever hooks bring the component in line with its node's activity and its own switch.</summary>
    internal void Settle()
    {
        if (stage == Stage.Dormant && Node.IsActive)
        {
            stage = Stage.Creating;
            Call(Hook.Create);
            stage = Stage.Created;
        }

        var shouldRun = stage == Stage.Created && Node.IsActive && Enabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            World.Current.Components.AwaitStart(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        if (stage != Stage.Created)
            return;
        stage = Stage.Ending;
        Settle();
        Call(Hook.Destroy);
    }

    internal void Vanish() => IsGone = true;

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.AfterUpdate:
                    OnAfterUpdate();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }
}

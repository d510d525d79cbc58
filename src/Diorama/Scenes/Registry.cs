/*
 * Add numbers each component and appends it to the lists it belongs in, so these stay in running
 * order without sorting. Run walks one hook's list between two rounds of StartPending, because a
 * component gets its per-frame hooks only once it has started. Destroyed components stay listed
 * until Sweep.
 */
using System.Reflection;

namespace Diorama.Scenes;

/// <summary>A world's components in running order, indexed by the hooks they override and the types asked for.</summary>
internal sealed class Registry
{
    private static readonly Hook[] FrameHooks = [Hook.PhysicsStep, Hook.Update, Hook.AfterUpdate];
    private static readonly Comparison<Component> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    private readonly List<Component> all = [];
    /// <summary>
    /// Indexed by the hook's number, so the per-frame hooks must stay 0, 1 and 2 in the enum.
    /// </summary>
    private readonly List<Component>[] byHook =
    [
        [],
        [],
        [],
    ];
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<Type, Hook[]> overrides = [];
    private List<Component> pending = [];
    private List<Component> starting = [];
    private long nextOrder;

    public void Add(Component component)
    {
        component.Order = nextOrder++;
        all.Add(component);
        foreach (var hook in OverriddenBy(component.GetType()))
            byHook[(int)hook].Add(component);
        foreach (var (type, list) in byType)
            if (type.IsInstanceOfType(component))
                list.Add(component);
    }

    /// <summary>Drops what has been destroyed. No list may be in use.</summary>
    public void Sweep()
    {
        foreach (var list in byHook.Concat(byType.Values).Append(all))
            list.RemoveAll(component => component.IsGone);
    }

    /// <summary>
    /// Hands out the live list, which Add and Sweep go on changing, so callers must not edit it.
    /// </summary>
    public List<Component> OfType(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
            byType[type] = list = all.FindAll(type.IsInstanceOfType);
        return list;
    }

    public void AwaitStart(Component component) => pending.Add(component);

    public void StartPending()
    {
        // A start hook may queue more components; they land in the other list, and the loop goes
        // round until none are left.
        while (pending.Count > 0)
        {
            (starting, pending) = (pending, starting);
            starting.Sort(ByOrder);
            foreach (var component in starting)
            {
                if (!component.IsRunning || component.HasStarted)
                    continue;
                // Set before the call, so a component queued twice starts once.
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
            starting.Clear();
        }
    }

    /// <summary>Calls a per-frame hook. What comes alive meanwhile is started afterwards, and called next time.</summary>
    public void Run(Hook hook)
    {
        StartPending();
        var list = byHook[(int)hook];
        // Indexing lets a hook add components during the walk, where foreach would throw.
        for (var i = 0; i < list.Count; i++)
            if (list[i] is { IsRunning: true, HasStarted: true })
                list[i].Call(hook);
        StartPending();
    }

    public void AnnounceQuit()
    {
        // FindAll copies the matches first, so a quit hook may add components without disturbing
        // the loop.
        foreach (var component in all.FindAll(component => component.Node.IsActive))
            component.Call(Hook.Quit);
    }

    private Hook[] OverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var hooks))
            overrides[type] = hooks = FindOverrides(type);
        return hooks;
    }

    /// <summary>
    /// For Hook.Update this looks up OnUpdate, and leaves the hook out when Component itself is the
    /// declaring class.
    /// </summary>
    private static Hook[] FindOverrides(Type type) =>
        Array.FindAll(
            FrameHooks,
            hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
        );
}

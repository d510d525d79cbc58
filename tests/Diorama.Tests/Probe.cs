/*
 * Records which life-cycle hooks run on a node and in what order, so that tests can compare the
 * diary's entries.
 */
namespace Diorama.Tests;

/// <summary>Writes the hooks that it gets into a shared diary, as "Node.Hook".</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Give several probes the same diary to see their order across nodes; hooks that ran before
    /// the change stay in the old one.
    /// </summary>
    public Diary Diary = new();

    public void Hear(string what) => Note(what);

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnPhysicsStep() => Note("Physics");

    protected override void OnUpdate() => Note("Update");

    protected override void OnAfterUpdate() => Note("After");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    private void Note(string what) => Diary.Write($"{Node.Name}.{what}");
}

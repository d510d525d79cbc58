namespace Diorama;

/// <summary>What a desktop, which has no host application, answers: nothing.</summary>
internal sealed class AbsentHostClass : IHostClass
{
    public string Call(string method) => "";

    public void Dispose() { }
}

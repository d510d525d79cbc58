using System.Diagnostics;

namespace Playtest.Running;

/// <summary>The game did not do what a scenario needs. It prints as its message and the scenario's lines that led to it.</summary>
internal sealed class Failure(string message) : Exception(message)
{
    public override string ToString() =>
        string.Concat(
            new StackTrace(this, fNeedFileInfo: true)
                .GetFrames()
                .Where(frame => frame.GetFileName() != null && !IsOfTheTool(frame))
                .Select(frame => $"\n  at {frame.GetFileName()}:{frame.GetFileLineNumber()}")
                .Prepend(Message)
        );

    private static bool IsOfTheTool(StackFrame frame) =>
        frame.GetMethod()?.DeclaringType?.Namespace?.Split('.')
            is [nameof(Playtest)]
                or [nameof(Playtest), nameof(Running) or nameof(Playing) or nameof(Isolation)];
}

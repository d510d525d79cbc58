namespace Diorama;

/// <summary>Reports to whoever hosts the current world. Tests and scenarios fail on any error.</summary>
public static class Log
{
    public static void Warning(string message, SceneObject? about = null) => Write(Severity.Warning, message, about);

    public static void Error(string message, SceneObject? about = null) => Write(Severity.Error, message, about);

    public static void Error(Exception exception, SceneObject? about = null) => Error(exception.ToString(), about);

    private static void Write(Severity severity, string message, SceneObject? about) =>
        World.Current.Report(severity, ReferenceEquals(about, null) ? message : $"{about}: {message}");
}

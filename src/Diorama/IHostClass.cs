namespace Diorama;

/// <summary>A handle to a class of the application that hosts the game on a phone.</summary>
public interface IHostClass : IDisposable
{
    /// <summary>Calls a static method that takes nothing and returns a text.</summary>
    string Call(string method);
}

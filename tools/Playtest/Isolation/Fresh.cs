using System.Runtime.Loader;

namespace Playtest.Isolation;

/// <summary>Runs code against a newly loaded game, whose statics are as they are when the program starts.</summary>
public static class Fresh
{
    /// <summary>
    /// What <paramref name="body"/> captures is carried over: objects of the game, the scenarios and the tests as
    /// copies, all else (strings, lists of strings, engine objects) as it is. So only the latter can carry results back.
    /// </summary>
    public static void Run(Action body)
    {
        var context = new GameContext();
        try
        {
            // No thread may outlive a context that it worked in: the runtime hands the context's thread-static slots
            // to a later one, and a thread that still held them would crash the process.
            Task.Factory.StartNew(
                    () => ((Action)new Mirror(context).Of(body)!)(),
                    CancellationToken.None,
                    TaskCreationOptions.LongRunning,
                    TaskScheduler.Default
                )
                .GetAwaiter()
                .GetResult();
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Loads its own copy of every assembly that can see the game. The engine and the host stay shared.</summary>
    private sealed class GameContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override System.Reflection.Assembly? Load(System.Reflection.AssemblyName name) =>
            Mirror.IsReloaded(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;
    }
}

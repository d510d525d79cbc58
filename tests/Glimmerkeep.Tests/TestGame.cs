namespace Glimmerkeep.Tests;

/// <summary>
/// The game on a machine of its own. Every launch has fresh statics and a new world, and finds in the data folder
/// what earlier launches left, so a second launch is a real restart. Assert inside the launch: see <see cref="Fresh"/>.
/// </summary>
public sealed class TestGame : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("glimmerkeep-").FullName;
    public string Locale { get; init; } = "en_US";
    public Platform Platform { get; init; }

    /// <summary>Makes the scenes and resources anew for each launch. There are none by default.</summary>
    public Func<Catalog>? Catalog { get; init; }

    /// <summary>One launch with no saves.</summary>
    public static void Run(Action<TestWorld> body, Func<Catalog>? catalog = null)
    {
        using var game = new TestGame { Catalog = catalog };
        game.Launch(body);
    }

    public void Launch(Action<TestWorld> body) =>
        Fresh.Run(() =>
        {
            var device = new Device
            {
                DataFolder = DataFolder,
                Locale = Locale,
                Platform = Platform,
            };
            using var world = new TestWorld(Catalog?.Invoke(), device);
            body(world);
        });

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}

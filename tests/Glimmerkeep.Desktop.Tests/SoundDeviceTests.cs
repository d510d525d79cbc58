namespace Glimmerkeep.Desktop.Tests;

/// <summary>The game started where the sound library finds no device.</summary>
public sealed class SoundDeviceTests : IDisposable
{
    private readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("silent-");

    [LinuxFact]
    public void ItSaysSoInOneLineOfItsOwn()
    {
        // An empty configuration names no device, and the library writes on standard error of each one it cannot open.
        var configuration = Path.Combine(temporary.FullName, "asound.conf");
        File.WriteAllText(configuration, "");

        using var game = new RunningGame(
            temporary.FullName,
            environment: [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", configuration)]
        );
        game.AwaitTitle();
        Assert.Equal((0, ""), game.End());
    }

    public void Dispose() => temporary.Delete(recursive: true);
}

using Glimmerkeep.Content.Sound;
using QVL.Audio;

namespace Glimmerkeep.Tests.Audio;

/// <summary>Sets up the game's real sound system, and tells what it is playing.</summary>
internal static class Hearing
{
    public static AudioManager Manager => AudioManager.Instance;

    /// <summary>The names of the clips that are playing, in alphabetical order.</summary>
    public static string[] Playing =>
        [.. Scene.All<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip.Name).Order()];

    /// <summary>Runs a test with the sound system started.</summary>
    public static void Run(Action<TestWorld> body) =>
        TestGame.Run(world =>
        {
            Start(world);
            body(world);
        });

    public static void Start(TestWorld world)
    {
        Scene.Add(SoundSystem.Build());
        world.Step();
    }

    public static void Load(TestWorld world, AudioBankID bank)
    {
        Assert.True(AudioHelper.Instance.LoadBank(bank, null));
        world.Step();
    }

    /// <summary>Each clip that starts within some seconds, in order.</summary>
    public static List<string> Listen(TestWorld world, float seconds)
    {
        List<string> heard = [.. Playing];
        for (var time = 0f; time < seconds; time += TestWorld.FrameTime)
        {
            var before = Playing;
            world.Step();
            heard.AddRange(Playing.Except(before));
        }
        return heard;
    }
}

/*
 * Checks how AudioSource keeps its position and how MixerGroup levels combine and fade, with no
 * mixer rendering any sound. Each test steps a TestWorld by chosen frame times and compares
 * positions in samples, where Second is one second of sound.
 */
namespace Diorama.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const int Second = AudioClip.SampleRate;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASoundEndsOnRealTimeWithoutBeingRendered()
    {
        var source = Playing();
        Clock.Scale = 0;

        world.Step(frameTime: 0.5f);
        Assert.Equal(Second / 2, source.Position);
        Assert.True(source.IsPlaying);

        world.Step(frameTime: 0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PausePitchAndLoopMoveThePosition()
    {
        var source = Playing();
        source.Loop = true;
        world.Step(frameTime: 0.25f);

        source.Pause();
        world.Step(frameTime: 3);
        Assert.Equal((false, Second / 4), (source.IsPlaying, source.Position));

        source.Resume();
        world.Step(frameTime: 0.25f);
        source.Pitch = 2;
        // Half a second at double pitch adds a whole second to the half already played, and the
        // loop brings 1.5 back to 0.5.
        world.Step(frameTime: 0.5f);
        Assert.Equal((true, Second / 2), (source.IsPlaying, source.Position));

        source.Node.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASnapshotFadesFromWhereTheGroupStandsAndASettingEndsTheFade()
    {
        var master = new MixerGroup { Name = "Master" };
        var layer = new MixerGroup { Parent = master, InitialLevel = Decibels.Silence };
        var mixer = new AudioMixer { Exposed = [master], Snapshots = [new([(layer, 0)]) { Name = "Full" }] };
        Assert.Equal(0, layer.Gain);

        mixer.FindSnapshot("Full")!.TransitionTo(2);
        world.Step(frameTime: 1);
        // Halfway from silence to 0 dB the gain is 0.5, so the fade is even in gain and not in
        // decibels.
        Assert.Equal(0.5f, layer.Gain, 0.001f);

        mixer["Master"] = -20;
        world.Step(frameTime: 1);
        // The layer has reached full gain, and its parent's -20 dB multiplies that by 0.1.
        Assert.Equal(0.1f, layer.Gain, 0.001f);

        layer.FadeTo(-40, 1);
        layer.Level = -6;
        // A fade still running would have reached -40 by now.
        world.Step(frameTime: 2);
        Assert.Equal(-6, layer.Level);
    }

    private static AudioSource Playing()
    {
        // Rendering this clip throws, so the position has to advance without it.
        var clip = new AudioClip(Second, 1, () => throw new InvalidOperationException("Nothing is listening."));
        var source = Scene.Spawn("Sound").Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }
}

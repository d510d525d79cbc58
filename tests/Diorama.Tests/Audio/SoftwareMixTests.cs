/*
 * Plays clips of a constant level through SoftwareMix and examines the samples it gives, where a
 * click or gap shows as a jump. Follow takes in the state of the world's sources, and Fill then
 * produces sound as left and right samples in turn. Clips are rendered on other threads, so
 * AwaitSound repeats both until something is heard. Each Fill moves the sound on, so the samples a
 * helper has taken are missing from later counts.
 */
namespace Diorama.Tests.Audio;

public sealed class SoftwareMixTests : IDisposable
{
    private const int Second = AudioClip.SampleRate;

    private readonly TestWorld world = new();
    private readonly SoftwareMix mix = new();

    public void Dispose() => world.Dispose();

    private const int Glide = Second / 50;

    [Fact]
    public void ALoopGlidesInGoesOnUnbrokenThroughAStalledFrameAndStopsWithoutAClick()
    {
        var source = Play(Steady(0.5f, Second / 10), loop: true);
        float[] rise = [0, AwaitSound(), .. Left(Glide)];
        // Pairs each sample with its successor, from the silence before the first one, so a sudden
        // start would fail too.
        Assert.All(rise.Zip(rise.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 0.001f));
        // The clip lasts a tenth of a second, so this crosses its seam about ten times, without
        // any Follow in between.
        Assert.All(Left(Second), sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Stop();
        mix.Follow(world.World);
        var fade = Left(Second / 10);
        Assert.Equal(0, fade[^1]);
        // The level of 0.5 is put in front so that the step into the fade is checked as well.
        Assert.All(fade.Prepend(0.5f).Zip(fade), step => Assert.InRange(step.First - step.Second, -0.001f, 0.005f));
    }

    [Fact]
    public void ASoundThatALongFrameHasCarriedToItsEndIsStillHeardOut()
    {
        var source = Play(Steady(0.5f, Second));
        AwaitSound();

        // The world takes the source to its end while the mix has given out a single sample. The
        // other Second - 1 must still come, at full level.
        world.Step(frameTime: 1);
        source.Enabled = false;
        mix.Follow(world.World);

        Assert.Equal(Second - 1, Left(2 * Second).Count(sample => sample > 0.49f));
    }

    [Fact]
    public void LoopsWaitForTheSlowestRenderingWhileFramesGoOn()
    {
        using var finish = new ManualResetEventSlim();
        // Rendering blocks here until the test sets finish, which keeps this loop behind the
        // others.
        var slow = new AudioClip(Second, 1, () => finish.Wait(Timeout.Infinite) ? Steady(0.25f, Second).Render() : []);
        Play(slow, loop: true);
        Play(Steady(0.5f, Second / 2), loop: true);
        Play(Steady(0.1f, 1));
        // Only the one-sample sound is heard: the loop at 0.5 is held back although its own
        // rendering does not block.
        Assert.Equal(0.1f, AwaitSound(), 0.001f);

        finish.Set();
        AwaitSound();
        // Both loops have come in together: 0.25 + 0.5.
        Assert.Equal(0.75f, Left(Glide)[^1], 0.001f);
    }

    [Fact]
    public void SoundsArePannedForTheListenerAndNeverAddUpPastFullScale()
    {
        // The listener faces backwards, so sources at x = -3 are on its right. Four at 0.8 would
        // add up to far more than 1 if nothing held them back.
        Scene.Spawn("Ears").Turned(y: 180).Add<AudioListener>();
        for (var i = 0; i < 4; i++)
        {
            var source = Play(Steady(0.8f, Second), loop: true);
            source.Panning = 0.5f;
            source.Node.At(-3, 0);
        }
        AwaitSound();
        Left(Glide);

        var pair = new float[2];
        mix.Fill(pair);
        Assert.InRange(pair[1], 0.9f, 1);
        Assert.InRange(pair[0], 0.3f, 0.7f);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Play(Steady(0.5f, Second), loop: true).Output = new MixerGroup();
        AwaitSound();
        var block = new float[512];

        // Counts this thread alone, and the block is made beforehand, so neither it nor the
        // rendering threads disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mix.Follow(world.World);
        mix.Fill(block);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static AudioClip Steady(float level, int samples) =>
        new(samples, 1, () => [.. Enumerable.Repeat((short)(level * short.MaxValue), samples)]);

    private static AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = Scene.Spawn("Sound").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>Waits for the rendering threads, and gives the first sample that is heard.</summary>
    private float AwaitSound()
    {
        var first = 0f;
        var heard = SpinWait.SpinUntil(
            () =>
            {
                // Has to be repeated, since a clip that has finished rendering is only taken up by
                // a later Follow.
                mix.Follow(world.World);
                return (first = Left(1)[0]) != 0;
            },
            TimeSpan.FromMinutes(1)
        );
        Assert.True(heard);
        return first;
    }

    private float[] Left(int count)
    {
        var samples = new float[count * 2];
        mix.Fill(samples);
        return [.. samples.Where((_, index) => index % 2 == 0)];
    }
}

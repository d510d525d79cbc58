/*
 * Judges the sound library by numbers, with no game world running. xUnit makes one Library for the
 * whole class, which builds the banks and passes each clip's source through Rendering.Of. The
 * tests only compare the stored results, so a new measurement belongs in Rendering and not in a
 * second render. Clips named silence_ are left out of Audible and must have a peak of 0.
 */
using Glimmerkeep.Content.Sound;
using QVL.Audio;

namespace Glimmerkeep.Tests.Audio;

/// <summary>Renders every clip of the game once, and listens to it as a mastering engineer would.</summary>
public class SoundLibraryTests(SoundLibraryTests.Library library) : IClassFixture<SoundLibraryTests.Library>
{
    private IEnumerable<Rendering> Audible => library.Clips.Where(clip => !clip.Name.StartsWith("silence_"));

    [Fact]
    public void EveryIdIsInExactlyOneOfTheThirteenBanks()
    {
        var events = library.Banks.SelectMany(bank => bank.AllInChildren<AudioEventInterface>());

        // Skip(1) drops the enum's lowest value, which is no bank. Both sides are sorted lists and
        // not sets, so a missing name fails, and so does one that appears twice; the ids below are
        // compared in the same way.
        Assert.Equal(Enum.GetNames<AudioBankID>().Skip(1).Order(), library.Banks.Select(bank => bank.Name).Order());
        Assert.Equal(
            Enum.GetNames<AudioID_Global>().Skip(1).Order(),
            events.Select(sound => sound.m_EventName).Order()
        );
    }

    [Fact]
    public void NoClipIsSilentClipsOrRepeatsAnother()
    {
        Assert.All(Audible, clip => Assert.InRange(clip.Peak, 0.02f, 0.95f));
        Assert.All(library.Clips.Except(Audible), rest => Assert.Equal(0, rest.Peak));
        // Clips with equal fingerprints are taken to hold the same samples. HashCode is seeded
        // anew in each process, so a fingerprint means nothing outside the run that made it.
        Assert.Empty(
            Audible
                .GroupBy(clip => clip.Fingerprint)
                .Where(twins => twins.Count() > 1)
                .Select(twins => twins.First().Name)
        );
    }

    [Fact]
    public void NothingClicksAtItsEndsOrAtItsSeam()
    {
        // A clip that plays once must begin and end close to zero. A loop runs from its end into
        // its start, so it is judged by how smooth that join is.
        Assert.All(Audible.Where(clip => !clip.Loops), clip => Assert.InRange(clip.Edge, 0, 0.002f));
        Assert.All(Audible.Where(clip => clip.Loops), clip => Assert.InRange(clip.SeamKink, 0, 1.5f));
    }

    [Fact]
    public void LoudnessIsEvenWithinEachFamilyAndVoicesAreClearOverMusic()
    {
        // The quietest clip of one family is set against the loudest of the next, so the gap holds
        // for every pair. A family without clips would throw here, as Min and Max accept no empty
        // sequence.
        var families = Audible.ToLookup(clip => clip.Family, clip => clip.Loudness);

        Assert.All(families, family => Assert.InRange(family.Max() - family.Min(), 0, 3));
        Assert.True(families[MixerValues.VOICE].Min() > families[MixerValues.MUSIC].Max() + 5);
        Assert.True(families[MixerValues.MUSIC].Min() > families[MixerValues.AMBIENCE].Max() + 10);
    }

    [Fact]
    public void EverySoundOfAnEventAnswersWithinATenthOfASecond() =>
        Assert.All(
            Audible.Where(clip => clip.Family is MixerValues.SFX or MixerValues.VOICE or nameof(Mixers.Details)),
            clip => Assert.InRange(clip.Answer, 0, 0.1f)
        );

    [Fact]
    public void EveryTuneRunsHalfAMinuteBeforeItRepeats() =>
        Assert.All(
            Audible.Where(clip => clip.Loops && clip.Name.StartsWith("mus_")),
            tune => Assert.True(tune.Seconds >= 30)
        );

    public sealed class Library
    {
        public Library()
        {
            Banks =
            [
                .. SoundSystem.Build().AllInChildren<AudioHandler>().Select(handler => handler.m_NonBundleBankObject),
            ];
            // Banks must be filled first, as the clips are read from it. The parallel query does
            // not keep the order of the clips, so no test may rely on it.
            Clips = [.. Banks.SelectMany(bank => bank.AllInChildren<AudioSource>()).AsParallel().Select(Rendering.Of)];
        }

        public Node[] Banks { get; }
        public Rendering[] Clips { get; }
    }

    /// <param name="Edge">The larger of the first and last samples.</param>
    /// <param name="SeamKink">How sharply the wave bends at the seam, against the sharpest bend just before it.</param>
    /// <param name="Answer">Seconds until the sound first comes within 20 dB of its peak.</param>
    public sealed record Rendering(
        string Name,
        string Family,
        bool Loops,
        float Seconds,
        float Peak,
        float Loudness,
        float Edge,
        float SeamKink,
        float Answer,
        int Fingerprint
    )
    {
        public static Rendering Of(AudioSource source)
        {
            var clip = source.Clip;
            float[] samples = [.. clip.Render().Select(sample => (float)sample / short.MaxValue)];
            // A failure here happens while the fixture is being built, so it fails every test of
            // the class and not just one.
            Assert.Equal(clip.SampleCount * clip.Channels, samples.Length);

            // Reads the first channel only, by frame, and wraps round the ends. With 100 stereo
            // frames, At(-1) is frame 99, samples[198], and At(100) is frame 0 again.
            float At(int index) => samples[(index + clip.SampleCount) % clip.SampleCount * clip.Channels];
            // The second difference: 0 on a straight line, as for 1, 2, 3, and 4 for the corner 1,
            // 3, 1.
            float Bend(int index) => MathF.Abs(At(index - 1) - 2 * At(index) + At(index + 1));

            float peak = samples.Max(MathF.Abs);
            // A tenth of the peak is 20 dB below it. The index counts interleaved samples, so it
            // is divided by the channels as well as the rate to give seconds. In a silent clip the
            // first sample already matches, which gives 0.
            int answer = Math.Max(0, Array.FindIndex(samples, sample => MathF.Abs(sample) >= peak / 10));
            // Bend(-1) and Bend(0) straddle the seam, and are set against the bends at -300 to -3,
            // which read nothing past the seam. The clip needs at least 301 frames, or At gets a
            // negative index. A silent clip gives 0 / 0, which is NaN, but Audible keeps it out of
            // the seam check.
            return new Rendering(
                clip.Name,
                source.Output!.Name,
                source.Loop,
                clip.Length,
                peak,
                Diorama.Audio.Synthesis.Loudness.Of(samples, clip.Channels),
                MathF.Max(MathF.Abs(At(0)), MathF.Abs(At(-1))),
                MathF.Max(Bend(-1), Bend(0)) / Enumerable.Range(-300, 298).Max(Bend),
                (float)answer / clip.Channels / AudioClip.SampleRate,
                samples.Aggregate(0, HashCode.Combine)
            );
        }
    }
}

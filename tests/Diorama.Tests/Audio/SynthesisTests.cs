/*
 * Renders short recordings and judges them by their samples. The pitch tests call Strength, which
 * measures how much of one frequency the samples hold, at many pitches and take the strongest as
 * the note that sounds. The others compare the memory spent on rendering with the size of its
 * result, and expect miswritten melodies to throw.
 */
using Diorama.Audio.Synthesis;

namespace Diorama.Tests.Audio;

public class SynthesisTests
{
    private static readonly Studio Dry = new(Level: -18, Echo: 0, RoomSeconds: 1);
    private static readonly Instrument Bar = new Struck(ring: 0.3f, attack: 0.002f, (1, 1, 1), (4, 0.2f, 0.2f));

    [Theory]
    [InlineData("A2")]
    [InlineData("F#4")]
    [InlineData("Bb5")]
    public void EveryKindOfInstrumentIsInTune(string note)
    {
        Instrument[] instruments = [Bar, new Plucked(2, 0.6f, 0.3f), new Flute(0.1f, 1, 0.3f), new Pad(0.3f, 1, 0.4f)];
        Recipe[] recipes =
        [
            .. instruments.Select(each => each.Play(note, 1)),
            new Singer(1, 1) { Vibrato = 0 }.Sing($"lu:{note}"),
        ];
        var pitch = Pitch.Parse(note);

        Assert.All(
            recipes,
            recipe =>
            {
                var samples = Dry.Record(note, recipe).Render();
                // Steps lie 0.02 semitones, or 2 cents, apart and reach a semitone either way. A
                // best step of 3 reads as 6 cents and passes; 5 reads as 10 and fails.
                var cents = Enumerable.Range(-50, 101).MaxBy(step => Strength(samples, pitch + step / 50f)) * 2;
                Assert.InRange(cents, -8, 8);
            }
        );
    }

    [Fact]
    public void AFigureFollowsTheChordsBarByBar()
    {
        // At tempo 30 a one-beat bar lasts two seconds and holds two figure notes, so one second
        // of samples is one note. In the last bar F gives its root and G its third.
        var score = new Score(tempo: 30, beats: 1, "C | Am | F G");
        var samples = Dry.Record("", score.Figure(Bar, "1 3", lowest: "C4"), score.Length).Render();

        var heard = samples
            .Chunk(AudioClip.SampleRate)
            .Select(step => Enumerable.Range(55, 24).MaxBy(pitch => Strength(step, pitch)));

        Assert.Equal("C4 E4 A4 C5 F4 B4".Split(' ').Select(Pitch.Parse), heard);
    }

    /// <summary>A tune's working copy would otherwise lie dead among the large objects until a full collection.</summary>
    [Fact]
    public void RenderingATuneLeavesTheCollectorLittleButItsSamples()
    {
        var tune = new Studio(Level: -18, Echo: 0.3f, RoomSeconds: 1.5f, Channels: 2).RecordLoop(
            "",
            Bar.Play("C4 E4 G4 C5 | A4 F4 D4 B3", 0.5f),
            seconds: 20
        );

        // The counter covers this thread only and includes memory already dropped, so a temporary
        // buffer shows up too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = tune.Render();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(spent, sizeof(short) * samples.Length, sizeof(short) * samples.Length + 100_000);
    }

    [Theory]
    [InlineData("C4 - E4 | G4 - - -")]
    [InlineData("C4 - H4 -")]
    [InlineData("C4 - E -")]
    [InlineData("C4 - - - | C4 - - - | C4 - - -")]
    public void AMiswrittenMelodyIsRefused(string notes) =>
        Assert.Throws<FormatException>(() => new Score(100, beats: 2, "C | G").Melody(Bar, notes));

    private static double Strength(short[] samples, float pitch)
    {
        // The phase gained per sample, in radians. The magnitude of the sum ignores where in its
        // cycle the tone starts.
        var turn = Math.Tau * Pitch.Hertz(pitch) / AudioClip.SampleRate;
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i], turn * i);
        return sum.Magnitude;
    }
}

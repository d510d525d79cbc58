/*
 * Measures sound and reports what breaks the limits below. Clips renders the library's own
 * sources, writes a sound file and a spectrogram for each, and then compares clips within families
 * and sets of variants. Mix takes a raw recording of the game's output and judges it as one long
 * clip. Both put their measurements through FaultsOf and return 0 when there are no faults, or 1
 * otherwise.
 */
namespace Soundcheck;

/// <summary>The two checks, with the limits that a clip must keep. Each prints a table and the faults it found.</summary>
internal static class Checks
{
    /// <summary>
    /// The peak, offset and highs limits are in decibels below full level, so a value nearer to
    /// zero than its limit is the fault.
    /// </summary>
    private const float HighestPeak = -1;
    private const float HighestTruePeak = -0.5f;
    private const float LargestOffset = -50;
    private const float LatestAnswer = 0.1f;
    private const float ShrillestHighs = -15;
    private const float ShortestTune = 30;
    private const float WidestFamily = 3;
    private const float MostAlike = 0.9f;
    private const float RepeatLikeness = 0.9f;

    private static readonly ParallelOptions Shared = new() { MaxDegreeOfParallelism = 3 };

    public static int Clips(string folder, string[] prefixes)
    {
        Directory.CreateDirectory(folder);
        var library = new Library();
        // With no prefixes given, every source is taken except those named as silence.
        var sources = library
            .Sources.Where(source => prefixes.Length == 0 || prefixes.Any(source.Clip.Name.StartsWith))
            .Where(source => !source.Clip.Name.StartsWith("silence_"))
            .ToArray();

        var measured = new Measurement[sources.Length];
        // Each round writes only its own slot, so the array needs no lock and keeps the order of
        // the sources. Names must differ, since they become file names here and dictionary keys
        // further down.
        Parallel.For(
            0,
            sources.Length,
            Shared,
            i =>
            {
                var clip = Library.Render(sources[i]);
                WaveFile.Write(Path.Combine(folder, clip.Name + ".wav"), clip);
                Spectrogram.Write(Path.Combine(folder, clip.Name + ".png"), clip.Mono);
                measured[i] = Measurement.Of(clip);
            }
        );

        // The layers are also measured stacked as one clip, because a sum can peak where no single
        // layer does. With fewer than two there is nothing to stack.
        var layers = measured.Where(each => each.Clip.Family == Library.Layers).Select(each => each.Clip).ToList();
        if (layers.Count > 1)
            measured = [.. measured, Measurement.Of(Library.Stack(layers))];

        var faults = new List<string>();
        Console.WriteLine(Table.Header);
        foreach (var each in measured.OrderBy(each => each.Clip.Family).ThenBy(each => each.Clip.Name))
        {
            Console.WriteLine(Table.Row(each));
            faults.AddRange(FaultsOf(each).Select(fault => $"{each.Clip.Name}: {fault}"));
        }

        Console.WriteLine();
        // Layers are left out here, so their loudness may differ freely.
        var families = measured.Where(each => each.Clip.Family != Library.Layers).GroupBy(each => each.Clip.Family);
        foreach (var family in families.OrderBy(family => family.Key))
        {
            var quietest = family.MinBy(each => each.Loudest)!;
            var loudest = family.MaxBy(each => each.Loudest)!;
            // For example, clips at -18.0 and -14.5 spread 3.5 dB, which is over the limit of 3.
            float spread = loudest.Loudest - quietest.Loudest;
            Console.WriteLine(
                $"{family.Key, -9} {family.Count(), 4} clips  loudness {quietest.Loudest, 6:0.0} to {loudest.Loudest, 6:0.0}"
                    + $"  (average {family.Min(each => each.Average), 6:0.0} to {family.Max(each => each.Average), 6:0.0})"
                    + $"  peaks up to {family.Max(each => each.TruePeak), 5:0.0}"
            );
            if (spread > WidestFamily)
                faults.Add(
                    $"{family.Key}: loudness spreads {spread:0.0} dB, from {quietest.Clip.Name} to {loudest.Clip.Name}"
                );
        }

        Console.WriteLine();
        var rendered = measured.ToDictionary(each => each.Clip.Name, each => each.Clip);
        // A set is compared only if all its clips were rendered, so prefixes that leave one out
        // skip the whole set.
        foreach (var (name, clips) in library.Variants.Where(set => set.Clips.All(rendered.ContainsKey)))
        {
            var (a, b, likeness) = Variants.MostAlike([.. clips.Select(clip => rendered[clip])]);
            Console.WriteLine($"{name, -52} {clips.Length, 2} variants, most alike {likeness:0.00} ({a} and {b})");
            if (likeness > MostAlike)
                faults.Add($"{name}: {a} and {b} are {likeness:0.00} alike");
        }

        Console.WriteLine();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{measured.Length} clips in {Path.GetFullPath(folder)}, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <param name="rate">Samples a second of the recording, which the driver chose.</param>
    public static int Mix(string raw, int rate, string? folder)
    {
        // Peaks and clicks are taken from the samples as recorded, before resampling can alter
        // them.
        var native = WaveFile.ReadRaw(raw);
        var loudest = native.Max(channel => channel.Max(MathF.Abs));
        var clicks = native.SelectMany(channel => Click.Find(channel, loops: false)).ToList();
        // Counts samples over both channels, hence the halving below: 9600 of them at 48000 Hz
        // make 0.10 s.
        var held = native.Sum(channel => channel.Count(sample => MathF.Abs(sample) > Decibels.ToGain(HighestPeak)));
        // A click's time is counted at the clips' own sample rate, so it is scaled to the
        // recording's: at twice that rate, the time halves.
        Console.WriteLine(
            $"At {rate} Hz: peak {Measurement.Db(loudest):0.0} dB, {held / 2f / rate:0.00} s above {HighestPeak} dB,"
                + $" clicks at {string.Join(" ", clicks.Select(click => $"{click.Seconds * AudioClip.SampleRate / rate:0.00}"))} s."
        );

        var channels = native.Select(channel => WaveFile.Resample(channel, rate)).ToArray();
        // FaultsOf has no rule for the family "mix", so the tests for a late answer and a short
        // tune do not apply.
        var mix = new Recording(Path.GetFileNameWithoutExtension(raw), "mix", Loops: false, channels);
        // The click count from the resampled sound is replaced by the one found in the recording
        // itself.
        var measured = Measurement.Of(mix) with { Clicks = clicks.Count };
        Console.WriteLine(Table.Header);
        Console.WriteLine(Table.Row(measured));

        Console.WriteLine("Loudest fifth of a second in each ten seconds:");
        var interleaved = Measurement.Interleave(channels);
        // Ten seconds of two interleaved channels. A recording of 25 s gives rows at 0, 10 and 20
        // s, the last covering only the 5 s that remain.
        int stretch = AudioClip.SampleRate * 10 * 2;
        for (int start = 0; start < interleaved.Length; start += stretch)
        {
            var part = interleaved.AsSpan(start, Math.Min(stretch, interleaved.Length - start));
            float peak = 0;
            foreach (float sample in part)
                peak = MathF.Max(peak, MathF.Abs(sample));
            Console.WriteLine(
                $"  {start / 2 / AudioClip.SampleRate, 4} s  loudness {Diorama.Audio.Synthesis.Loudness.Of(part, 2), 6:0.0}  peak {Measurement.Db(peak), 6:0.0}"
            );
        }

        if (folder != null)
        {
            Directory.CreateDirectory(folder);
            WaveFile.Write(Path.Combine(folder, mix.Name + ".wav"), mix);
            Spectrogram.Write(Path.Combine(folder, mix.Name + ".png"), mix.Mono);
        }

        var faults = FaultsOf(measured with { Answer = 0 }).ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The tests are independent, so one clip can yield several faults.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Measurement each)
    {
        // Either peak is enough: -1.2 dB at the samples passes, but -0.4 dB between them is still
        // a fault.
        if (each.Peak > HighestPeak || each.TruePeak > HighestTruePeak)
            yield return $"peaks at {each.Peak:0.0} dB, {each.TruePeak:0.0} dB between samples";
        if (each.Clicks > 0)
            yield return $"{each.Clicks} clicks, the sharpest at {each.WorstClick:0.000} s";
        if (each.Offset > LargestOffset)
            yield return $"offset of {each.Offset:0.0} dB";
        if (each.Clip.Family is "effects" or "ui" or "details" or "voices" && each.Answer > LatestAnswer)
            yield return $"answers after {each.Answer:0.00} s";
        if (each.Shrill > ShrillestHighs)
            yield return $"{each.Shrill:0.0} dB of its energy lies above 6 kHz";
        // Only music that loops is held to a shortest length.
        if (each.Clip.Family == "music" && each.Clip.Loops && each.Clip.Seconds < ShortestTune)
            yield return $"goes round after {each.Clip.Seconds:0.0} s";
        // The pattern also fails on null, so a clip with no echo found yields nothing.
        if (each.Echo is { Likeness: > RepeatLikeness } echo)
            yield return $"sounds {echo.Likeness:0.00} like itself after {echo.Seconds:0.0} s";
    }
}

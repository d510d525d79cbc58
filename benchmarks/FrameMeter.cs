using System.Diagnostics;
using Diorama.Desktop;
using Playtest.Running;

namespace Benchmarks;

/// <summary>
/// Runs a scenario's frames, and draws and measures some of them from first hook to last pixel: every frame for a while
/// after the screen comes to show another place, since first frames are the slow ones, and then a regular sample; and
/// every frame of the curtain.
/// </summary>
/// <param name="framesPerSample">Drawing every frame would make a long story take as long as playing it.</param>
/// <param name="firstFrames">How many are drawn after each change of place.</param>
/// <param name="toysets">Places whose frames are also weighed against a bare draw of their triangles.</param>
/// <param name="runUp">
/// How many frames before each measured one are drawn unmeasured. The host carries what it drew over several frames, as
/// in play, where every frame is drawn: the still layer is kept in a frame whose view holds from the frame before and
/// serves until the view strays, and a view is drawn soft once it has moved in two frames running. Without a run-up a
/// creeping camera would have the still scenery drawn anew in every measured frame, and a gliding one drawn sharp.
/// </param>
internal sealed class FrameMeter(int framesPerSample, int firstFrames, IReadOnlySet<string> toysets, int runUp = 1)
{
    /// <summary>Enough for a steady figure; after these a place is sampled ten times less often.</summary>
    private const int SamplesPerPlace = 150;

    /// <summary>
    /// A quarter of a second of frames: longer than the host remembers a moving view, and long enough for the still layer
    /// to be kept again once the view holds.
    /// </summary>
    public const int PlayLikeRunUp = 15;

    /// <summary>One in this many of a toyset's sampled frames is weighed against a bare draw.</summary>
    private const int SamplesPerComparison = 4;

    private readonly Action draw = Photographer.Rehearse;
    private readonly OrderedDictionary<string, FrameCosts> steps = [];
    private readonly OrderedDictionary<string, FrameCosts> places = [];
    private readonly Dictionary<string, Comparison> comparisons = [];
    private string place = "";
    private long frame;
    private long framesInPlace;

    public IReadOnlyDictionary<string, FrameCosts> Steps => steps;
    public IReadOnlyDictionary<string, FrameCosts> Places => places;
    public IReadOnlyDictionary<string, Comparison> Comparisons => comparisons;

    /// <summary>The process's resident memory as each curtain lifted, which on a software renderer includes the graphics.</summary>
    public List<long> MemoryAfterChanges { get; } = [];

    public void Run(World world, float seconds, string step, string now)
    {
        if (now != place)
        {
            if (place == Place.Curtain)
                MemoryAfterChanges.Add(Environment.WorkingSet);
            (place, framesInPlace) = (now, 0);
        }
        // The host tidies memory on the frame after a scene change, which falls behind the curtain; drawn only now and
        // then, the curtain would leave that pause to the first frame drawn in the new scene. The host takes its steps
        // towards pictures made ahead only in frames that it draws, which would crowd them into the frames that stand for
        // others.
        var period =
            place == Place.Curtain || Photographer.IsMakingAhead
                ? 1
                : (Of(places, place).Count < SamplesPerPlace ? 1 : 10) * framesPerSample;
        var isFirst = framesInPlace++ < firstFrames;
        var isSampled = isFirst || frame++ % period == 0;
        if (!isSampled)
        {
            if ((period - frame % period) % period < runUp)
                world.Step(seconds, draw);
            else
                world.Step(seconds);
            return;
        }

        var workBefore = Environment.CpuUsage.TotalTime;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Step(seconds, draw);
        var time = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var work = Environment.CpuUsage.TotalTime - workBefore;

        var weight = isFirst ? 1 : period;
        Of(steps, step).Add(time, work, bytes, weight);
        var costs = Of(places, place);
        costs.Add(time, work, bytes, weight);
        if (toysets.Contains(place) && framesInPlace > firstFrames && costs.Count % SamplesPerComparison == 0)
            Compare(time);
    }

    private void Compare(TimeSpan whole)
    {
        var (triangles, bare) = Photographer.RehearseBare();
        if (!comparisons.TryGetValue(place, out var comparison))
            comparisons[place] = comparison = new Comparison();
        comparison.Add(whole, bare, triangles);
    }

    private static FrameCosts Of(OrderedDictionary<string, FrameCosts> table, string key)
    {
        if (!table.TryGetValue(key, out var costs))
            table[key] = costs = new FrameCosts();
        return costs;
    }
}

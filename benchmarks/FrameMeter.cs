using System.Diagnostics;
using Diorama.Desktop;

namespace Benchmarks;

/// <summary>Runs a scenario's frames, and draws and measures a regular sample of them, from first hook to last pixel.</summary>
/// <param name="framesPerSample">Drawing every frame would make a long story take as long as playing it.</param>
internal sealed class FrameMeter(int framesPerSample)
{
    private readonly Action draw = Photographer.Rehearse;
    private readonly OrderedDictionary<string, StepCosts> steps = [];
    private long frame;

    public IEnumerable<StepCosts> Steps => steps.Values;

    public void Run(World world, float seconds, string step)
    {
        if (frame++ % framesPerSample != 0)
        {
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

        steps.TryAdd(step, new StepCosts(step));
        steps[step].Add(time, work, bytes);
    }
}

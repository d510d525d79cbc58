using System.Collections.Concurrent;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// A few threads of the host's own on which pictures are drawn. The C library's heap keeps what each thread freed (see
/// <c>NativeHeap</c>), so drawing on any thread of the pool would let memory grow with the pool.
/// </summary>
internal static class Easels
{
    private static readonly BlockingCollection<Action> Work = Open(Math.Clamp(Environment.ProcessorCount / 4, 1, 3));

    public static void Queue(Action job) => Work.Add(job);

    private static BlockingCollection<Action> Open(int threads)
    {
        // Last in, first out: the draw thread makes what it needs from the first, and the easels meet it from the last.
        var work = new BlockingCollection<Action>(new ConcurrentStack<Action>());
        for (var i = 0; i < threads; i++)
            new Thread(() =>
            {
                foreach (var job in work.GetConsumingEnumerable())
                    job();
            })
            {
                IsBackground = true,
                Name = $"Easel {i + 1}",
            }.Start();
        return work;
    }
}

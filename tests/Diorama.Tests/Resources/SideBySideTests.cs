/*
 * Checks that SideBySide.Build runs its parts away from the calling thread, returns results in the
 * order given and passes a failure on only when the rest have finished.
 */
namespace Diorama.Tests.Resources;

public sealed class SideBySideTests
{
    [Fact]
    public void EveryPartIsBuiltOnAThreadOfItsOwnAndKeepsItsPlace()
    {
        var caller = Environment.CurrentManagedThreadId;
        var parts = Enumerable
            .Range(0, 9)
            .Select(part =>
                (Func<(int, int)>)(
                    () =>
                    {
                        // Earlier parts sleep longer, so they tend to finish last and results kept
                        // in order of completion would come out wrong.
                        Thread.Sleep(9 - part);
                        return (part, Environment.CurrentManagedThreadId);
                    }
                )
            );

        var built = SideBySide.Build([.. parts]);

        Assert.Equal(Enumerable.Range(0, 9), built.Select(each => each.Item1));
        Assert.DoesNotContain(caller, built.Select(each => each.Item2));
    }

    [Fact]
    public void AFailurePassesOnAsItWasThrownOnceTheOtherPartsAreDone()
    {
        var finished = 0;
        Func<int> Slow(int result) =>
            () =>
            {
                Thread.Sleep(20);
                // Several threads may count at once, so a plain increment could lose one.
                Interlocked.Increment(ref finished);
                return result;
            };

        // Throws accepts only this exact type, so a wrapping AggregateException would fail here.
        var failure = Assert.Throws<InvalidOperationException>(() =>
            SideBySide.Build(Slow(1), () => throw new InvalidOperationException("broken"), Slow(2), Slow(3), Slow(4))
        );

        Assert.Equal("broken", failure.Message);
        Assert.Equal(4, finished);
    }
}

using System.Runtime.InteropServices;

namespace Diorama.Audio.Synthesis;

/// <summary>
/// Zeroed samples to work on while a clip is rendered, kept off the collected heap. A tune's working copy takes
/// megabytes that are let go within the second; as arrays they would lie dead among the large objects until the next
/// full collection, and hold the process tens of megabytes larger after every scene that brings new sounds.
/// </summary>
internal sealed unsafe class Tape(int length) : IDisposable
{
    private float* samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples =>
        samples != null ? new(samples, length) : throw new ObjectDisposedException(nameof(Tape));

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}

namespace Diorama.Audio.Synthesis;

/// <summary>A repeatable stream of numbers from -1 to 1 that leaves the world's dice alone.</summary>
public struct WhiteNoise(int seed)
{
    private uint state = ((uint)seed * 2654435761u) | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / -(float)int.MinValue;
    }
}

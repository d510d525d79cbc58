using System.Buffers.Binary;
using System.Numerics;

namespace Diorama.Desktop.Tests.Rig;

/// <summary>What a window showed at one moment, read from the dump that xwd makes of it.</summary>
internal sealed class Snapshot
{
    private const int HeaderFields = 25;

    private readonly byte[] dump;
    private readonly int pixelsStart;
    private readonly int bytesPerLine;
    private readonly int bytesPerPixel;
    private readonly bool isLeastSignificantFirst;
    private readonly uint[] masks;

    public Snapshot(byte[] dump)
    {
        this.dump = dump;
        var header = new uint[HeaderFields];
        for (var i = 0; i < HeaderFields; i++)
            header[i] = BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(i * 4));
        (Width, Height) = ((int)header[4], (int)header[5]);
        isLeastSignificantFirst = header[7] == 0;
        bytesPerPixel = (int)header[11] / 8;
        bytesPerLine = (int)header[12];
        masks = [header[14], header[15], header[16]];
        // The header, then the window's name, then a colour map of 12 bytes an entry.
        pixelsStart = (int)header[0] + (int)header[19] * 12;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green and blue in 0..255 of a pixel counted from the top left.</summary>
    public (int R, int G, int B) this[int x, int y]
    {
        get
        {
            var bytes = dump.AsSpan(pixelsStart + y * bytesPerLine + x * bytesPerPixel, bytesPerPixel);
            var value = 0u;
            for (var i = 0; i < bytesPerPixel; i++)
                value |= (uint)bytes[isLeastSignificantFirst ? i : bytesPerPixel - 1 - i] << (8 * i);
            return (Channel(value, masks[0]), Channel(value, masks[1]), Channel(value, masks[2]));
        }
    }

    private static int Channel(uint value, uint mask) => (int)((value & mask) >> BitOperations.TrailingZeroCount(mask));
}

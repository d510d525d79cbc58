/*
 * Builds a PNG in the order readers need: signature, IHDR, IDAT, IEND. Write prepares the data,
 * and Chunk frames each piece with its length, type and a checksum from CrcTable, which Crc fills
 * once per byte value. Pixels are packed in memory first, because a chunk's length comes before
 * its data.
 */
using System.IO.Compression;

namespace Soundcheck;

/// <summary>Writes pictures of red, green and blue bytes as PNG files.</summary>
internal static class Png
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n => Crc((uint)n))];

    public static void Write(string path, int width, int height, byte[] rgb)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        (header[8], header[9]) = (8, 2);
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        // The inner using closes the compressor before ToArray, or the end of the stream would be
        // missing.
        using (var zip = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            for (int row = 0; row < height; row++)
            {
                // Each row starts with a filter byte; 0 means its bytes are stored unfiltered.
                zip.WriteByte(0);
                zip.Write(rgb, row * width * 3, width * 3);
            }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, (uint)data.Length);
        for (int i = 0; i < 4; i++)
            head[4 + i] = (byte)type[i];
        file.Write(head);
        file.Write(data);

        // The checksum covers the type and the data but not the length, hence the skip of four
        // bytes.
        uint crc = 0xFFFFFFFF;
        foreach (byte b in head.AsSpan(4).ToArray().Concat(data))
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        var tail = new byte[4];
        BigEndian(tail, 0, ~crc);
        file.Write(tail);
    }

    private static uint Crc(uint n)
    {
        for (int k = 0; k < 8; k++)
            n = (n & 1) != 0 ? 0xEDB88320 ^ (n >> 1) : n >> 1;
        return n;
    }

    /// <summary>
    /// Highest byte first, as PNG requires: 300 becomes 0, 0, 1, 44.
    /// </summary>
    private static void BigEndian(byte[] bytes, int at, uint value)
    {
        for (int i = 0; i < 4; i++)
            bytes[at + i] = (byte)(value >> (24 - 8 * i));
    }
}

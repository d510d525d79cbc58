using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Diorama.Resources;

/// <summary>The first 128 bits of the SHA-256 of a bundle's bytes, which is also its version.</summary>
public readonly record struct ContentHash(UInt128 Bits)
{
    public static ContentHash Of(ReadOnlySpan<byte> content) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(content)));

    /// <summary>Reads 32 hexadecimal digits.</summary>
    public static ContentHash Parse(string digits) =>
        new(UInt128.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));

    public override string ToString() => Bits.ToString("x32", CultureInfo.InvariantCulture);
}

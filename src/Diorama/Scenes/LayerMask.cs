/*
 * Packs layer numbers into one int by shifting 1 left, so numbers run from 0 to 31.
 */
namespace Diorama.Scenes;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// Of(0, 3) gives 1 | 8 = 9 and an empty list gives 0; the shift binds tighter than the or.
    /// </summary>
    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public static LayerMask Named(string layer) => new(1 << Layers.Named(layer));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}

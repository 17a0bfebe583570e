/*
 * Stores one bit per layer, so Of(0, 2) gives 1 + 4 = 5 and Without(2) then leaves 1.
 */
namespace Quillbrook.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>
    /// Sets bits 0 to 30; the sign bit, layer 31, is not included.
    /// </summary>
    public static LayerMask All => new(int.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}

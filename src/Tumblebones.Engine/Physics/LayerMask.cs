/*
 * Keeps one bit per layer in an immutable value, so changing a set yields a new one.
 */
namespace Tumblebones.Engine.Physics;

/// <summary>A set of the 32 layers that a scene object can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (int layer in layers)
            mask = mask.With(layer, true);
        return mask;
    }

    /// <summary>
    /// Layers run from 0 to 31; a shift uses only the low five bits of its count, so 32 would read
    /// layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(int layer, bool isIncluded) => new(isIncluded ? Bits | 1u << layer : Bits & ~(1u << layer));
}

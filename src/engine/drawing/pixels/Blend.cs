using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quelt.Engine;

/// <summary>
/// Lays rows of pixels over others, as many at a time as the processor can. Blue and red are worked on side by side in the
/// two halves of a pixel, and so are green and alpha.
/// </summary>
readonly struct Blend
{
    const uint EveryOtherByte = 0x00FF00FF, OpaqueBlack = 0xFF000000;

    readonly Vector<ushort> blueAndRed, greenAndAlpha;
    readonly bool isPlain;

    /// <param name="tint">Multiplies what is laid on top, alpha included.</param>
    public Blend(Color tint)
    {
        var factors = (uint)new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A).ToSkia();
        (blueAndRed, greenAndAlpha) = (LowBytes(new(factors)), HighBytes(new(factors)));
        isPlain = factors == uint.MaxValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lay(ReadOnlySpan<uint> source, Span<uint> target)
    {
        var width = Vector<uint>.Count;
        if (source.Length < width)
        {
            LayFew(source, target);
            return;
        }

        // The last block may overlap the one before it, so it is worked out before that one is written.
        var last = Over(new(source[^width..]), new(target[(source.Length - width)..]));
        var blocks = MemoryMarshal.Cast<uint, Vector<uint>>(source);
        var beneath = MemoryMarshal.Cast<uint, Vector<uint>>(target)[..blocks.Length];
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            if (isPlain && Vector.GreaterThanOrEqualAll(block, new(OpaqueBlack))) beneath[i] = block;
            else if (block != Vector<uint>.Zero) beneath[i] = Over(block, beneath[i]);
        }

        last.CopyTo(target[(source.Length - width)..]);
    }

    /// <summary>Lays one pixel over a whole row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lay(uint source, Span<uint> target)
    {
        if (source == 0) return;
        if (isPlain && source >= OpaqueBlack)
        {
            target.Fill(source);
            return;
        }

        var blocks = MemoryMarshal.Cast<uint, Vector<uint>>(target);
        foreach (ref var block in blocks) block = Over(new(source), block);
        foreach (ref var pixel in target[(blocks.Length * Vector<uint>.Count)..]) pixel = Over(new(source), new(pixel))[0];
    }

    /// <summary>One pixel some way, from 0 to 1, towards another.</summary>
    public static uint Mix(uint from, uint to, float share)
    {
        var weight = (uint)(share * 256);
        var low = (from & EveryOtherByte) * (256 - weight) + (to & EveryOtherByte) * weight;
        var high = (from >> 8 & EveryOtherByte) * (256 - weight) + (to >> 8 & EveryOtherByte) * weight;
        return low >> 8 & EveryOtherByte | high & ~EveryOtherByte;
    }

    void LayFew(ReadOnlySpan<uint> source, Span<uint> target)
    {
        for (var i = 0; i < source.Length; i++) target[i] = Over(new(source[i]), new(target[i]))[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector<uint> Over(Vector<uint> source, Vector<uint> target)
    {
        if (!isPlain) source = Multiply(source, blueAndRed, greenAndAlpha);
        var uncovered = ~source >> 24;
        var inBothHalves = Vector.AsVectorUInt16(uncovered | uncovered << 16);
        return source + Multiply(target, inBothHalves, inBothHalves);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Multiply(Vector<uint> pixels, Vector<ushort> low, Vector<ushort> high) =>
        Vector.AsVectorUInt32(Over255(LowBytes(pixels) * low) | Over255(HighBytes(pixels) * high) << 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> Over255(Vector<ushort> product)
    {
        var rounded = product + new Vector<ushort>(128);
        return (rounded + (rounded >> 8)) >> 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> LowBytes(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels & new Vector<uint>(EveryOtherByte));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> HighBytes(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) >> 8;
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quelt.Engine;

/// <summary>Reads pixels along a slanting line, each sample blended from the four around it.</summary>
static unsafe class Sampler
{
    const int FractionBits = 16;
    const float One = 1 << FractionBits;

    /// <summary>Which of so many steps from a start fall between the first and the last pixel; end is exclusive.</summary>
    public static (int First, int End) StepsWithin(Pixels source, Vector2 start, Vector2 step, int count)
    {
        var across = StepsWithin(source.Width - 1, start.X, step.X);
        var down = StepsWithin(source.Height - 1, start.Y, step.Y);
        var (first, last) = (Math.Max(across.First, down.First), Math.Min(across.Last, down.Last));
        return ((int)Math.Clamp(MathF.Ceiling(first), 0, count), (int)Math.Clamp(MathF.Floor(last) + 1, 0, count));
    }

    /// <summary>Fills a row with samples. Those that fall outside the source are clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Read(Pixels source, Vector2 start, Vector2 step, Span<uint> samples)
    {
        var (x, y, stepX, stepY) = ((int)(start.X * One), (int)(start.Y * One), (int)(step.X * One), (int)(step.Y * One));
        var (lastColumn, lastRow, stride) = ((uint)source.Width - 1, (uint)source.Height - 1, (nuint)source.Stride);
        var origin = (uint*)source.Address;
        for (var i = 0; i < samples.Length; i++, x += stepX, y += stepY)
        {
            var (column, row) = ((uint)(x >> FractionBits), (uint)(y >> FractionBits));
            samples[i] = 0;
            if (column >= lastColumn || row >= lastRow) continue;

            var topLeft = origin + row * stride + column;
            var (upperPair, lowerPair) = (*(ulong*)topLeft, *(ulong*)(topLeft + stride));
            if ((upperPair | lowerPair) == 0) continue;

            var pair = Between(Channels(upperPair), Channels(lowerPair), y);
            var sample = Between(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0ul)).AsUInt16(), x);
            samples[i] = Vector128.Narrow(sample, sample).AsUInt32().ToScalar();
        }
    }

    static (float First, float Last) StepsWithin(float length, float start, float step)
    {
        if (step == 0) return start >= 0 && start <= length ? (0, float.MaxValue) : (0, -1);
        var (atStart, atEnd) = (-start / step, (length - start) / step);
        return (Math.Min(atStart, atEnd), Math.Max(atStart, atEnd));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Channels(ulong twoPixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(twoPixels).AsByte());

    // The difference may wrap around; the sum is right all the same, since it fits.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Between(Vector128<ushort> from, Vector128<ushort> to, int position) =>
        ((from << 8) + (to - from) * (Vector128.Create((ushort)position) >> 8)) >> 8;
}

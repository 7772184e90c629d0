using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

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
    public static void Read(Pixels source, Vector2 start, Vector2 step, Span<uint> samples)
    {
        var (x, y, stepX, stepY) = ((int)(start.X * One), (int)(start.Y * One), (int)(step.X * One), (int)(step.Y * One));
        var done = Avx2.IsSupported ? ReadInEights(source, x, y, stepX, stepY, samples) : 0;
        ReadSingly(source, x + done * stepX, y + done * stepY, stepX, stepY, samples[done..]);
    }

    /// <summary>Says how many samples it has read; fewer than eight are left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int ReadInEights(Pixels source, int x, int y, int stepX, int stepY, Span<uint> samples)
    {
        var (xs, ys) = (Vector256.CreateSequence(x, stepX), Vector256.CreateSequence(y, stepY));
        var (lastColumn, lastRow) = (Vector256.Create((uint)source.Width - 1), Vector256.Create((uint)source.Height - 1));
        var places = stackalloc int[8];
        var blocks = MemoryMarshal.Cast<uint, Vector256<uint>>(samples);
        foreach (ref var block in blocks)
        {
            var (columns, rows) = (xs >> FractionBits, ys >> FractionBits);
            var inside = Vector256.LessThan(columns.AsUInt32(), lastColumn) & Vector256.LessThan(rows.AsUInt32(), lastRow);
            ((rows * source.Stride + columns) & inside.AsInt32()).Store(places);
            var (topLeft, topRight) = Neighbours((uint*)source.Address, places);
            var (bottomLeft, bottomRight) = Neighbours((uint*)source.Address + source.Stride, places);
            block = (topLeft | topRight | bottomLeft | bottomRight) == Vector256<uint>.Zero
                ? Vector256<uint>.Zero
                : Between(Between(topLeft, topRight, xs), Between(bottomLeft, bottomRight, xs), ys) & inside;
            (xs, ys) = (xs + Vector256.Create(8 * stepX), ys + Vector256.Create(8 * stepY));
        }

        return 8 * blocks.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void ReadSingly(Pixels source, int x, int y, int stepX, int stepY, Span<uint> samples)
    {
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

    // The same for eight pixels: first for their blue and red, then for their green and alpha.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Between(Vector256<uint> from, Vector256<uint> to, Vector256<int> positions)
    {
        var lowByte = Vector256.Create<ushort>(0xFF);
        var share = positions >> 8 & Vector256.Create(0xFF);
        var (start, end, weight) = (from.AsUInt16(), to.AsUInt16(), (share | share << 16).AsUInt16());
        var low = (start << 8) + ((end & lowByte) - (start & lowByte)) * weight;
        var high = (start & ~lowByte) + ((end >> 8) - (start >> 8)) * weight;
        return (low >> 8 | high & ~lowByte).AsUInt32();
    }

    /// <summary>The pixels at eight places and those right of them. Loading pairs is faster than gathering.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<uint> Left, Vector256<uint> Right) Neighbours(uint* origin, int* places)
    {
        const byte EvenOnes = 0b10_00_10_00, OddOnes = 0b11_01_11_01;
        var (some, others) = (FourPairs(origin, places), FourPairs(origin, places + 2));
        return (Avx.Shuffle(some, others, EvenOnes).AsUInt32(), Avx.Shuffle(some, others, OddOnes).AsUInt32());
    }

    // A shuffle keeps to each half of a vector, which is why places 2 and 3 are left to the other call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> FourPairs(uint* origin, int* places) => Vector256.Create(
        *(double*)(origin + places[0]), *(double*)(origin + places[1]),
        *(double*)(origin + places[4]), *(double*)(origin + places[5])).AsSingle();
}

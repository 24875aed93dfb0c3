/*
 * Takes fields off the low end of an integer, so the calls must repeat the order and sizes of the
 * pushes.
 */
namespace Orvane;

/// <summary>The bit decoder for any integer width.</summary>
public abstract class BitDecoder<T>(T value) : IBitDecoder where T : struct, IBinaryInteger<T>
{
    private T _value = value;

    public bool PopBoolean() => Pop(1) != T.Zero;

    public int PopInt(int size) => int.CreateTruncating(Pop(size));

    public float PopFloat(int precision, int size) => float.CreateTruncating(Pop(size)) / MathF.Pow(10, precision);

    private T Pop(int size)
    {
        // For size 3 the mask is 0b111: 0b1101 yields 5 and leaves 1. A narrower field comes back
        // without a sign.
        var bits = _value & ~(T.AllBitsSet << size);
        _value >>= size;
        return bits;
    }
}

/// <summary>Unpacks values from 32 bits.</summary>
public sealed class IntBitDecoder(int value) : BitDecoder<int>(value);

/// <summary>Unpacks values from 64 bits.</summary>
public sealed class LongBitDecoder(long value) : BitDecoder<long>(value);

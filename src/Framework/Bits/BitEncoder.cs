namespace Orvane;

/// <summary>The bit encoder for any integer width.</summary>
public abstract class BitEncoder<T>(int position) : IBitEncoder<T> where T : struct, IBinaryInteger<T>
{
    private int _position = position;

    public T Value { get; set; }

    public IBitEncoder<T> Push(bool value) => Push(value ? 1 : 0, 1);

    public IBitEncoder<T> Push(int value, int size) => Push((long)value, size);

    public IBitEncoder<T> Push(long value, int size)
    {
        Value |= T.CreateTruncating(value) << _position;
        _position += size;
        return this;
    }

    public IBitEncoder<T> Push(float value, int precision, int size)
    {
        var scaled = value * MathF.Pow(10, precision);
        return Push(float.IsPositiveInfinity(scaled) ? int.MinValue : (int)scaled, size);
    }
}

/// <summary>Packs values into 32 bits, starting at bit <paramref name="position"/>.</summary>
public sealed class IntBitEncoder(int position) : BitEncoder<int>(position);

/// <summary>Packs values into 64 bits, starting at bit <paramref name="position"/>.</summary>
public sealed class LongBitEncoder(int position) : BitEncoder<long>(position);

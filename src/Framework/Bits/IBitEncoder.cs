namespace Orvane;

/// <summary>Packs small values into one integer, from the lowest bit upwards. A value must fit its size.</summary>
public interface IBitEncoder<T>
{
    T Value { get; set; }

    IBitEncoder<T> Push(bool value);

    IBitEncoder<T> Push(int value, int size);

    IBitEncoder<T> Push(long value, int size);

    /// <summary>Stores a fixed-point number with <paramref name="precision"/> decimals, cut toward zero.</summary>
    IBitEncoder<T> Push(float value, int precision, int size);
}

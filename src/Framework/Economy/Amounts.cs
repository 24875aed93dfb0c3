namespace Orvane;

/// <summary>Arithmetic on what a player owns, which must never wrap around into a debt.</summary>
public static class Amounts
{
    /// <summary>The sum, or the nearest number that fits.</summary>
    public static int Add(int amount, int more) => int.CreateSaturating((long)amount + more);

    /// <summary>The product, or the nearest number that fits.</summary>
    public static int Multiply(int amount, int times) => int.CreateSaturating((long)amount * times);
}

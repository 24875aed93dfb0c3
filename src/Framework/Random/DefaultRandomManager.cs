namespace Orvane;

/// <summary>Draws from the host's one random source.</summary>
public sealed class DefaultRandomManager : IRandomManager
{
    /// <summary>The steps between the two ends of a float draw; a float holds every one of them exactly.</summary>
    private const int FloatSteps = 1 << 24;

    public int RandomInt(int from, int to) => Host.Current.Random.Next(from, to);

    /// <remarks>Both ends can come up, which a draw from [0, 1) would never give.</remarks>
    public float RandomFloat(float from, float to) =>
        float.Lerp(from, to, Host.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps);
}

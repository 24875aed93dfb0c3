namespace Orvane;

/// <summary>Draws from the host's one random source.</summary>
public sealed class DefaultRandomManager : IRandomManager
{
    public int RandomInt(int from, int to) => Host.Current.Random.Next(from, to);

    public float RandomFloat(float from, float to) => float.Lerp(from, to, Host.Current.Random.NextSingle());
}

namespace Orvane;

/// <summary>A source of uniformly distributed random numbers.</summary>
[Service(typeof(IRandomManager))]
public interface IRandomManager
{
    /// <summary>From <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
    int RandomInt(int from, int to);

    float RandomFloat(float from, float to);
}

namespace Orvane;

/// <summary>What every full-screen ad answers while ads are off.</summary>
public interface INullAdsManagerConfig
{
    AdResult Result { get; }

    string Message { get; }
}

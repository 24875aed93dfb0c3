namespace Orvane;

/// <summary>The catalogue of products.</summary>
public interface IIapManagerConfig
{
    IIapItemConfig[] Items { get; }
}

namespace Orvane.Internal;

/// <summary>Stands where no pre-bid slot is configured.</summary>
public sealed class NullAmazonAdLoader : IAmazonAdLoader
{
    public Task<(bool Success, object? Value)> Load() => Task.FromResult<(bool, object?)>((true, null));
}

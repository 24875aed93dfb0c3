namespace Orvane.Internal;

/// <summary>Asks for a bid before an ad is loaded.</summary>
public interface IAmazonAdLoader
{
    /// <returns>The response or the error; a success without a value has nothing to pass on.</returns>
    Task<(bool Success, object? Value)> Load();
}

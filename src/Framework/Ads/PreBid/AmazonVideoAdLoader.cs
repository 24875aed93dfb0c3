namespace Orvane.Internal;

/// <summary>Sends one video bid request for every call.</summary>
public sealed class AmazonVideoAdLoader(IPreBidSdk sdk, int width, int height, string id) : IAmazonAdLoader
{
    /// <summary>A loader for the standard full-screen video size.</summary>
    public static AmazonVideoAdLoader For(IPreBidSdk sdk, string id) => new(sdk, 320, 480, id);

    public Task<(bool Success, object? Value)> Load()
    {
        var answer = new TaskCompletionSource<(bool, object?)>();
        sdk.RequestVideo(
            width, height, id,
            response => answer.TrySetResult((true, response)),
            error => answer.TrySetResult((false, error)));
        return answer.Task;
    }
}

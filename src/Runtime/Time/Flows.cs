namespace Orvane.Runtime;

/// <summary>The way to start a flow that nobody awaits.</summary>
public static class Flows
{
    /// <summary>Lets the task run on; if it fails, <see cref="Host.ReportFailure"/> hears of it.</summary>
    public static async void Forget(this Task task)
    {
        var host = Host.Current;
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            host.ReportFailure(failure);
        }
    }
}

namespace Orvane.Runtime;

/// <summary>The way to start a flow that nobody awaits.</summary>
public static class Flows
{
    /// <summary>Lets the task run on; if it fails, <see cref="Host.ReportFailure"/> hears of it.</summary>
    public static void Forget(this Task task) => _ = Watch(task, Host.Current);

    // Not async void: a test runner waits for those, and some flows rightly never end.
    private static async Task Watch(Task task, Host host)
    {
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

namespace Orvane.Internal;

/// <summary>The place that finished log lines go to.</summary>
public interface ILogBridge
{
    /// <returns>Whether the back end is ready to take lines.</returns>
    Task<bool> Initialize();

    void Log(string message);
}

namespace Orvane;

/// <summary>Tells whether one key, touch or hover is active right now.</summary>
public interface IInputDetector : IDisposable
{
    bool IsTriggered { get; }
}

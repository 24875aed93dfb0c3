namespace Orvane;

/// <summary>Triggered while a key is held.</summary>
public sealed class KeyDetector(Key code) : IInputDetector
{
    public bool IsTriggered => Host.Current.Input.IsHeld(code);

    public void Dispose()
    {
    }
}

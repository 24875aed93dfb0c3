namespace Orvane;

/// <summary>A binding of an input to a callback.</summary>
public interface IInputAction : IDisposable
{
    void ProcessUpdate(float delta);
}

namespace Orvane;

/// <summary>Steps a set of input actions, in order. It does not own them.</summary>
public sealed class InputActivity(params IInputAction[] actions) : IActivity
{
    public void ProcessUpdate(float delta)
    {
        foreach (var action in actions)
            action.ProcessUpdate(delta);
    }
}

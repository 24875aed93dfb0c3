namespace Orvane;

/// <summary>Owns a detector and is performed once each time that has been held for a duration.</summary>
public class HoldInteraction(IInputDetector detector, float duration) : InputInteraction<bool>
{
    private bool _performed;
    private float _elapsed;

    public override bool Value => _performed;

    public override void ProcessUpdate(float delta)
    {
        if (!detector.IsTriggered)
        {
            _performed = false;
            _elapsed = 0;
            return;
        }

        _elapsed += delta;
        if (_elapsed >= duration && !_performed)
        {
            _performed = true;
            Perform(true);
        }
    }

    public override void Dispose() => detector.Dispose();
}

using Orvane.Internal;

namespace Orvane;

/// <summary>Follows a source of directions, and is performed whenever that changes to anything but zero.</summary>
public abstract class VectorInteraction : InputInteraction<Vector2>
{
    private Vector2 _value;

    public override Vector2 Value => _value;

    public override void ProcessUpdate(float delta)
    {
        var previous = _value;
        _value = ReadSource();
        if (!_value.IsSamePoint(previous) && !_value.IsSamePoint(Vector2.Zero))
            Perform(_value);
    }

    protected abstract Vector2 ReadSource();
}

namespace Orvane;

/// <summary>The four ways to move on a grid whose y axis points up.</summary>
public enum MoveDirection
{
    Left,
    Right,
    Up,
    Down,
}

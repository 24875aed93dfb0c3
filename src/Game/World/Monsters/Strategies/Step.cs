namespace App;

/// <summary>A move that a walker may make: the cell it would head for, and the way there.</summary>
public readonly record struct Step(Vector2 Target, Vector2 Direction)
{
    /// <summary>Where a walker is after going a distance from a position. It never passes the target.</summary>
    public Vector2 Advance(Vector2 position, float distance) =>
        position + Direction * Vector2.Min(Vector2.Abs(Target - position), new Vector2(distance));
}

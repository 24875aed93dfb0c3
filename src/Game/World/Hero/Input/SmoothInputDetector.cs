namespace App;

/// <summary>
/// The corner assist: steers a hero who would catch the edge of a block into the open lane beside it.
/// </summary>
public sealed class SmoothInputDetector(
    IInputDetector detector,
    ICharacterManager characterManager,
    IMapManager mapManager) : IInputDetector
{
    /// <summary>How far before the middle of its cell the hero starts to look ahead.</summary>
    private const float AxisThreshold = 0.02f;

    /// <summary>Nearer than this to the blocked lane, the hero means to walk into the block.</summary>
    private const float LowerThreshold = 0.15f;

    /// <summary>Nearer than this to the open lane, the hero fits through.</summary>
    private const float UpperThreshold = 0.05f;

    public Vector2 GetDirection()
    {
        var direction = detector.GetDirection();
        if (Grid.IsZero(direction))
            return direction;
        return Assist(direction, Vector2.UnitX, Vector2.UnitY)
            ?? Assist(direction, Vector2.UnitY, Vector2.UnitX)
            ?? direction;
    }

    public bool IsPressed(ButtonControllerType type) => detector.IsPressed(type);

    private Vector2? Assist(Vector2 direction, Vector2 along, Vector2 across)
    {
        var position = characterManager.Position;
        var sign = Math.Sign(Vector2.Dot(direction, along));
        var progress = Vector2.Dot(position, along);
        var middle = MathF.Round(progress);
        if (sign == 0 || (progress - middle) * sign < -AxisThreshold)
            return null;

        // Exactly on a lane the two are the same, so there is never just one block ahead.
        var offset = Vector2.Dot(position, across);
        var lowLane = MathF.Floor(offset);
        var highLane = MathF.Ceiling(offset);
        var ahead = along * (middle + sign);
        var lowBlock = SolidBlockAt(ahead + across * lowLane);
        var highBlock = SolidBlockAt(ahead + across * highLane);
        if (lowBlock is null == highBlock is null)
            return null;
        if (characterManager.CanMoveThroughSoftBlock && (lowBlock ?? highBlock) is { IsDestroyable: true })
            return null;

        var (blockedLane, openLane) = lowBlock is null ? (highLane, lowLane) : (lowLane, highLane);
        return Math.Abs(offset - blockedLane) >= LowerThreshold && Math.Abs(offset - openLane) >= UpperThreshold
            ? across * (openLane - blockedLane)
            : null;
    }

    /// <summary>Bridges and stairs are blocks to the map, but open lanes to the hero's feet.</summary>
    private Block? SolidBlockAt(Vector2 cell) =>
        mapManager.GetTile((int)cell.X, (int)cell.Y)?.Entity is Block { Config.IsPassable: false } block ? block : null;
}

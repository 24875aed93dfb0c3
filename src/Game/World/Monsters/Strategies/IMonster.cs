namespace App;

/// <summary>A monster or boss as its strategy sees it.</summary>
public interface IMonster
{
    /// <summary>Cells a second.</summary>
    float Speed { get; }

    Vector2 Position { get; set; }

    bool CanMoveThroughSoftBlock { get; }

    bool CanMoveThroughBomb { get; }

    bool CanConsumeBomb { get; }
}

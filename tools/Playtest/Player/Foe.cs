namespace Playtest;

/// <summary>A monster or a boss as last noticed, with what a practised player knows of its kind.</summary>
internal sealed class Foe
{
    /// <summary>A walker loses part of a frame on reaching each cell, and rests there for another.</summary>
    private const float RestAtCell = 1.5f * TestHost.FrameSeconds;

    private readonly Board _board;

    public Foe(Glimpse seen, Board board)
    {
        _board = board;
        Config = seen.Config;
        Health = seen.Health;
        IsBoss = Config.Skin.IsBoss();
        Position = seen.Position;
        StepTime = 1 / seen.Speed + RestAtCell;
        Pause = seen.Pause - Eyes.ReactionTime;

        var facing = seen.Facing.ToVector2();
        var progress = Vector2.Dot(Position, facing);
        var remaining = MathF.Ceiling(progress) - progress;
        Heading = (int)facing.Y * board.Width + (int)facing.X;
        Target = board.CellAt(Position + facing * remaining);
        Arrival = Pause + remaining * StepTime;

        var reach = IsBoss ? 1.5f : 0;
        Body = [.. board.Around(board.CenterOf(Target), reach).Select(cell => cell - Target)];
    }

    public IMonsterConfig Config { get; }

    public int Health { get; }

    public bool IsBoss { get; }

    public bool Chases => !IsBoss && Config.BehaviorStrategy is not BounceStrategy;

    public bool Breeds => Config.BehaviorStrategy is CompositeStrategy;

    public Vector2 Position { get; }

    /// <summary>The seconds that it needs for one cell.</summary>
    public float StepTime { get; }

    /// <summary>
    /// The seconds until it leaves <see cref="Position"/>; negative when it has left since it was seen.
    /// </summary>
    public float Pause { get; }

    /// <summary>The step that it is taking.</summary>
    public int Heading { get; }

    /// <summary>The cell that it reaches next, in <see cref="Arrival"/> seconds.</summary>
    public int Target { get; }

    public float Arrival { get; }

    /// <summary>The cells that it covers, as steps from the one it stands on.</summary>
    public int[] Body { get; }

    public bool CanEnter(int cell, bool holdsBomb) => IsBoss
        ? !_board.IsBossWall(cell)
        : _board[cell] switch
        {
            Ground.Wall or Ground.Bridge or Ground.Exit => false,
            Ground.SoftBlock => Config.CanMoveThroughSoftBlock,
            _ => !holdsBomb || Config.CanMoveThroughBomb || Config.CanConsumeBomb,
        };
}

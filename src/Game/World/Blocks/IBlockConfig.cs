namespace App;

/// <summary>The size of a block and what fire and feet can do to it.</summary>
public interface IBlockConfig
{
    bool IsDestroyable { get; }

    bool IsPassable { get; }

    bool CanDropBooster { get; }

    bool CanDropExit { get; }

    int Width { get; }

    int Height { get; }
}

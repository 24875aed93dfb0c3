namespace App;

/// <summary>Everything that is authored for one level.</summary>
public interface ILevelConfig
{
    /// <summary>A kind of soft block to scatter over the map.</summary>
    public interface IBlockGenerationConfig
    {
        TileType Type { get; }

        /// <summary>The chance that a free cell gets one.</summary>
        float Density { get; }
    }

    ITilemap TileMap { get; }

    /// <summary>How many cells the camera may look past the map's left and right edges.</summary>
    int OffsetX { get; }

    Audio Bgm { get; }

    /// <summary>
    /// The world that the level belongs to, named as its backgrounds, shores and pages are: the map's
    /// <c>background</c> property.
    /// </summary>
    string World { get; }

    /// <summary>The background picture of its <see cref="World"/>.</summary>
    Sprite Bg { get; }

    float Duration { get; }

    IReadOnlyList<IBlockGenerationConfig> Blocks { get; }

    /// <summary>The monsters to put on random free cells, one entry for each.</summary>
    IReadOnlyList<MonsterSkin> Monsters { get; }
}

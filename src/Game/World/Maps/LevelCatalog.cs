using System.Collections;

namespace App;

/// <summary>The game's levels by index. A level's file is read when the level is first asked for.</summary>
public sealed class LevelCatalog : IReadOnlyList<ILevelConfig>
{
    public const int LevelsPerStage = 10;
    public const int StageCount = 6;
    public const int LevelCount = StageCount * LevelsPerStage;

    public int Count => LevelCount;

    /// <exception cref="ContentException">The level's file is missing or does not describe a level.</exception>
    public ILevelConfig this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            return Host.Current.Assets.Parsed(
                PathOf(index), static (assets, path) => new LevelConfig(TiledMap.Load(path), assets));
        }
    }

    /// <summary>The content path of a level's map, such as <c>levels/1-01.tmx</c> for index 0.</summary>
    public static string PathOf(int index)
    {
        var (stage, level) = NumbersOf(index);
        return FormattableString.Invariant($"levels/{stage}-{level:00}.tmx");
    }

    /// <summary>A level's stage and its place within it, both counted from 1 as the player does.</summary>
    public static (int Stage, int Level) NumbersOf(int index) =>
        (index / LevelsPerStage + 1, index % LevelsPerStage + 1);

    public IEnumerator<ILevelConfig> GetEnumerator() => Enumerable.Range(0, Count).Select(i => this[i]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

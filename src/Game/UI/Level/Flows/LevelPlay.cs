namespace App;

/// <summary>What the flows of one play of a level share.</summary>
internal sealed class LevelPlay(LevelScene screen, int level)
{
    public LevelScene Screen => screen;

    /// <summary>The level's index.</summary>
    public int Level => level;

    public PlayReport Report { get; } = new(level);

    /// <summary>How many more failures are answered with an offer to go on.</summary>
    public int SecondChances { get; set; } = Constant.MAX_TIME_SHOW_LEVEL_FAILED_DIALOG;
}

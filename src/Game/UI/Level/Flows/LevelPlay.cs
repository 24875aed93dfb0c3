namespace App;

/// <summary>What the flows of one play of a level share.</summary>
/// <param name="level">The level's index.</param>
/// <param name="view">The level host.</param>
/// <param name="canvas">The parent of the play's dialogs.</param>
internal sealed class LevelPlay(int level, LevelView view, SceneObject canvas)
{
    public int Level => level;

    public LevelView View => view;

    public SceneObject Canvas => canvas;

    public PlayReport Report { get; } = new(level);

    /// <summary>How many more failures are answered with an offer to go on.</summary>
    public int SecondChances { get; set; } = Constant.MAX_TIME_SHOW_LEVEL_FAILED_DIALOG;
}

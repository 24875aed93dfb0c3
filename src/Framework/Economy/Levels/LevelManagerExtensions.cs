namespace Orvane;

/// <summary>Reaches a level without going through its mode.</summary>
public static class LevelManagerExtensions
{
    public static ILevel GetLevel(this ILevelManager manager, string mode, int level) =>
        manager.GetMode(mode).GetLevel(level);

    public static void CompleteLevel(this ILevelManager manager, string mode, int level, int stars, int scores) =>
        manager.GetLevel(mode, level).Complete(stars, scores);
}

namespace Harness;

/// <summary>The main menu, every stage of the map with its boss and its end, and both tabs of the skin screen.</summary>
internal static class MenuShots
{
    public static IEnumerable<Shot> All =>
    [
        new("menu", () => Open(maxLevel: 3)),
        new("menu-late", () => Open(maxLevel: 44)),
        .. Enumerable.Range(0, LevelCatalog.StageCount)
            .Select(stage => new Shot($"map-{stage + 1}", () => Open(maxLevel: stage * 11 + 3, "stage"))),
        new("map-boss", () => Open(maxLevel: 9, "stage")),
        new("map-end", () => Open(maxLevel: LevelCatalog.LevelCount, "stage")),
        new("skins-hero", () => Open(maxLevel: 3, "heroes", "buy-artemis")),
        new("skins-bomb", () => Open(maxLevel: 3, "heroes", "tab-bomb")),
    ];

    private static void Open(int maxLevel, params string[] clicks)
    {
        var game = TestGame.Start(save => (save.MaxLevel, save.Gold) = (maxLevel, 2450)).OpenMenu();
        foreach (var name in clicks)
            game.ClickWhenReady(name);
        game.Host.Input.MovePointer(Canvas.Area.Max);
        game.Wait(1.5f);
    }
}

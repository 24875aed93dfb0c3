namespace Playtest;

/// <summary>The data folders that random runs start from.</summary>
internal static class Saves
{
    /// <summary>A player somewhere in the campaign, often just before a boss, who may own much or little.</summary>
    public static HostSetup Rich(Random random)
    {
        var setup = new HostSetup();
        TestGame.Start(save => Fill(save, random), setup).Frame();
        return setup;
    }

    private static void Fill(TestSave save, Random random)
    {
        int[] purses = [0, 299, 400, 5000, 1_000_000];
        save.Gold = random.Pick(purses);
        save.Gems = random.Pick(purses);
        save.Tickets = random.Next(4);
        save.HasRated = random.Chance(0.5);
        save.Balances[StoreItemId.RemoveAds] = random.Chance(0.3) ? 1 : 0;
        save.MaxLevel = random.Chance(0.3)
            ? random.Next(1, LevelCatalog.StageCount + 1) * LevelCatalog.LevelsPerStage - 1
            : random.Next(1, LevelCatalog.LevelCount + 1);
        foreach (var offer in BoosterOffer.All)
            save.Boosters[offer.Type] = random.Pick([0, 0, 1, 30]);
    }
}

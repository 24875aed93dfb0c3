using App;

namespace Tests;

/// <summary>What the tests of the level screen start from and look at.</summary>
internal static class LevelScreen
{
    /// <summary>A player who has rated the game and, by default, has had the ads removed.</summary>
    public static TestGame Start(Action<TestSave>? prepare = null, bool seesAds = false, HostSetup? setup = null) =>
        TestGame.Start(
            save =>
            {
                save.HasRated = true;
                save.Balances[StoreItemId.RemoveAds] = seesAds ? 0 : 1;
                prepare?.Invoke(save);
            },
            setup);

    /// <summary>Content whose level of this index is a room in which the hero is safe from the one monster.</summary>
    public static HostSetup Room(int level, float duration = 300)
    {
        var map = new TextMap("#########", "#.....#m#", "#@....###", "#....E###", "#########")
        {
            Properties = { ["duration"] = $"{duration}" },
        };
        return new HostSetup { Assets = map.Replace(Assets.Bundled, level) };
    }

    /// <summary>How opaque an object is drawn, with the opacity of everything above it.</summary>
    public static float Opacity(SceneObject? item) => item is null ? 1 : item.Alpha * Opacity(item.Parent);

    extension(TestGame game)
    {
        public IReadOnlyList<LoggedEvent> Plays => [.. game.Events.Where(e => e.Name == "track_play")];

        /// <summary>The results of the play events so far, with a space between them.</summary>
        public string Story => string.Join(' ', game.Plays.Select(e => e["result"]));

        public string Timer => game.Level.TimeText.Text;

        /// <summary>The opacity of every shade that dims the level, added up: 1 is one dialog's.</summary>
        public float Shade => game.All<DialogFadeBackground>().Sum(Opacity);

        /// <summary>What the hero holds in the level, whatever the HUD says.</summary>
        public int Stack(BoosterType type) => game.Level.View.CharacterManager.BoosterManager.GetStackableBooster(type);

        /// <summary>Waits for a fresh level screen, and answers its level. An ad on the way would stall it.</summary>
        public int NextLevel()
        {
            var previous = game.Level;
            game.WaitUntil(() => game.Find<LevelScene>() is { } screen && screen != previous, "the next level");
            return game.Level.Level;
        }

        public void ExpectScene(string name) => game.WaitUntil(() => game.Host.Scenes.CurrentName == name, name);

        /// <summary>Buys five hearts on the booster tab of the shop that is opening, and closes it.</summary>
        public void BuyHeartsInShop()
        {
            game.Expect<ShopDialog>();
            game.ClickWhenReady("tab-booster");
            game.ClickWhenReady("buy-heart");
            game.ClickWhenReady("close");
            game.ExpectGone<ShopDialog>();
        }
    }
}

/*
 * Holds the content of the house ads as data, which OfflineMediation.NextAd walks by index,
 * wrapping at the end. One index serves all formats, so a banner's refresh also moves the next
 * full-screen ad on. An entry carries a function that builds its scene, not the scene itself, so
 * each full-screen showing gets a new one.
 */
namespace App;

/// <summary>The game's ads for itself, in the order in which they take turns.</summary>
public static class HouseAds
{
    /// <summary>
    /// Features and bosses alternate, twelve in all. A first call at second 30 picks (30 + 1) % 12
    /// = 7, the forest boss. Numbers in the texts are fixed and do not follow the enums that the
    /// scenes read.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("IT'S A TRAP!", "Drop a bomb and run", "Monsters on your heels? Leave them a little present.",
            "forest", Tone.Orange, "bomb", () => new ChaseScene("mushroom", "green-jelly", "bee")),
        Boss(MonsterSkin.BossFire, "He has a hot temper, and waits at the end of stage 2.", "yellow-fire", "bat"),
        new("DRESS TO BLAST", "Seven heroes to pick from", "Seven heroes, one maze. Pick your favourite under Skins.",
            "candy", Tone.Purple, "skin", () => new OutfitScene()),
        Boss(MonsterSkin.BossIce, "Expect a frosty welcome at the end of stage 3.", "penguin", "snow"),
        new("PICK YOUR BOOM", "Eight bombs, eight blasts", "Every bomb has a fire of its own. Collect all eight!",
            "galaxy", Tone.Blue, "fire", () => new BombScene()),
        Boss(MonsterSkin.BossSea, "The last battle lies at the bottom of stage 6.", "crab", "squid"),
        new("FEELING LUCKY?", "Spin the lucky wheel", "The lucky wheel gives you a free spin every eight hours.",
            "sea", Tone.Purple, "wheel", () => new WheelScene()),
        Boss(MonsterSkin.BossForest, "All bark and plenty of bite, at the end of stage 1.", "tree", "bee"),
        new("KEEP YOUR COOL", "Let them come to you", "Why chase monsters? With good timing they come to you.",
            "ice", Tone.Blue, "swords", () => new ChaseScene("penguin", "snow", "blue-fire")),
        Boss(MonsterSkin.BossGalaxy, "It has you on its radar at the end of stage 4.", "robot", "saucer"),
        new("POWER UP!", "Break blocks, find boosters", "Any block may hide a booster. Break them all!",
            "lava", Tone.Orange, "potion", () => new BoosterScene()),
        Boss(MonsterSkin.BossCandy, "She serves just desserts at the end of stage 5.", "ice-cream", "candy"),
    ];

    /// <summary>
    /// The theme names the landscape, the icon and the rig in BossScene, so all three must exist
    /// under it. A boss without a profile would throw while the list is built, and HouseAds could
    /// not be used at all.
    /// </summary>
    private static HouseAd Boss(MonsterSkin boss, string tagline, string leftGuard, string rightGuard)
    {
        var (theme, name) = (BossRenderer.ThemeOf(boss), BossProfile.Of(boss)!.Name.ToUpperInvariant());
        return new HouseAd(
            $"MEET {name}", "Six bosses are waiting", tagline, theme, Tone.Orange, $"bosses/{theme}",
            () => new BossScene(theme, leftGuard, rightGuard));
    }
}

/*
 * Ties each ordinary kind of monster to the rig that draws it. The base class asks CanShow first,
 * calls CreateSkin only for a kind it has not built yet, and keeps the result for later.
 */
namespace App;

/// <summary>A monster's look, whichever kind it is.</summary>
public sealed class MonsterRenderer : CreatureRenderer<MonsterRendererSkin>
{
    /// <summary>
    /// A kind's entry here is also what makes it showable and lists it in Skins, in the order
    /// written.
    /// </summary>
    private static readonly OrderedDictionary<MonsterSkin, string> Rigs = new()
    {
        [MonsterSkin.MushRoom] = "mushroom",
        [MonsterSkin.Bee] = "bee",
        [MonsterSkin.GreenJelly] = "green-jelly",
        [MonsterSkin.Coin] = "coin",
        [MonsterSkin.Pacman] = "chomper",
        [MonsterSkin.Bat] = "bat",
        [MonsterSkin.YellowFire] = "yellow-fire",
        [MonsterSkin.Bomb] = "walking-bomb",
        [MonsterSkin.Snow] = "snow",
        [MonsterSkin.BlueFire] = "blue-fire",
        [MonsterSkin.Penguin] = "penguin",
        [MonsterSkin.Robot] = "robot",
        [MonsterSkin.OrangeJelly] = "orange-jelly",
        [MonsterSkin.Squid] = "squid",
        [MonsterSkin.Tree] = "tree",
        [MonsterSkin.IceCream] = "ice-cream",
        [MonsterSkin.Bug] = "bug",
        [MonsterSkin.Crab] = "crab",
        [MonsterSkin.Candy] = "candy",
        [MonsterSkin.Monkey] = "monkey",
        [MonsterSkin.Robot_UFO] = "saucer",
        [MonsterSkin.Pearl] = "pearl",
        [MonsterSkin.Tank] = "tank",
    };

    /// <summary>The kinds that it can show: all but the bosses.</summary>
    public static IReadOnlyList<MonsterSkin> Skins => Rigs.Keys;

    /// <summary>
    /// MushRoom gives "monsters/mushroom". A kind without a rig, such as a boss, throws
    /// KeyNotFoundException.
    /// </summary>
    public static string RigOf(MonsterSkin skin) => $"monsters/{Rigs[skin]}";

    /// <summary>
    /// Does nothing until a skin has been shown.
    /// </summary>
    public void PlayDieAnimation() => Current?.PlayDieAnimation();

    /// <summary>
    /// The skin component sits on the rig's own object, which the base class adds as a child and
    /// switches on and off.
    /// </summary>
    protected override MonsterRendererSkin CreateSkin(MonsterSkin skin)
    {
        var rig = new Rig(RigOf(skin));
        return rig.Add(new MonsterRendererSkin(rig));
    }

    protected override bool CanShow(MonsterSkin skin) => Rigs.ContainsKey(skin);
}

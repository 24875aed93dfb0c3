/*
 * Names the inventory items that the two ParseId methods map skins to, so that code and inventory
 * agree on one spelling.
 */
namespace App;

/// <summary>The ids of the inventory items that stand for skins.</summary>
public static class InventoryItemId
{
    public const string HeroSkin0 = "skin_hero_0";
    public const string HeroSkin1 = "skin_hero_1";
    public const string HeroSkin2 = "skin_hero_2";
    public const string HeroSkin3 = "skin_hero_3";
    public const string HeroSkin4 = "skin_hero_4";
    public const string HeroSkin5 = "skin_hero_5";
    public const string HeroSkin6 = "skin_hero_6";

    /// <summary>
    /// The digit is not the number of the BombSkin: Pig is 4 there but uses skin_bomb_3, while Duck
    /// is 3 and uses skin_bomb_4.
    /// </summary>
    public const string BombSkin0 = "skin_bomb_0";
    public const string BombSkin1 = "skin_bomb_1";
    public const string BombSkin2 = "skin_bomb_2";
    public const string BombSkin3 = "skin_bomb_3";
    public const string BombSkin4 = "skin_bomb_4";
    public const string BombSkin5 = "skin_bomb_5";
    public const string BombSkin6 = "skin_bomb_6";
    public const string BombSkin7 = "skin_bomb_7";
}

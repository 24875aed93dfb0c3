/*
 * Holds the lists of tiles from which HandleBuilder makes its filters, so the list a tile stands
 * in decides which handler and block config it gets. No tile stands in two lists. Tiles with a
 * rule of their own, such as CharacterSpawn, Forest_Statue, Ice_Tree and Boss_Wall, are in none of
 * them and are named in HandleBuilder instead.
 */
using static App.TileType;

namespace App;

/// <summary>The tiles of a level map, sorted by what map building makes of them.</summary>
public static class TileGroups
{
    /// <summary>
    /// LevelConfig also checks the names in a map's blocks property against this list, so a tile
    /// added here can be scattered at random as well as placed on a map.
    /// </summary>
    public static IReadOnlyList<TileType> SoftBlocks { get; } =
    [
        Candy_SoftBlock_1, Candy_SoftBlock_2, Candy_SoftBlock_3, Candy_SoftBlock_4, Candy_SoftBlock_5,
        Candy_SoftBlock_6, Forest_SoftBlock_1, Forest_SoftBlock_2, Forest_SoftBlock_3, Galaxy_SoftBlock_1,
        Ice_SoftBlock_1, Lava_SoftBlock_1, Pixel_Forest_SoftBlock, Pixel_Lava_SoftBlock, Sea_SoftBlock_1,
        Sea_SoftBlock_2, Sea_SoftBlock_3, Sea_SoftBlock_4, Sea_SoftBlock_5,
    ];

    /// <summary>
    /// Includes NoEntry and the Pixel BG_Brick tiles, which get the same hard config as the walls
    /// despite their names.
    /// </summary>
    public static IReadOnlyList<TileType> HardBlocks { get; } =
    [
        Candy_HardBlock_1, Candy_HardBlock_2, Candy_HardBlock_3, Candy_HardBlock_4, Dark_Platform_BottomLeft,
        Dark_Platform_BottomMid, Dark_Platform_BottomRight, Dark_Platform_MidLeft, Dark_Platform_MidRight,
        Dark_Platform_TopLeft, Dark_Platform_TopMid, Dark_Platform_TopRight, Forest_HardBlock_1, Forest_HardBlock_2,
        Galaxy_HardBlock_1, Galaxy_HardBlock_2, Galaxy_HardBlock_3, Galaxy_HardBlock_4, Galaxy_HardBlock_5,
        Galaxy_HardBlock_6, Galaxy_HardBlock_7, Galaxy_HardBlock_8, Ice_HardBlock_1, Ice_HardBlock_2, Ice_HardBlock_3,
        Ice_HardBlock_4, Ice_HardBlock_5, Ice_HardBlock_6, Ice_HardBlock_7, Lava_HardBlock_1, Lava_HardBlock_2,
        Lava_HardBlock_3, Lava_Platform_BottomLeft, Lava_Platform_BottomMid, Lava_Platform_BottomRight,
        Lava_Platform_MidLeft, Lava_Platform_MidRight, Lava_Platform_TopLeft, Lava_Platform_TopMid,
        Lava_Platform_TopRight, NoEntry, Pixel_Forest_BG_Brick_1, Pixel_Forest_BG_Brick_2, Pixel_Forest_BG_Brick_3,
        Pixel_Forest_BG_Brick_4, Pixel_Forest_HardBlock, Pixel_Forest_Wall_Bottom, Pixel_Forest_Wall_MidLeft,
        Pixel_Forest_Wall_MidRight, Pixel_Forest_Wall_TopLeft, Pixel_Forest_Wall_TopMid, Pixel_Forest_Wall_TopRight,
        Pixel_Lava_BG_Brick_1, Pixel_Lava_BG_Brick_2, Pixel_Lava_BG_Brick_3, Pixel_Lava_BG_Brick_4,
        Pixel_Lava_HardBlock, Pixel_Lava_Wall_Bottom, Pixel_Lava_Wall_MidLeft, Pixel_Lava_Wall_MidRight,
        Pixel_Lava_Wall_TopLeft, Pixel_Lava_Wall_TopMid, Pixel_Lava_Wall_TopRight, Platform_BottomLeft,
        Platform_BottomMid, Platform_BottomRight, Platform_MidLeft, Platform_MidRight, Platform_TopLeft,
        Platform_TopMid, Platform_TopRight, Sea_HardBlock_1, Sea_HardBlock_2,
    ];

    /// <summary>
    /// Each gets a passable block two cells wide, so one tile also claims the next cell along x.
    /// </summary>
    public static IReadOnlyList<TileType> Stairs { get; } = [Platform_Stair, Lava_Stair, Dark_Lava_Stair];

    /// <summary>
    /// These go to EmptyHandler, which consumes them and builds nothing.
    /// </summary>
    public static IReadOnlyList<TileType> Ignored { get; } =
        [Tile_13, Tile_96, Tile_106, Tile_260, Tile_261, Tile_262, Tile_263, Tile_264, Tile_265];

    /// <summary>
    /// These share the passable config of the stairs, but keep the width of a hard block.
    /// </summary>
    public static IReadOnlyList<TileType> Bridges { get; } =
    [
        Bridge_Horizontal, Bridge_Vertical, Candy_Bridge_1, Candy_Bridge_2, Candy_Bridge_3, Candy_Bridge_4,
        Candy_Bridge_5, Candy_Bridge_6, Candy_Bridge_7, Ice_Bridge_Horizontal, Ice_Bridge_Vertical, Lava_Bridge_1,
        Lava_Bridge_2, Lava_Bridge_3, Lava_Bridge_4,
    ];

    /// <summary>
    /// Qualified because the bare name LevelExit would mean the entity class in this namespace.
    /// HandleBuilder matches an exit only together with a soft block.
    /// </summary>
    public static IReadOnlyList<TileType> Exits { get; } = [TileType.LevelExit, Pixel_LevelExit];

    /// <summary>
    /// Holds liquids too, such as River and Lava_BG_2; Shores.ThemeOf tells them from land.
    /// </summary>
    public static IReadOnlyList<TileType> Background { get; } =
    [
        Candy_BG_1, Candy_BG_2, Candy_BG_3, Candy_BG_4, Forest_BG_1, Forest_BG_2, Forest_BG_3, Ice_BG_1, Ice_BG_2,
        Ice_BG_3, Lava_BG_1, Lava_BG_2, Pixel_Forest_BG, Pixel_Lava_BG, River, Sea_BG_1, Sea_BG_2, Sea_BG_4, Sea_BG_5,
        Sea_BG_6, Sea_BG_7, Sea_BG_8, Sea_BG_9, Sea_BG_10, Sea_BG_11, Sea_BG_12, Sea_BG_13, Sea_BG_14, Sea_BG_15,
        Sea_BG_16, Sea_BG_17, Sea_BG_18, Sea_BG_19, Sea_BG_20, Sea_BG_21, Sea_BG_22,
    ];
}

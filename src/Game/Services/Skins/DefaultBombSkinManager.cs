/*
 * Supplies what the shared skin manager cannot know about bombs: the listing order, the inventory
 * id of each skin and the shape of the saved record. The base class receives ParseId as a delegate
 * and calls it whenever it asks the inventory about a skin. A new skin needs an entry in the list
 * and a case in ParseId, which throws for a value it does not know.
 */
using System.Text.Json.Serialization;

namespace App;

/// <summary>The bombs' skins and their inventory items.</summary>
public sealed class DefaultBombSkinManager(IDataManager dataManager, IInventoryManager inventoryManager)
    : SkinManager<BombSkin, DefaultBombSkinManager.Data>(dataManager, inventoryManager, "skin_bomb_data", ParseId),
        IBombSkinManager
{
    /// <summary>
    /// Written out because the order differs from the enumeration: Frog, numbered 7, comes before
    /// Blue (5) and Rainbow (6).
    /// </summary>
    public override List<BombSkin> AllSkins =>
    [
        BombSkin.Default, BombSkin.Skull, BombSkin.Purple, BombSkin.Duck,
        BombSkin.Pig, BombSkin.Frog, BombSkin.Blue, BombSkin.Rainbow,
    ];

    // The item ids do not follow the enumeration, and saved balances depend on them.
    public static string ParseId(BombSkin skin) => skin switch
    {
        BombSkin.Default => InventoryItemId.BombSkin0,
        BombSkin.Skull => InventoryItemId.BombSkin1,
        BombSkin.Purple => InventoryItemId.BombSkin2,
        BombSkin.Duck => InventoryItemId.BombSkin4,
        BombSkin.Pig => InventoryItemId.BombSkin3,
        BombSkin.Blue => InventoryItemId.BombSkin6,
        BombSkin.Rainbow => InventoryItemId.BombSkin7,
        BombSkin.Frog => InventoryItemId.BombSkin5,
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, null),
    };

    /// <summary>The saved record.</summary>
    public sealed class Data : SkinData<BombSkin>
    {
        /// <summary>
        /// The selection is saved under this name, so changing it would cut existing saves off from
        /// their selection.
        /// </summary>
        [JsonPropertyName("currentBombSkin")]
        public override BombSkin CurrentSkin { get; set; }
    }
}

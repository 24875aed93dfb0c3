/*
 * Supplies the hero's side of the shared skin manager, which takes ParseId as a delegate to find a
 * skin's inventory item and keeps the record under "skin_data".
 */
using System.Text.Json.Serialization;

namespace App;

/// <summary>The hero's skins and their inventory items.</summary>
public sealed class DefaultHeroSkinManager(IDataManager dataManager, IInventoryManager inventoryManager)
    : SkinManager<CharacterSkin, DefaultHeroSkinManager.Data>(dataManager, inventoryManager, "skin_data", ParseId),
        IHeroSkinManager
{
    /// <summary>
    /// GetValues sorts by number, so the list runs from Zoro (0) to Barnaby (6). A new outfit joins
    /// it unasked, but still needs a case in ParseId.
    /// </summary>
    public override List<CharacterSkin> AllSkins => [.. Enum.GetValues<CharacterSkin>()];

    public static string ParseId(CharacterSkin skin) => skin switch
    {
        CharacterSkin.Zoro => InventoryItemId.HeroSkin0,
        CharacterSkin.Helmer => InventoryItemId.HeroSkin1,
        CharacterSkin.Serena => InventoryItemId.HeroSkin2,
        CharacterSkin.Artemis => InventoryItemId.HeroSkin3,
        CharacterSkin.Louisa => InventoryItemId.HeroSkin4,
        CharacterSkin.Oriana => InventoryItemId.HeroSkin5,
        CharacterSkin.Barnaby => InventoryItemId.HeroSkin6,
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, null),
    };

    /// <summary>The saved record.</summary>
    public sealed class Data : SkinData<CharacterSkin>
    {
        /// <summary>
        /// Existing saves hold the selection under this name.
        /// </summary>
        [JsonPropertyName("currentCharacterSkin")]
        public override CharacterSkin CurrentSkin { get; set; }
    }
}

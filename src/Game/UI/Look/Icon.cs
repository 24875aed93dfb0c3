/*
 * Loads square pictures by name and maps boosters and currencies to those names. The NameOf
 * overloads return only the name, which the constructor or Picture then turns into a sprite.
 */
namespace App;

/// <summary>A picture from <c>art/icons</c>, fitted into a square.</summary>
public sealed class Icon : Image
{
    public Icon(string name, float size) : base(Picture(name)) => Size = new Vector2(size);

    /// <summary>
    /// The name may contain a subfolder, as in the boss portraits' "bosses/" names.
    /// </summary>
    public static Sprite Picture(string name) => Host.Current.Assets.Sprite($"icons/{name}");

    /// <summary>
    /// A booster without an arm throws, and so does building a StatCounter for it, so a new type
    /// that is to be shown needs a name here.
    /// </summary>
    public static string NameOf(BoosterType booster) => booster switch
    {
        BoosterType.Fire => "fire",
        BoosterType.Bomb => "bomb",
        BoosterType.Skate => "skate",
        BoosterType.Heart => "heart",
        BoosterType.Shield => "shield",
        BoosterType.Clock => "clock",
        BoosterType.Skull => "skull",
        BoosterType.ThroughSoftBlock => "through-soft-block",
        BoosterType.ThroughBomb => "through-bomb",
        _ => throw new ArgumentOutOfRangeException(nameof(booster), booster, "This booster has no icon"),
    };

    /// <param name="currency">The id of a currency in the store.</param>
    public static string NameOf(string currency) => currency switch
    {
        StoreItemId.Gold => "coin",
        StoreItemId.Gem => "gem",
        StoreItemId.LuckyWheelTicket => "ticket",
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "This item has no icon"),
    };
}

namespace App;

/// <summary>Which skin of one kind is worn, and which are owned.</summary>
public interface ISkinManager<TSkin>
    where TSkin : struct, Enum
{
    /// <summary>The selected skin. Setting it does not check that the skin is owned.</summary>
    TSkin CurrentSkin { get; set; }

    /// <summary>Every skin, in the order the skin screen lists them.</summary>
    List<TSkin> AllSkins { get; }

    Task<bool> Initialize();

    /// <summary>Whether the skin was given for free or bought through the inventory.</summary>
    bool IsOwned(TSkin skin);

    /// <summary>Gives a skin for free, or takes such a gift back. A bought skin stays owned.</summary>
    void SetOwned(TSkin skin, bool owned);

    ISkinInfo GetInfo(TSkin skin);
}

/// <summary>The hero's skins.</summary>
[Service(typeof(IHeroSkinManager))]
public interface IHeroSkinManager : ISkinManager<CharacterSkin>;

/// <summary>The bombs' skins.</summary>
[Service(nameof(IBombSkinManager))]
public interface IBombSkinManager : ISkinManager<BombSkin>;

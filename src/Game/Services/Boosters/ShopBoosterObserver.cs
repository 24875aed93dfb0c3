namespace App;

/// <summary>Hears when the number of bought boosters of a type changes.</summary>
public sealed class ShopBoosterObserver
{
    public Action<BoosterType>? OnNumBoosterChanged { get; init; }
}

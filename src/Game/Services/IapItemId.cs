namespace App;

/// <summary>The in-app products. Each grants the store item of the same id.</summary>
public static class IapItemId
{
    public const string GemPack0 = StoreItemId.GemPack0;
    public const string GemPack1 = StoreItemId.GemPack1;
    public const string GemPack2 = StoreItemId.GemPack2;
    public const string GemPack3 = StoreItemId.GemPack3;
    public const string GemPack4 = StoreItemId.GemPack4;
    public const string GemPack5 = StoreItemId.GemPack5;
    public const string RemoveAds = StoreItemId.RemoveAds;
}

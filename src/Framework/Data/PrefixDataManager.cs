namespace Orvane;

/// <summary>Gives a group of records their own key space inside another data service.</summary>
public sealed class PrefixDataManager(IDataManager dataManager, string prefix) : IDataManager
{
    public Task Initialize() => dataManager.Initialize();

    public T Get<T>(string key, T defaultValue) => dataManager.Get(prefix + key, defaultValue);

    public void Set<T>(string key, T value) => dataManager.Set(prefix + key, value);
}

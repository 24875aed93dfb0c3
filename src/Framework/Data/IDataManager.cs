namespace Orvane;

/// <summary>Keeps whole records between runs, one for each key.</summary>
[Service(typeof(IDataManager))]
public interface IDataManager
{
    Task Initialize();

    /// <returns>A new copy of the stored record, or <paramref name="defaultValue"/> itself without one.</returns>
    T Get<T>(string key, T defaultValue);

    void Set<T>(string key, T value);
}

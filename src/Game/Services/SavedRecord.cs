namespace App;

/// <summary>One record of the saved game: loaded at start-up, and written back whole after each change.</summary>
internal sealed class SavedRecord<T>(IDataManager dataManager, string key)
    where T : class
{
    private T? _value;

    public T Value => _value ?? throw new InvalidOperationException($"The record \"{key}\" has not been loaded");

    public async Task Load(T defaultValue)
    {
        await dataManager.Initialize();
        _value = dataManager.Get(key, defaultValue);
    }

    public void Save() => dataManager.Set(key, Value);

    /// <summary>Sets one of the record's fields, and saves if that changed it.</summary>
    public void Set<TField>(ref TField field, TField value)
    {
        if (EqualityComparer<TField>.Default.Equals(field, value))
            return;

        field = value;
        Save();
    }
}

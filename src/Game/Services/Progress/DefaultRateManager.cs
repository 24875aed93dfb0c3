namespace App;

/// <summary>Keeps the state of the rating prompt in the saved game.</summary>
public sealed class DefaultRateManager(IDataManager dataManager) : IRateManager
{
    private readonly SavedRecord<Data> _data = new(dataManager, "rate_manager");

    public bool IsComplete
    {
        get => _data.Value.complete;
        set => _data.Set(ref _data.Value.complete, value);
    }

    public Task Initialize() => _data.Load(new Data());

    /// <summary>There is nothing to release: every change is saved as it is made.</summary>
    public void Destroy()
    {
    }

    private sealed class Data
    {
        public bool complete;
    }
}

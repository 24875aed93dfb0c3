/*
 * Stores the finished tutorial steps in one saved record, where a step without an entry counts as
 * not completed; Initialize has to finish before either is asked or set, or the record throws.
 */
namespace App;

/// <summary>Keeps the tutorial's progress in the saved game.</summary>
public sealed class DefaultTutorialManager(IDataManager dataManager) : ITutorialManager
{
    private readonly SavedRecord<Data> _data = new(dataManager, "tutorial_manager");
    private Task? _initializer;

    private Dictionary<TutorialFlag, bool> Flags => _data.Value.flags ??= [];

    public Task Initialize() => _initializer ??= _data.Load(new Data());

    public bool IsCompleted(TutorialFlag flag) => Flags.GetValueOrDefault(flag);

    public void Completed(TutorialFlag flag)
    {
        Flags[flag] = true;
        _data.Save();
    }

    private sealed class Data
    {
        public Dictionary<TutorialFlag, bool>? flags;
    }
}

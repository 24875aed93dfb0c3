using Orvane.Internal;

namespace Orvane;

/// <summary>The level progress service: views of the configured modes over the stored progress.</summary>
public sealed class LevelManager(ILevelManagerConfig config, ILevelManagerData data) : ILevelManager
{
    private readonly Dictionary<string, ILevelModeConfig> _modes = config.Modes.ToDictionary(mode => mode.Mode);
    private Task? _initializer;

    public LevelManager(IDataManager dataManager, ILevelManagerConfig config)
        : this(config, new LevelManagerData(dataManager))
    {
    }

    public Task Initialize() => _initializer ??= Load();

    public ILevelMode GetMode(string mode) => new LevelMode(_modes[mode], data);

    private async Task Load()
    {
        await data.Initialize();
        foreach (var mode in _modes.Values)
            data.UnlockLevels(mode.Mode, mode.UnlockedLevels - 1);
    }
}

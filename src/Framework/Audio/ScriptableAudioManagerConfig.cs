namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the audio service.</summary>
public abstract class ScriptableAudioManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IAudioManager);
}

/// <summary>Builds the audio service from authored entries for the values of <paramref name="idType"/>.</summary>
public sealed class ScriptableAudioManagerConfigImpl(
    Type? idType,
    ScriptableAudioManagerConfigImpl.AudioEntry[] entries,
    string dataKey = "audio") : ScriptableAudioManagerConfig, IAudioManagerConfig
{
    private AudioEntry[] _entries = entries;

    public override Type[] DependentServices => [typeof(IDataManager)];

    public string DataKey => dataKey;

    public IReadOnlyDictionary<Enum, IAudioInfo> Infos =>
        _entries.ToDictionary(entry => entry.Id, IAudioInfo (entry) => entry);

    public override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = new AudioManager((IDataManager)services[0], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }

    /// <summary>The ids that the entries are meant to cover.</summary>
    public Enum[] GetIdList() => idType is null ? [] : [.. Enum.GetValues(idType).Cast<Enum>()];

    /// <summary>An authoring aid: starts over with a blank entry for each id.</summary>
    public void UpdateAudioType() => _entries = [.. GetIdList().Select(id => new AudioEntry(id, clip: null))];

    /// <summary>The clip, volume and lock time of one id.</summary>
    public sealed class AudioEntry(Enum id, ISoundClip? clip, float volume = 1, float lockDuration = 0)
        : ScriptableAudioInfo(clip, volume, lockDuration)
    {
        public Enum Id => id;
    }
}

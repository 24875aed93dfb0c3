namespace Orvane;

/// <summary>What the audio service can play and where it saves its settings.</summary>
public interface IAudioManagerConfig
{
    string DataKey { get; }

    IReadOnlyDictionary<Enum, IAudioInfo> Infos { get; }
}

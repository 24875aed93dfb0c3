/*
 * Plays music and sounds by id on two players, and keeps the audio settings in memory and in the
 * data manager. Load starts the data manager, creates the players, applies the stored settings and
 * then loads the clips. A play request goes through TakeClip, which follows ids, multiplies
 * volumes and checks locks; it is ignored while its player is missing or destroyed. The enabled
 * flags and volumes pass through Change, which saves them and updates the players, whereas IsMuted
 * is applied without being saved.
 */
using System.Text.Json.Serialization;
using Orvane.Internal;

namespace Orvane;

/// <summary>The audio service. All clips are loaded at start-up; until then requests to play are ignored.</summary>
public sealed class AudioManager(IDataManager dataManager, string dataKey, IReadOnlyDictionary<Enum, IAudioInfo> infos)
    : IAudioManager
{
    private readonly Dictionary<Enum, ISoundClip> _clips = [];
    private readonly Dictionary<Enum, double> _lockedUntil = [];
    private Data _data = new() { IsMusicEnabled = true, IsSoundEnabled = true, MusicVolume = 1, SoundVolume = 1 };
    private Task? _initializer;
    private AudioPlayer? _musicPlayer;
    private AudioPlayer? _soundPlayer;
    private Enum? _music;

    public AudioManager(IDataManager dataManager, IAudioManagerConfig config)
        : this(dataManager, config.DataKey, config.Infos)
    {
    }

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            RefreshChannels();
        }
    }

    public bool IsMusicEnabled
    {
        get => _data.IsMusicEnabled;
        set => Change(_data with { IsMusicEnabled = value });
    }

    public bool IsSoundEnabled
    {
        get => _data.IsSoundEnabled;
        set => Change(_data with { IsSoundEnabled = value });
    }

    public float MusicVolume
    {
        get => _data.MusicVolume;
        // A nearly equal value yields the same _data, so Change neither saves nor refreshes: going
        // from 0.8 to 0.8000003 is ignored.
        set => Change(Approximately.Equal(value, MusicVolume) ? _data : _data with { MusicVolume = value });
    }

    public float SoundVolume
    {
        get => _data.SoundVolume;
        set => Change(Approximately.Equal(value, SoundVolume) ? _data : _data with { SoundVolume = value });
    }

    /// <summary>
    /// The stored task makes later calls join the first load, even one that has failed, so the
    /// players are created once.
    /// </summary>
    public Task Initialize() => _initializer ??= Load();

    public void PlayMusic(Enum? id, float volume)
    {
        if (_musicPlayer is not { IsDestroyed: false })
            return;

        // Null asks for the last music again. TakeClip writes the id it ends at into _music, so
        // after one entry has led to another, null repeats that other one.
        _music = id ?? _music;
        if (_music is not null && TakeClip(ref _music, ref volume) is { } clip)
            _musicPlayer.PlayMusic(clip, volume);
    }

    public void StopMusic() => _musicPlayer?.Stop();

    public void PlaySound(Enum id, float volume)
    {
        if (_soundPlayer is { IsDestroyed: false } && TakeClip(ref id, ref volume) is { } clip)
            _soundPlayer.PlaySound(clip, volume);
    }

    private async Task Load()
    {
        await dataManager.Initialize();
        _musicPlayer = AudioPlayer.Create();
        _musicPlayer.IsLoop = true;
        _soundPlayer = AudioPlayer.Create();
        _data = dataManager.Get(dataKey, _data);
        // Written for its setter, which applies the settings just read to the new players.
        IsMuted = false;

        await Task.WhenAll(infos.Select(async entry =>
        {
            // An entry that loads null gets no clip, so its GenerateId must lead to one that has.
            if (await entry.Value.Load() is { } clip)
                _clips[entry.Key] = clip;
        }));
    }

    /// <summary>Follows an id to the one with a clip, and locks that. None while one on the way is locked.</summary>
    private ISoundClip? TakeClip(ref Enum id, ref float volume)
    {
        var info = infos[id];
        var now = Host.Current.Time.Now;
        if (now < _lockedUntil.GetValueOrDefault(id))
            return null;

        // Volumes multiply along the way: a request of 1 through entries of 0.5 and 0.8 plays at
        // 0.4.
        volume *= info.Volume;
        if (info.GenerateId() is { } other)
        {
            id = other;
            return TakeClip(ref id, ref volume);
        }

        var clip = _clips[id];
        // Only the final id is locked. With a duration of 2 at time 10 it is refused at 11 and
        // plays at 12; a duration of 0 does not block.
        _lockedUntil[id] = now + info.LockDuration;
        return clip;
    }

    private void Change(Data data)
    {
        if (data == _data)
            return;

        _data = data;
        dataManager.Set(dataKey, data);
        RefreshChannels();
    }

    private void RefreshChannels()
    {
        _musicPlayer?.IsMuted = IsMuted || !IsMusicEnabled;
        _musicPlayer?.Volume = MusicVolume;
        _soundPlayer?.IsMuted = IsMuted || !IsSoundEnabled;
        _soundPlayer?.Volume = SoundVolume;
        // Turning sounds off also stops the sound player, while IsMuted, or turning music off,
        // only sets a player's mute flag.
        if (!IsSoundEnabled)
            _soundPlayer?.Stop();
    }

    /// <summary>The stored settings. Volumes are factors from 0 to 1.</summary>
    public sealed record Data
    {
        [JsonPropertyName("music_enabled")]
        public bool IsMusicEnabled { get; init; }

        [JsonPropertyName("sound_enabled")]
        public bool IsSoundEnabled { get; init; }

        [JsonPropertyName("music_volume")]
        public float MusicVolume { get; init; }

        [JsonPropertyName("sound_volume")]
        public float SoundVolume { get; init; }
    }
}

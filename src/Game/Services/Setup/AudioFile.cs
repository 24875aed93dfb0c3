/*
 * Turns the audio file into the framework's audio settings. Load files the entries by id, which
 * refuses blank, repeated and missing ids, then checks each one, has the host load its clip and
 * parses its id. The first failed check throws, so a configuration is returned only when every
 * entry has passed.
 */
using Orvane.Internal;

namespace App;

/// <summary>The clip, volume and lock time of every <see cref="Audio"/> id.</summary>
internal sealed record AudioFile(string DataKey, AudioFile.Entry[] Entries)
{
    private const string Path = "config/audio.json";

    private static readonly ConfigChecks Check = new(Path);

    public static ScriptableAudioManagerConfigImpl Load(Host host)
    {
        var file = host.Assets.ReadJson<AudioFile>(Path);
        var ids = Enum.GetNames<Audio>();
        Check.Require(file.DataKey.Length > 0, "dataKey", "is empty");

        var entries = new List<ScriptableAudioManagerConfigImpl.AudioEntry>();
        foreach (var (id, entry) in Check.Index(file.Entries, entry => entry.Id, ids))
        {
            // Index has made sure that no Audio name is missing; this refuses names beyond them,
            // including numbers such as "3", which Enum.Parse would accept.
            Check.Require(ids.Contains(id), id, "is not a sound or music id");
            Check.Require(entry.Volume is >= 0 and <= 1, id, "needs a volume from 0 to 1");
            Check.Require(entry.LockDuration >= 0, id, "has a negative lock time");
            var clip = host.LoadClip(entry.Clip);
            Check.Require(clip is not null, id, $"names the unknown clip \"{entry.Clip}\"");
            entries.Add(new(Enum.Parse<Audio>(id), clip, entry.Volume, entry.LockDuration));
        }

        return new ScriptableAudioManagerConfigImpl(typeof(Audio), [.. entries], file.DataKey);
    }

    internal sealed record Entry(string Id, string Clip, float Volume = 1, float LockDuration = 0);
}

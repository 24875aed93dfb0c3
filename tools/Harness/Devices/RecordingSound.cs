namespace Harness;

/// <summary>Keeps what would have been played. An effect counts as sounding until the next frame.</summary>
public sealed class RecordingSound : ISoundOutput
{
    public List<Voice> Played { get; } = [];

    /// <summary>The loop that is playing, if any.</summary>
    public Voice? Music => Played.FindLast(voice => voice is { IsLooping: true, IsPlaying: true });

    public int Count(string clip) => Played.Count(voice => voice.Clip == clip);

    public ISoundClip Load(string name, string path) => new Clip(name, this);

    /// <summary>One playing of a clip.</summary>
    public sealed class Voice(string clip, bool isLooping) : IVoice
    {
        private readonly FrameTime _time = Host.Current.Time;
        private readonly long _frame = Host.Current.Time.FrameCount;

        public string Clip => clip;

        public bool IsLooping => isLooping;

        public bool WasStopped { get; private set; }

        public bool IsPlaying => !WasStopped && (isLooping || _time.FrameCount == _frame);

        public float Volume { get; set; }

        public void Stop() => WasStopped = true;
    }

    private sealed record Clip(string Name, RecordingSound Output) : ISoundClip
    {
        public IVoice Play(float volume, bool loop)
        {
            Output.Played.Add(new Voice(Name, loop) { Volume = volume });
            return Output.Played[^1];
        }
    }
}

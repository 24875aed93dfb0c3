/*
 * Answers device calls with an empty value, null, or itself, so callers run their usual path
 * without output. Loading a sound returns this object as the clip, and playing that returns it
 * again as the voice. It has no fields, so one instance can fill several device roles, and serve
 * several threads, at once.
 */
namespace App;

/// <summary>
/// Stands in for every device of a <see cref="Rehearsal"/>: takes anything, and does nothing with it.
/// </summary>
internal sealed class NoDevice : IConsole, IFileStore, ILinkOpener, IPainter, ISoundOutput, ISoundClip, IVoice
{
    string ISoundClip.Name => "";

    bool IVoice.IsPlaying => false;

    float IVoice.Volume { set { } }

    void IConsole.Info(string line) { }

    void IConsole.Warning(string line) { }

    void IConsole.Error(string line) { }

    string IFileStore.PathOf(string name) => name;

    /// <summary>
    /// Null even after a Write, as with Read, because nothing written is kept.
    /// </summary>
    long? IFileStore.SizeOf(string name) => null;

    string? IFileStore.Read(string name) => null;

    void IFileStore.Write(string name, string text) { }

    void IFileStore.Append(string name, string text) { }

    void IFileStore.Move(string name, string newName) { }

    void ILinkOpener.Open(string url) { }

    void IPainter.Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color) { }

    void IPainter.Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color) { }

    void IPainter.Clip(in Rect area) { }

    ISoundClip ISoundOutput.Load(string name, string path) => this;

    IVoice ISoundClip.Play(float volume, bool loop) => this;

    void IVoice.Stop() { }
}

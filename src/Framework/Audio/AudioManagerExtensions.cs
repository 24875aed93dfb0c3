namespace Orvane;

/// <summary>Plays music and sounds at their configured volume.</summary>
public static class AudioManagerExtensions
{
    public static void PlayMusic(this IAudioManager manager, Enum? id = null) => manager.PlayMusic(id, 1);

    public static void PlaySound(this IAudioManager manager, Enum id) => manager.PlaySound(id, 1);
}

namespace App;

/// <summary>Flips the player's audio settings; each answers the new value.</summary>
public static class AudioSwitches
{
    public static bool ToggleMusic(this IAudioManager audio) => audio.IsMusicEnabled = !audio.IsMusicEnabled;

    public static bool ToggleSound(this IAudioManager audio) => audio.IsSoundEnabled = !audio.IsSoundEnabled;
}

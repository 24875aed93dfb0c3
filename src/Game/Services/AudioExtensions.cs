namespace App;

/// <summary>Plays the game's sounds without boxing an id for each.</summary>
public static class AudioExtensions
{
    private static readonly Enum[] Ids = [.. Enum.GetValues<Audio>().Cast<Enum>()];

    public static void PlaySound(this IAudioManager manager, Audio id) => manager.PlaySound(Ids[(int)id], 1);
}

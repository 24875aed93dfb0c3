namespace App;

/// <summary>The colour of a button or a ribbon. Green is kept for a screen's one main action.</summary>
public enum Tone
{
    Green,
    Blue,
    Orange,
    Purple,

    /// <summary>Buttons only.</summary>
    Red,

    /// <summary>Buttons only.</summary>
    Grey,
}

/// <summary>Finds the pictures that come in several tones.</summary>
public static class ToneExtensions
{
    /// <param name="tone">The colour.</param>
    /// <param name="shape"><c>button</c>, <c>round</c> or <c>ribbon</c>.</param>
    public static Sprite Picture(this Tone tone, string shape) =>
        Host.Current.Assets.Sprite($"ui/{shape}-{tone.ToString().ToLowerInvariant()}");
}

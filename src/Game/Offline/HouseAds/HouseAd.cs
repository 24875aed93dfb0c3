namespace App;

/// <summary>One of the game's ads for itself.</summary>
/// <param name="Headline">What every format says first.</param>
/// <param name="Slogan">The few words that fit a banner.</param>
/// <param name="Tagline">The sentence under a full-screen ad.</param>
/// <param name="Theme">The landscape behind it.</param>
/// <param name="Tone">The colour of the headline's ribbon.</param>
/// <param name="Icon">The picture of a banner or rectangle.</param>
/// <param name="CreateScene">Builds what plays in a full-screen ad.</param>
public sealed record HouseAd(
    string Headline, string Slogan, string Tagline, string Theme, Tone Tone, string Icon, Func<Widget> CreateScene);

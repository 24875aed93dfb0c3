namespace App;

/// <summary>A frame animation over a list of pictures.</summary>
public sealed class SpriteAnimatorConfig(float duration, IReadOnlyList<Sprite> sprites) : ISpriteAnimatorConfig
{
    public float Duration => duration;

    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>The animation whose frames are numbered from 0 under a sprite path.</summary>
    public static SpriteAnimatorConfig Load(string path, int frameCount, float duration) =>
        new(duration, [.. Enumerable.Range(0, frameCount).Select(i => Host.Current.Assets.Sprite($"{path}/{i}"))]);

    public Sprite? GetSprite(float time) =>
        sprites.Count > 0 ? sprites[(int)(time / (duration / sprites.Count)) % sprites.Count] : null;
}

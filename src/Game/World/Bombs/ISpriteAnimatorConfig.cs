namespace App;

/// <summary>An animation made of whole pictures that each show for the same time.</summary>
public interface ISpriteAnimatorConfig
{
    /// <summary>The seconds of one pass over all frames.</summary>
    float Duration { get; }

    IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>The frame for a moment, starting over after each pass; none when there are no frames.</summary>
    Sprite? GetSprite(float time);
}

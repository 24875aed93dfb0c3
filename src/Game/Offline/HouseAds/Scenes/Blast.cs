namespace App;

/// <summary>One pass of a bomb's fire on a canvas. It stays out of sight until it is set off.</summary>
internal sealed class Blast : Image
{
    private const int FrameCount = 8;
    private const float Seconds = 0.5f;

    private readonly Sprite[] _frames;

    public Blast(BombSkin skin, float size)
    {
        var folder = $"fire/{skin.ToString().ToLowerInvariant()}";
        _frames = [.. Enumerable.Range(0, FrameCount).Select(i => Host.Current.Assets.Sprite($"{folder}/{i}"))];
        Size = new Vector2(size);
    }

    public void SetOff() => this
        .Animate(() => 0, at => Sprite = (int)at < FrameCount ? _frames[(int)at] : null, FrameCount, Seconds, Ease.Linear);
}

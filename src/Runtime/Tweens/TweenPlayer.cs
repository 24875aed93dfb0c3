namespace Orvane.Runtime;

/// <summary>Advances the host's tweens in the order in which they were made.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            _tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Advance(Host host)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].IsPlaying)
                host.Guard(_tweens[i], static tween => tween.Advance());
        }

        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}

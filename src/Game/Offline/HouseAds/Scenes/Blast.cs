namespace App;

/// <summary>One pass of a bomb's fire on a canvas. It stays out of sight until it is set off.</summary>
internal sealed class Blast : Widget
{
    private readonly BombFireRenderer _fire;

    public Blast(BombSkin skin, float cellSize)
    {
        var flame = AddChild(new SpriteRenderer { Scale = new Vector2(cellSize) });
        _fire = Add(new BombFireRenderer(flame) { Skin = skin });
        IsActive = false;
    }

    public void SetOff()
    {
        IsActive = true;
        this.Animate(() => 0, time => _fire.Time = time, BombFire.BurnTime, BombFire.BurnTime, Ease.Linear)
            .OnComplete(() => IsActive = false);
    }
}

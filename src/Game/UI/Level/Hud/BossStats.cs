namespace App;

/// <summary>A boss's face, name and health.</summary>
public sealed class BossStats : Widget
{
    private const float BarWidth = 312;

    private readonly Image _avatar = new() { Size = new(62), Position = new(-162, 0) };
    private readonly Label _txtName = new("", TextStyles.Outlined(22)) { Size = new(280, 32), Position = new(16, 0) };
    private readonly Image _healthBar = new("ui/hud/health")
    {
        Size = new(BarWidth, 28),
        Pivot = new(0, 0.5f),
        Position = new(-140, 0),
    };

    private int _maxHealth;

    public BossStats() => Children.Add([
        new Plate(PlateKind.Pill, BarWidth + 36, 40) { Position = new(4, 0) }, _healthBar, _avatar, _txtName]);

    /// <summary>The boss's name, not the widget's.</summary>
    public new string Name => _txtName.Text;

    /// <summary>The share of the bar that is filled.</summary>
    public float Fill => _healthBar.Scale.X;

    /// <summary>A kind that is no boss changes nothing.</summary>
    public MonsterSkin Skin
    {
        set
        {
            if (BossProfile.Of(value) is not { } profile)
                return;

            _avatar.Sprite = Icon.Picture($"bosses/{BossRenderer.ThemeOf(value)}");
            _txtName.Text = profile.Name;
        }
    }

    /// <summary>The first value other than 0 is the full bar.</summary>
    public int Health
    {
        set
        {
            if (_maxHealth == 0)
                _maxHealth = value;
            if (_maxHealth != 0)
                _healthBar.Scale = new Vector2((float)value / _maxHealth, 1);
        }
    }
}

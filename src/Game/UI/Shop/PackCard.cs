namespace App;

/// <summary>The card of a pile of gems or gold, with its amount beside it.</summary>
public abstract class PackCard : ShopCard
{
    protected const float ButtonWidth = 220;

    private const int PileCount = 6;

    private readonly string _piles;
    private readonly Label _amountText;

    /// <param name="colour">The card's colour.</param>
    /// <param name="size">The card's size.</param>
    /// <param name="piles">What the names of the piles' icons start with.</param>
    protected PackCard(string colour, Vector2 size, string piles)
        : base(colour, size, new Vector2(-size.X * 0.19f, 38), goodsSize: MathF.Min(150, size.X * 0.5f))
    {
        _piles = piles;
        _amountText = AddAmount(new Vector2(size.X * 0.245f, 38), size.X * 0.42f, MathF.Round(size.X * 0.125f));
        IconIndex = 0;
    }

    /// <summary>Which pile is shown, from the smallest up.</summary>
    public int IconIndex
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, PileCount - 1);
            Picture.Sprite = Icon.Picture($"{_piles}-{field}");
        }
    }

    public int Amount
    {
        get;
        set
        {
            field = value;
            _amountText.Text = value == 0 ? "" : $"x{value}";
        }
    }

    public Action? PressedCallback { get; set; }
}

namespace App;

/// <summary>A balance with a "+" button that leads to more of the currency.</summary>
public class CurrencyBar : BalanceCounter
{
    public CurrencyBar(string currency, string buttonName, float width = 250, float countSeconds = 1)
        : base(currency, width, countSeconds)
    {
        AmountText.Size -= new Vector2(Height * 0.8f, 0);
        AmountText.Position -= new Vector2(Height * 0.4f, 0);
        Children.Add(new IconButton(buttonName, OnPlusButtonPressed, "plus", Tone.Green, Height + 10)
        {
            Position = new Vector2((width - Height) / 2 + 4, 0),
        });
    }

    public Action PlusPressedCallback { get; set; } = () => { };

    public void OnPlusButtonPressed() => PlusPressedCallback();
}

/// <summary>The player's gold.</summary>
public sealed class GoldBar() : CurrencyBar(StoreItemId.Gold, "gold-plus");

/// <summary>The player's gems.</summary>
public sealed class GemBar() : CurrencyBar(StoreItemId.Gem, "gem-plus");

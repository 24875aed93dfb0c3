namespace App;

/// <summary>A card that offers a pack of boosters before a level, for gold or for an ad.</summary>
public sealed partial class IntroHelperButton : HelperButton<IntroHelperType>
{
    /// <summary>A card that has been bought says so, and takes no more presses.</summary>
    public bool IsPurchasable
    {
        get => IsEnabled;
        set => (IsEnabled, _enabledLayer.IsActive, _disabledLayer.IsActive) = (value, value, !value);
    }

    /// <summary>In gold; 0 stands for an ad.</summary>
    public int Cost
    {
        get;
        set
        {
            field = value;
            (_adLayer.IsActive, _costLayer.IsActive) = (value == 0, value != 0);
            _costText.Text = $"{value}";
        }
    }
}

namespace App;

/// <summary>Whether the player gave a rating.</summary>
public enum RateDialogResult
{
    Rate,
    Close,
}

/// <summary>Asks for a rating of one to five stars.</summary>
public sealed partial class RateDialog : Dialog<RateDialogResult>
{
    /// <summary>The rating chosen; 0 for none yet.</summary>
    public int Stars
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _starImages.Length; i++)
                _starImages[i].Sprite = i < value ? _onSprite : _offSprite;
            _rateButton.Tone = value == 0 ? Tone.Grey : Tone.Green;
        }
    }

    public void OnStarButtonPressed(int stars) => this.Press(null, () => Stars = stars);

    public void OnRateButtonPressed() =>
        this.Press("rate", () => Stars == 0 ? Task.CompletedTask : Hide(RateDialogResult.Rate));

    public void OnCloseButtonPressed() => this.Press("close", () => Hide(RateDialogResult.Close));

    protected override void Awake() => this.SetUp(_dialogLayer, "rate_dialog");
}

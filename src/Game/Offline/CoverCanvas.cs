namespace App;

/// <summary>Covers the whole game, whose time stands still for as long as the cover is there.</summary>
public abstract class CoverCanvas() : Canvas(CanvasOrder)
{
    // Above the fade between scenes, inside which interstitials are shown.
    private const int CanvasOrder = 350;

    private IDisposable? _hold;

    protected override void Awake()
    {
        BlocksPointer = true;
        TimeSource = TimeSource.Real;
        _hold = Host.Current.Time.Hold();
        Alpha = 0;
        this.FadeTo(1, 0.15f);
    }

    protected override void OnDestroy() => _hold?.Dispose();

    /// <summary>Gives the game back first, so that whatever the answer sets off finds its time running.</summary>
    protected void Close(Action answer)
    {
        Steps.PlayClick();
        Destroy();
        answer();
    }
}

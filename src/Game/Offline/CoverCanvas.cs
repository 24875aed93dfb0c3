namespace App;

/// <summary>
/// Covers the whole game. It runs on the real clock, since game time stands still under it: the ads service and the
/// store hold it for as long as they cover the game.
/// </summary>
public abstract class CoverCanvas() : Canvas(CanvasOrder)
{
    // Above the fade between scenes, inside which interstitials are shown.
    private const int CanvasOrder = 350;

    protected override void Awake()
    {
        BlocksPointer = true;
        TimeSource = TimeSource.Real;
        Alpha = 0;
        this.FadeTo(1, 0.15f);
    }

    /// <summary>Goes first, so that whatever the answer sets off finds the game uncovered.</summary>
    protected void Close(Action answer)
    {
        Steps.PlayClick();
        Destroy();
        answer();
    }
}

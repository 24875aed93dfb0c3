namespace App;

/// <summary>Sizes the level's camera, afresh whenever its unit size is set.</summary>
public sealed class ViewportHandler : Orvane.ViewportHandler
{
    /// <summary>How many cells the constrained side of the view shows.</summary>
    public float UnitSize
    {
        get => UnitsSize;
        set
        {
            UnitsSize = value;
            if (IsAwake)
                ComputeResolution();
        }
    }
}

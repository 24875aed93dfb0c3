namespace App;

/// <summary>A theme's background picture over the whole parent.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(string theme) : base($"backgrounds/{theme}")
    {
        Anchor = Anchor.Fill;
        Stretches = true;
    }
}

namespace Orvane;

/// <summary>The general-purpose ways in which a dialog can end.</summary>
public enum DialogResult
{
    Close,
    Play,
    Continue,
    Next,
    Restart,
    Back,
    Ads,
    Buy,
    TimeOut,
}

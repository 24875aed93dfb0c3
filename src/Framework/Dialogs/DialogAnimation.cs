namespace Orvane;

/// <summary>How a dialog comes and goes.</summary>
public enum DialogAnimation
{
    Zoom,
}

/// <summary>How a button answers a press.</summary>
public enum ButtonAnimation
{
    /// <summary>Sinks into the screen.</summary>
    ZoomIn,

    /// <summary>Comes out of the screen.</summary>
    ZoomOut,
}

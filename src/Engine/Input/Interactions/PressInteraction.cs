namespace Orvane;

/// <summary>Owns a detector and is performed once for each press, in the first step that sees it.</summary>
public sealed class PressInteraction(IInputDetector detector) : HoldInteraction(detector, duration: 0);

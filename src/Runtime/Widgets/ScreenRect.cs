namespace Orvane.Runtime;

/// <summary>
/// A rectangle of whole pixels on the system's screen, as windows and displays are placed there: y grows downwards.
/// </summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height);

namespace Orvane.Runtime;

/// <summary>A jolt of the picture that dies away.</summary>
/// <param name="Duration">Seconds.</param>
/// <param name="Strength">The first swing along each axis, in cells, before the controller's scale.</param>
/// <param name="Vibrato">The number of swings.</param>
/// <param name="Randomness">From 0 to 1: how far each swing strays from the line of the one before.</param>
/// <param name="InitialAngle">The first swing's direction in degrees; negative for any.</param>
/// <param name="Roll">The first swing about the view's axis, in degrees.</param>
/// <param name="Smoothness">Seconds by which the picture lags behind the swings.</param>
public readonly record struct CameraShake(
    float Duration, Vector2 Strength, int Vibrato, float Randomness, float InitialAngle, float Roll, float Smoothness);

namespace Orvane;

/// <summary>Owns several detectors and is triggered while any of them is.</summary>
public sealed class MultiDetector(params IInputDetector[] detectors) : IInputDetector
{
    public bool IsTriggered => Array.Exists(detectors, detector => detector.IsTriggered);

    public void Dispose()
    {
        foreach (var detector in detectors)
            detector.Dispose();
    }
}

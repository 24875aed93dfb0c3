namespace Playtest;

/// <summary>
/// Checks that the real window keeps to the game's frame rate: counts the frames that it shows in the menu for a while,
/// and fails above the fastest display that may set the pace by itself. Only a ceiling, which a slow or busy machine
/// passes.
/// </summary>
internal static class RateCommand
{
    /// <summary>60 frames a second, or a display that waits for its own refresh at up to about 62 Hz.</summary>
    private const double Ceiling = 62;

    public static int Run(int seconds)
    {
        var readings = ProcessBench.Run(Probe.GameMenu, seconds);
        var (frames, processor) = (readings[MenuRate.Frames], readings[MenuRate.Processor]);
        Console.WriteLine(
            $"{frames:0.0} frames a second in the menu for {seconds} s, on {processor:0.0} s of processor time");
        if (frames <= Ceiling)
            return 0;

        Console.Error.WriteLine($"FAILED: the window draws more than {Ceiling} frames a second");
        return 1;
    }
}

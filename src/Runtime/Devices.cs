namespace Orvane.Runtime;

/// <summary>
/// Everything outside the game that a <see cref="Host"/> touches. With the same devices, a run repeats.
/// </summary>
public sealed record Devices
{
    public required Assets Assets { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required IConsole Console { get; init; }

    public required IFileStore Files { get; init; }

    public required ISoundOutput Sound { get; init; }

    public required ILinkOpener Links { get; init; }

    /// <summary>Takes the failures that nobody awaits. Without it they go to the console.</summary>
    public Action<Exception>? OnFailure { get; init; }
}

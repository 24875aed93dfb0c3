namespace Harness;

/// <summary>What a headless run starts from.</summary>
public sealed record HostSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>A random source to use in place of the one seeded with <see cref="Seed"/>.</summary>
    public Random? Random { get; init; }

    public MemoryFileStore Files { get; init; } = new();

    public ManualClock Clock { get; init; } = new();

    public Assets Assets { get; init; } = Assets.Bundled;

    /// <summary>A sound device to use in place of the recording one.</summary>
    public ISoundOutput? Sound { get; init; }
}

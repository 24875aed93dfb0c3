namespace Harness;

/// <summary>One picture of the gallery: its file name, and how to get a fresh host to show it.</summary>
public sealed record Shot(string Name, Action Stage)
{
    /// <summary>Shows the right half of the picture as it looks without colour.</summary>
    public bool RightHalfInGreyscale { get; init; }
}

namespace Playtest;

/// <summary>One picture of the gallery: its file name, and how to get a fresh host to show it.</summary>
internal sealed record Shot(string Name, Action Stage);

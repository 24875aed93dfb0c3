namespace Playtest;

/// <summary>A whole game in which one file has been changed.</summary>
/// <param name="Kind">What sort of file it is; for the summary.</param>
/// <param name="File">The file's name, which any complaint must give.</param>
/// <param name="Text">What the file holds now.</param>
/// <param name="Setup">The data folder and the content, with the file in its place.</param>
/// <param name="Level">The level to play.</param>
internal sealed record Mutant(string Kind, string File, string Text, HostSetup Setup, int Level)
{
    /// <summary>Whether only levels read the file, so that the menus need no visit.</summary>
    public bool IsLevelFile => File.StartsWith("levels/") || File == DefaultConfigManager.Path;
}

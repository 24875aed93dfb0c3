namespace Baker;

/// <summary>Reads rigs as the game does, so that a rig which the game would refuse fails the build.</summary>
internal static class RigSource
{
    /// <summary>Files under <c>motions/</c> are only ever included, and are checked with their rigs.</summary>
    public static bool IsRig(string name) => !name.StartsWith("motions/", StringComparison.Ordinal);

    public static RigData Read(string content, string name, Func<string, bool>? spriteExists = null)
    {
        try
        {
            var rig = RigReader.Read(name, file => File.Exists(Path.Combine(content, file))
                ? File.ReadAllText(Path.Combine(content, file))
                : throw new ContentException(RigData.FileOf(name), $"there is no {file}"));
            if (spriteExists is not null)
                rig.CheckSprites(spriteExists);
            return rig;
        }
        catch (ContentException exception)
        {
            throw new SourceException(Path.GetFullPath(Path.Combine(content, exception.File)), exception.Problem);
        }
    }
}

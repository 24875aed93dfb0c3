namespace Playtest;

/// <summary>Draws every screen, dialog and art sheet into a folder, one PNG each.</summary>
internal static class GalleryCommand
{
    /// <param name="folder">Where the pictures go.</param>
    /// <param name="filter">Only shots whose names contain this are drawn.</param>
    public static int Run(string folder, string filter = "")
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        foreach (var shot in Gallery.Shots.Where(shot => shot.Name.Contains(filter)))
        {
            var path = Path.Combine(folder, shot.Name + ".png");
            shot.Stage();
            studio.Shoot(path, rightHalfInGreyscale: shot.RightHalfInGreyscale);
            Console.WriteLine(path);
        }

        return 0;
    }
}

namespace Tests;

/// <summary>
/// While a level is on screen, the window draws whatever it can from the page of the level's world: the copies that it
/// holds, and the outfit and bomb in its slots. Every other screen over the level must look just as it does without.
/// </summary>
public class WorldOnScreenTests
{
    /// <summary>The gallery is drawn in this many runs side by side, each in windows of its own.</summary>
    private const int Runs = 6;

    private static readonly string?[] Worlds =
        [null, .. Assets.Bundled.Atlas.Pages.Select(page => page.World).OfType<string>()];

    [Fact]
    public void Every_screen_of_the_gallery_shows_the_same_pictures_with_any_world_on_screen_or_none()
    {
        var shots = Gallery.Shots.ToList();
        var runs = shots.Chunk((shots.Count + Runs - 1) / Runs).ToList();
        var faults = new List<string>[runs.Count];
        Parallel.For(0, runs.Count, run => faults[run] = Draw(runs[run]));
        var all = faults.SelectMany(run => run).ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    /// <summary>Draws one shot after another in a window for each world and one for none.</summary>
    private static List<string> Draw(IEnumerable<Shot> shots)
    {
        var windows = Worlds.Select(_ => new RecordedWindow()).ToArray();
        List<string> faults = [];
        foreach (var shot in shots)
        {
            shot.Stage();
            var host = Host.Current;
            var own = host.Screen.World;
            var shown = new List<DrawnPicture>[Worlds.Length];
            for (var index = 0; index < Worlds.Length; index++)
            {
                host.Screen.World = Worlds[index];
                shown[index] = windows[index].Draw(host);

                // Once a screen is up, drawing it again sends nothing.
                var uploads = windows[index].Device.Uploads.Count;
                windows[index].Draw(host);
                if (windows[index].Device.Uploads.Count > uploads)
                    faults.Add($"{shot.Name} with {Worlds[index]} on screen sends pages up in every frame");
            }

            host.Screen.World = own;
            for (var index = 1; index < Worlds.Length; index++)
            {
                if (Difference(shown[0], shown[index]) is { } difference)
                    faults.Add($"{shot.Name} with {Worlds[index]} on screen: {difference}");
            }
        }

        foreach (var window in windows)
            window.Dispose();
        return faults;
    }

    private static string? Difference(List<DrawnPicture> expected, List<DrawnPicture> actual)
    {
        for (var index = 0; index < Math.Min(expected.Count, actual.Count); index++)
        {
            if (!actual[index].Matches(expected[index]))
                return $"picture {index} shows {actual[index]} instead of {expected[index]}";
        }

        return expected.Count == actual.Count ? null : $"{actual.Count} pictures instead of {expected.Count}";
    }
}

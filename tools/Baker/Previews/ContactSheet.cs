/*
 * Gives a panel to each picture whose name starts with a subject. Overlapping prefixes still show
 * it once, because PreviewArt returns the same cached instances and Distinct drops the repeats.
 */
namespace Baker;

/// <summary>The preview that shows sprites side by side.</summary>
internal static class ContactSheet
{
    public static void Save(string file, PreviewOptions options)
    {
        var art = new PreviewArt(options.Zoom);
        var page = new PreviewPage(options);
        foreach (var picture in options.Subjects.SelectMany(art.StartingWith).Distinct())
        {
            var label = string.Join('/', picture.Name.Split('/').TakeLast(2));
            page.Add(label, PreviewArt.BoundsOf(picture), canvas => art.Draw(canvas, picture));
        }

        page.Save(file);
    }
}

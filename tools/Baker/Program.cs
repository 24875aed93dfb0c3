/*
 * Picks a command by the shape of the arguments and reports through the exit code: 0 for success,
 * 1 for a fault in the input or files, 2 for wrong usage. Bake prints its report here, while the
 * previews save their own picture.
 */
using System.Diagnostics;
using Baker;

const string Usage = """
    Baker bake CONTENT OUT [FONT...]  the fonts are shipped as they are, in OUT/fonts
    Baker sheet OUT.png PREFIX...  the sprites whose names start so
    Baker strip OUT.png RIG...     a row for each rig, skin and animation; a RIG ending in / is a whole folder
        --skin A,B|all  --animation A,B  --frames N  --hitboxes
    Both previews draw from ./content, and take
        --zoom Z  --background RRGGBB  --width PIXELS  --silhouette  --greyscale
    """;

try
{
    switch (args)
    {
        case ["bake", var content, var output, .. var fonts]:
            return Bake(content, output, fonts);
        // The discard demands at least one word after the file, and args[2..] still includes it.
        case ["sheet", var file, _, ..]:
            ContactSheet.Save(file, PreviewOptions.Parse(args[2..]));
            return 0;
        case ["strip", var file, _, ..]:
            FrameStrips.Save(file, PreviewOptions.Parse(args[2..]));
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception exception) when (exception is SourceException or ContentException or FormatException or IOException)
{
    // These exceptions carry a message meant for the user; other kinds go uncaught and keep their
    // stack trace.
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static int Bake(string content, string output, string[] fonts)
{
    var watch = Stopwatch.StartNew();
    var report = ContentBaker.Bake(content, output, fonts);
    // Broken sources are gathered in the report, so one run lists them all.
    foreach (var error in report.Errors)
        Console.Error.WriteLine(error);
    if (report.Errors.Count > 0)
        return 1;

    Console.WriteLine($"Baked {report.Baked.Count} changed source(s) in {watch.Elapsed.TotalSeconds:0.0} s.");
    return 0;
}

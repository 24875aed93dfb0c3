/*
 * Finds pictures by name or prefix and draws them, rasterising each source file at the preview's
 * zoom. Both lookups go through Read, which keeps a file's pictures, and Draw keeps an SKImage per
 * picture, so repeated frames cost no new rasterising.
 */
using SkiaSharp;

namespace Baker;

/// <summary>Draws sprites straight from their sources, reading only the files that are asked for.</summary>
internal sealed class PreviewArt(float zoom)
{
    private readonly SourceFolder _art = SourceFolder.Art(PreviewOptions.Content);
    private readonly Dictionary<string, List<Picture>> _files = [];
    private readonly Dictionary<Picture, SKImage> _images = [];

    public static SKRect BoundsOf(Picture picture) =>
        SKRect.Create(-picture.Pivot.X, -picture.Pivot.Y, picture.Size.X, picture.Size.Y);

    /// <summary>
    /// The prefix may be shorter or longer than a file's name: "a/b" picks file "a/bc", and also
    /// file "a", which may hold "a/b1". The last filter drops that file's other pictures.
    /// </summary>
    public IEnumerable<Picture> StartingWith(string prefix) => _art.Names()
        .Where(file => Starts(file, prefix) || Starts(prefix, file + "/"))
        .SelectMany(Read)
        .Where(picture => Starts(picture.Name, prefix));

    /// <summary>
    /// "a/b" is looked for in file "a/b" first, and file "a" is read only if that fails.
    /// </summary>
    public Picture? Find(string name) => ((string[])[name, name[..Math.Max(0, name.LastIndexOf('/'))]])
        .SelectMany(Read)
        .FirstOrDefault(picture => picture.Name == name);

    /// <summary>Draws a picture with its pivot on the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, Picture picture, SKPaint? paint = null)
    {
        if (!_images.TryGetValue(picture, out var image))
            _images[picture] = image = picture.Raster.ToImage();
        canvas.DrawImage(image, BoundsOf(picture), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static bool Starts(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    private List<Picture> Read(string file)
    {
        // A missing file is remembered as an empty list, so callers find nothing instead of
        // getting an exception.
        if (!_files.TryGetValue(file, out var pictures))
            _files[file] = pictures = File.Exists(_art.PathOf(file)) ? SvgSource.Draw(_art, file, zoom) : [];
        return pictures;
    }
}

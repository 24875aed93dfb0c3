/*
 * Loads an SVG file, rejects faults with their line, and draws it whole or part by part. The
 * constructor parses, checks and reads the scale; Draw then picks the route by the root's
 * data-parts attribute. Both routes build a reduced document in Load, let Svg.Skia turn it into a
 * picture, and get their pixels from Rasterize. The check must come first, as it gathers the
 * referenced ids by which DrawPart chooses what accompanies a part.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Baker;

/// <summary>One SVG file, checked, and drawn into its sprite or into the parts of its sheet.</summary>
internal sealed partial class SvgSource
{
    /// <summary>How far from its pivot a part may draw, in units.</summary>
    private const float PartReach = 2048;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly string _path;
    private readonly XElement _root;
    private readonly HashSet<string> _referencedIds = [];
    /// <summary>
    /// Pixels per unit: data-scale, or 1 when absent, times the caller's zoom.
    /// </summary>
    private readonly float _scale;

    private SvgSource(string path, float zoom)
    {
        _path = path;
        try
        {
            _root = XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new SourceException(path, exception.Message, exception.LineNumber);
        }

        Check();
        _scale = (Numbers("data-scale", 1)?[0] ?? 1) * zoom;
    }

    /// <summary>Draws the file's sprites, with <paramref name="zoom"/> times the pixels that it asks for.</summary>
    public static List<Picture> Draw(SourceFolder art, string name, float zoom = 1)
    {
        var source = new SvgSource(art.PathOf(name), zoom);
        return (string?)source._root.Attribute("data-parts") == "true"
            ? source.DrawParts(name)
            : [source.DrawWhole(name)];
    }

    /// <summary>
    /// Captures the id alone: url(#glow) and url('#glow') both give glow.
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference { get; }

    [GeneratedRegex(@"^\s*translate\([^)]*\)[\s,]*")]
    private static partial Regex LeadingTranslation { get; }

    // The renderer passes over these faults in silence, and would leave a hole in the picture.
    private void Check()
    {
        if (_root.Name != Svg + "svg")
            throw Fault(_root, $"The root must be <svg xmlns=\"{Svg}\">.");

        // The root's own id is left out, so a reference to it counts as broken.
        var ids = _root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var element in _root.Descendants())
        {
            if (element.Name == Svg + "text")
                throw Fault(element, "Pictures hold no text: it would depend on the installed fonts.");

            // The parsed path serves only as a test, with null meaning malformed, and is disposed
            // at once.
            if (element.Attribute("d") is { } data)
                (SKPath.ParseSvgPathData(data.Value) ?? throw Fault(element, "The path data is malformed.")).Dispose();

            foreach (var id in element.Attributes().SelectMany(References))
                _referencedIds.Add(ids.Contains(id) ? id : throw Fault(element, $"Nothing has the id '{id}'."));
        }
    }

    /// <summary>
    /// LocalName also matches xlink:href. The whole value is taken as an id, so a link to another
    /// file or embedded data is rejected.
    /// </summary>
    private static IEnumerable<string> References(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : UrlReference.Matches(attribute.Value).Select(match => match.Groups[1].Value);

    private Picture DrawWhole(string name)
    {
        var box = Numbers("viewBox", 4) ?? throw Fault(_root, "The root needs a viewBox.");
        var view = SKRect.Create(box[0], box[1], box[2], box[3]);
        var slice = Numbers("data-slice", 4);
        if (slice is not null && (slice[0] + slice[2] > view.Width || slice[1] + slice[3] > view.Height))
            throw Fault(_root, "The borders of data-slice overlap.");

        using var svg = Load(_root.Elements(), view);
        // Rounding up can add part of a pixel, so the canvas is scaled by the rounded size: 10.5
        // units at scale 1 become 11 pixels, drawn at 11 / 10.5.
        var size = new SKSizeI((int)MathF.Ceiling(view.Width * _scale), (int)MathF.Ceiling(view.Height * _scale));
        var raster = Rasterize(_root, size, canvas =>
        {
            canvas.Scale(size.Width / view.Width, size.Height / view.Height);
            canvas.DrawPicture(svg.Picture);
        });
        // The document's origin, measured from the view's corner: a viewBox starting at -16 -16
        // gives a pivot of (16, 16).
        var pivot = Vector2.Zero - new Vector2(view.Left, view.Top);
        return new Picture(name, new Vector2(view.Width, view.Height), pivot, slice, raster);
    }

    private List<Picture> DrawParts(string sheet)
    {
        if (_root.Attribute("data-slice") is not null)
            throw Fault(_root, "A sheet cannot have data-slice.");

        var parts = _root.Elements(Svg + "g").Where(group => group.Attribute("id") is not null).ToList();
        if (parts.Count == 0)
            throw Fault(_root, "The sheet has no top-level <g> with an id.");

        // Dropping the leading translation makes the group's own origin the pivot, wherever it
        // sits on the sheet: translate(40, 8) rotate(15) leaves rotate(15). The list is copied
        // first because removing attributes would disturb the enumeration.
        foreach (var transform in parts.Attributes("transform").ToList())
        {
            transform.Value = LeadingTranslation.Replace(transform.Value, "");
            if (transform.Value.Length == 0)
                transform.Remove();
        }

        return [.. parts.Select(part => DrawPart($"{sheet}/{part.Attribute("id")!.Value}", part))];
    }

    private Picture DrawPart(string name, XElement part)
    {
        // Of the rest of the sheet a part needs only what it could refer to.
        var shared = _root.Elements().Where(other => other != part && other.DescendantsAndSelf().Any(IsShared));
        var view = new SKRect(-PartReach, -PartReach, PartReach, PartReach);
        // Inside defs the shared elements can be referred to without being drawn themselves.
        using var svg = Load([new XElement(Svg + "defs", shared), part], view);

        // Recording with a spatial index yields rough bounds, which spares drawing the whole view.
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKMatrix.CreateScale(_scale, _scale).MapRect(view), useRTree: true);
        recording.Scale(_scale);
        // The loaded picture starts at the view's corner, so this puts the part's own origin back
        // at 0, 0.
        recording.Translate(view.Left, view.Top);
        svg.Picture!.Playback(recording);
        using var drawing = recorder.EndRecording();

        // These bounds are in pixels around the part's origin; the two spare pixels leave room for
        // soft edges and the rim below.
        var rough = SKRectI.Inflate(SKRectI.Ceiling(drawing.CullRect, outwards: true), 2, 2);
        var raster = Rasterize(part, rough.Size, canvas => canvas.DrawPicture(drawing, -rough.Left, -rough.Top));
        var drawn = raster.DrawnBounds();
        if (drawn.IsEmpty)
            throw Fault(part, $"The part '{name}' draws nothing.");

        // A transparent rim keeps the edges smooth when the part turns.
        drawn = SKRectI.Intersect(SKRectI.Inflate(drawn, 1, 1), SKRectI.Create(rough.Size));
        // From the cropped corner back to the origin: with rough.Left -12 and drawn.Left 1 the
        // pivot lies 11 pixels in, or 5.5 units at scale 2.
        var pivot = -new Vector2(rough.Left + drawn.Left, rough.Top + drawn.Top);
        var size = new Vector2(drawn.Width, drawn.Height);
        return new Picture(name, size / _scale, pivot / _scale, null, raster.Crop(drawn));
    }

    /// <summary>
    /// DrawPart asks this of a top-level element and its descendants, so one hit inside a group
    /// brings the whole group along.
    /// </summary>
    private bool IsShared(XElement element) =>
        element.Name == Svg + "style" || (element.Attribute("id") is { } id && _referencedIds.Contains(id.Value));

    private SKSvg Load(IEnumerable<XElement> elements, SKRect view)
    {
        // Elements that already have a parent are copied when added, so the loaded sheet stays
        // intact for the next part.
        var document = new XElement(_root.Name, _root.Attributes(), elements);
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);
        document.SetAttributeValue(
            "viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));

        var svg = new SKSvg();
        try
        {
            _ = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))
                ?? throw new InvalidDataException("The picture cannot be drawn.");
            return svg;
        }
        catch (Exception exception)
        {
            // No caller holds the object yet, so it is released here.
            svg.Dispose();
            throw Fault(_root, exception.Message);
        }
    }

    /// <summary>
    /// A side of zero or less, or above the page limit, is reported before any pixels are
    /// allocated.
    /// </summary>
    private Raster Rasterize(XElement element, SKSizeI size, Action<SKCanvas> draw) =>
        size is { Width: > 0 and <= AtlasPacker.MaxSpriteSize, Height: > 0 and <= AtlasPacker.MaxSpriteSize }
            ? Raster.Draw(size.Width, size.Height, draw)
            : throw Fault(element, $"A picture of {size.Width} x {size.Height} pixels does not fit an atlas page.");

    /// <summary>
    /// Gives null when the attribute is absent. A word that is no number becomes NaN, which the
    /// finite test rejects.
    /// </summary>
    private float[]? Numbers(string attribute, int count)
    {
        var numbers = _root.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(float.IsFinite))
            ? numbers
            : throw Fault(_root, $"{attribute} must hold {count} number(s).");
    }

    private SourceException Fault(IXmlLineInfo place, string problem) => new(_path, problem, place.LineNumber);
}

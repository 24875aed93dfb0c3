/*
 * Parses one XML file, checks its root element, and gives readers checked access to attributes and
 * relative paths. Faults found here or by a reader go through Error, which puts the file's path on
 * the exception.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Orvane;

/// <summary>One of Tiled's XML files, whose every fault is reported under the file's name.</summary>
internal sealed class TiledFile
{
    private readonly string _path;

    public TiledFile(string path, string text, string rootName)
    {
        _path = path;
        try
        {
            Root = XElement.Parse(text);
        }
        catch (XmlException error)
        {
            throw Error($"it is cut short or is not XML ({error.Message})");
        }

        if (Root.Name != rootName)
            throw Error($"it holds a <{Root.Name}>, not a <{rootName}>");
    }

    public XElement Root { get; }

    /// <summary>
    /// Builds the exception without throwing it, so callers write "throw" themselves. Numbers in
    /// the message are formatted the same in every culture.
    /// </summary>
    public ContentException Error(FormattableString problem) => new(_path, FormattableString.Invariant(problem));

    public string GetText(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) ?? throw Error($"a <{element.Name}> has no {attribute}");

    public int GetNumber(XElement element, string attribute, int min, int max)
    {
        var text = GetText(element, attribute);
        // A value too large for an int fails to parse and gets the same error as one out of range.
        return int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"the {attribute} of a <{element.Name}> is \"{text}\", not a number from {min} to {max}");
    }

    /// <summary>The content path of the file that an element's source attribute points to.</summary>
    public string GetSource(XElement element)
    {
        var source = GetText(element, "source");
        // Starts from the folder of this file. From "maps/a/one.tmx", the source "../sets/x.tsx"
        // drops "a" and gives "maps/sets/x.tsx".
        var parts = _path.Split('/').SkipLast(1).ToList();
        foreach (var part in source.Split('/', '\\'))
        {
            // An empty part means a leading or doubled slash, and a colon a drive or URL. The ".."
            // test must come before the removal below, which needs a part to remove.
            if (part is "" || part.Contains(':') || (part is ".." && parts.Count == 0))
                throw Error($"\"{source}\" lies outside the content folder");

            if (part is "..")
                parts.RemoveAt(parts.Count - 1);
            else if (part is not ".")
                parts.Add(part);
        }

        return string.Join('/', parts);
    }
}

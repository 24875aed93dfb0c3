/*
 * Turns the words after the output file into settings for both previews. Parse feeds words to
 * Apply, which pulls a value from the same queue when an option needs one. Words without a leading
 * dash pile up as subjects, while a repeated option replaces its earlier value. Bad input throws a
 * FormatException, whose message Program prints.
 */
using System.Globalization;
using SkiaSharp;

namespace Baker;

/// <summary>The command line of a preview: what to show, and how.</summary>
internal sealed class PreviewOptions
{
    /// <summary>
    /// Relative, so previews depend on the directory they are run from.
    /// </summary>
    public const string Content = "content";

    public List<string> Subjects { get; } = [];

    public float Zoom { get; private set; } = 1;

    public int Width { get; private set; } = 1600;

    public SKColor Background { get; private set; } = new(0xa8, 0xbc, 0xa0);

    public SKColorFilter? Filter { get; private set; }

    /// <summary>
    /// Null shows just the rig's first skin, and the single word "all" shows every one.
    /// </summary>
    public string[]? Skins { get; private set; }

    /// <summary>
    /// Null shows all of the rig's animations.
    /// </summary>
    public string[]? Animations { get; private set; }

    public int Frames { get; private set; } = 8;

    public bool Hitboxes { get; private set; }

    public static PreviewOptions Parse(string[] arguments)
    {
        var options = new PreviewOptions();
        var words = new Queue<string>(arguments);
        // The value is taken only when Apply calls the function, so flags such as --hitboxes leave
        // the next word alone. A closing "--zoom" fails with "--zoom what?".
        while (words.TryDequeue(out var word))
            options.Apply(word, () => words.Count > 0 ? words.Dequeue() : throw new FormatException($"{word} what?"));
        return options;
    }

    private void Apply(string word, Func<string> value)
    {
        switch (word)
        {
            case "--zoom":
                Zoom = Positive<float>(value());
                break;
            case "--width":
                Width = Positive<int>(value());
                break;
            case "--frames":
                Frames = Positive<int>(value());
                break;
            case "--background":
                Background = SKColor.TryParse(value(), out var color)
                    ? color
                    : throw new FormatException("--background takes a colour as RRGGBB.");
                break;
            case "--silhouette":
                // SrcIn keeps the picture's alpha and replaces its colour with black.
                Filter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn);
                break;
            case "--greyscale":
                float[] luma = [0.299f, 0.587f, 0.114f, 0, 0];
                // Red, green and blue all get the same weighted sum, so pure red (255) becomes a
                // grey of about 76. The last row leaves alpha as it is.
                Filter = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
                break;
            case "--skin":
                Skins = value().Split(',');
                break;
            case "--animation":
                Animations = value().Split(',');
                break;
            case "--hitboxes":
                Hitboxes = true;
                break;
            default:
                Subjects.Add(word.StartsWith('-') ? throw new FormatException($"There is no option {word}.") : word);
                break;
        }
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. Zero, negative numbers and NaN
    /// fail the comparison and are refused.
    /// </summary>
    private static T Positive<T>(string text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > T.Zero
            ? number
            : throw new FormatException($"'{text}' is not a positive number.");
}

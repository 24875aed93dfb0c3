using System.Globalization;

namespace Orvane;

/// <summary>
/// Base of the widgets that show one item with its icon and, where they have labels for it, its texts.
/// </summary>
public abstract class ItemView<T> : ModelView<T> where T : class, IItem
{
    public required Config[] Configs { get; init; }

    /// <summary>Keeps its last picture for an item that has none.</summary>
    public required Image Icon { get; init; }

    public Label? NameText { get; init; }

    public Label? DescriptionText { get; init; }

    protected static string Format(int number, string format = "{0}") =>
        string.Format(CultureInfo.InvariantCulture, format, number);

    protected override void Show(T? model)
    {
        Icon.Sprite = model is null ? null : FindConfig(model)?.Sprite ?? Icon.Sprite;
        NameText?.Text = model?.Name ?? "";
        DescriptionText?.Text = model?.Description ?? "";
    }

    protected Config? FindConfig(T model) => Array.Find(Configs, config => config.Item.Id == model.Id);

    /// <summary>How one item is presented. The format applies where a balance is shown.</summary>
    public sealed record Config(IItem Item, Sprite? Sprite, string? BalanceFormat = null);
}

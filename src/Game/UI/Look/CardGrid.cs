namespace App;

/// <summary>Cards of one size in reading order, centred on the widget.</summary>
public sealed class CardGrid : Widget
{
    public CardGrid(IReadOnlyList<Widget> cards, int columns, Vector2 gap)
    {
        var rows = (cards.Count + columns - 1) / columns;
        foreach (var (i, card) in cards.Index())
        {
            var cell = new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
            card.Position = cell * (card.Size + gap);
            AddChild(card);
        }
    }
}

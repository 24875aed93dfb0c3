namespace Orvane;

/// <summary>Chooses, among the tile ids of a cell, those meant for one handler.</summary>
public interface ITileFilter
{
    List<int> Filter(IReadOnlyList<int> tiles);
}

/*
 * Sets the character manager's position to the cell's coordinates, whatever tiles the cell holds.
 */
namespace App;

/// <summary>Marks where the hero starts.</summary>
public sealed class CharacterHandler : CellHandler
{
    protected override void Build(IServiceLocator services, int x, int y, ReadOnlySpan<TileType> tiles) =>
        services.Resolve<ICharacterManager>().Position = new Vector2(x, y);
}

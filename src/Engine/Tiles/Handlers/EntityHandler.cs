using Orvane.Internal;

namespace Orvane;

/// <summary>Creates an entity on the cell, turned like the first tile plus a fixed angle.</summary>
public sealed class EntityHandler<T>(float angle = 0, Action<T>? initializer = null) : ITileHandler
    where T : Entity
{
    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data)
    {
        var tile = data[0];
        serviceLocator.Resolve<IEntityManager>().CreateEntity<T>(entity =>
        {
            TileUtils.ApplyPosition(entity.Object, info);
            TileUtils.ApplyAngle(entity.Object, angle + tile.ComputeAngle());
            initializer?.Invoke(entity);
        });
        return [tile];
    }
}

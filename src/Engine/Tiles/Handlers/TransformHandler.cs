using Orvane.Internal;

namespace Orvane;

/// <summary>Moves an existing object to the cell, turned like the first tile.</summary>
public sealed class TransformHandler(SceneObject transform) : ITileHandler
{
    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data)
    {
        var tile = data[0];
        TileUtils.ApplyPosition(transform, info);
        TileUtils.ApplyAngle(transform, tile.ComputeAngle());
        return [tile];
    }
}

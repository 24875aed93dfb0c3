namespace Orvane;

/// <summary>Blocks the cell in the world's matrix before another handler takes its tiles.</summary>
public sealed class MatrixHandler(ITileHandler handler, int id) : ITileHandler
{
    public List<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, List<ITileData> data)
    {
        serviceLocator.Resolve<IMatrix>().SetBlock(info.X, info.Y, id);
        return handler.Handle(serviceLocator, info, data);
    }
}

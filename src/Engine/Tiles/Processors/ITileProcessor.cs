namespace Orvane;

/// <summary>One pass over a decoded tile map.</summary>
public interface ITileProcessor
{
    void Process(IServiceLocator serviceLocator, ITileManager tileManager);
}

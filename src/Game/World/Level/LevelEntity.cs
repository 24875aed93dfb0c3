namespace App;

/// <summary>
/// An entity of the game's levels: it stands somewhere on the map and hears each of its lives begin and end.
/// </summary>
public abstract class LevelEntity : Entity
{
    /// <summary>The injection tag of the level's own services, which are filled in at every begin.</summary>
    protected const string LevelTag = "entity";

    protected LevelEntity() => AddObserver(new EntityObserver { OnBegin = OnBegin, OnEnd = OnEnd });

    /// <summary>In cells, wherever the level stands in the scene.</summary>
    public Vector2 Position => Object.Position;

    public Vector2Int Cell => Vector2Int.Round(Position);

    protected static IServiceLocator GameServices => Orvane.ServiceLocator.Instance;

    public void Place(Vector2 position, float depth) => (Object.Position, Object.Depth) = (position, depth);

    protected virtual void OnBegin()
    {
    }

    protected virtual void OnEnd()
    {
    }

    /// <summary>Adds a callback for every step of the level. Call it once, on waking.</summary>
    protected void EachStep(Action<float> callback) =>
        (Object.Find<UpdateComponent>() ?? Object.Add(new UpdateComponent())).OnUpdate(callback);
}

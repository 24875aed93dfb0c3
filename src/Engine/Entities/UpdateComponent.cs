namespace Orvane;

/// <summary>Holds an entity's step callbacks, which run last added first.</summary>
public sealed class UpdateComponent : EntityComponent
{
    private readonly List<Action<float>> _updateCallbacks = new(1);

    /// <summary>Scales the time the callbacks get; 0 freezes the entity.</summary>
    public float TimeMultiplier { get; set; } = 1;

    public UpdateComponent OnUpdate(Action<float> callback)
    {
        _updateCallbacks.Add(callback);
        return this;
    }

    public void ProcessUpdate(float delta)
    {
        for (var i = _updateCallbacks.Count - 1; i >= 0; i--)
            _updateCallbacks[i](TimeMultiplier * delta);
    }
}

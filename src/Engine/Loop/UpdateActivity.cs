namespace Orvane;

/// <summary>Runs the step callbacks of every listed entity.</summary>
public sealed class UpdateActivity(IEntityManager manager) : IActivity
{
    public void ProcessUpdate(float delta)
    {
        var components = manager.FindComponents<UpdateComponent>();
        for (var i = components.Count - 1; i >= 0; i--)
            components[i].ProcessUpdate(delta);
    }
}

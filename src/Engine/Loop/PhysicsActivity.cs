namespace Orvane;

/// <summary>A 3D physics simulation that is stepped by hand.</summary>
public interface IPhysicsWorld
{
    void Step(float delta);
}

/// <summary>Advances a 3D physics simulation on entity time.</summary>
public sealed class PhysicsActivity(IPhysicsWorld world) : IActivity
{
    public void ProcessUpdate(float delta) => world.Step(delta);
}

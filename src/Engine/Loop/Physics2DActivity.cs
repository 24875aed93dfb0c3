namespace Orvane;

/// <summary>Pushes bodies out of obstacles and reports trigger contacts, once in each step.</summary>
public sealed class Physics2DActivity : IActivity
{
    public void ProcessUpdate(float delta) => Host.Current.Collisions.Step();
}

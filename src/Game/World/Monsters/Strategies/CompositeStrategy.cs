/*
 * Hands each step to its strategies in the order given, so later ones see the position earlier
 * ones left.
 */
namespace App;

/// <summary>Runs several strategies in turn.</summary>
public sealed class CompositeStrategy(params IBehaviorStrategy[] items) : IBehaviorStrategy
{
    public void Process(IMonster monster, float delta)
    {
        foreach (var item in items)
            item.Process(monster, delta);
    }
}

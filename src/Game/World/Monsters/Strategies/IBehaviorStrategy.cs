namespace App;

/// <summary>What one monster or boss does in each step.</summary>
public interface IBehaviorStrategy
{
    void Process(IMonster monster, float delta);
}

namespace App;

/// <summary>Remembers whether the player has been asked to rate the game.</summary>
[Service(typeof(IRateManager))]
public interface IRateManager
{
    bool IsComplete { get; set; }

    Task Initialize();
}

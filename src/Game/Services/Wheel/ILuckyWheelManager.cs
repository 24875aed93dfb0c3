namespace App;

/// <summary>Decides when the lucky wheel can be spun, and hands out its free tickets.</summary>
[Service(typeof(ILuckyWheelManager))]
public interface ILuckyWheelManager
{
    /// <summary>Seconds until the free ticket. The first call that finds 0 or less grants it.</summary>
    int GetRemainingTime();

    /// <summary>Whether the player has a ticket or a free spin.</summary>
    bool IsAvailable();

    /// <summary>Records a spin: uses up the free spin and starts the wait for the next free ticket.</summary>
    void EarnReward();
}

namespace App;

/// <summary>How far the player has come.</summary>
[Service(typeof(ILevelService))]
public interface ILevelService
{
    /// <summary>The index of the highest unlocked level.</summary>
    int MaxLevel { get; set; }

    /// <summary>A running count of level plays, which ties the analytics events of one play together.</summary>
    int CurrentLevelId { get; set; }
}

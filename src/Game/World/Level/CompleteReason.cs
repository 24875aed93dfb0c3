namespace App;

/// <summary>How a level was won.</summary>
public enum CompleteReason
{
    EnterDoor,
    KillAllMonsters,
}

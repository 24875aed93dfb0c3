namespace App;

/// <summary>How a level was lost.</summary>
public enum FailureReason
{
    Killed,
    TimeOut,
}

namespace App;

/// <summary>The steps of the tutorial. Saved by name.</summary>
public enum TutorialFlag
{
    FirstMessages,
}

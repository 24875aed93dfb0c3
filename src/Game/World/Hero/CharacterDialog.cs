namespace App;

/// <summary>The hints that the hero's speech bubble can show.</summary>
public enum CharacterDialog
{
    FindAndDestroyGate,
    KillAllEnemies,
    WalkThroughTheGate,
}

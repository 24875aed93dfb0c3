namespace App;

/// <summary>A source of the player's wishes for the hero.</summary>
public interface IInputDetector
{
    /// <summary>The way the hero should go; zero for standing still.</summary>
    Vector2 GetDirection();

    /// <summary>Whether a button is held or was tapped since it was last asked. Asking uses a tap up.</summary>
    bool IsPressed(ButtonControllerType type);
}
